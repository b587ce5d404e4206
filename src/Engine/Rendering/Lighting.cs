namespace Ostrevin.Engine.Rendering;

/// <summary>One sun, the light of the sky and of the ground, and haze. The lights are linear: together about 1 on a sunlit face.</summary>
public sealed record Lighting
{
    /// <summary>
    /// Even, neutral light from above the left shoulder of a camera that looks along -z. Used where a scene has no other.
    /// </summary>
    public static Lighting Studio { get; } = new();

    public Vector3 ToSun { get; init; } = new(0.45f, 0.7f, 0.55f);

    public Vector3 Sun { get; init; } = new(0.78f, 0.74f, 0.68f);

    public Vector3 Sky { get; init; } = new(0.36f, 0.40f, 0.47f);

    public Vector3 Ground { get; init; } = new(0.20f, 0.19f, 0.17f);

    /// <summary>How dark the sun's shadows are on the level ground at height 0; none at 0.</summary>
    public float ShadowStrength { get; init; }

    public Color Haze { get; init; } = Color.White;

    /// <summary>The share of a surface's colour that is lost to haze in one unit of distance.</summary>
    public float HazeDensity { get; init; }
}

/// <summary>Lights the scene while it is enabled; of several, the last enabled.</summary>
public sealed class SceneLight : Component
{
    static readonly List<SceneLight> Shining = [];

    public required Lighting Lighting { get; set; }

    public static Lighting Current => Shining.Count > 0 ? Shining[^1].Lighting : Lighting.Studio;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
