namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>The 3D bag of the opening: a box whose lid is hinged along its back edge, and the sparkles that fly when it opens.</summary>
public static class BagModel
{
    public const string Layer = "Gift-Bag";

    static readonly Vector3 Body = new(1.6f, 1.0f, 1.2f);

    /// <summary>The subject stands at the showcase's origin; the camera looks from the front, towards +z.</summary>
    public static (GiftBagDisplayController Display, GiftBagLidAnimator Lid) Build(SceneObject subject)
    {
        var body = subject.AddChild("Bag body");
        var bodyRenderer = body.Show(new MeshBuilder().Box(new Vector3(0, Body.Y / 2, 0), Body).Build("Bag body"), Material.Lit(gloss: 0.3f));

        // At rest the lid stands upright from its hinge; turned back by 90 degrees it lies over the box.
        var hinge = subject.AddChild("Lid hinge", new Vector3(0, Body.Y, Body.Z / 2));
        var lid = hinge.AddChild("Lid");
        lid.Show(new MeshBuilder().Box(new Vector3(0, Body.Z / 2 + 0.05f, 0), new Vector3(Body.X + 0.1f, Body.Z + 0.1f, 0.12f)).Build("Bag lid"),
            Material.Lit(gloss: 0.3f));

        var sparkles = subject.AddChild("Sparkles", new Vector3(0, Body.Y, 0)).Add(new ParticleEmitter
        {
            Material = Material.Unlit(texture: Textures.SoftSpot, blending: Blending.Alpha),
            Burst = 140,
            Spread = 35,
            Speed = (2, 4),
            Lifetime = (0.7f, 1.3f),
            Size = (0.08f, 0.18f),
            Gravity = 4,
            Drag = 0.8f,
            Colors = [Palette.Gold, Color.White, Color.Hex(0xFFE58A)],
        });
        var lidAnimator = hinge.Add(new GiftBagLidAnimator { lid = hinge.Transform, particles = [sparkles] });
        var display = subject.Add(new GiftBagDisplayController
        {
            bagPartDisplays = [Part(bodyRenderer.SceneObject, side: true), Part(lid, side: false)],
        });
        return (display, lidAnimator);
    }

    static BagPartDisplay Part(SceneObject part, bool side) => part.Add(new BagPartDisplay
    {
        bagTypeTextures = [.. Enum.GetValues<GiftBagType>().Select(type => new BagTypeTexture(type, Skin(type, side)))],
    });

    /// <summary>The kind's colour, darker towards the edges, with a red ribbon down the middle.</summary>
    static Texture Skin(GiftBagType type, bool side)
    {
        var colour = BagArt.Colours[type];
        var ribbon = Color.Hex(0xE8283C);
        return Texture.Generate(64, 64, (u, v) =>
        {
            if (MathF.Abs(u - 0.5f) < 0.08f || (!side && MathF.Abs(v - 0.5f) < 0.08f))
            {
                return ribbon;
            }

            var edge = MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) * 2;
            var shade = 1.05f - 0.3f * edge * edge;
            return new Color(colour.R * shade, colour.G * shade, colour.B * shade);
        });
    }
}
