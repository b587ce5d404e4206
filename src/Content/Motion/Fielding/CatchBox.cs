namespace Ostrevin.Content.Motion.Fielding;

/// <summary>One box on the right of the wall that a fielder can cover, and where the catch made in it has his hand.</summary>
/// <param name="Across">From his middle, outwards.</param>
/// <param name="Depth">From behind him to in front. The high boxes are deep, since a skier drops into them while he is still running.</param>
public sealed record CatchBox(
    int Index,
    int Priority,
    (float From, float To) Across,
    (float From, float To) Height,
    (float From, float To) Depth,
    (Vector3 Inner, Vector3 Outer) Reach)
{
    const float Top = 5.4f;
    const float EyeLevel = 3.8f;
    const float BelowGround = -0.2f;

    static readonly (float, float) Shallow = (0, 1);
    static readonly (float, float) Deep = (-3, 4);
    static readonly (Vector3, Vector3) Near = (new(0, 0, 0.9f), new(0.8f, 0, 0.9f));
    static readonly (Vector3, Vector3) Wide = (new(1, 0, 0.8f), new(1.9f, 0, 0.7f));
    static readonly (Vector3, Vector3) FullLength = (FielderCatchAnimator.DiveReach, FielderCatchAnimator.DiveReach);

    public static readonly IReadOnlyList<CatchBox> All =
    [
        new(1, Priority: 1, (0, 1.5f), (BelowGround, 2), Shallow, Near),
        new(2, Priority: 0, (0, 1.5f), (2, EyeLevel), Deep, Near),
        new(4, Priority: 2, (1.5f, 4), (BelowGround, 2.5f), Shallow, Wide),
        new(5, Priority: 2, (1.5f, 4), (2.5f, EyeLevel), Deep, Wide),
        new(6, Priority: 3, (4, FieldingConfig.fielderColliderWidth), (BelowGround, Top), Shallow, FullLength),

        // He leaps only for a ball that will not come down to him.
        new(2, Priority: 4, (0, 1.5f), (EyeLevel, Top), Deep, Near),
        new(5, Priority: 5, (1.5f, 4), (EyeLevel, Top), Deep, Wide),
    ];

    /// <summary>A bowler still carried down the pitch by his follow-through takes only what comes at him.</summary>
    public static readonly IReadOnlyList<CatchBox> InFollowThrough = [.. All.Take(2)];

    public bool IsDive => Index == 6;
}
