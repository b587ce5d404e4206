namespace Ostrevin.Game.Play.BattingControls;

/// <summary>Aims the stroke. It keeps its direction when let go, so that one pointer can aim first and press afterwards.</summary>
public sealed class ShotDirectionJoystickController : Component
{
    public const float joystickMaximumRadius = 200f;

    const int WidestDefaultAim = 120;

    /// <summary>Straight back down the pitch.</summary>
    static readonly Vector2 backHeading = Vector2.UnitY;

    public required PointerArea area;
    public required Box joystickHandle, shotDirectionIndicator;

    Vector2 lastInputPoint = backHeading;

    public Vector2 GetShotDirection() => lastInputPoint.Normalized();

    public void OnResetScene(bool isInverted)
    {
        ProcessInputPosition(backHeading.RotateAroundPivot(Vector2.Zero, (isInverted ? 180f : 0f) + Rng.Range(-WidestDefaultAim, WidestDefaultAim)));
        Release();
    }

    public void ProcessInputPosition(Vector2 point)
    {
        // The very centre points nowhere, and a stroke to nowhere would leave the ball hanging on the bat.
        if (point.Normalized() == Vector2.Zero)
        {
            return;
        }

        lastInputPoint = point;
        joystickHandle.Position = point.ClampLength(joystickMaximumRadius);
        shotDirectionIndicator.Rotation = Vectors.SignedAngle(backHeading, point);
    }

    protected override void OnCreate()
    {
        area.onDown += Aim;
        area.onDrag += Aim;
        area.onUp += _ => Release();
    }

    void Aim(PointerEvent pointer) => ProcessInputPosition(area.Box.ToLocal(pointer.Position));

    void Release() => joystickHandle.Position = Vector2.Zero;
}
