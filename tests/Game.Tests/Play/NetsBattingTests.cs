/*
 * Bats in the nets through the real buttons and drags, and checks stroke timing, hand mirroring,
 * shuffling, dismissals and pad hits. Face picks the settings and starts play, after which each
 * test alternates between posting input and running the session until a condition holds. State is
 * read from the game's shared instances, so the order of waits matters: a value read too early or
 * too late belongs to another phase of the ball.
 */
namespace Ostrevin.Game.Tests.Play;

public sealed class NetsBattingTests : IDisposable
{
    /// <summary>
    /// Each test gets a new session with a fixed seed, and disposing it ends the game that the
    /// shared instances belong to.
    /// </summary>
    readonly Session session = new(seed: 3);

    static ShotController Shot => ShotController.instance;
    static BallAnimator Ball => BallAnimator.instance;

    public void Dispose() => session.Dispose();

    NetSession Face(string hand = "RIGHT", string length = "FULL", string line = "OFF", string bowler = "MEDIUM") => new NetSession(session)
        .With("BATTING HAND", hand).With("BOWLER TYPE", bowler).With("LENGTH", length).With("LINE", line).Start();

    [Fact]
    public void TheButtonsWakeAtTheStrideAndAWellTimedDriveGoesToTheOffSideOfEitherHand()
    {
        var nets = Face();
        // The off side is at negative X for a right-hander and positive X for a left-hander.
        // Returning to the right hand at the end shows that nothing mirrored is left behind.
        foreach (var (hand, offSide) in new[] { ("RIGHT", -1f), ("LEFT", 1f), ("RIGHT", -1f) })
        {
            session.Click("Pause");
            nets.With("BATTING HAND", hand).Start().Do(BattingBot.Aim(50f * offSide));
            session.RunUntil(() => BowlerBehavior.instance.hasStartedBowling);
            // During the run-up the pitching hint already shows, but the stroke buttons cannot be
            // found yet.
            Assert.True(BowlerBehavior.instance.ballDeliveryHint.SceneObject.IsActive);
            Assert.Null(InterfaceProbe.Find("DRIVE"));

            nets.Press("DRIVE");
            session.RunUntil(() => Shot.hasShotPlayed, 1f);
            Assert.Contains("PERFECT", InterfaceProbe.Texts());
            // Multiplying by offSide makes the off side positive for either hand, so one check
            // serves both.
            Assert.True(Ball.isShot && Ball.animationVelocity.X * offSide > 10f);
            Assert.StartsWith("cover-drive", Shot.shotAnimator.currentShotCollider!.Name);
            Assert.True(Shot.batsmen.Transform.Position.X * offSide < 0f);
            var spawner = BatsmenSpawner.instance;
            // The markers are not symmetric about the middle, so their sum does not cancel, and
            // its sign shows which way round they stand.
            Assert.Equal(-offSide * (World.OffWideMarkerX + World.LegWideMarkerX), spawner.leftWideMarker.Position.X + spawner.rightWideMarker.Position.X, 3);
        }
    }

