namespace Ostrevin.Game.Play.Flight;

/// <summary>A body that drag pulls towards a limit velocity: the terminal fall, shifted by the wind.</summary>
public class Projectile3D(float k, Vector3 vInfinity)
{
    /// <summary>The drag constant, per second.</summary>
    public readonly float k = k;
    public readonly Vector3 vInfinity = vInfinity;

    public static Projectile3D Create(Vector3 gravity, Vector3 wind, float terminalSpeed)
    {
        var pull = gravity.Length();
        return new Projectile3D(pull * 0.5f / terminalSpeed, gravity * (terminalSpeed / pull) + wind);
    }

    public Vector3 GetInitialVelocityGivenRelativeTargetAndTime(Vector3 relativeTarget, float time) =>
        relativeTarget / time + k * (relativeTarget - vInfinity * time);
}
