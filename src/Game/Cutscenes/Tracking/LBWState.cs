namespace Ostrevin.Game.Cutscenes.Tracking;

/// <summary>The facts of a leg-before appeal that ball tracking shows.</summary>
public sealed class LBWState
{
    public bool hasBatsmanImpact;
    public Vector3 batsmanImpactPoint;
    public bool hasBallPitched;
    public Vector3 ballPitchingPoint;
    public bool isImpactInLine;
    public LbwImpactLine pitchingLine;
    public bool isHittingWickets;
}
