namespace Ostrevin.Content.Motion.Fielding;

/// <summary>One of the six panes in front of the keeper that between them cover all he can take.</summary>
/// <param name="Column">-1 on his left, 1 on his right.</param>
public sealed record KeeperZone(string Name, int Column, float Bottom, float Top)
{
    const float Width = 2;
    const float Ahead = 0.75f;

    public static readonly IReadOnlyList<KeeperZone> All =
    [
        new("low-left", -1, -0.2f, 2), new("low", 0, -0.2f, 2), new("low-right", 1, -0.2f, 2),
        new("high-left", -1, 2, 6), new("high", 0, 2, 6), new("high-right", 1, 2, 6),
    ];

    public Vector3 Centre => new(Column * Width, (Bottom + Top) / 2, Ahead);

    public Vector3 Size => new(Width, Top - Bottom, 0.05f);

    public Vector3 Gloves => new(Column * 1.1f, 0, Ahead);

    /// <summary>The heights, from its middle, at which takes are posed.</summary>
    public float[] Rows => Top > 2 ? [-2, -0.8f, 0.4f, 2] : [-0.8f, 0.1f, 1.1f];
}
