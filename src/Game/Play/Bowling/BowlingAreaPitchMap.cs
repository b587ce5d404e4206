namespace Ostrevin.Game.Play.Bowling;

/// <summary>The patch of the pitch that counts as one line and length; corners are world (x, z).</summary>
public sealed record BowlingAreaTile(BallLineType ballLineType, BallLengthType ballLengthType, Vector2 min, Vector2 max);

/// <summary>The pitch map used for one pairing of batsman, bowler and side of the wicket.</summary>
public sealed record BowlingAreaConfig(
    PlayerHandType battingHand, PlayerHandType bowlingHand, BowlingSide bowlingSide, BowlingAreaPitchMap bowlingAreaPitchMap);

/// <summary>Where every line and length lands.</summary>
public sealed class BowlingAreaPitchMap(IReadOnlyList<BowlingAreaTile> bowlingAreaTiles)
{
    public BowlingAreaTile GetBowlingAreaTile(BallLineType line, BallLengthType length) =>
        bowlingAreaTiles.FirstOrDefault(tile => tile.ballLineType == line && tile.ballLengthType == length)
        ?? throw new InvalidOperationException($"The pitch map has no tile for {line} line and {length} length");

    public Vector3 GetRandomPosition(BallLineType line, BallLengthType length)
    {
        var tile = GetBowlingAreaTile(line, length);
        return new Vector3(Rng.Range(tile.min.X, tile.max.X), 0, Rng.Range(tile.min.Y, tile.max.Y));
    }
}
