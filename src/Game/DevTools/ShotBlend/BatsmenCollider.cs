namespace Ostrevin.Game.DevTools.ShotBlend;

/// <summary>
/// One shot zone of a batting collider: the two edges of its arc, the fielders filed into it, the strokes it plays. A body that
/// touches it once passes through it after.
/// </summary>
public sealed class BatsmenCollider : Component, IDrawsGizmos
{
    const float ArrowLength = 10;

    public Vector3 startRange, endRange;

    /// <summary>In ascending angle.</summary>
    public readonly List<ShotTargetFielder> fielders = [];

    public required ShotAnimationDetail attackingShot, defensiveShot;
    public ShotRatio? originalLine, finalLine;
    public ShotType selectedShotType;

    RigidBody? body;

    protected override void OnCreate()
    {
        body = SceneObject.Find<RigidBody>();
        body?.onContact += Touched;
    }

    protected override void OnDestroy() => body?.onContact -= Touched;

    public ShotAnimationDetail GetSelectedShot() => selectedShotType is ShotType.Drive or ShotType.Loft ? attackingShot : defensiveShot;

    public void AddShotRatio(bool isFinalLine, ShotRatio ratio)
    {
        if (isFinalLine)
        {
            finalLine = ratio;
        }
        else
        {
            originalLine = ratio;
        }
    }

    public ShotRatio? GetOriginalRatio() => originalLine;

    public ShotRatio? GetFinalRatio() => finalLine;

    public void DrawGizmos()
    {
        var from = Transform.Position;
        DebugExtenstions.ForGizmo(from, startRange * ArrowLength, Color.Green);
        DebugExtenstions.ForGizmo(from, endRange * ArrowLength, Color.Blue);
        DebugExtenstions.ForGizmo(from, (startRange + endRange) / 2 * ArrowLength, Color.Yellow);
    }

    void Touched(RigidBody? other)
    {
        if (other is not null)
        {
            BodySimulation.Ignore(body!, other);
        }
    }
}
