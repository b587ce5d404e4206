/*
 * Exercises the path from pointer input through swipe measurement to the shot dial, then the ball,
 * bat and camera pieces that a shot involves. Pure calculations are called with worked numbers,
 * while behaviour over time is built from scene objects and advanced with Step. Pointer events
 * reach SwipeControl in two ways: Take hands them over directly with a screen size, and Input.Post
 * leaves them for the next stepped frame. SwipeControl reports through OnHorizontalTouch, and
 * ShotSelector turns its Angle in answer.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class SwipeBattingTests : StageTest
{
    static readonly Vector2 Screen = new(1280, 720);

    /// <summary>
    /// A sideways move is divided by the screen's width and an upright one by its height: 64 / 1280
    /// is 0.05 and 72 / 720 is 0.1. The share isn't capped, so 2560 pixels give 2. Here a positive
    /// y means up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "up")]
    [InlineData(-36, 36, 0.05f, "up")]
    [InlineData(36, -36, 0.05f, "down")]
    [InlineData(64, 30, 0.05f, "right")]
    [InlineData(-64, 30, 0.05f, "left")]
    [InlineData(3, -72, 0.1f, "down")]
    [InlineData(2560, 0, 2, "right")]
    public void AMoveIsMeasuredAlongItsLongerAxisATieCountingAsVertical(float x, float y, float intensity, string direction)
    {
        var (measured, towards) = SwipeControl.Measure(new Vector2(x, y), Screen);
        Assert.Equal(intensity, measured, 4);
        Assert.Equal(direction, towards);
    }

    [Fact]
    public void EachMoveOfAHeldPointerIsMeasuredFromTheOneBeforeItAndAHoveringOneIsNot()
    {
        // The first move comes before any press, so it must leave nothing behind. The press at
        // (100, 400) sets the starting point: 128 pixels right is 0.1 of the width, then y falling
        // from 400 to 328 is 72 pixels, 0.1 of the height. The move after the release is again a
        // hover.
        var swipe = new SceneObject("Swipe").Add(new SwipeControl());
        List<(float, string)> heard = [];
        swipe.OnHorizontalTouch += (intensity, direction) => heard.Add((MathF.Round(intensity, 4), direction));

        swipe.Take(PointerAction.Move, new Vector2(100, 100), Screen);
        swipe.Take(PointerAction.Down, new Vector2(100, 400), Screen);
        swipe.Take(PointerAction.Move, new Vector2(228, 400), Screen);
        swipe.Take(PointerAction.Move, new Vector2(228, 328), Screen);
        swipe.Take(PointerAction.Up, new Vector2(228, 328), Screen);
        swipe.Take(PointerAction.Move, new Vector2(900, 328), Screen);

        // The window's y grows downwards: a pointer moving up the screen swipes up.
        Assert.Equal([(0.1f, "right"), (0.1f, "up")], heard);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    public void EachPointerMoveOfADragIsOneReportAtAnyFrameRate(int framesPerSecond)
    {
        var swipe = new SceneObject("Swipe").Add(new SwipeControl());
        var reports = 0;
        swipe.OnHorizontalTouch += (_, _) => reports++;
        // One event is posted per frame, so four moves must give four reports whether a frame
        // lasts 1/24 or 1/60 of a second. The release lies where the last move ended, at 100 + 4 *
        // 40 = 260, and the five frames after it must add no report.
        Input.Post(PointerAction.Down, new Vector2(100, 300));
        Step(1, 1f / framesPerSecond);
        for (var move = 1; move <= 4; move++)
        {
            Input.Post(PointerAction.Move, new Vector2(100 + (move * 40), 300));
            Step(1, 1f / framesPerSecond);
        }

        Input.Post(PointerAction.Up, new Vector2(260, 300));
        Step(5, 1f / framesPerSecond);
        Assert.Equal(4, reports);
    }

    /// <summary>
    /// A quarter swipe is a quarter turn, 90 degrees, with right adding and left subtracting. For
    /// up and down the sign depends on where the dial stands: up adds at 100 but subtracts at 200,
    /// and down does the reverse. An intensity of 3 is held to 360.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "right", 10, 90)]
    [InlineData(0.25f, "left", 10, -90)]
    [InlineData(0.25f, "up", 200, -90)]
    [InlineData(0.25f, "up", 100, 90)]
    [InlineData(0.25f, "down", 100, -90)]
    [InlineData(0.25f, "down", 200, 90)]
    [InlineData(3, "right", 0, 360)]
    public void ASwipeTurnsTheDialByItsShareOfATurnAtMostOneTurn(float intensity, string direction, float current, float turn) =>
        Assert.Equal(turn, ShotSelector.Turn(intensity, direction, current), 3);

    [Fact]
    public void AfterItsFirstHalfSecondTheDialTakesASwipeAtOnce()
    {
        var swipe = new SceneObject("Swipe").Add(new SwipeControl());
        var dial = new SceneObject("Dial").Add(new ShotSelector { swipe = swipe });
        // These frames carry the dial past its opening half second before a swipe is sent.
        Step(40);
        swipe.Take(PointerAction.Down, new Vector2(0, 300), Screen);
        // 320 of 1280 pixels is 0.25, so the dial should stand at 90 in the same call, with no
        // frame stepped in between.
        swipe.Take(PointerAction.Move, new Vector2(320, 300), Screen);
        Assert.Equal(90, dial.Angle, 2);
        swipe.Take(PointerAction.Move, new Vector2(0, 300), Screen);
        // The remainder lets a dial that has come back to its start pass whether it holds 0 or a
        // whole turn.
        Assert.Equal(0, dial.Angle % 360, 2);
    }

    [Fact]
    public void ATargetAtThePanelsEdgeAimsAFullBlendAndTheDialTurnsTheBatsLaunchTheOtherWay()
    {
        // The target lies at half the panel's 3 by 4 face in y and z, which is its edge and gives
        // a full blend of 1 or -1. The panel's thin x side plays no part in the result.
        Assert.Equal((1f, -1f), ShotVisualizer.Blend(new Vector3(0.1f, 3, 4), new Vector3(0, 1.5f, 2)));
        Assert.Equal((0f, 0f), ShotVisualizer.Blend(new Vector3(0.1f, 3, 4), Vector3.Zero));

        // A dial at 90 swings the launch about the vertical: the height of 8 stays and the 22
        // along negative z becomes 22 along positive x. The distance check allows for rounding in
        // the rotation.
        var launch = new Vector3(0, 8, -22);
        Assert.True(Vector3.Distance(new Vector3(22, 8, 0), ShotVisualizer.Aimed(launch, 90)) < 1e-3f);
        Assert.True(Vector3.Distance(launch, ShotVisualizer.Aimed(launch, 0)) < 1e-3f);
    }

    [Fact]
    public void ABallEnteringABatWithNoShotDropsFromRestAndTheMainCameraTurnsToIt()
    {
        var bat = new SceneObject("Bat") { Transform = { Position = new Vector3(0, 3, 0) } };
        bat.Add(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        bat.Add(new batControl());
        // The ball starts outside the trigger, whose near face is at z = -1, and without gravity.
        // Falling with no forward speed at the end can therefore come only from the contact.
        var ball = new SceneObject("Ball") { Transform = { Position = new Vector3(0, 3, -2) } };
        ball.Add(new SphereCollider { Radius = 0.1f });
        var body = ball.Add(new RigidBody { UsesGravity = false, Velocity = new Vector3(0, 0, 5) });
        // The bat is handed no camera here, so this object's name is what the two have in common.
        // Starting lookAtBall at false makes the later true a result of the contact.
        var lens = new SceneObject(batControl.MainCamera);
        var follow = lens.Add(new cameraControl { target = ball.Transform, camera = lens.Add(new Camera()), lookAtBall = false });

        Step(20);
        Assert.True(follow.lookAtBall);
        Assert.True(body.UsesGravity);
        Assert.Equal(0, body.Velocity.Z, 3);
        Assert.True(body.Velocity.Y < 0);
    }

    [Fact]
    public void EachContactTakesTheNextImposedVelocityUntilNoneAreLeft()
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new Vector3(0, 0.3f, 0) } };
        ball.Add(new SphereCollider { Radius = 0.1f });
        var body = ball.Add(new RigidBody { UsesGravity = false });
        var mover = ball.Add(new ballMoverRigid { velocity = new Vector3(0, -2, 0), isMoving = true, fixedVelocities = [new(0, 3, 0), new(4, 0, 0)] });

        var contacts = 0;
        body.onContact += _ => contacts++;
        // The frame limit ends the loop if a contact fails to come, so the assertions report the
        // failure instead of the test hanging.
        for (var frame = 0; frame < 600 && mover.fixedVelocities.Count > 0; frame++)
        {
            Step();
        }

        Assert.Empty(mover.fixedVelocities);
        Assert.Equal(2, contacts);
        Assert.False(mover.isMoving);
    }

    /// <summary>
    /// Half the height, 50, at a distance of 50 is 45 degrees to each side, so the view is 90
    /// degrees and the offset of 3 makes it 93.
    /// </summary>
    [Fact]
    public void TheFollowCamerasViewIsTheAngleOfItsHeightAtItsDistanceAndTheOffset() =>
        Assert.Equal(93, cameraControl.FieldOfView(100, 50, 3), 3);
}
