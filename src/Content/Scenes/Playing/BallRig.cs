/*
 * Assembles the ball as one scene object whose components share a single BallAnimator. Build makes
 * that animator together with its trajectory, rotation and spin parts, then hands it to the
 * controller and the thrower. The two highlights and the shadow are objects of their own that hold
 * a reference to the ball, so they are made once the ball exists. The caller supplies the landing
 * target and keeps the returned object.
 */
namespace Ostrevin.Content.Scenes.Playing;

/// <summary>The ball, with everything that flies it.</summary>
public static class BallRig
{
    const float Radius = 0.1f;

    /// <summary>
    /// The green band has a radius of 0.102 against the ball's 0.1, so it stands just proud of the
    /// leather instead of being buried in it.
    /// </summary>
    static readonly Mesh leather = new MeshBuilder()
        .Tint(Color.White).Sphere(Vector3.Zero, Radius, sides: 12)
        .Tint(Color.Hex(0x1C5A35)).Cylinder(Vectors.Left * 0.012f, Vectors.Right * 0.012f, Radius * 1.02f)
        .Build("Ball");

    /// <summary>White for the grass and the crowd, with a dark rim for the pitch and the sky.</summary>
    static readonly Texture rimmedDisc = Texture.Generate(32, 32, (u, v) =>
    {
        // Zero at the centre, 1 at the middle of each edge and about 1.41 in the corners.
        var radius = new Vector2(u - 0.5f, v - 0.5f).Length() * 2f;
        // The colour turns from white to dark between 0.66 and 0.8, then the rim fades out towards
        // 1: at 0.9 the alpha is 0.5.
        return Color.Lerp(Color.White, Color.Hex(0x20242C), Maths.InverseLerp(0.66f, 0.8f, radius)).WithAlpha(Maths.InverseLerp(1f, 0.8f, radius));
    });

    public static SceneObject Build(Transform landingTarget)
    {
        var ball = new SceneObject("Ball");
        ball.Show(leather, Material.Unlit(Color.White));
        // The Add calls in the initialiser run first, so the three parts are already on the ball
        // when the animator joins it.
        var flight = ball.Add(new BallAnimator
        {
            ballTrajectoryController = ball.Add(new BallTrajectoryController()),
            ballRotation = ball.Add(new BallRotation()),
            spin = ball.Add(new BallLocalRotationAnimator()),
            collisionMask = Layers.Mask("Wicket", "Batsmen", "Environment"),
        });
        ball.Add(new BallController { ballAnimator = flight });
        ball.Add(new BallProjectileThrow { ballAnimator = flight, target = landingTarget, trail = ball.Add(Trail()) });
        ball.Add(new BallMovementController());
        ball.Add(new BallComponentBehaviour());
        AddHighlight(flight, opacity: 1f, isGhost: false);
        AddHighlight(flight, opacity: 0.6f, isGhost: true);
        BlobShadows.AddForBall(ball.Transform);
        return ball;
    }

    static void AddHighlight(BallAnimator ball, float opacity, bool isGhost)
    {
        var paint = Material.Unlit(Color.White.WithAlpha(opacity), rimmedDisc, Blending.Alpha);
        paint.TwoSided = true;
        var highlight = new SceneObject("Ball highlight");
        var disc = highlight.Show(new MeshBuilder().Panel(Vector3.Zero, Vectors.Right, Vectors.Up).Build(), paint);
        highlight.Add(new BallHighlight { ball = ball, disc = disc, ballRadius = Radius * 1.3f, diameter = 0.015f, isGhost = isGhost });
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
