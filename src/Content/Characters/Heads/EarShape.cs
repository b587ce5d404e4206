using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>The right ear: rings from its hollow, over the rim, to where it joins the head.</summary>
public static class EarShape
{
    public static readonly Vector3 Root = new(0.168f, 3.7f, 0.005f);

    // Size as a share of the rim's; how far it stands out.
    static readonly Sections Rings = new([0, 0.1f], [0.55f, 0.45f], [0.82f, 1], [1, 0.8f], [0.7f, -0.5f]);

    public static void AddTo(Sculpt body, bool near) =>
        body.Surface(Sculpt.Steps(360, 0, near ? 10 : 5), near ? Rings.All : [0, 3, 4], (angle, ring) =>
    {
        float size = Rings[ring, 0], up = size * Cos(angle), forward = size * Sin(angle) * (1 + 0.22f * Cos(angle));
        var standOff = 0.006f + Rings[ring, 1] * (0.02f - 0.014f * forward + 0.005f * up);
        return new(
            Root + new Vector3(standOff, 0.06f * up, 0.034f * forward - 0.012f * up - 0.024f),
            KitLayout.Uv(KitLayout.Ear, 0.5f, ring / Rings.Last),
            Weighting.On(HumanBone.Head));
    });
}
