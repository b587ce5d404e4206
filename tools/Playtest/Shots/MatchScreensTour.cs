/*
 * Plays one ten-over match through its screens in the order the match brings them up. The match
 * advances through PlayUntil and PlayUntilShown, while its session, hands, clicks buttons and runs
 * time directly. The local Visit waits for a text to appear, Open clicks a button, and both end in
 * the local Shoot, which lets the screen settle before the picture. The steps depend on each
 * other, since each starts from the screen that the last one left.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Shots;

/// <summary>Every menu, prompt and help panel of a new player's first match, in which he bats first and autoplays most of both innings.</summary>
sealed class MatchScreensTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var match = SeatedMatch.Start(batsFirst: true, overs: 10);
        var hands = match.Session;

        Visit("openers", "PICK OPENING BATSMEN");
        Visit("help-guard", "TAKE GUARD");
        Visit("help-aim", "PICK YOUR GAP");
        Visit("help-stroke", "TIME YOUR SHOT");
        Visit("help-running", "RUN THEM");
        // Four valid balls put some score on the board before the picture, and waiting for the
        // next delivery keeps it between balls.
        match.PlayUntil(() => SeatedMatch.IsAwaitingDelivery && BotMatch.Score.GetBattingTeam().GetValidBalls() >= 4);
        Shoot("batting");

        Open("kit", "KIT");
        hands.Click("Close kit");
        hands.Click("Pause");
        Shoot("pause");
        Open("forfeit", "FORFEIT");
        Open("settings", "GAME SETTINGS");
        Open("autoplay", "AUTOPLAY");
        hands.Click("THE NEXT WICKET");
        hands.Click("START AUTOPLAY");
        hands.Run(1);
        // Calls the tour's shoot directly, because the local Shoot first waits until no advert is
        // showing and so could never picture this one.
        shoot("match-advert");
        hands.RunUntil(() => BotMatch.Score.nextBatsmanSelectionPending);
        hands.Click("RESUME");
        Visit("next-batsman", "PICK NEXT BATSMAN");
        match.PlayUntil(() => SeatedMatch.IsAwaitingDelivery);
        match.StartAutoplay("THE END OF THE INNINGS");
        Shoot("autoplay-running");

        Visit("innings-break", "SECOND INNINGS TO COME");
        Visit("bowlers", "PICK NEXT BOWLER");
        Visit("help-seam", "CHOOSE THE BALL");
        Visit("help-target", "LINE AND LENGTH");
        Visit("help-leap", "HIT THE CREASE");
        match.PlayUntil(() => SeatedMatch.IsAwaitingDelivery && BotMatch.Score.GetBattingTeam().GetValidBalls() >= 3);
        Shoot("bowling");
        Open("field", "Field map");
        hands.Click("RESUME");

        // A leap that is never timed oversteps.
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay);
        hands.RunUntil(() => BotMatch.Step != DeliveryStep.InPlay);
        match.PlayUntil(() => SeatedMatch.IsAwaitingDelivery);
        Shoot("free-hit");
        Visit("bowlers-second-over", "PICK NEXT BOWLER");
        match.PlayUntil(() => SeatedMatch.IsAwaitingDelivery);
        match.StartAutoplay("THE END OF THE INNINGS");

        // The caption is taken two seconds after the fixture reaches the post-game controller, and
        // before play is taken on to the finish and the scorecard.
        hands.RunUntil(() => PostGameController.instance.fixture is not null);
        hands.Run(2);
        Shoot("result-caption");
        match.PlayUntil(() => BotMatch.IsFinished);
        Shoot("scorecard-summary");
        Open("scorecard-batting", "View next");
        Open("scorecard-bowling", "View next");
        Open("result-counting", "CLOSE");
        hands.Run(2);
        Shoot("result");

        void Visit(string name, string text)
        {
            match.PlayUntilShown(text);
            Shoot(name);
        }

        void Open(string name, string button)
        {
            hands.Click(button);
            Shoot(name);
        }

        void Shoot(string name)
        {
            // An advert would cover the screen, so it is waited out first. The 0.6 seconds then
            // let the panel finish arriving.
            hands.RunUntil(() => !AdsService.instance.IsShowing);
            hands.Run(0.6f);
            shoot($"match-{name}");
        }
    }
}
