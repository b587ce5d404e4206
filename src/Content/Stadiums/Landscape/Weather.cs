/*
 * Holds the ready-made weathers, each pairing sky colours with a light for the field. The presets
 * go through Of, which turns hex numbers into colours and sets the light's haze to the horizon
 * colour, so that distant things fade into the sky behind them. They start from one of two base
 * lights and change only what differs; those lit by lamps then switch on IsFloodlit, which is
 * otherwise false.
 */
namespace Ostrevin.Content.Stadiums.Landscape;

/// <summary>A time of day: the sky, and the light on the field, which after dark is that of the towers.</summary>
/// <param name="Cover">The share of the sky under cloud.</param>
/// <param name="Outside">Multiplies the colour of everything beyond the reach of the floodlights.</param>
public sealed record Weather(Color Zenith, Color Horizon, Color CloudTop, Color CloudBase, float Cover, Color Outside, Lighting Light)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both base lights must stay above the presets,
    /// which would otherwise copy a value not yet set. Haze is left out because Of fills it in.
    /// </summary>
    static readonly Lighting Daylight = new()
    {
        ToSun = new(0.55f, 0.77f, 0.28f),
        Sun = new(0.86f, 0.8f, 0.68f),
        Sky = new(0.36f, 0.41f, 0.5f),
        Ground = new(0.25f, 0.27f, 0.21f),
        HazeDensity = 0.0004f,
        ShadowStrength = 0.4f,
    };

    static readonly Lighting Floodlight = new()
    {
        ToSun = new(0.42f, 0.85f, 0.25f),
        Sun = new(0.6f, 0.62f, 0.62f),
        Sky = new(0.44f, 0.46f, 0.52f),
        Ground = new(0.2f, 0.23f, 0.22f),
        HazeDensity = 0.0006f,
        ShadowStrength = 0.27f,
    };

    public static Weather Noon { get; } = Of(0x2C6FD0, 0xBFDAF0, 0xFFFFFF, 0xB4C4DA, 0.42f, 0xFFFFFF, Daylight);

    public static Weather Morning { get; } =
        Of(0x3D86DA, 0xD6E7F2, 0xFFFDF6, 0xC3CFE0, 0.33f, 0xFFFFFF, Daylight with { ToSun = new(-0.6f, 0.72f, 0.3f) });

    public static Weather Hazy { get; } =
        Of(0x7BA3CC, 0xEADFC8, 0xFBF3E4, 0xD5CCC2, 0.25f, 0xFFF6E8, Daylight with { Sun = new(0.8f, 0.71f, 0.55f), HazeDensity = 0.0008f });

    /// <summary>
    /// The sky shader shows cloud where the texture's red exceeds 0.72 - 0.46 * Cover. That is 0.39
    /// here against 0.61 for Hazy, so far more of the sky is covered.
    /// </summary>
    public static Weather Overcast { get; } =
        Of(0x7690B0, 0xCDD5DC, 0xE9ECF0, 0x8792A3, 0.72f, 0xF0F2F5,
            Daylight with { Sun = new(0.42f, 0.42f, 0.4f), Sky = new(0.56f, 0.59f, 0.65f), ShadowStrength = 0.16f });

    public static Weather Golden { get; } =
        Of(0x4680C8, 0xF6DDB0, 0xFFF0D2, 0xC4AFAE, 0.36f, 0xFFF0DC,
            Daylight with { ToSun = new(0.75f, 0.58f, 0.25f), Sun = new(1.15f, 0.92f, 0.6f) });

    /// <summary>
    /// Built on Floodlight, but with a low, warm sun of its own.
    /// </summary>
    public static Weather Sunset { get; } = Of(
        0x3B4A8E, 0xF7A868, 0xFFC08A, 0x7C5878, 0.45f, 0xB08C88,
        Floodlight with { ToSun = new(-0.7f, 0.62f, 0.2f), Sun = new(0.95f, 0.72f, 0.48f), HazeDensity = 0.0004f }) with
    {
        IsFloodlit =
            true
    };

    public static Weather Dusk { get; } =
        Of(0x141F52, 0x8B6A98, 0xD98C8A, 0x35356A, 0.38f, 0x585C88, Floodlight with { HazeDensity = 0.0004f }) with { IsFloodlit = true };

    public static Weather Night { get; } =
        Of(0x050917, 0x1E2C52, 0x2C3860, 0x0E1530, 0.35f, 0x343C5C, Floodlight) with { IsFloodlit = true };

    /// <summary>Whether lamps and windows are lit.</summary>
    public bool IsFloodlit { get; init; }

    /// <summary>
    /// The haze given in the light is overwritten here, so a preset can't choose a haze that
    /// differs from its horizon.
    /// </summary>
    static Weather Of(uint zenith, uint horizon, uint cloudTop, uint cloudBase, float cover, uint outside, Lighting light) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(cloudTop), Color.Hex(cloudBase), cover, Color.Hex(outside),
            light with { Haze = Color.Hex(horizon) });
}
