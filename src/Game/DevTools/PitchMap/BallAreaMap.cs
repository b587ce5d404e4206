namespace Ostrevin.Game.DevTools.PitchMap;

/// <summary>One cell of the landing area: a line and a length, as fractions of the area's bounding box along world x and z.</summary>
public sealed record BallAreaMap(BallLengthType ballLength, BallLineType ballDirection, Vector2 xLimits, Vector2 zLimits)
{
    /// <summary>
    /// The area split three by three: off to leg along x, short to full along z. The bowler stands towards −z, so a fuller ball lands
    /// nearer the batting stumps, at greater z.
    /// </summary>
    public static Dictionary<int, BallAreaMap> Grid()
    {
        Vector2[] thirds = [new(0, 0.33f), new(0.33f, 0.66f), new(0.66f, 1)];
        BallLineType[] lines = [BallLineType.Off, BallLineType.Straight, BallLineType.Leg];
        BallLengthType[] lengths = [BallLengthType.Full, BallLengthType.Good, BallLengthType.Short];
        var grid = new Dictionary<int, BallAreaMap>();
        for (var length = 0; length < 3; length++)
        {
            for (var line = 0; line < 3; line++)
            {
                grid[length * 3 + line + 1] = new BallAreaMap(lengths[length], lines[line], thirds[line], thirds[2 - length]);
            }
        }

        return grid;
    }
}
