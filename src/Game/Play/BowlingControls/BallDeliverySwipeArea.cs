namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>Covers the screen during the run-up: a drag moves the landing target, and a tap times the leap.</summary>
public sealed class BallDeliverySwipeArea : Component
{
    public const float pitchWidth = 6f, pitchLength = 30f;

    /// <summary>The corner of the allowed area that is nearest the batsman and towards -x.</summary>
    static readonly Vector3 pitchAnchorPos = new(-3f, 0f, -1f);

    public required PointerArea area;
    public required BowlerTimingInput bowlerTimingInput;

    static BowlerBehavior Bowler => BowlerBehavior.instance;

    public void Initialize()
    {
        SceneObject.SetActive(true);
        Bowler.ballDeliveryHint.Initialize();
        UpdateBallDelivery(Vector2.Zero);
    }

    static Vector3 NearCorner => pitchAnchorPos + Vectors.Back * pitchLength * 2f / 3f;

    static Vector3 FarCorner => pitchAnchorPos + Vectors.Right * pitchWidth;

    public void UpdateBallDelivery(Vector2 offset) =>
        Place(Vector3.Clamp(Bowler.ballDeliveryTarget.Position + new Vector3(offset.X, 0f, offset.Y), NearCorner, FarCorner));

    /// <summary>Whether a target chosen elsewhere lies on the ground inside the area that a drag can reach.</summary>
    public static bool IsReachable(Vector3 target) =>
        float.IsFinite(target.X) && float.IsFinite(target.Z) && target.Y == 0f && Vector3.Clamp(target, NearCorner, FarCorner) == target;

    public static void Place(Vector3 target)
    {
        Bowler.ballDeliveryTarget.Position = Bowler.currentBall.ballDeliveryOriginalPoint = Bowler.currentBall.ballDeliveryFinalPoint = target;
        Bowler.ballDeliveryHint.MoveTo(target);
    }

    protected override void OnCreate()
    {
        area.onDrag += pointer => UpdateBallDelivery(pointer.Delta / (area.Box.Extent * Canvas.ScaleFactor) * new Vector2(pitchWidth, pitchLength / 2f));
        area.onClick += _ => bowlerTimingInput.OnUserInputReceived();
    }
}