    [Fact]
    public void ADragShufflesHimWithHisWideMarkersButNeverCutsAStrokeShort()
    {
        var nets = Face();
        var (striker, marker) = (Shot.batsmen.Transform, BatsmenSpawner.instance.leftWideMarker);
        var middle = Display.Size / 2f;
        session.Drag(middle, middle + new Vector2(120f, 0f), frames: 10);
        Assert.InRange(striker.Position.X - World.StrikerStance.X, -0.5f, -0.1f);
        // The marker must move by the same amount as the batsman.
        Assert.Equal(striker.Position.X - World.StrikerStance.X, marker.Position.X - World.OffWideMarkerX, 0.01f);

        var isStrokeComplete = false;
        Shot.shotAnimator.onShotAnimationComplete += () => isStrokeComplete = true;
        nets.Press("DEFEND");
        // This drag comes while the defensive stroke is playing, so it must neither end the stroke
        // nor move him.
        session.Drag(middle, middle - new Vector2(120f, 0f), frames: 10);
        session.RunUntil(() => isStrokeComplete, 4f);
        // The attempt clears after the animation completes, and only then is he expected back at
        // his stance.
        session.RunUntil(() => !Shot.HasAttempted, 4f);
        Assert.Equal(World.StrikerStance.X, striker.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(0.55f, "EARLY", true)]
    [InlineData(0.33f, "LATE", true)]
    [InlineData(0.1f, "VERY LATE", false)]
    [InlineData(-0.1f, "VERY LATE", false)]
    public void EveryStrokeIsToldItsTimingAndOnlyThoseInTimeConnect(float secondsEarly, string verdict, bool connects)
    {
        var nets = Face();
        nets.Do(BattingBot.Aim(-40f));
        // The second argument is the lead in seconds before the ball; the case of -0.1 presses
        // after the ideal moment has gone and must still get a verdict.
        nets.Press("DRIVE", secondsEarly);
        nets.AwaitEndOfBall();
        Assert.Contains(verdict, InterfaceProbe.Texts());
        Assert.Equal(connects, Ball.isShot);
    }

    [Fact]
    public void APressBeforeReleaseIsAVeryEarlyMissAndASecondPressChangesNothing()
    {
        var nets = Face();
        nets.AwaitNextBall();
        session.Click("DRIVE", 15f);
        // The collider is remembered so that the later identity check can show the second tap did
        // not choose another stroke.
        var stroke = Shot.shotAnimator.currentShotCollider;
        nets.AwaitRelease();
        nets.Do(Gestures.Tap("DRIVE"));
        session.RunUntil(() => Shot.hasShotPlayed, 2f);
        Assert.Contains("VERY EARLY", InterfaceProbe.Texts());
        Assert.True(Shot.hasMissedBall);
        Assert.Same(stroke, Shot.shotAnimator.currentShotCollider);
    }

    [Fact]
    public void AFullStraightBallBowlsABatsmanWhoLeavesItAndHitsThePadOfOneWhoMissesIt()
    {
        var nets = Face(line: "STRAIGHT");
        // No button is pressed for this ball, so it must go on to the stumps.
        BowlAt(new Vector3(0f, 0f, -5.5f));
        nets.AwaitEndOfBall();
        Assert.True(Ball.hasHitWickets && WicketSpawner.instance.battingEndWickets.isDislodged);

        nets.AwaitNextBall();
        (FieldDebugger.instance.overrideShotResult, FieldDebugger.instance.shotResult) = (true, ShotResult.Miss);
        // The result is forced to a miss above, so the stroke is played but the ball carries on to
        // the pad.
        nets.Do(BattingBot.Aim(0f));
        BowlAt(new Vector3(0.35f, 0f, -5.5f));
        nets.Press("DEFEND");
        nets.AwaitEndOfBall();
        Assert.True(Ball.hasHitBatsmen && !Ball.hasHitWickets && Shot.ballDelivery.hasRecordedImpact);
        // The pad must take most of the pace off the ball.
        Assert.True(Ball.animationVelocity.Length() < 8f);
    }

    [Fact]
    public void ADragThatEndsDuringTheStrokeNeitherStallsTheBallNorSlidesHimIntoTheNext()
    {
        var nets = Face();
        nets.AwaitRelease();
        var middle = Display.Size / 2f;
        // No Up event follows, so the drag stays held into the stroke.
        Input.Post(PointerAction.Down, middle);
        Input.Post(PointerAction.Move, middle + new Vector2(60f, 0f));
        session.Run(0.2f);
        Assert.True(Shot.batsmen.Transform.Position.X < World.StrikerStance.X - 0.2f);

        session.RunUntil(() => BattingBot.SecondsToBatsman < 0.45f);
        // The stroke is started directly because the pointer is still busy with the drag.
        BattingUIController.instance.PlayShot(ShotType.Defend);
        session.Run(0.1f);
        Input.Post(PointerAction.Up, middle + new Vector2(60f, 0f));
        // The finger has lifted in the middle of the stroke; a drag left over from it would show
        // as a shift away from the stance on the next ball.
        nets.AwaitNextBall();
        session.Run(1f);
        Assert.Equal(World.StrikerStance.X, Shot.batsmen.Transform.Position.X, 2);
    }

    /// <summary>
    /// Waits for the run-up before moving the target, so that the spot is set after bowling has
    /// begun for this ball.
    /// </summary>
    void BowlAt(Vector3 spot)
    {
        session.RunUntil(() => BowlerBehavior.instance.hasStartedBowling);
        BowlerBehavior.instance.ballDeliveryTarget.Position = spot;
    }
}
