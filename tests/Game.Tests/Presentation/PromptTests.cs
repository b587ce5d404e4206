/*
 * Real matches are played by bots until a given prompt appears, then driven by clicks, keys and
 * session time while the labels on screen are compared with the live score. SeatedMatch supplies
 * Start and the waiting helpers, and the game is read through static instances, so a match has to
 * be started before Batting or any controller is used. Each test disposes its own match. Session
 * time keeps running while a prompt holds game time still, which is how the countdowns can be
 * measured.
 */
using Ostrevin.Playtest.Matches;
using static Ostrevin.Playtest.Matches.SeatedMatch;

namespace Ostrevin.Game.Tests.Presentation;

/// <summary>The prompts, the score bar and the tutorial, in real matches.</summary>
public sealed class PromptTests
{
    /// <summary>
    /// Looked up afresh on each read, so after the change of innings the same expression gives the
    /// other side.
    /// </summary>
    static TeamScore Batting => BotMatch.Score.GetBattingTeam();

    [Fact]
    public void UntouchedPromptsCountDownOverAFrozenFieldAndTheBarFollowsEachBall()
    {
        using var match = Start(batsFirst: true, overs: 20);
        match.PlayUntilShown("PICK OPENING BATSMEN");
        var frozenAt = Time.Now;
        // The countdown must still read 5 when the advert goes, so time spent under the advert is
        // not taken from it.
        match.Session.RunUntil(() => !AdsService.instance.IsShowing);
        Assert.True(Shows("CONTINUE IN 5"));
        match.Session.Press(Key.Escape);
        // After 4.5 of the 5 seconds half a second is left, shown as 1 because the count rounds
        // up. The further 0.6 passes 5 seconds and the prompt accepts its first two batsmen by
        // itself.
        match.Session.Run(4.5f);
        Assert.True(Shows("CONTINUE IN 1"));
        Assert.Equal(frozenAt, Time.Now);
        match.Session.Run(0.6f);
        Assert.Equal(Batting.batsmen[..2], Batting.batsmen.Where(batsman => batsman.isBatting));
        Assert.Equal(DeliveryStep.PreBowlingCutscenes, BotMatch.Step);

        for (var balls = 0; balls < 6; balls++)
        {
            // Only valid balls count here, so a wide or no-ball does not move the loop on.
            match.PlayUntil(() => IsAwaitingDelivery && Batting.GetValidBalls() == balls);
            match.Session.Step();
            Assert.EndsWith($" {Batting.GetTotalRuns()}/{Batting.GetWickets()}", ScorePresenter.instance.battingScore.PlainText);
            Assert.True(Shows($"OVERS    0.{balls}"));
            // Nine runs off three balls would read 6 * 9 / 3 = 18.00. Before the first ball the
            // rate is put at 0, since dividing by no balls gives no number to print.
            Assert.True(Shows($"CURRENT RUN RATE - {(balls == 0 ? 0 : 6f * Batting.GetTotalRuns() / balls):0.00}"));
        }

        match.PlayUntilShown("RESUMING GAME IN 5 SECONDS");
        match.Session.RunUntil(() => IsAwaitingDelivery, limitSeconds: 8);
        match.PlayUntilShown("PICK NEXT BATSMAN");
        Assert.True(BotMatch.Score.lastBallScore is { hasWicket: true });
        match.Session.Click("Batsman 11");
        match.Session.Click("CONTINUE");
        // Rows are numbered from 1 and the list from 0, so row 11 is index 10.
        Assert.True(Batting.batsmen[10].isBatting);
    }

