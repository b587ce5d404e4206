/*
 * Weighs the batsman's composure, his strength against this ball and his timing into one total,
 * and sorts that into a hit, a miss or an edge. Determine runs the whole path: the Calculate
 * methods supply the parts, and GetEdgeType then picks the side of the bat from the result. No
 * state is kept between calls, but a ball without set movement draws its side at random, so equal
 * input can give a different edge type.
 */
namespace Ostrevin.Game.Core.Judgement;

/// <summary>Decides whether an attempted shot is a clean hit, a miss or an edge.</summary>
public sealed class ShotResultDeterminer
{
    public ShotResultDetermination Determine(
        Vector3 shotDirection, BallDeliveryProperties ballDelivery, ShotInput shotInput, ScoreContext scoreContext)
    {
        var striker = scoreContext.GetStrikerPlayer();
        var batsmen = striker.battingAttributes;
        var bowler = scoreContext.GetBowlerPlayer().bowlingAttributes;

        var pressure = CalculatePressure(scoreContext);
        // Temperament counts for less as pressure grows: 60 gives 60 / 85, about 0.71, at the
        // minimum pressure of 0.25, but 60 / 160, about 0.38, at full pressure.
        var composure = batsmen.temprament / (batsmen.temprament + 100 * pressure);
        // A release timed at 0.5 has no change of pace; 0 and 1 have the greatest, scaled by what
        // this bowler is allowed.
        var changeOfPace = MathF.Abs(1 - 2 * ballDelivery.bowlerTiming) * Maths.Clamp01(ballDelivery.allowedTimingVariation);
        var (area, movement) = (CalculateAreaStrength(shotDirection, batsmen), CalculateBallMovementStregth());
        var length = CalculateLengthStrength(batsmen, bowler, ballDelivery);
        var strength = (1 - changeOfPace + area + movement + length) / 4;

        // The three weights add up to 1. Strength is NaN when the shot has no direction across the
        // ground or both length skills are 0; it then counts as 0, because a NaN total would fail
        // both comparisons below.
        var total = composure * ShotResultConfig.pressureImpact
            + (float.IsNaN(strength) ? 0 : strength) * ShotResultConfig.focusImpact
            + shotInput.effectiveTiming * ShotResultConfig.timingImpact;
        AIDebugger.instanceOrNull?.Show(pressure, strength, shotInput.effectiveTiming, area, movement, length, total);
        var result = total switch
        {
            > ShotResultConfig.hitCutoff => ShotResult.Hit,
            < ShotResultConfig.edgeCutoff => ShotResult.Edge,
            _ => ShotResult.Miss,
        };

        return new ShotResultDetermination
        {
            result = result,
            resultWeight = total,
            shotEdgeType = GetEdgeType(ballDelivery.ballType, result, striker.battingHand),
        };
    }

    /// <summary>A ball that leaves the batsman takes the outside edge; one that comes in takes the inside.</summary>
    public ShotEdgeType GetEdgeType(BallType ballType, ShotResult shotResult, PlayerHandType battingHand)
    {
        // Only a clean hit has no side; a miss is given one too.
        if (shotResult == ShotResult.Hit)
        {
            return ShotEdgeType.None;
        }

        var isInside = ballType switch
        {
            BallType.LegSpin or BallType.OutSwing => battingHand == PlayerHandType.Left,
            BallType.OffSpin or BallType.InSwing => battingHand == PlayerHandType.Right,
            _ => Rng.Value > 0.5f,
        };
        return isInside ? ShotEdgeType.Inside : ShotEdgeType.Outside;
    }

    public float CalculatePressure(ScoreContext scoreContext)
    {
        // A side 2.5 runs an over behind has a share of 0.5 and a pressure of 0.625; one level
        // with the rate or ahead of it stays at 0.25.
        var shortfall = scoreContext.GetCurrentInningsRequiredRunRate() - scoreContext.GetCurrentInningsRunRate();
        var share = Maths.Clamp01(shortfall / ShotResultConfig.maxRunRateDifference);
        return ShotResultConfig.minimumPressure + share * (1 - ShotResultConfig.minimumPressure);
    }

    public float CalculateAreaStrength(Vector3 shotDirection, BattingAttributes batsmen)
    {
        // Squareness is 0 for a shot along Z and 1 for one along X. With X 3 and Z 1 it is 0.75,
        // so a straight strength of 40 and a square strength of 80 give 0.7.
        var squareness = MathF.Abs(shotDirection.X) / (MathF.Abs(shotDirection.X) + MathF.Abs(shotDirection.Z));
        return ((1 - squareness) * batsmen.straightStrength + squareness * batsmen.squareStrength) / 100;
    }

    /// <summary>Every batsman copes equally with swing and spin.</summary>
    public float CalculateBallMovementStregth() => 0.5f;

    public float CalculateLengthStrength(BattingAttributes batsmen, BowlingAttributes bowler, BallDeliveryProperties ballDelivery)
    {
        // Held as a float so that the division keeps its fraction: 60 against the bowler's 40
        // gives 0.6.
        float strength = batsmen.GetLengthStrength(ballDelivery.ballLength);
        return strength / (strength + bowler.GetLengthStrength(ballDelivery.ballLength));
    }
}
