using Ostrevin.Game.DevTools.BallLab;

namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>
/// Aims the striker's stroke by where the target sits on the panel (Space plays it), and the bat trigger by the dial (C): a
/// target at the panel's edge gives a blend of ±1.
/// </summary>
public sealed class ShotVisualizer : Component
{
    public const string ShotX = "ShotX", ShotY = "ShotY", PlayShot = "PlayShot";

    public required Animator batsmen;
    public required Transform target;
    public required BoxCollider shotPanel;
    public required Transform ShotSelection;
    public required batControl batControl;

    /// <summary>The launch before the dial turns it, in world units a second.</summary>
    public Vector3 shotDirection;

    protected override void OnPhysicsStep()
    {
        if (Input.WasPressedThisStep(Key.Space))
        {
            var (x, y) = Blend(shotPanel.WorldSize, shotPanel.Transform.Position - target.Position);
            batsmen.SetFloat(ShotY, y);
            batsmen.SetFloat(ShotX, x);
            batsmen.SetTrigger(PlayShot);
        }

        if (Input.WasPressedThisStep(Key.C))
        {
            startShot();
        }
    }

    public void startShot() => batControl.shotDirection = Aimed(shotDirection, ShotSelection.Rotation.ToEuler().Z);

    public void resetGame() => SceneLibrary.Load(SceneLibrary.CurrentName);

    /// <param name="offset">The panel's centre less the target.</param>
    public static (float X, float Y) Blend(Vector3 size, Vector3 offset) => (2 / size.Z * offset.Z, -(2 / size.Y) * offset.Y);

    /// <summary>The launch turned about the vertical by the dial's angle taken the other way round.</summary>
    public static Vector3 Aimed(Vector3 shotDirection, float dialDegrees) => Rotations.Yaw(360 - dialDegrees).Rotate(shotDirection);
}
