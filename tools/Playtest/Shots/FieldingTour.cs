/*
 * Shoots film strips of fielding from close by. For each scene a drill sets up a ball and posts a
 * fielder or picks the bowling, then the match plays on to the moment of interest. There the local
 * Film takes eight pictures at even intervals, borrowing the match camera for each. Taker finds
 * the man going for the ball and stops the tour if there is none.
 */
using Ostrevin.Playtest.Drills;

namespace Ostrevin.Playtest.Shots;

/// <summary>
/// Close-up film strips of a catch, a run-out, a diving stop, the takes thrown from on his feet, the keeper's take, a stumping
/// and a clean bowling.
/// </summary>
sealed class FieldingTour : ITour
{
    const int Frames = 8;

    static BallAnimator Ball => BallAnimator.instance;

    /// <summary>
    /// A fresh query at each use, so the waits below see the fielders' present states.
    /// </summary>
    static IEnumerable<FieldAttrs> Side => FieldVisualizer.instance.fielders.Select(fielder => fielder.Get<FieldAttrs>());

    public void Run(Session session, Action<string> shoot)
    {
        using var drill = new Drill();
        var stumps = WicketSpawner.instance.battingEndWickets.Transform;

        drill.NextBall();
        Drill.Post((27, 140));
        drill.Hit(direction: 22, elevation: 40, speed: 50);
        Film("catch", Taker(), new(7, 3, 8), every: 0.2f);

        drill.NextBall(BowlerType.Spin);
        Drill.Post((-66, 70));
        drill.Hit(direction: -78, elevation: -4, speed: 42);
        Drill.Running.StartRunning();
        Drill.Running.EnqueRunning();
        // Kept for both strips: by the second he may no longer be in the Catching state by which
        // Taker finds him.
        var thrower = Taker();
        Film("stop", thrower, new(8, 3, 7), every: 0.16f);
        Film("throw", thrower, new(4, 3, 10), every: 0.16f);
        // A processed ball ends the wait too, in case no throw is on its way.
        drill.Match.PlayUntil(() => drill.Ball.isProcessed || Stage.All<ThrowReceiver>().Any(receiver => receiver.isBallAttachmentPending));
        drill.Match.Session.Run(0.5f);
        // MinBy ranks a receiver still waiting for the ball first, and falls back on the first in
        // the list if none is.
        Film("receive", Stage.All<ThrowReceiver>().MinBy(receiver => receiver.isBallAttachmentPending ? 0 : 1)!.Transform, new(-10, 4, 5), every: 0.16f);

        // A ball at him, one come to rest, and one going past him: he sets himself after each, and the throw grows out of that.
        foreach (var (name, fielderAt, direction, elevation, speed) in new[]
        {
            ("take-feet", 100f, -60f, -4f, 35f), ("take-grab", 45f, -60f, -10f, 7f), ("take-stoop", 36f, -50f, -4f, 15f),
        })
        {
            drill.NextBall(BowlerType.Spin);
            Drill.Post((-60, fielderAt));
            drill.Hit(direction, elevation, speed);
            Drill.Running.StartRunning();
            Drill.Running.EnqueRunning();
            Film(name, Taker(), new(8, 3, 7), every: 0.22f);
            drill.UntilDead();
        }

        drill.NextBall(BowlerType.Fast, pitchAt: new(-0.8f, 0, -8));
        drill.Deliver();
        // The ball travels towards greater Z, so the threshold sets how late a strip starts: 5 for
        // the keeper, -1 for the stumping, -2 for the bowled stumps.
        drill.Match.PlayUntil(() => Ball.Transform.Position.Z > 5);
        Film("keeper", WicketKeeperBehavior.instance.Transform, new(-5, 2.5f, -7), every: 0.18f);

        drill.NextBall(BowlerType.Spin, pitchAt: new(-1, 0, -8));
        // Must be pressed before the delivery, to bring the batsman out of his ground.
        drill.Match.Session.Click("STEP OUT");
        drill.Deliver();
        drill.Match.PlayUntil(() => Ball.Transform.Position.Z > -1);
        Film("stumping", stumps, new(-11, 2, -3), every: 0.22f);

        drill.NextBall(BowlerType.Fast, pitchAt: new(0, 0, -4));
        drill.Deliver();
        drill.Match.PlayUntil(() => Ball.Transform.Position.Z > -2);
        Film("bowled", stumps, new(-6, 1.5f, 3), every: 0.12f);

        // A drill's ball that nobody goes for is a drill set up wrong: say so, rather than wait on through the innings.
        Transform Taker()
        {
            drill.Match.PlayUntil(() => drill.Ball.isProcessed || Side.Any(fielder => fielder.fielderState == FielderState.Catching));
            return Side.FirstOrDefault(fielder => fielder.fielderState == FielderState.Catching)?.Transform
                ?? throw new PlaytestFailure($"Nobody took the ball, which went for {drill.Ball.GetRuns()}");
        }

        void Film(string name, Transform subject, Vector3 from, float every)
        {
            // Skipping would jump over the very action being filmed. It goes back to All after the
            // strip, to hurry on to the next scene.
            drill.Match.Bot.Skipping = Skipping.None;
            for (var frame = 0; frame < Frames; frame++)
            {
                var camera = Camera.Main;
                // The camera's own pose is put back before the match runs on, so the game's camera
                // work never starts from the borrowed one.
                var (position, rotation, fieldOfView) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
                // Aims at a height of 2 whatever the subject's own height, so a dive or a jump
                // does not tilt the view.
                camera.Transform.SetPose(subject.Position + from, Rotations.Look(subject.Position with { Y = 2 } - (subject.Position + from)));
                camera.FieldOfView = 42;
                shoot($"{name}-{frame}");
                camera.Transform.SetPose(position, rotation);
                camera.FieldOfView = fieldOfView;
                drill.Match.Session.Run(every);
            }

            drill.Match.Bot.Skipping = Skipping.All;
        }
    }
}
