namespace Ostrevin.Engine.Scenes;

/// <summary>The 32 named layers that cameras and rays choose objects by. A mask has one bit per layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    static readonly List<string> names = ["Default"];

    /// <summary>Adds the names that are not layers yet.</summary>
    public static void Define(params string[] layerNames)
    {
        names.AddRange(layerNames.Except(names).ToArray());
        if (names.Count > 32)
        {
            throw new InvalidOperationException($"There is no room for the layer \"{names[32]}\"");
        }
    }

    public static int Named(string name) =>
        names.IndexOf(name) is >= 0 and var layer ? layer : throw new ArgumentException($"There is no layer \"{name}\"");

    public static string NameOf(int layer) => names[layer];

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            mask |= 1 << Named(name);
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
