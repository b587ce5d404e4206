/*
 * Bowls in the nets through the player's gestures and checks swing, spin, no-balls, the online
 * countdown and the computer batsman's replies. Bowl starts a session in bowling mode, bot
 * gestures choose, aim and leap, and the results are read from the current delivery and its path.
 * The last test runs many balls with mixed settings and judges the batting by its totals.
 */
namespace Ostrevin.Game.Tests.Play;

public sealed class NetsBowlingTests
{
    static BallDeliveryProperties Delivery => BowlerBehavior.instance.currentBall;
    /// <summary>
    /// The path is assumed to exist, so read it only after the ball has been released.
    /// </summary>
    static BallTrajectoryCollection Path => BallTrajectoryController.instance.GetBallTrajectoryCollection(BallAnimationType.Bowling)!;

    static NetSession Bowl(Session session, BowlerType type, string arm = "RIGHT", string hand = "RIGHT") =>
        new NetSession(session, PractiseMode.Bowling).With("BOWLER TYPE", type).With("BOWLING ARM", arm).With("BATTING HAND", hand)
            .With("BOWLING SIDE", BowlingSide.OverTheWicket).Start();

    /// <summary>
    /// Height is dropped so that only the sideways direction counts. The angle is signed, so
    /// subtracting two headings gives both the amount and the side of a turn.
    /// </summary>
    static float Heading(Vector3 velocity) => Vectors.SignedAngle(Vectors.Forward, velocity.Flat(), Vectors.Up);

    [Fact]
    public void AnOutSwingerTappedLateIsQuickCurvesAwayAndPitchesOnTheMarker()
    {
        using var session = new Session();
        var nets = Bowl(session, BowlerType.Fast);
        var spot = new Vector3(-0.6f, 0f, -9f);
        nets.Do(BowlingBot.Choose(67f).Concat(Gestures.Pause(0.1f)));
        nets.Do(BowlingBot.Aim(spot).Concat(BowlingBot.Leap(75f)));
        // Other texts may be on screen; these two must be among them.
        Assert.Superset(new HashSet<string> { "OUT SWING", "QUICK" }, InterfaceProbe.Texts().ToHashSet());

        nets.AwaitRelease();
        var bounce = Path.calculatedTrajectory.First(point => !point.isAreal);
        Assert.False(Delivery.isNoBall);
        Assert.InRange(Vector3.Distance(bounce.position, spot), 0f, 0.1f);
        // The heading is compared between the start and the bounce, so the change comes from swing
        // in the air and not from the pitch.
        Assert.InRange(Heading(bounce.animationVelocity) - Heading(Path.calculatedTrajectory[0].animationVelocity), -10f, -2f);
    }

    [Theory]
    [InlineData(BowlerType.Fast)]
    [InlineData(BowlerType.Medium)]
    [InlineData(BowlerType.Spin)]
    public void NoTapIsANoBall(BowlerType type)
    {
        using var session = new Session();
        var nets = Bowl(session, type);
        // The ball is chosen but no leap follows, and the bowler must still let go of it.
        nets.Do(BowlingBot.Choose(30f));
        nets.AwaitRelease();
        Assert.True(Delivery.isNoBall);
        Assert.Contains("NO BALL", InterfaceProbe.Texts());
    }

    /// <summary>Online, where the bowler runs in on the other device and an idle player's ball is bowled for him.</summary>
    sealed class Seat : IBowlingSeat
    {
        public int bowledForHim;

        /// <summary>
        /// Throwing makes the test fail if the controls report a choice that nobody made.
        /// </summary>
        public void ChooseBall(BallType ballType, float strength, Vector3 target) => throw new InvalidOperationException("Nobody chose");

        public void Aim(Vector3 target)
        {
        }

        public void Leap(float timing, bool overstepped, float stretch, float strength)
        {
        }

        public void BowlForMe() => bowledForHim++;
    }

