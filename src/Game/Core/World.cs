namespace Ostrevin.Game.Core;

/// <summary>
/// Where things are, in world units. The batting stumps are the origin, the bowler is towards -z,
/// and a right-hander's leg side is +x.
/// </summary>
public static class World
{
    public const float UnitsPerMetre = 2.22f;
    public const float PlayerHeight = 4f;

    public static readonly Vector3 Gravity = Vectors.Down * BodySimulation.Gravity;

    public const float PitchWidth = 6.8f;
    public const float PitchNearZ = 3f;
    public const float PitchFarZ = -48f;

    public const float StumpHeight = 1.58f;
    public const float StumpSpacing = 0.21f;
    public const float StumpRadius = 0.04f;

    /// <summary>The boundary for which the pieces common to all stadiums are laid out.</summary>
    public const float ReferenceBoundary = 184f;

    public const float HuddleRadius = 3f;
    public const float OffWideMarkerX = -2f;
    public const float LegWideMarkerX = 1.1f;
    public const float WideHeight = 4f;

    public static readonly Vector3 BattingStumps = Vector3.Zero;
    public static readonly Vector3 BowlingStumps = new(0f, 0f, -44.66f);
    public static readonly Vector3 BattingCrease = new(0f, 0f, -2.71f);
    public static readonly Vector3 BowlingCrease = new(0f, 0f, -41.95f);
    public static readonly Vector3 GroundCentre = new(0f, 0f, -22.33f);
    public static readonly Vector3 Huddle = new(-15f, 0f, -20f);

    public static readonly Vector3 StrikerStance = new(0.9f, 0f, -2f);
    public static readonly Vector3 NonStriker = new(3f, 0f, -42.5f);
    public static readonly Vector3 FastBowlersMark = new(-1.5f, 0f, -74f);
    public static readonly Vector3 KeeperStandingUp = new(-0.6f, 0f, 1.8f);
    public static readonly Vector3 MainUmpire = new(0f, 0f, -50f);
    public static readonly Vector3 LegUmpire = new(45f, 0f, -2.7f);
    public static readonly Vector3 BroadcastCamera = new(0f, 30f, -170f);
}
