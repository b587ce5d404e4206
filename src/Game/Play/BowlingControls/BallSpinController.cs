/*
 * Turns a circular drag into a spin rate and a ball type. A press starts a fresh measurement, each
 * drag event adds the signed angle turned since the last, and release converts the total and the
 * elapsed time. After that the ball image keeps spinning by itself until OnResetScene.
 */
namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>The spinner's ball: he flicks it round, counter-clockwise for leg spin, and the faster the more it turns.</summary>
public sealed class BallSpinController : Component
{
    const float rpmMultiplier = 15f, ShownDegreesPerRpm = 0.4f;

    public required PointerArea area;
    public required Box ballImage;
    public required Label selectedBallType;
    public required Picture spinStrengthMeter;
    public event Action? onBallSelection;

    Vector2 lastDirection;
    double dragStartTime;
    float dragAngleDisplacement;
    bool isSpinSelected;

    public float rpm { get; private set; }
    public BallType ballType { get; private set; } = BallType.OffSpin;

    public void OnResetScene() => isSpinSelected = false;

    protected override void OnCreate()
    {
        area.onBeginDrag += pointer => (dragStartTime, dragAngleDisplacement, lastDirection) = (Time.PreciseNow, 0f, area.Box.ToLocal(pointer.PressPosition));
        area.onDrag += Turn;
        area.onEndDrag += _ => Release();
    }

    protected override void OnFrame()
    {
        if (isSpinSelected)
        {
            ballImage.Rotation += Maths.Sign(dragAngleDisplacement) * rpm * ShownDegreesPerRpm * Time.Delta;
        }
    }

    void Turn(PointerEvent pointer)
    {
        var direction = area.Box.ToLocal(pointer.Position);
        // Summing small signed steps lets the total pass a full circle, and turning back subtracts
        // from it.
        var angle = Vectors.SignedAngle(lastDirection, direction);
        dragAngleDisplacement += angle;
        ballImage.Rotation += angle;
        lastDirection = direction;
    }

    void Release()
    {
        // Half a turn in 0.5 s is 60 turns a minute, so 900 rpm before the cap. The floor on the
        // elapsed time prevents a division by zero.
        var turnsPerMinute = MathF.Abs(dragAngleDisplacement) / 360f * 60f / MathF.Max((float)(Time.PreciseNow - dragStartTime), Time.PhysicsStep);
        rpm = MathF.Min(BowlingConfig.maxBallSpinRPM, turnsPerMinute * rpmMultiplier);
        // A total of exactly zero counts as off spin.
        ballType = dragAngleDisplacement > 0f ? BallType.LegSpin : BallType.OffSpin;
        isSpinSelected = true;
        selectedBallType.Text = ballType.ToString().ToUpperInvariant();
        spinStrengthMeter.Fill = rpm / BowlingConfig.maxBallSpinRPM;
        // Raised last, so that listeners read the new rpm and ballType.
        onBallSelection?.Invoke();
    }
}
