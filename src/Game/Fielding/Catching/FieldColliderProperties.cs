namespace Ostrevin.Game.Fielding.Catching;

/// <summary>One box of the space within a fielder's reach, and the catch that he makes for a ball that enters it.</summary>
public sealed class FieldColliderProperties : Component
{
    /// <summary>A key of <see cref="FieldingConfig.catchAnimations"/>; negative on his left.</summary>
    public required int index;

    /// <summary>Of several boxes on the ball's path, the one with the lowest priority is used.</summary>
    public required int catchPriority;

    /// <summary>Where the unmirrored clip has the hand, over the ground, for a ball at the inner and at the outer edge of the box.</summary>
    public required (Vector3 Inner, Vector3 Outer) reach;

    /// <summary>The frame of the clip at which the hand meets the ball in every box that the fielders have.</summary>
    public const int StandardImpactFrame = 30;

    public int impactFrame = StandardImpactFrame;

    public PlayerHandType playerHandType => index < 0 ? PlayerHandType.Left : PlayerHandType.Right;

    /// <summary>A dive goes headlong at the ball; for any other catch he squares up to it.</summary>
    public bool IsDive => Math.Abs(index) > 5;

    /// <param name="x">The clip's blend value: 0.5 at the inner edge, -0.5 at the outer.</param>
    public Vector3 HandOffset(float x) => Vectors.Lerp(reach.Inner, reach.Outer, 0.5f - x) * new Vector3(Math.Sign(index), 1, 1);
}
