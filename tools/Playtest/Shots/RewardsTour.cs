using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Shots;

/// <summary>Coins during a match: the kit upgrades, an achievement, also across a pause, and the bonus.</summary>
sealed class RewardsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 2));
        ApplicationStateController.instance.AddCoins(30);
        match.Bot.Plays = false;
        match.PlayUntil(() => Time.Scale > 0 && InterfaceProbe.Find("KIT") is not null);
        match.Session.Click("KIT");
        match.Session.Run(0.4f);
        shoot("kit-upgrades");

        match.Session.Click("Close kit");
        match.Bot.Plays = true;
        var banner = GameAchivementsController.instance.achivementAnimator.SceneObject;
        match.PlayUntil(() => banner.IsActive || BotMatch.IsFinished);
        if (!banner.IsActive)
        {
            throw new PlaytestFailure("The match ended without an achievement to show");
        }

        match.Session.Run(0.4f);
        shoot("achievement");

        // The banner must not cover the pause menu, and is still seen once play resumes.
        match.Bot.Skipping = Skipping.None;
        match.Session.Press(Key.Escape);
        match.Session.Run(0.4f);
        shoot("achievement-paused");
        match.Session.Click("RESUME");
        match.Session.Run(0.4f);
        shoot("achievement-resumed");
        match.Bot.Skipping = Skipping.All;

        match.PlayToEnd();
        match.Session.Click("CLOSE");
        match.Session.Run(2.5f);
        shoot("match-bonus");
    }
}
