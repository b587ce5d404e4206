namespace Ostrevin.Content.Tools.Intercepts;

/// <summary>A fielder made as the match makes them, with no match around him, sent after a ball by the fielder demo.</summary>
public static partial class InterceptsTool
{
    /// <summary>On the line from the origin to the throw target, which the demo reads as a direction from the origin.</summary>
    static readonly Vector3 LoneAt = new(-12, 0, -22), ThrowAt = new(-18, 0, -33);

    /// <summary>The ball's start, and where it is hit: along the ground, a little wide of him.</summary>
    static readonly Vector3 DemoBallFrom = new(0, 1, -1), DemoShotAt = new(-9, 0, -24);

    const float DemoShotSpeed = 16;

    static FielderDemo LoneFielder(MeshService wardrobe, Team team, BallAnimator ball)
    {
        var fielder = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[6]), PlayerType.Fielder, team, inGame: false);
        fielder.Name = "Demo fielder";
        fielder.Transform.SetPose(LoneAt, Rotations.Look(Vectors.Right));
        fielder.Get<Animator>().Controller = Runner;
        FieldingParts.AddToFielder(fielder);
        return fielder.Add(new FielderDemo
        {
            throwTarget = ToolMarkers.Disc("Throw target", ThrowAt, Palette.Gold),
            target = ToolMarkers.Disc("Demo meeting point", LoneAt, Palette.Good),
            ball = ball,
            fielder = fielder.Get<FieldAttrs>(),
        });
    }

    /// <summary>Puts the ball back at the stumps on a fresh path of its own, which the demo's fielder goes after.</summary>
    static void FieldIt(FielderDemo demo)
    {
        var ball = demo.ball;
        var fielder = demo.fielder;
        fielder.StopFielding();
        fielder.SceneObject.Get<FielderComponentBehaviour>().ResetStates();
        ball.Transform.SetParent(null);
        ball.StopAnimation();
        ball.ResetState();
        ball.Transform.Position = DemoBallFrom;
        var velocity = Vector3.Normalize(DemoShotAt - DemoBallFrom) * DemoShotSpeed;
        ball.ballTrajectoryController.GenerateShotTrajectory(velocity, DemoBallFrom);
        ball.animationVelocity = velocity;
        demo.StartDemo();
    }
}
