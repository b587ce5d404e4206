/*
 * Sets up the players that show close decisions, each on a scene object of its own. The run-out
 * and stumping checks share SquareOf for their viewpoints, the edge check splits the screen
 * between two cameras from HalfScreen, and ball tracking builds its own wicket and markers on a
 * separate view. World positions are given to child objects as they stand, so the edge and
 * tracking objects must stay at the origin.
 */
namespace Ostrevin.Content.Scenes.Broadcast;

/// <summary>The third umpire's cameras: square of each crease, on the bat, and over the path of the ball.</summary>
public static class ThirdUmpire
{
    const float CreaseHeight = 1.5f;

    public static NoBallReplayCutscenePlayer NoBallCheck() => new SceneObject("No-ball check").Add(new NoBallReplayCutscenePlayer
    {
        cameraTransform = new(World.BowlingCrease + new Vector3(-15, 4.5f, 0), World.BowlingCrease + new Vector3(-0.7f, 2.1f, 0)),
        cameraFov = 28,
    });

    public static RunoutReplayCutscenePlayer RunOutCheck() => new SceneObject("Run-out check").Add(new RunoutReplayCutscenePlayer
    {
        battingEndCameraTarget = SquareOf(World.BattingCrease),
        bowlingEndCameraTarget = SquareOf(World.BowlingCrease),
        cameraFov = 26,
    });

    public static StumpOutReplayCutscenePlayer StumpingCheck() => new SceneObject("Stumping check").Add(new StumpOutReplayCutscenePlayer
    {
        battingEndCameraTarget = SquareOf(World.BattingCrease),
        cameraFov = 20,
    });

    public static EdgeDetectionCutscenePlayer EdgeCheck()
    {
        var check = new SceneObject("Edge check");
        // The side camera starts here, and the same vector goes on as rightHanderSidePosition, so
        // the two can't drift apart.
        var side = new Vector3(-22, 3, World.StrikerStance.Z - 1);
        return check.Add(new EdgeDetectionCutscenePlayer
        {
            edgeMeterDisplay = ReviewScreens.EdgeMeter(),
            frontCamera = HalfScreen(check, "Front camera", new Vector3(0, 4, -24), left: 0),
            sideCamera = HalfScreen(check, "Side camera", side, left: 0.5f),
            rightHanderSidePosition = side,
        });
    }

    public static LBWCutscenePlayer BallTracking()
    {
        var view = new SceneObject("Ball tracking") { Layer = Layers.Named(LBWCutscenePlayer.ViewLayer) };
        var stumps = World.BattingStumps + Vectors.Up * World.StumpHeight / 2;
        // Made once and captured by ballPrefab, so the markers share one mesh and material while
        // each call gives a new object on the view's layer.
        var marker = new MeshBuilder().Sphere(Vector3.Zero, 0.11f).Build("Marker");
        var leather = Material.Lit(Palette.Bad, gloss: 0.6f);
        return view.Add(new LBWCutscenePlayer
        {
            lbwUiController = ReviewScreens.TrackingBoxes(),
            lineStrip = view.Add(new CreateSinShapedLineStrip
            {
                m_volumetricLineStripMaterial = LineRenderer.Glow(Color.White),
                m_color = Palette.Bad,
            }),
            ballPrefab = () => new SceneObject("Marker") { Layer = view.Layer }.Show(marker, leather).SceneObject,
            battingWickets = TrackingWicket(view),
            cameraStartTransform = new(new(1.5f, 7.5f, -58), new(0, 0.5f, -14)),
            cameraTransitionPoint = new(new(-3, 5, -28), stumps),
            cameraEndTransform = new(new(0, 2.6f, -13), stumps),
            cameraFinalTransform = new(new(-9, 3, -7), stumps),
            cameraFov = 24,
        });
    }

    /// <summary>
    /// Camera and target differ only in x and height, so the view runs straight along the crease:
    /// from 24 to the side and 6 up, to a point 1.5 above it.
    /// </summary>
    static Viewpoint SquareOf(Vector3 crease) => new(crease + new Vector3(-24, 6, 0), crease + Vectors.Up * CreaseHeight);

    /// <summary>
    /// The left value is the viewport's left edge as a share of the screen: 0 takes the left half
    /// and 0.5 the right. The mask leaves out the ball-tracking layer, so its markers don't show in
    /// either picture. The holder starts inactive, so nothing is drawn until it is switched on.
    /// </summary>
    static Camera HalfScreen(SceneObject check, string name, Vector3 position, float left)
    {
        var holder = check.AddChild(name, position);
        holder.SetActive(false);
        return holder.Add(new Camera
        {
            Viewport = new Rect(left, 0, 0.5f, 1),
            FieldOfView = 18,
            LayerMask = ~Layers.Mask(LBWCutscenePlayer.ViewLayer),
        });
    }

    /// <summary>The striker's stumps, and the mat that shows what is in line with them.</summary>
    static SceneObject TrackingWicket(SceneObject view)
    {
        var wicket = view.AddChild("Wicket", World.BattingStumps);
        wicket.SetActive(false);

        var timber = new MeshBuilder();
        var top = Vectors.Up * World.StumpHeight;
        // The values -1, 0 and 1 place a stump either side of the middle one, measured from the
        // wicket's own position.
        for (var i = -1; i <= 1; i++)
        {
            var foot = Vectors.Right * i * World.StumpSpacing;
            timber.Cylinder(foot, foot + top, World.StumpRadius);
        }

        timber.Cylinder(top - Vectors.Right * World.StumpSpacing, top + Vectors.Right * World.StumpSpacing, World.StumpRadius * 0.6f);
        wicket.Show(timber.Build("Stumps"), Material.Unlit(Color.Hex(0xF2F4F8)));

        // Raised by 0.02 so that the mat doesn't flicker against the ground.
        var mat = new MeshBuilder().Floor(World.GroundCentre + Vectors.Up * 0.02f, 0.6f, -World.BowlingStumps.Z).Build("Mat");
        wicket.AddChild("Mat").Show(mat, Material.Decal(Palette.Royal.Faded(0.5f)));
        return wicket;
    }
}
