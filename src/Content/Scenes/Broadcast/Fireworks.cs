/*
 * Lights up the boundary with rows of particle emitters and a group of light cones, all under one
 * launch site whose transform goes to the controller, so moving the site carries the whole
 * display. Build lists the fountains before the shells and gives them one spark material, while
 * LightCones makes the beams from one shared mesh. Row spaces all three groups evenly about the
 * site's centre.
 */
namespace Ostrevin.Content.Scenes.Broadcast;

/// <summary>The boundary's pyrotechnics: a row of fountains behind the rope, shells above them and sweeping beams.</summary>
public static class Fireworks
{
    const int Fountains = 6;
    const int Shells = 7;
    const int Beams = 4;
    const float BeamLength = 90;

    static readonly Color[] ShellColours = [Color.Hex(0xFF4F6B), Color.Hex(0xFFD23C), Color.Hex(0x45D6FF), Color.Hex(0xB877FF)];

    public static FireworksController Build()
    {
        var rig = new SceneObject("Fireworks") { Transform = { Position = World.GroundCentre } };
        var site = rig.AddChild("Launch site");
        var spark = Material.Unlit(texture: Textures.SoftSpot, blending: Blending.Alpha);
        return rig.Add(new FireworksController
        {
            launchSite = site.Transform,
            fireworks = [.. Row(Fountains, 11).Select(x => Fountain(site, x, spark)), .. Row(Shells, 12).Select((x, i) => Shell(site, x, i, spark))],
            lightConeAnimationController = LightCones(site),
        });
    }

    /// <summary>
    /// Offsets are centred on zero: six at 11 apart run from -27.5 to 27.5. Dividing by 2f keeps
    /// the half; whole-number division would push a row with an even count off centre.
    /// </summary>
    static IEnumerable<float> Row(int count, float spacing) => Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);

    static ParticleEmitter Fountain(SceneObject site, float x, Material spark) => site.AddChild("Fountain", new(x, 0, 0)).Add(new ParticleEmitter
    {
        Material = spark,
        Rate = 110,
        Duration = 2.6f,
        Spread = 6,
        Speed = (20, 34),
        Lifetime = (0.9f, 1.4f),
        Size = (0.7f, 1.3f),
        Streak = 0.09f,
        Drag = 0.5f,
        Colors = [Color.Hex(0xFFB52E), Color.Hex(0xFFE58A), Color.White],
    });

    /// <summary>
    /// The remainders scatter the shells without randomness, worked from left to right: index 1
    /// gives 5 % 3 * 7 = 14, so a height of 36, and 3 % 7 * 0.27 = 0.81, so a delay of 0.96. Seven
    /// shells get seven different delays because 3 and 7 share no factor; with six or nine, some
    /// would burst together.
    /// </summary>
    static ParticleEmitter Shell(SceneObject site, float x, int index, Material spark) =>
        site.AddChild("Shell", new(x, 22 + index * 5 % 3 * 7, 0)).Add(new ParticleEmitter
        {
            Material = spark,
            Delay = 0.15f + index * 3 % Shells * 0.27f,
            Burst = 90,
            Spread = 180,
            Speed = (20, 24),
            Lifetime = (1.1f, 1.5f),
            Size = (1, 1.5f),
            Streak = 0.12f,
            Gravity = 4,
            Drag = 1.8f,
            Colors = [ShellColours[index % ShellColours.Length], ShellColours[index % ShellColours.Length], Color.White],
        });

    static LightConeAnimationController LightCones(SceneObject site)
    {
        var group = site.AddChild("Light cones");
        // The cones stay dark until other code switches the group on.
        group.SetActive(false);

        // A beam lies along -z, which the controller's default rotation turns to the sky.
        var builder = new MeshBuilder();
        var beam = builder.Surface(12, 3, (around, along) =>
        {
            // Fades from 0.2 at the foot through 0.05 halfway to nothing at the far end, so the
            // beam has no hard rim.
            builder.Color = Color.White.WithAlpha(0.2f * (1 - along) * (1 - along));
            var (sin, cos) = float.SinCosPi(2 * around);
            var radius = 0.4f + 6 * along;
            return new Vector3(sin * radius, cos * radius, -along * BeamLength);
        }).Build("Beam");
        var light = Material.Unlit(Color.Hex(0xDDF1FF), blending: Blending.Additive);
        light.TwoSided = true;

        return group.Add(new LightConeAnimationController
        {
            cones = [.. Row(Beams, 22).Select(Cone)],
        });

        LightConeAnimationAttribute Cone(float x) =>
            group.AddChild("Light cone", new(x, 0, -2)).Show(beam, light).SceneObject.Add(new LightConeAnimationAttribute());
    }
}
