/*
 * Turns a shot into meeting points in two passes: EnableFielding stores each fielder's angle to
 * the shot, then asks FielderTarget for a meeting for those inside the limit, and finally draws
 * the lines. It works from its arguments, which hide the fields of the same names. Angles and
 * contexts refer to fielders by index, so the list's order must hold between calls.
 */
namespace Ostrevin.Game.DevTools.Intercepts;

/// <summary>Picks the fielders who face a shot within an angle and marks, with red lines, where each would meet the ball.</summary>
public sealed class FieldingController : Component
{
    const float Pursuit = 2, LineSeconds = 10000;

    /// <summary>At most nine, as in a field.</summary>
    public required IReadOnlyList<SceneObject> fielders;

    public readonly float[] fieldingAngles = new float[9];

    [Range(0, 180)]
    public float fielderAngleLimit = 30;

    /// <summary>Grows with every call; nothing clears it.</summary>
    public readonly List<FieldingContext> activeFielders = [];

    public Vector3 shotDirection = new(0.5f, 0, 1);
    public Vector3 ballVelocity = new(1, 1, 2);
    public Vector3 ballPosition = World.BattingStumps;

    public void EnableFielding(Vector3 shotDirection, Vector3 ballVelocity, Vector3 ballPosition)
    {
        if (fielders.Count > fieldingAngles.Length)
        {
            throw new InvalidOperationException($"A field has at most {fieldingAngles.Length} fielders, not {fielders.Count}");
        }

        var flatShot = shotDirection with { Y = 0 };
        for (var i = 0; i < fielders.Count; i++)
        {
            // Nought when he looks straight back along the shot: for (0, 0, 1), a forward of (0,
            // 0, -1) gives 0, and (1, 0, 0) gives 90 in size, beyond the default limit.
            fieldingAngles[i] = Vectors.SignedAngle(flatShot, -fielders[i].Transform.Forward, Vectors.Up);
        }

        for (var i = 0; i < fielders.Count; i++)
        {
            if (MathF.Abs(fieldingAngles[i]) < fielderAngleLimit)
            {
                // Only the velocity is flattened, so the meeting keeps ballPosition's height; a
                // ball he cannot catch gives time 0 and ballPosition itself.
                var meeting = FielderTarget.FirstOrderIntercept(fielders[i].Transform.Position, Vector3.Zero, Pursuit, ballPosition, ballVelocity with { Y = 0 });
                activeFielders.Add(new FieldingContext(i, meeting, fielders[i]));
            }
        }

        VisualizeInterceptionPoints();
    }

    public void VisualizeInterceptionPoints()
    {
        foreach (var context in activeFielders)
        {
            // Drawn from where he stands now to the stored meeting.
            DebugLines.Draw(fielders[context.fieldingIndex].Transform.Position, context.inteception.position, Color.Red, LineSeconds);
        }
    }
}
