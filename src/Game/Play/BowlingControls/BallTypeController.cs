namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>A sector of the dial, in degrees counter-clockwise from straight up.</summary>
public sealed record BallTypeOption(float startAngle, float endAngle, BallType ballType, string displayName)
{
    public static readonly BallTypeOption[] Defaults =
    [
        new(-45f, 45f, BallType.Straight, "Straight"),
        new(45f, 90f, BallType.OutSwing, "Out Swing"),
        new(-90f, -45f, BallType.InSwing, "In Swing"),
        new(90f, 180f, BallType.OffSpin, "Off Cutter"),
        new(-180f, -90f, BallType.LegSpin, "Leg Cutter"),
    ];

    public float Middle => (startAngle + endAngle) / 2f;
}

/// <summary>The pace bowler's dial: he turns the seam towards the ball he wants, and lets go to run in.</summary>
public sealed class BallTypeController : Component
{
    public required PointerArea area;
    public required Box ballImage;
    public required Label ballLabel;

    /// <summary>One for each of <see cref="BallTypeOption.Defaults"/>.</summary>
    public required Picture[] ballTypeIcons;

    public required Color activeBallIndicatorColor, inactiveBallIndicatorColor;
    public event Action? onBallSelection;

    public BallTypeOption selection { get; private set; } = BallTypeOption.Defaults[0];

    /// <summary>1 in the middle of a sector, a half at its edges.</summary>
    public float seamPercentage { get; private set; } = 1f;

    public void OnResetScene() => TurnTo(0f);

    protected override void OnCreate()
    {
        area.onDown += Turn;
        area.onDrag += Turn;
        area.onUp += _ => onBallSelection?.Invoke();
    }

    void Turn(PointerEvent pointer) => TurnTo(Vectors.SignedAngle(Vector2.UnitY, area.Box.ToLocal(pointer.Position)));

    void TurnTo(float angle)
    {
        ballImage.Rotation = angle;
        foreach (var (option, icon) in BallTypeOption.Defaults.Zip(ballTypeIcons))
        {
            var isChosen = option.startAngle < angle && angle < option.endAngle;
            icon.Color = isChosen ? activeBallIndicatorColor : inactiveBallIndicatorColor;
            if (!isChosen)
            {
                continue;
            }

            selection = option;
            seamPercentage = 1f - MathF.Abs(option.Middle - angle) / (option.endAngle - option.startAngle);
            ballLabel.Text = option.displayName.ToUpperInvariant();
        }
    }
}
