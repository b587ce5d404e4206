/*
 * Checks cameras, culling, mesh building, skinning, generated pixels and the steps taken when
 * pictures are prepared or scenes change, mostly against numbers that can be worked out by hand.
 * The camera tests start from BehindTheStumps, which looks at the origin from ten units away. The
 * tests of shared skinned meshes step time with Graphics.BeginPicture, since a bent mesh is kept
 * for the length of one picture. Those that need a device set the static Graphics.Device and clear
 * it again in a finally block.
 */
namespace Ostrevin.Engine.Tests.Rendering;

public sealed class RenderingTests : StageTest
{
    [Fact]
    public void LookingDownThePitchPlusXIsOnTheLeftAndWhatIsBehindIsCulled()
    {
        var camera = BehindTheStumps();
        var point = camera.WorldToViewport(new Vector3(2, 3, 0));
        // Z is the distance ahead of the camera: from z = 10 to the plane z = 0 is 10. X and Y run
        // from 0 to 1 with the middle at 0.5, so the point lies left of and above the middle.
        Assert.True(point is { X: < 0.5f, Y: > 0.5f, Z: > 9.99f and < 10.01f }, $"{point}");

        var view = new Frustum(camera.View * camera.Projection);
        // The first two boxes share a centre outside the view, and only the big one reaches into
        // it, so testing centres alone would fail here. The third is at z = 20, behind the camera.
        Assert.True(view.Sees(new Bounds(new Vector3(30, 0, 0), new Vector3(25))));
        Assert.False(view.Sees(new Bounds(new Vector3(30, 0, 0), Vector3.One)));
        Assert.False(view.Sees(new Bounds(new Vector3(0, 0, 20), Vector3.One)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AScreenPointLeadsBackToItsPlaceInTheWorld(bool isOffCentre, bool isOrthographic)
    {
        var camera = BehindTheStumps();
        // A viewport that is neither centred nor square shows up a conversion that forgets its
        // offset or its size in either direction.
        camera.Viewport = new Rect(0.5f, 0.25f, 0.4f, 0.5f);
        camera.IsOrthographic = isOrthographic;
        camera.ProjectionOverride = isOffCentre ? Camera.OffCentre(-0.1f, 0.5f, -0.3f, 0.1f, 0.5f, 100) : null;
        var place = new Vector3(-1.5f, 2, -7);
        // WorldToScreen keeps the depth in Z, and ScreenToWorld needs it to find the one place
        // along the line of sight.
        Assert.InRange(Vector3.Distance(place, camera.ScreenToWorld(camera.WorldToScreen(place))), 0, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void EverySolidFacesOutwardsMirroredOrNot(int mirror)
    {
        // Each solid lies around the origin, so outwards at any corner is the direction away from
        // the origin, and the sign of a dot product with the position is enough to tell.
        Func<MeshBuilder, MeshBuilder>[] solids =
        [
            mesh => mesh.Box(Vector3.Zero, Vector3.One),
            mesh => mesh.Sphere(Vector3.Zero, 1),
            mesh => mesh.Cylinder(new(-1, -1, 0), new(1, 1, 0), 0.5f),
            mesh => mesh.Tube([new(0, 0, -1), Vector3.Zero, new(0, 0.2f, 1)], 0.5f),
            mesh => mesh.Lathe(8, new(0, 1), new(1, 0), new(0, -1)),
        ];
        // A scale of -1 along x reverses the winding of a triangle, so the builder has to make up
        // for it in the indices as well as in the normals.
        foreach (var mesh in solids.Select(add => add(new MeshBuilder().At(Vector3.Zero, scale: new(mirror, 1, 1))).Build()))
        {
            Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
            // The cross product of two edges gives the side a triangle faces. For corners (1, 0,
            // 0), (0, 1, 0) and (0, 0, 1) it is (1, 1, 1), whose dot with the first corner is 1,
            // so that one faces outwards.
            Assert.All(mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3),
                corners => Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0));
        }
    }

    [Fact]
    public void ABendIsShadedAlikeWhicheverWayItsQuadsAreSplit()
    {
        // A strip round a cylinder about x, its quads split one way left of the middle and the other way right of it, as a face is.
        const int Columns = 4, Rows = 6;
        List<Vertex> vertices = [];
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                // Seven rows of five vertices on a cylinder of radius 1, a quarter of a radian
                // apart, with x running from 2 down to -2. The true normal of each is its own
                // position without x.
                vertices.Add(new(new(Columns / 2 - column, MathF.Cos(row / 4f), MathF.Sin(row / 4f)), default, default, Color.White));
            }
        }

        List<int> indices = [];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // For row 1, column 2 the corners are 7, 8, 13 and 12. That column is right of the
                // middle, so first is 1 and the triangles are 8, 13, 12 and 8, 12, 7; with first
                // at 0 the cut would run from 7 to 13 instead.
                var top = row * (Columns + 1) + column;
                int[] corners = [top, top + 1, top + Columns + 2, top + Columns + 1];
                var first = column < Columns / 2 ? 0 : 1;
                indices.AddRange([corners[first], corners[first + 1], corners[first + 2]]);
                indices.AddRange([corners[first], corners[first + 2], corners[(first + 3) % 4]]);
            }
        }

