/*
 * Plays scripted drills and bot matches and checks what the replay system then shows: timing,
 * camera, figure positions, banners, fireworks and wicket scenes. A Drill sets up one kind of
 * ball, after which PlayUntil, SecondsOf and Sequence advance the match while a condition or a
 * label is read on each check. Game state is reached through static instances, so a test builds
 * its Drill or BotMatch first and disposes it at the end. Expected times are in game seconds,
 * taken from Time.Now.
 */
using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class ReplayTests
{
    [Fact]
    public void ADotBallIsReplayedAfterAQuietPauseFromTheDeliveryStride()
    {
        using var drill = new Drill();
        drill.DotBall();
        var dead = Time.Now;
        // Stopping at the skip bar as well means that a bar shown before the replay starts would
        // shorten the measured pause and fail the two-second check.
        drill.Match.PlayUntil(() => Replay.isReplaying || InterfaceProbe.Find(SkipBars.Skip) != null);

        Assert.Equal(2, Time.Now - dead, 0.05f);
        Assert.Equal(GameCameraMode.Telecast, MatchCamera.cameraMode);
        Assert.InRange(Replay.GetEventTime(ReplayEvent.BallBowled) - Replay.replayPlayBackTime, 0.2f, 2);
        var recorded = Replay.replayEndTime - Replay.replayPlayBackTime;
        // The replay runs at quarter speed, so 2 recorded seconds take 8 to watch.
        Assert.Equal(4 * recorded, drill.Match.SecondsOf(() => Replay.isReplaying), 0.1f);
    }

    /// <summary>Balls bowled, struck, fielded and thrown by the bot, so that reaching arms, mirrored clips and blends all come up.</summary>
    [Fact]
    public void AReplayShowsEverybodyWhereTheyWereAndChangesNothing()
    {
        using var match = new BotMatch(new MatchSetup(Overs: 1) { Skipping = Skipping.None });
        for (var ball = 0; ball < 8; ball++)
        {
            match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay);
            List<Vector3[]> live = [];
            match.PlayUntil(() =>
            {
                // Frames in which no time passes are left out, so that an index into live stands
                // for a fixed amount of recorded time.
                if (Time.Delta > 0 && Replay.isRecording)
                {
                    live.Add(Everybody());
                }

                return !Replay.isRecording;
            });

            match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay);
            // Clamped because the playback head can ask for the frame after the last one sampled.
            Vector3[] Live(int frame) => live[Math.Min(frame, live.Count - 1)];
            var score = Json.Write(BotMatch.Score);
            // The session steps once before the first comparison, so the figures have been posed
            // by the replay when they are read.
            for (match.Session.Step(); Replay.isReplaying; match.Session.Step())
            {
                // The first live sample was taken one frame into the recording, hence the minus
                // one. A head at 2.5 frames gives 1.5, which is compared with the point halfway
                // between live[1] and live[2].
                var frame = Replay.replayPlayBackTime / match.Session.FrameSeconds - 1;
                var (before, after, shown) = (Live((int)frame), Live((int)frame + 1), Everybody());
                for (var i = 0; i < shown.Length; i++)
                {
                    var error = Vector3.Distance(shown[i], Vector3.Lerp(before[i], after[i], frame % 1));

                    // The last point is far down the bat, which magnifies the wrist's error as he breaks off a stroke to run.
                    var allowed = (i == shown.Length - 1 ? 0.25f : 0.12f) + Vector3.Distance(before[i], after[i]) / 2;
                    Assert.True(error < allowed, $"Ball {ball}: point {i} is {error} out at {Replay.replayPlayBackTime} s");
                }

                // The score is compared in the last 0.02 s of the replay; before that the first
                // condition already passes.
                Assert.True(Replay.replayPlayBackTime < Replay.replayEndTime - 0.02f || score == Json.Write(BotMatch.Score));
            }
        }
    }

    [Fact]
    public void AFourSetsOffFireworksWhereItCrossedTheRopeAndAgainInTheReplay()
    {
        using var drill = new Drill();
        drill.Four();
        var site = Stage.All<FireworksController>().Single().launchSite;
        var crossing = BallRecorder.instance.GetBallPositionAtTime(Replay.GetEventTime(ReplayEvent.FireworksStart));
        Assert.InRange(Vector3.Distance(site.Position, crossing), 0, 10);

        // Waiting for both the banner and the umpire's signal means the lights are already burning
        // when the sequence starts, so its first entry is "live".
        drill.Match.PlayUntil(() => Reads("FOUR") && GameSpawner.instance.mainUmpire.Get<Animator>().CurrentState.IsName("four"));
        // Darkness is given a label of its own because Sequence drops nulls, and the gap between
        // the live and the replayed display has to be seen.
        var lights = drill.Match.Sequence(
            () => Stage.Find("Light cones") == null ? "off" : Replay.isReplaying ? "replayed" : "live",
            until: () => BotMatch.Step == DeliveryStep.AwaitingDelivery);
        Assert.Equal(["live", "off", "replayed", "off"], lights);
    }

    [Fact]
    public void ANoBallHitForSixGetsBothSignalsAndALookAtTheFrontFoot()
    {
        using var drill = new Drill();
        drill.NoBallSix();
        var check = Sequencer.noBallReplayCutscenePlayer;
        // Frames with neither banner give null and are not listed, so the result holds just the
        // order in which the two appear.
        var banners = drill.Match.Sequence(() => InterfaceProbe.Texts().Find(text => text is "NO BALL" or "SIX"), () => check.isReplaying);
        Assert.Equal(["NO BALL", "SIX"], banners);

        drill.Match.Session.Run(1.2f);
        var bowler = GameSpawner.instance.bowlerSpawner.bowler;
        Assert.All([bowler.Bone(HumanBone.LeftFoot), bowler.Bone(HumanBone.RightFoot), World.BowlingCrease], point => Assert.True(IsInView(point)));
        // The check is already 1.2 s old here, so SecondsOf measures what remains: 2.4 s in all.
        Assert.Equal(1.2f, drill.Match.SecondsOf(() => check.isReplaying), 0.1f);
        // The ordinary quarter-speed replay still has to follow the front-foot check.
        drill.Match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay && Replay.replaySpeed == 0.25f);
    }

    [Theory]
    [InlineData(WicketEnd.Batting)]
    [InlineData(WicketEnd.Bowling)]
    public void ARunOutIsCheckedAtTheEndWhereItHappened(WicketEnd end)
    {
        using var drill = new Drill();
        drill.RunOutAttempt(end);
        drill.Match.PlayUntil(() => Sequencer.isPlaying);
        // The attempt may succeed or fail, so the expected signal is taken from the ball's own
        // result.
        Assert.Equal(drill.Ball.hasWicket ? "out" : "not-out", Sequencer.currentEvent!.action);

        var check = Sequencer.runoutReplayCutscenePlayer;
        drill.Match.PlayUntil(() => check.isReplaying);
        // Comparing both ends at once also requires the other set of stumps to be out of the
        // picture.
        Assert.Equal((end == WicketEnd.Batting, end == WicketEnd.Bowling), (IsInView(World.BattingStumps), IsInView(World.BowlingStumps)));
        Assert.Equal(8, drill.Match.SecondsOf(() => check.isReplaying), 0.1f);
    }

    [Fact]
    public void EveryWicketIsCelebratedReplayedAndFollowedByOneNewBatsmanAndOneBall()
    {
        using var drill = new Drill();
        var side = BotMatch.Score.GetBattingTeam();
        var bail = WicketSpawner.instance.battingEndWickets.bails[0].Transform;
        // The bail's resting place is noted before the first ball, as the reference for telling
        // whole stumps from broken ones.
        var groove = bail.Position;
        while (side.GetWickets() < TeamScore.WicketsPerInnings)
        {
            drill.Bowled();
            // Both are read before play goes on, because the total has moved to the next ball by
            // the time the sequence ends.
            var (balls, line) = (side.GetTotalBalls(), $"b {ScoreText.FullName(PlayerService.GetPlayerById(drill.Ball.bowlerId))}");
            var seen = drill.Match.Sequence(
                () => Sequencer.currentCutscene switch
                {
                    BatsmenWalkInCutscenePlayer => "walk-in",
                    BatsmenDismissalCutscenePlayer when Reads(line) => "walk-off",
                    null when Replay.isReplaying => Vector3.Distance(bail.Position, groove) < 0.01f ? "whole" : "broken",
                    _ => Sequencer.currentEvent?.action,
                },
                until: () => BotMatch.Step == DeliveryStep.AwaitingDelivery || !GameController.instance.isPlayerBatting);

            var isLast = side.GetWickets() == TeamScore.WicketsPerInnings;
            Assert.Equal("Celebrate whole broken walk-off" + (isLast ? "" : " walk-in"), string.Join(' ', seen));
            // A further ball is counted after each wicket but the last, where the innings ends and
            // the total stands.
            Assert.Equal(isLast ? balls : balls + 1, side.GetTotalBalls());
            Assert.Null(InterfaceProbe.Find(SkipBars.Skip));
        }
    }

    [Fact]
    public void RecordingAllocatesNothing()
    {
        using var drill = new Drill();
        // One whole ball and half a second of the next are played first, so that one-off
        // allocations fall before the count begins.
        drill.DotBall();
        drill.NextBall();
        drill.Match.PlayUntil(() => Replay.isRecording);
        drill.Match.Session.Run(0.5f);

        // This counter covers the current thread and never falls, so equality means that not one
        // byte was allocated there in 30 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            GameLoop.Step(drill.Match.Session.FrameSeconds);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The order is relied on by the replay comparison: points are matched by index, and the bat's
    /// sweet spot must stay last because it gets the wider allowance.
    /// </summary>
    static Vector3[] Everybody() =>
    [
        BallAnimator.instance.Transform.Position,
        .. Stage.All<AnimatorReplayAttribute>()
            .SelectMany(player => new[] { HumanBone.Head, HumanBone.LeftProp, HumanBone.RightProp, HumanBone.LeftFoot }
                .Select(bone => player.SceneObject.Bone(bone))),
        ShotController.instance.shotAnimator.handBat.ToWorldPoint(BatShape.SweetSpot),
    ];
}