    [Fact]
    public void TheLastBowlerAndThoseAtTheirQuotaAreGreyedAndATouchStopsTheCountdown()
    {
        using var match = Start(batsFirst: false, overs: 10);

        // Two overs each: the first row is ruled out as last bowler, then free again, then spent.
        (string Pick, string[] Greyed)[] overs =
        [
            ("Bowler 1", []),
            ("Bowler 2", ["Bowler 1"]),
            ("Bowler 1", ["Bowler 2"]),
            ("Bowler 3", ["Bowler 1"]),
            ("Bowler 2", ["Bowler 1", "Bowler 3"]),
        ];
        foreach (var (pick, greyed) in overs)
        {
            match.PlayUntilShown("PICK NEXT BOWLER");
            // The name filter keeps other buttons, such as CONTINUE, out of the comparison.
            var rows = InterfaceProbe.Shown<Button>().Where(row => row.Name.StartsWith("Bowler"));
            Assert.Equal(greyed, rows.Where(row => !row.Interactable).Select(row => row.Name));
            match.Session.Click(pick);
            // Seven seconds outlast the countdown. Had the click not stopped it, the prompt would
            // have closed and the row below could not be found.
            match.Session.Run(7);
            var chosen = InterfaceProbe.Find(pick)!.SceneObject.AllInChildren<Label>().Select(label => label.Text).ToList();
            match.Session.Click("CONTINUE");
            Assert.Contains(ScoreText.FullName(BotMatch.Score.GetBowlerPlayer()), chosen);
        }
    }

    [Fact]
    public void OnlineATouchLeavesTheCountdownRunningAndTheOpenersAlwaysAPair()
    {
        using var match = Start(batsFirst: true, overs: 5);
        match.PlayUntilShown("PICK OPENING BATSMEN");
        match.Session.RunUntil(() => !AdsService.instance.IsShowing);
        // Switched only once the prompt is up, so the match reaches it as a local game and just
        // the handling of touches is online.
        GameController.instance.gameControllerMode = GameControllerMode.Networked;

        // Below the striker a row replaces the non-striker, the striker's own row changes nothing, the non-striker's swaps them.
        foreach (var row in new[] { "Batsman 4", "Batsman 1", "Batsman 4" })
        {
            // As (striker, non-striker) the pair starts as (1, 2). Row 4 makes it (1, 4), row 1
            // leaves it alone, and row 4 again swaps it to (4, 1).
            match.Session.Click(row);
        }

        Assert.Contains(InterfaceProbe.Texts(), text => text.StartsWith("CONTINUE IN "));
        // A bare CONTINUE would mean that the touch had stopped the countdown.
        Assert.False(Shows("CONTINUE"));
        Assert.Contains("STRIKER", RowTexts("Batsman 4"));
        Assert.Contains("NON STRIKER", RowTexts("Batsman 1"));

        // Back to local before the countdown hands the pair over, since no other device is there to hear it.
        GameController.instance.gameControllerMode = GameControllerMode.Local;
        match.Session.RunUntil(() => Batting.batsmen.Any(batsman => batsman.isBatting), limitSeconds: 6);
        Assert.Equal((Batting.batsmen[3], Batting.batsmen[0]), (BotMatch.Score.GetStriker(), BotMatch.Score.GetNonStriker()));
    }

    static List<string> RowTexts(string row) => InterfaceProbe.Find(row)!.SceneObject.AllInChildren<Label>().Select(label => label.Text).ToList();

    [Fact]
    public void ANewProfileSeesEachHelpPanelOnceAndNoneAfterARestart()
    {
        using var match = Start(batsFirst: true, overs: 5);
        List<GameHelpType> seen = [];
        GameHelpPanel? showing = null;
        // A panel is noted when it replaces another or none, not on each frame it stays up. One
        // that closes and comes back is noted twice, which the comparison with the enum's values
        // then catches.
        match.Session.onFrame += () =>
        {
            var panel = GameHelpDisplayController.instance.currentHelpPanel;
            if (panel is not null && panel != showing)
            {
                seen.Add(panel.gameHelpType);
            }

            showing = panel;
        };

        match.PlayUntilShown("TAKE GUARD");
        match.Session.Run(0.1f);
        match.Session.Press(Key.Escape);
        match.Session.Press(Key.Escape);
        // After both presses the pause menu is closed and time still stands, so Escape has not
        // ended the freeze that goes with the help.
        Assert.Equal((0, false), (Time.Scale, PauseMenuController.instance.isGamePaused));

        // Waiting for two balls of the second innings takes the user through both batting and
        // bowling before the panels are counted.
        match.PlayUntil(() => BotMatch.Score.currentInning == 2 && Batting.GetValidBalls() == 2);
        Assert.Equal(Enum.GetValues<GameHelpType>(), seen.Order());

        seen.Clear();
        match.KillAndResume();
        match.PlayUntil(() => BotMatch.IsFinished);
        Assert.Empty(seen);
    }
}
