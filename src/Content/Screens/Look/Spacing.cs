namespace Ostrevin.Content.Screens.Look;

/// <summary>Distances shared by every screen, in layout units.</summary>
public static class Spacing
{
    public const float Gap = 16;

    /// <summary>From a panel's edge to its contents.</summary>
    public const float Padding = 32;

    /// <summary>From the window's edge to anything.</summary>
    public const float Margin = 40;

    public const float ButtonHeight = 76;
    public const float CardHeader = 88;

    /// <summary>The strip along the bottom that the score bar and its tabs take during play.</summary>
    public const float ScoreBar = 156;
}
