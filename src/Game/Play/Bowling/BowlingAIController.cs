/*
 * Draws a random landing point for a line and length from the pitch map that fits the side of the
 * wicket and both players' hands. The hands are shared state, to be set before a point is asked
 * for.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>Picks a landing point from the pitch map that suits the batsman and the bowler.</summary>
public sealed class BowlingAIController : SceneSingleton<BowlingAIController>
{
    public required IReadOnlyList<BowlingAreaConfig> bowlingAreaConfigs;
    public PlayerHandType battingHand;
    public PlayerHandType bowlingHand;

    public Vector3 GenerateBallDeliveryTarget(BallLengthType length, BallLineType line, BowlingSide side) =>
        GetBowlingAreaPitchMap(side).GetRandomPosition(line, length);

    /// <summary>
    /// If several configs match, the last in the list wins, so a later entry overrides an earlier
    /// one.
    /// </summary>
    public BowlingAreaPitchMap GetBowlingAreaPitchMap(BowlingSide side) =>
        bowlingAreaConfigs.LastOrDefault(c => c.bowlingSide == side && c.battingHand == battingHand && c.bowlingHand == bowlingHand)
            ?.bowlingAreaPitchMap
        ?? throw new InvalidOperationException($"No pitch map for {bowlingHand} arm {side} to a {battingHand} hander");
}