        var mesh = new Mesh([.. vertices], [.. indices]);
        mesh.RecalculateNormals();
        // Keeps rows 1 to 5, whose z goes from about 0.25 to 0.95. The end rows have quads on one
        // side only, so their normals lean away from the true ones.
        var inner = mesh.Vertices.Where(vertex => vertex.Position.Z is > 0.1f and < 0.98f);
        Assert.All(inner, vertex => Assert.InRange(Vector3.Dot(vertex.Normal, vertex.Position with { X = 0 }), 0.9999f, 1.0001f));
    }

    [Fact]
    public void ASkinFollowsItsBonesAndBlendShapesAndItsBoundsGoWithIt()
    {
        var root = new SceneObject("Arm");
        Transform[] bones = [root.Transform, root.AddChild("Elbow", Vectors.Up).Transform];
        var builder = new MeshBuilder { Bones = BoneWeights.Only(1) };
        var mesh = builder.Triangle(builder.Add(new(0, 2, 0)), builder.Add(new(0, 3, 0)), builder.Add(new(0, 3, 1))).Build();
        // The bind poses record the bones at rest, so they must be taken before anything below
        // moves or turns them.
        mesh.BindPoses = SkinnedRenderer.BindPosesOf(root.Transform, bones);
        mesh.AddBlendShape("Longer", _ => Vectors.Up);
        var skin = root.Add(new SkinnedRenderer { Mesh = mesh, Bones = bones, Material = Material.Lit() });

        root.Transform.Position = new Vector3(10, 0, 0);
        bones[1].LocalRotation = Rotations.AngleAxis(90, Vectors.Forward);
        skin.SetBlendShapeWeight("Longer", 50);

        // The vertex at height 2 is raised by half of the shape to 2.5, which is 1.5 above the
        // elbow. The quarter turn lays that along -x, and the elbow is now at (10, 1, 0), which
        // gives (8.5, 1, 0).
        Assert.InRange(Vector3.Distance(new Vector3(8.5f, 1, 0), skin.Pose().Mesh.Vertices[0].Position), 0, 0.001f);
        // The bone takes the unshaped corners to x = 9 and x = 8, with z from 0 to 1, and this is
        // the middle of them.
        Assert.InRange(Vector3.Distance(new Vector3(8.5f, 1, 0.5f), skin.Bounds.Center), 0, 0.001f);

        // Reshaping starts again from the mesh each time, and leaves the shared mesh as it was.
        foreach (var (weight, x) in new[] { (100f, 8f), (0f, 9f), (50f, 8.5f), (100f, 8f) })
        {
            // The expected x is 9 less a hundredth of the weight. Going up, down and back to 100
            // would show any shape left over from the step before.
            skin.SetBlendShapeWeight("Longer", weight);
            Assert.InRange(Vector3.Distance(new Vector3(x, 1, 0), skin.Pose().Mesh.Vertices[0].Position), 0, 0.001f);
        }

        Assert.Equal(new Vector3(0, 2, 0), mesh.Vertices[0].Position);
    }

    [Fact]
    public void TwoWearersOfOneMeshAreBentApartAndOnceAPicture()
    {
        var builder = new MeshBuilder { Bones = BoneWeights.Only(0) };
        var mesh = builder.Triangle(builder.Add(new(0, 1, 0)), builder.Add(new(0, 2, 0)), builder.Add(new(1, 2, 0))).Build();
        // With an identity bind pose a vertex ends up at its own position plus that of the bone,
        // so the x of the first vertex tells whose bone bent it.
        mesh.BindPoses = [Matrix4x4.Identity];
        var camera = new SceneObject("Camera").Add(new Camera());
        var skins = new[] { 0f, 5f }.Select(x =>
        {
            var bone = new SceneObject($"Bone at {x}") { Transform = { Position = new Vector3(x, 0, 0) } }.Transform;
            return bone.SceneObject.Add(new SkinnedRenderer { Mesh = mesh, Bones = [bone], Material = Material.Lit() });
        }).ToArray();

        // Drawn by one pass after the other has bent its own, as the ground shadows follow the solid things.
        Graphics.BeginPicture();
        var (first, second) = (skins[0].MeshFor(camera), skins[1].MeshFor(camera));
        // Read only after the second body has been bent; were both bent into one mesh, this would
        // be 5.
        Assert.Equal(0, first.Mesh.Vertices[0].Position.X, 3);
        Assert.Equal(5, second.Mesh.Vertices[0].Position.X, 3);

        skins[0].Bones[0].Position = new Vector3(2, 0, 0);
        // Within a picture the bent mesh is reused even though the bone has moved, so x stays 0
        // until BeginPicture lets it be bent again.
        Assert.Same(first.Mesh, skins[0].MeshFor(camera).Mesh);
        Assert.Equal(0, skins[0].MeshFor(camera).Mesh.Vertices[0].Position.X, 3);
        Graphics.BeginPicture();
        Assert.Equal(2, skins[0].MeshFor(camera).Mesh.Vertices[0].Position.X, 3);
    }

    [Fact]
    public void ABodyDrawnForTheFirstTimeTakesOverWhatAHiddenBodyOfItsMeshBentAndNoOther()
    {
        var builder = new MeshBuilder { Bones = BoneWeights.Only(0) };
        var mesh = builder.Triangle(builder.Add(new(0, 1, 0)), builder.Add(new(0, 2, 0)), builder.Add(new(1, 2, 0))).Build();
        mesh.BindPoses = [Matrix4x4.Identity];
        mesh.AddBlendShape("Taller", _ => Vectors.Up);
        // Equal in vertices, indices, weights and bind poses but a different Mesh object, so a
        // match by content instead of by identity would be caught.
        var other = new Mesh([.. mesh.Vertices], mesh.Indices) { Weights = mesh.Weights, BindPoses = mesh.BindPoses };
        var camera = new SceneObject("Camera").Add(new Camera());
        var (shown, hidden, back) = (Body("Shown", 0, mesh), Body("Hidden", 5, mesh), Body("Back", 10, mesh));
        Graphics.BeginPicture();
        var bent = new[] { shown, hidden, back }.Select(body => body.MeshFor(camera).Mesh).ToArray();
        hidden.SceneObject.SetActive(false);
        back.SceneObject.SetActive(false);
        // Hidden and shown again before anyone looks for a mesh to take, so this body must keep
        // its own.
        back.SceneObject.SetActive(true);

        // One of another mesh finds nothing to take; one of the same mesh takes what the hidden body bent, bent and shaped anew.
        var (stranger, newcomer) = (Body("Stranger", 15, other), Body("Newcomer", 20, mesh));
        Graphics.BeginPicture();
        // The stranger asks first, while the hidden body's mesh is still there to be taken.
        Assert.DoesNotContain(stranger.MeshFor(camera).Mesh, bent);
        Assert.Same(bent[1], newcomer.MeshFor(camera).Mesh);
        // Height 1 plus half of the shape gives 1.5, and x is the newcomer's 20, no longer the
        // hidden body's 5.
        Assert.Equal(new Vector3(20, 1.5f, 0), bent[1].Vertices[0].Position);
        Assert.Same(bent[0], shown.MeshFor(camera).Mesh);
        Assert.Same(bent[2], back.MeshFor(camera).Mesh);

        // Shown again, the hidden body bends a copy of its own.
        hidden.SceneObject.SetActive(true);
        Graphics.BeginPicture();
        var again = hidden.MeshFor(camera).Mesh;
        Assert.DoesNotContain(again, bent);
        Assert.Equal(new Vector3(5, 1.5f, 0), again.Vertices[0].Position);
        // The newcomer's mesh must be untouched by the hidden body's return, which shows that the
        // two no longer share one.
        Assert.Equal(new Vector3(20, 1.5f, 0), newcomer.MeshFor(camera).Mesh.Vertices[0].Position);
        Assert.Equal(new Vector3(0, 1, 0), mesh.Vertices[0].Position);

        SkinnedRenderer Body(string name, float x, Mesh of)
        {
            var bone = new SceneObject(name) { Transform = { Position = new Vector3(x, 0, 0) } }.Transform;
            var body = bone.SceneObject.Add(new SkinnedRenderer { Mesh = of, Bones = [bone], Material = Material.Lit() });
            body.SetBlendShapeWeight("Taller", 50);
            return body;
        }
    }

    [Fact]
    public void AGeneratedPictureHoldsEachPlacesColourClampedAndPremultiplied()
    {
        // Three by two, so that a row laid at the wrong place or the wrong width shows.
        using var texture = Texture.Generate(3, 2, (u, v) => new Color(u < 0.3f ? 0 : 2, v < 0.5f ? 1 : 0.5f, 0, v < 0.5f ? 1 : 0.5f));
        using var pixels = texture.Image.PeekPixels();

        // In the left column red is 0, and in the others it is 2, clamped to 1. In the bottom row
        // alpha is a half, stored as 128, which also halves the colours: red 1 becomes 128 and
        // green 0.5 becomes 64.
        byte[] top = [0, 255, 0, 255, 255, 255, 0, 255, 255, 255, 0, 255], bottom = [0, 64, 0, 128, 128, 64, 0, 128, 128, 64, 0, 128];
        Assert.Equal([.. top, .. bottom], pixels.GetPixelSpan().ToArray());
    }

    [Fact]
    public void EveryLivePictureThatAShownRendererWearsIsPreparedAndNoOther()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        Texture[] pictures = [.. Enumerable.Range(0, 5).Select(_ => Texture.Paint(4, 4, _ => { }))];
        var (first, second, hiddens) = (new Material(Shaders.Copy), new Material(Shaders.Copy), new Material(Shaders.Copy));
        (first.MainTexture, second.MainTexture) = (pictures[0], pictures[1]);
        second.SetTexture("_Texture2", pictures[2]);
        second.SetTexture("_Gone", pictures[3]);
        hiddens.MainTexture = pictures[4];
        new SceneObject("Shown").Show(mesh, first, second);
        var hidden = new SceneObject("Hidden");
        hidden.Show(mesh, hiddens);
        hidden.SetActive(false);
        // The material still refers to this picture, so preparing has to pass over it by itself.
        pictures[3].Dispose();

        var device = new PreparingDevice();
        Graphics.Device = device;
        try
        {
            Graphics.PrepareShown();
        }
        finally
        {
            Graphics.Device = null;
        }

        // Compared as sets, so neither the order nor a picture prepared twice matters.
        Assert.Equal(pictures[..3].ToHashSet(), device.Prepared.ToHashSet());
    }

    [Fact]
    public void WithADeviceTheOldSceneIsCollectedBeforeTheNextIsBuilt()
    {
        // Stays at -1 if the scene is never built, which makes the comparison below fail too.
        var collectionsAtBuild = -1;
        SceneLibrary.Register("next", () => collectionsAtBuild = GC.CollectionCount(GC.MaxGeneration));
        new SceneObject("old").Show(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material(Shaders.Copy));
        Graphics.Device = new PreparingDevice();
        try
        {
            // Taken right before the scene is opened, so a higher count inside the builder means a
            // full collection ran in between.
            var before = GC.CollectionCount(GC.MaxGeneration);
            GameLoop.OpenScene("next");

            Assert.True(collectionsAtBuild > before);
        }
        finally
        {
            Graphics.Device = null;
        }
    }

    static Camera BehindTheStumps()
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, 10) } }.Add(new Camera());
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }
}
