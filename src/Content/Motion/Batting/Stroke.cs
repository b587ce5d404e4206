namespace Ostrevin.Content.Motion.Batting;

/// <summary>
/// One stroke of a right-hander, in the world: where it meets the ball and where it sends it. Both its collider and its clip are made
/// from this. The bat hangs from the pivot at the rest angle (degrees from straight down, negative towards the off side), and meets
/// balls between the two reaches and within the two angles either side of that. Directions: 0 straight, 90 square leg, -90 point.
/// </summary>
/// <param name="ReleaseFrame">When the follow-through is over and he starts to relax.</param>
public sealed record Stroke(
    string Name,
    int Frames,
    int ReleaseFrame,
    bool IsFrontFoot,
    Vector3 Pivot,
    float RestAngle,
    float NearReach,
    float FarReach,
    float MinAngle,
    float MaxAngle,
    float StartDirection,
    float EndDirection,
    bool IsDefensive = false)
{
    /// <summary>The same for all strokes, so that a press connects from 1 s to a quarter of a second before the ball arrives.</summary>
    public const int ContactFrame = 30;

    public float Seconds => Clip.Frame(Frames);

    /// <summary>Normalised.</summary>
    public float ContactTime => (float)ContactFrame / Frames;

    /// <summary>The way from handle to toe at contact.</summary>
    public Vector3 Along => Rotations.AngleAxis(RestAngle, Vectors.Forward).Rotate(Vectors.Down);

    public Vector3 Top => Pivot + (Along * NearReach);

    public Vector3 Toe => Pivot + (Along * FarReach);
}