    [Fact]
    public void OnlineTheSecondsToChooseRunDownAndThenTheBallIsBowledForHimOnce()
    {
        using var session = new Session();
        Bowl(session, BowlerType.Fast);
        var (controls, seat) = (BallDeliveryController.instance, new Seat());
        // The seat is in place before the controls are enabled, so the countdown that starts there
        // can reach it.
        controls.seat = seat;
        controls.EnableControls();
        var countdown = controls.bowlingCountdownController;
        Assert.Equal(("5", true), (countdown.countdownText.Text, countdown.SceneObject.IsActive));

        session.Run(1.5f);
        // After 1.5 of 5 seconds, 3.5 remain: the text rounds up to 4 and the ring is at 3.5 / 5 =
        // 0.7.
        Assert.Equal("4", countdown.countdownText.Text);
        Assert.InRange(countdown.progress.Fill, 0.68f, 0.72f);

        // The total is now 5.5 seconds, half a second past the end, which leaves time for a
        // repeated call to show.
        session.Run(4f);
        Assert.Equal(1, seat.bowledForHim);
        Assert.False(controls.panel.IsActive);
        Assert.False(countdown.SceneObject.IsActive);
    }

    [Fact]
    public void ACounterClockwiseFlickIsLegSpinWhichTurnsAtTheFirstBounceOnly()
    {
        using var session = new Session();
        var nets = Bowl(session, BowlerType.Spin);
        nets.Do(BowlingBot.Choose(120f));
        Assert.Contains("LEGSPIN", InterfaceProbe.Texts());
        nets.AwaitRelease();
        // The path is worked out ahead until it holds three flights: before the first bounce,
        // after it, and after the second.
        while (Path.trajectoryAtTimes.Count < 3)
        {
            BallTrajectoryController.instance.CalcualtePathForward();
        }

        float[] headings = [.. Path.trajectoryAtTimes.Select(flight => Heading(flight.trajectoryStartVelocity))];
        Assert.True(Delivery.ballSpinAngle > 5f);
        // The first bounce turns the ball by the whole spin angle, and the next check shows that
        // the second adds nothing.
        Assert.Equal(-Delivery.ballSpinAngle, headings[1] - headings[0], 1);
        Assert.Equal(headings[1], headings[2], 1);
    }

    [Theory]
    [InlineData(24f)]
    [InlineData(60f)]
    public void EveryBallEndsAndTheComputerMeetsNearlyAllOfThemWithTheBlade(float framesPerSecond)
    {
        const int BallsEach = 8;
        using var session = new Session(seed: 5, framesPerSecond);
        var (nets, bot, gaps) = (Bowl(session, BowlerType.Fast), new BowlingBot(new Random(5)), new Playtest.Matches.Gaps());
        gaps.Attach();
        session.onFrame += gaps.Measure;
        // A value that is not finite in either position carries into the sum, so one check covers
        // both ball and bat.
        session.onFrame += () => Assert.True((BallAnimator.instance.Transform.Position + ShotController.instance.shotAnimator.handBat.Position).IsFinite());

        var (balls, offered) = (0, 0);
        foreach (var (type, arm, hand) in
            from type in Enum.GetValues<BowlerType>() from arm in new[] { "RIGHT", "LEFT" } from hand in new[] { "RIGHT", "LEFT" } select (type, arm, hand))
        {
            // Play is paused before the type, arm and hand are changed, and Start then resumes it
            // with the new settings.
            session.Click("Pause");
            nets.With("BOWLER TYPE", type).With("BOWLING ARM", arm).With("BATTING HAND", hand).Start();
            for (var ball = 0; ball < BallsEach; ball++)
            {
                nets.Do(bot.BowlBall());
                nets.AwaitEndOfBall();
                // Wides are marked here before the tallies read the flag, because they are left
                // out of both counts.
                BallProjectileThrow.instance.CheckAndMarkWideBall();
                balls += Delivery.isWide ? 0 : 1;
                offered += !Delivery.isWide && ShotController.instance.HasAttempted ? 1 : 0;
                // The tallies come before this wait, since the delivery and the attempt are read
                // live and would then belong to the next ball.
                nets.AwaitNextBall();
            }
        }

        Assert.InRange(offered, 0.9f * balls, balls);
        // With 100 fair balls, at least 90 must be played at and at least 85 measured as contacts.
        // The gap limit below covers 95 percent of contacts, so a few wider ones are allowed.
        Assert.InRange(gaps.Contacts.Count, 0.85f * balls, balls);
        Assert.InRange(Playtest.Matches.Gaps.Percentile(gaps.Contacts, 0.95f), 0f, 0.35f);
    }
}
