/*
 * Supplies fixed camera offsets, measured from the camera's target. The batting and bowling views
 * pair two of these vectors in a new CameraControllerOffset on every read or call, so a caller may
 * change the one it gets without altering the stock values.
 */
namespace Ostrevin.Game.Core.Cameras;

/// <summary>Where the camera stands and where it aims, both relative to its target's position.</summary>
public sealed class CameraControllerOffset
{
    public Vector3 lookOffset;
    public Vector3 targetOffset;
}

/// <summary>The match camera's stock positions.</summary>
public static class CameraZoomConfig
{
    public static readonly Vector3 battingOffset = new(0f, 5f, 8f);
    public static readonly Vector3 battingTargetOffset = new(0f, -2f, -20f);
    public static readonly Vector3 bowlingOffset = new(-5f, 3f, -10f);
    public static readonly Vector3 bowlingTargetOffset = new(0f, 3f, 0f);
    public static readonly Vector3 replayOffset = new(0f, 3f, -5f);
    public static readonly Vector3 umpireLookOffset = new(-4.5f, 2f, 4.5f);
    public static readonly Vector3 umpireTargetOffset = new(0f, 2f, 0f);

    public static CameraControllerOffset BattingView => new() { lookOffset = battingOffset, targetOffset = battingTargetOffset };

    /// <summary>
    /// Mirroring negates only the standing X, so -5 becomes 5; the aim has X = 0 and is the same
    /// from both sides.
    /// </summary>
    public static CameraControllerOffset BowlingView(bool isMirrored) =>
        new() { lookOffset = bowlingOffset with { X = isMirrored ? -bowlingOffset.X : bowlingOffset.X }, targetOffset = bowlingTargetOffset };
}
