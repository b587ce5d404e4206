namespace Ostrevin.Game.Play.Batting;

/// <summary>The facts of a leg-before appeal against one batsman, and the law that judges them.</summary>
public sealed class LbwController : Component
{
    /// <summary>Half the width of the strip between the two sets of stumps, which is centred on x = 0.</summary>
    public const float LineHalfWidth = 0.3f;

    public PlayerHandType battingHand = PlayerHandType.Right;
    public bool isHittingAppealArea;
    public bool isHittingWickets;
    public bool impactInLine;
    public bool pitchingInLine;
    public bool hasBallPitched;
    public LbwImpactLine pitchingImpactLine;
    public Vector3 ballPitchingPoint;

    public static LbwImpactLine GetImpactLine(Vector3 position, PlayerHandType batsmanHand)
    {
        if (MathF.Abs(position.X) <= LineHalfWidth)
        {
            return LbwImpactLine.InLine;
        }

        return position.X > 0 == (batsmanHand == PlayerHandType.Right) ? LbwImpactLine.Leg : LbwImpactLine.Off;
    }

    public bool IsLBWOut(Vector3 batsmanImpactPoint)
    {
        if (hasBallPitched)
        {
            pitchingImpactLine = GetImpactLine(ballPitchingPoint, battingHand);
            pitchingInLine = pitchingImpactLine == LbwImpactLine.InLine;
        }

        impactInLine = GetImpactLine(batsmanImpactPoint, battingHand) == LbwImpactLine.InLine;
        var pitchedOutsideLeg = hasBallPitched && pitchingImpactLine == LbwImpactLine.Leg;
        return impactInLine && isHittingWickets && !pitchedOutsideLeg;
    }

    public void ResetState() => isHittingAppealArea = isHittingWickets = impactInLine = pitchingInLine = hasBallPitched = false;
}
