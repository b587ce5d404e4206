/*
 * Plays net practice in a full game session and reads the outcome from the live game objects.
 * Tests go through a NetSession, which sets the options, starts play and waits for given points of
 * a ball, while the Session beneath it clicks buttons and lets time pass. Spawner is looked up
 * anew at each use, so it follows the current practice and not an earlier one.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class PracticeTests : IDisposable
{
    readonly Session session = new(framesPerSecond: 24f);

    static PractiseSpawner Spawner => NetSession.Spawner;

    public void Dispose() => session.Dispose();

    [Fact]
    public void BallsKeepComingAndTheSkillPointTheyEarnSurvivesARestart()
    {
        var nets = new NetSession(session).Start();
        var id = Spawner.batsman.id;
        // Sums all batting skills, so a point shows up whichever of them it went to. The player is
        // looked up by id on each call, which lets the same function read the reloaded player
        // after the restart.
        int Skill() => Enum.GetValues<BattingSkill>().Sum(skill => PlayerSkillUpdater.GetBattingAttributeValue(PlayerService.GetPlayerById(id), skill));
        var before = Skill();

        nets.AwaitNextBall();
        Assert.InRange(BattingUIController.instance.batsmanSkillInfo.powerMeter.Fill, 0.15f, 1f);
        // Allows 27 balls in all, counting the one above, and stops at the first gain so that the
        // total is exactly one higher at the end.
        for (var ball = 1; ball < 27 && Skill() == before; ball++)
        {
            nets.AwaitNextBall();
        }

        Assert.Contains(InterfaceProbe.Texts(), text => text.EndsWith("/100"));

        session.Restart();
        // Loading the career's players again after the restart makes the last check depend on what
        // was saved, not on what was still in memory.
        PlayerService.ReloadPlayers(TeamPersistanceType.Career);
        Assert.Equal(before + 1, Skill());
    }

    [Fact]
    public void StartingAgainDuringTheWaitDoesNotRespawnInMidDelivery()
    {
        var nets = new NetSession(session, PractiseMode.Bowling).Start();
        nets.Do(BowlingBot.Choose(20f));
        nets.AwaitEndOfBall();
        session.Click("Pause");
        // The second start falls in the wait after the first ball. A respawn left over from that
        // wait would strike during the next 2.5 seconds, with the bowler already on his way.
        nets.Start().Do(BowlingBot.Choose(20f));
        session.Run(2.5f);
        Assert.True(BowlerBehavior.instance.hasStartedBowling);
    }

    [Fact]
    public void TheLastBallCanBeTrackedTwiceAndPlayGoesOnWithTheCameraAsItWas()
    {
        var nets = new NetSession(session).Start();
        var camera = CameraZoomControl.instance;
        var (mask, place) = (camera.selfCamera.LayerMask, camera.Transform.Position);
        nets.AwaitEndOfBall();
        // The second round would fail if the first had left the camera moved, switched off or with
        // other layers.
        for (var time = 0; time < 2; time++)
        {
            session.Click("TRACK BALL");
            session.Run(1f);
            // One second in, the camera must have left its place; the check after 6.5 seconds
            // would pass even if tracking had never begun.
            Assert.True(camera.Transform.Position.Z < -30f);
            session.Run(5.5f);
            Assert.Equal((mask, place, true), (camera.selfCamera.LayerMask, camera.Transform.Position, camera.Enabled));
        }

        nets.AwaitRelease();
    }

    [Fact]
    public void AKindOfBowlerThatTheSquadLacksIsSignedOnceAndKept()
    {
        var nets = new NetSession(session);
        void AskForEveryKind()
        {
            foreach (var (type, arm) in from type in Enum.GetValues<BowlerType>() from arm in Enum.GetValues<PlayerHandType>() select (type, arm))
            {
                nets.With("BOWLER TYPE", type).With("BOWLING ARM", arm);
                Assert.Equal((type, arm), (Spawner.bowler.bowlingAttributes.bowlerType, Spawner.bowler.bowlingHand));
            }
        }

        // The first pass may sign bowlers for the pairs of type and arm that the squad lacks. The
        // second asks for the same pairs, so the squad must keep the size that was saved after the
        // first.
        AskForEveryKind();
        var squad = TeamCollection.Load(TeamPersistanceType.Career).teams[0].players.Length;
        AskForEveryKind();
        Assert.Equal(squad, TeamService.RequireTeam(1).players.Length);

        session.Click("Choose Bowler");
        var before = Spawner.bowler;
        session.Click("Player");
        Assert.NotSame(before, Spawner.bowler);
        session.Click("EXIT");
        session.RunUntil(() => MenuFlowController.instanceOrNull is not null, 10f);
    }
}
