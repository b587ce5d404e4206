namespace Ostrevin.Game.Core.Judgement;

public enum BallType { LegSpin, OffSpin, OutSwing, InSwing, Straight, Random }

public enum BallLengthType { Full, Good, Short }

public enum BallLineType { Straight, Off, Leg }

public enum BowlingSide { OverTheWicket, AroundTheWicket }

/// <summary>One delivery: what was intended, and what became of it.</summary>
public sealed class BallDeliveryProperties
{
    /// <summary>How far the players' skills moved the landing point from the one first chosen.</summary>
    public float ballLengthShift;
    public bool isWide;
    public bool isNoBall;
    public bool isFreeHit;
    public bool isEdged;
    public Vector3 ballDeliveryOriginalPoint;
    public Vector3 ballDeliveryFinalPoint;

    /// <summary>Where the user was aiming as the bowler entered his stride.</summary>
    public Vector3 expectedDeliveryPoint;
    public BallType ballType;
    public BowlerType bowlerType;
    public BallLengthType ballLength;
    public bool hasSpin;
    public bool hasSwing;

    /// <summary>The share of <see cref="bowlerTiming"/> that this bowler can turn into a change of pace.</summary>
    public float allowedTimingVariation;

    /// <summary>0 to 35, before the bowler's skill is applied.</summary>
    public float ballSwingDelivation;

    /// <summary>0 to 15 degrees, before the bowler's skill is applied.</summary>
    public float ballSpinAngle;

    /// <summary>0 is the slowest release and 1 the quickest.</summary>
    public float bowlerTiming;
    public Vector3 batsmanImpactPoint;
    public bool hasRecordedImpact;
}
