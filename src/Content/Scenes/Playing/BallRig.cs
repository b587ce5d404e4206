namespace Ostrevin.Content.Scenes.Playing;

/// <summary>The ball, with everything that flies it.</summary>
public static class BallRig
{
    const float Radius = 0.1f;

    static readonly Mesh leather = new MeshBuilder()
        .Tint(Color.White).Sphere(Vector3.Zero, Radius, sides: 12)
        .Tint(Color.Hex(0x1C5A35)).Cylinder(Vectors.Left * 0.012f, Vectors.Right * 0.012f, Radius * 1.02f)
        .Build("Ball");

    public static SceneObject Build(Transform landingTarget)
    {
        var ball = new SceneObject("Ball");
        ball.Show(leather, Material.Unlit(Color.White));
        var flight = ball.Add(new BallAnimator
        {
            ballTrajectoryController = ball.Add(new BallTrajectoryController()),
            ballRotation = ball.Add(new BallRotation()),
            spin = ball.Add(new BallLocalRotationAnimator()),
            collisionMask = Layers.Mask("Wicket", "Batsmen", "Environment"),
        });
        ball.Add(new BallController { ballAnimator = flight });
        ball.Add(new BallProjectileThrow { ballAnimator = flight, target = landingTarget, trail = ball.Add(Trail()) });
        ball.Add(new BallComponentBehaviour());
        BlobShadows.AddForBall(ball.Transform);
        return ball;
    }

    // Never thinner than a few pixels, which is what keeps a distant ball easy to follow.
    static TrailRenderer Trail() => new()
    {
        Material = Material.Unlit(Color.White, Textures.SoftBand, Blending.Alpha),
        Duration = 0.16f,
        Width = 0.2f,
        EndWidth = 0.05f,
        MinPixels = 4f,
        Color = Color.White.WithAlpha(0.75f),
        EndColor = Color.White.WithAlpha(0f),
        Enabled = false,
    };
}
