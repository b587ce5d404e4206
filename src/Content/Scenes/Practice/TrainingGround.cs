namespace Ostrevin.Content.Scenes.Practice;

/// <summary>The quiet ground on which the net stands: an outfield, a sight screen and a belt of trees.</summary>
public static class TrainingGround
{
    const float Boundary = 110f, HedgeHeight = 9f;
    const int Trees = 110;

    public static void Build()
    {
        Pitch.Build();
        Surroundings.AddSky();
        var ground = new SceneObject("Training ground") { Layer = Layers.Named("Stadium"), Transform = { Position = World.GroundCentre } };
        Outfield.AddTo(ground, Boundary);
        GameSettings.boundryDistance = Boundary;

        // Its own source, so that the trees stand in the same places every time.
        var random = new Random(5);
        var mesh = new MeshBuilder();
        for (int i = 0; i < Trees; i++)
            AddTree(mesh, MeshShapes.Around((i + random.NextSingle() * 0.6f) / Trees) * (Boundary + 22f + i % 2 * 10f), random);
        mesh.Tint(Color.Hex(0x1F4726)).Surface(48, 1, (u, v) => MeshShapes.Around(u) * (Boundary + 40f) + Vectors.Up * HedgeHeight * (1f - v));
        mesh.Tint(Color.Hex(0x15171C)).Box(new Vector3(0f, 6f, -Boundary - 10f), new Vector3(26f, 12f, 1f));
        var foliage = Material.Matte();
        foliage.TwoSided = true;
        ground.AddChild("Trees").Show(mesh.Build("Trees"), foliage);
    }

    static void AddTree(MeshBuilder mesh, Vector3 foot, Random random)
    {
        float height = float.Lerp(15f, 26f, random.NextSingle());
        var leaves = Color.Lerp(Color.Hex(0x24552A), Color.Hex(0x4F8536), random.NextSingle());
        mesh.Tint(Color.Hex(0x4A3827)).Cylinder(foot, foot + Vectors.Up * height * 0.4f, 0.6f, sides: 5);
        mesh.Tint(leaves * 1.1f).Sphere(foot + Vectors.Up * height * 0.72f, height * 0.26f, sides: 8);
        float turn = random.NextSingle();
        for (int bough = 0; bough < 3; bough++)
        {
            var centre = foot + MeshShapes.Around(turn + bough / 3f) * height * 0.18f + Vectors.Up * height * (0.36f + 0.07f * bough);
            mesh.Tint(leaves).Sphere(centre, height * 0.24f, sides: 7);
        }
    }
}
