/*
 * Plays the opening of a match from the toss to the first ball. The toss tests detach the bot,
 * click the choices themselves and try seeds until both captains have won. The others follow the
 * openers' walk, skipped or not, and a match that is killed and resumed. Progress is read from the
 * stage, the texts on screen and the sequencer.
 */
using Ostrevin.Playtest.Matches;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class OpeningTests
{
    [Fact]
    public void TheTossIsPlayedOutAndClearedAwayWhoeverWinsIt()
    {
        // Seeds are tried until the user has both won and lost, and the whole check runs for each
        // seed on the way.
        HashSet<bool> outcomes = [];
        for (var seed = 1; outcomes.Count < 2; seed++)
        {
            using var match = new BotMatch(new MatchSetup(seed) { UserTeam = UserTeam.Away });
            var session = match.Session;
            // The bot would otherwise act on each frame and could make the choices that this test
            // clicks itself.
            session.onFrame -= match.Bot.Act;
            Assert.True(Reads("SELECT COIN SIDE"));
            session.Click("TAILS");

            match.PlayUntil(() => Stage.Find("Coin") != null);
            session.Run(2.48f);
            var landing = TossController.instance.tossCutscenePlayer.coinLandingPosition;
            Assert.InRange(Vector3.Distance(Stage.Find("Coin")!.Transform.Position, landing), 0, 0.5f);

            // Chosen before the umpire can reach the coin.
            session.Run(0.1f);
            var hasWon = Reads("YOU HAVE WON TOSS");
            outcomes.Add(hasWon);
            if (hasWon)
            {
                session.Click("FIELD");
            }

            var (home, away) = (Stage.Find("Home captain")!, Stage.Find("Away captain")!);
            match.PlayUntil(() => Vector3.Distance(home.Bone(HumanBone.RightProp), away.Bone(HumanBone.RightProp)) < 0.12f);
            // This is true only if the user lost and was put in. If he won he chose to field, so
            // he should not be batting. The user has the away side, which is why team2Score must
            // agree below.
            var userBats = Reads("OPPONENT HAS DECIDED TO FIELD");
            match.PlayUntil(() => GameController.instance.isMatchStarted);

            Assert.DoesNotContain(Stage.Objects, left => left.Name is "Coin" or "Home captain" or "Away captain" or "Umpire-1" or "Umpire-2");
            Assert.True(Layers.Includes(MatchCamera.selfCamera.LayerMask, Layers.Default));
            Assert.Equal((userBats, userBats), (GameController.instance.isPlayerBatting, BotMatch.Score.team2Score.isBatting));
        }
    }

    [Fact]
    public void TheWinnerOfTheTossIsSeenWithHisUmpireAndNobodyIsCutByTheFrameAtAnyWidth()
    {
        // The bottom of a close-up cuts everyone at the legs, and the umpire may still be stooping for the coin.
        HumanBone[] outline = [HumanBone.Head, HumanBone.LeftUpperArm, HumanBone.RightUpperArm];
        HumanBone[] reach = [.. outline, HumanBone.LeftHand, HumanBone.RightHand];
        // The display size outlives the match, so it is kept here and put back in the finally
        // block even when an assertion fails.
        var (width, height) = (Display.Width, Display.Height);
        HashSet<string> winners = [];
        for (var seed = 1; winners.Count < 2; seed++)
        {
            using var match = new BotMatch(new MatchSetup(seed) { UserTeam = UserTeam.Away });
            match.Session.onFrame -= match.Bot.Act;
            match.Session.Click("TAILS");
            match.PlayUntil(() => Stage.Find("Coin") != null);
            // Both waits are needed: before the toss there is no coin either, and this one alone
            // would be met at once.
            match.PlayUntil(() => Stage.Find("Coin") == null);

            var winner = MatchCamera.target!.SceneObject;
            winners.Add(winner.Name);
            // The umpire nearest the winner belongs in the picture with him. The other captain and
            // umpire must stay out of it.
            var umpire = new[] { Stage.Find("Umpire-1")!, Stage.Find("Umpire-2")! }
                .MinBy(umpire => Vector3.Distance(umpire.Transform.Position, winner.Transform.Position))!;
            var others = Stage.Objects.Where(other => other.Name is "Home captain" or "Away captain" or "Umpire-1" or "Umpire-2")
                .Except([winner, umpire]).ToList();
            try
            {
                // The widths stand for screens of 4:3, 16:9 and 21:9 at the same height.
                foreach (var (across, up) in new[] { (1440, 1080), (1920, 1080), (2520, 1080) })
                {
                    Display.Resize(across, up);
                    Assert.All(outline, bone => Assert.True(IsInView(winner.Bone(bone)) && IsInView(umpire.Bone(bone)), $"{bone} at {across}x{up}"));
                    // The hands are checked as well for those who should be out of view, since a
                    // hand alone would show at the edge.
                    Assert.All(others, other => Assert.DoesNotContain(reach, bone => IsInView(other.Bone(bone))));
                }
            }
            finally
            {
                Display.Resize(width, height);
            }
        }
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void TheOpenersWalkOutAndThenOneBallIsBowled(bool isSkipped, float seconds)
    {
        using var match = new BotMatch(new MatchSetup { Skipping = Skipping.None });
        match.PlayUntil(() => Sequencer.isPlaying);
        var (start, spawner) = (Time.Now, GameSpawner.instance);
        SceneObject[] openers = [spawner.batsmenSpawner.strikerBatsmen, spawner.batsmenSpawner.nonStrikerBatsmen];
        // Each letter tells whether an opener's left foot is in front of his body. All four pairs
        // must turn up within the second, which they would not if the two walked in step.
        var leadingFeet = match.Sequence(
            () => string.Concat(openers.Select(opener => opener.Transform.ToLocalPoint(opener.Bone(HumanBone.LeftFoot)).Z > 0 ? "L" : "R")),
            until: () => Time.Now > start + 1);

        Assert.Equal(["LL", "LR", "RL", "RR"], leadingFeet.Distinct().Order());
        Assert.All(spawner.fielders, fielder => Assert.Equal(World.HuddleRadius, Vector3.Distance(fielder.Transform.Position, World.Huddle), 0.05f));
        Assert.Contains(InterfaceProbe.Texts(), text => text.Contains("WON THE TOSS AND DECIDED TO"));
        if (isSkipped)
        {
            // The sequence above has already used one second, so a skipped walk ends at about 1
            // and an unskipped one at 5.
            match.Session.Click(SkipBars.Skip);
        }

        match.PlayUntil(() => !Sequencer.isPlaying);
        Assert.Equal(seconds, Time.Now - start, 0.1f);
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay);
        Assert.Equal(1, BotMatch.Score.GetBattingTeam().GetTotalBalls());
    }

    [Fact]
    public void AResumedMatchStillKnowsItsToss()
    {
        using var match = new BotMatch(new MatchSetup(Overs: 1));
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay);
        // The text is taken before the match is killed, so that the resumed one is compared with
        // what was true then.
        var toss = ScoreText.Toss(BotMatch.Score.tossResult!);
        match.KillAndResume();

        match.PlayUntil(() => Sequencer.currentCutscene is FirstInningsStrartCutscenePlayer);
        Assert.True(Reads(toss));
    }
}
