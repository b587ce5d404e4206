namespace Ostrevin.Game.DevTools.ShotBlend;

/// <summary>Files fielders into its shot zone by their signed angle from the zone's direction, those within the limit only.</summary>
public sealed class FielderAssigner : Component
{
    public BatsmenCollider batsmenCollider = null!;

    /// <summary>The zone's unit direction, between its edges.</summary>
    public Vector3 shotDirection;

    /// <summary>Degrees.</summary>
    public float angleLimit = 45;

    protected override void OnCreate() => batsmenCollider = SceneObject.Get<BatsmenCollider>();

    public void CheckAndAssignFielder(Transform fielder)
    {
        shotDirection = Vector3.Normalize(batsmenCollider.startRange + batsmenCollider.endRange);
        var towards = Vector3.Normalize(fielder.Position - Transform.Position);
        var angle = Vectors.Angle(towards, shotDirection);
        if (angle >= angleLimit)
        {
            return;
        }

        var signed = AngleDir(shotDirection, towards, Vectors.Up) > 0 ? -angle : angle;
        var list = batsmenCollider.fielders;
        var at = list.FindIndex(filed => filed.angle > signed);
        list.Insert(at < 0 ? list.Count : at, new ShotTargetFielder(signed, fielder.SceneObject));
    }

    /// <summary>Which side of <paramref name="fwd"/> the direction lies, about <paramref name="up"/>: 1, −1, or 0 in line.</summary>
    public static float AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) => Math.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));
}
