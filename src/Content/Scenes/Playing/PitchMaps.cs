namespace Ostrevin.Content.Scenes.Playing;

/// <summary>Where each line and length lands.</summary>
public static class PitchMaps
{
    /// <summary>A nervous bowler's error is always towards +x, so a left-hander's mirrored map is moved back by twice its usual size.</summary>
    const float LeftHanderShift = -0.3f;

    static readonly (BallLineType Line, float From, float To)[] lines =
        [(BallLineType.Off, -2.1f, -0.5f), (BallLineType.Straight, -0.5f, 0.05f), (BallLineType.Leg, 0.05f, 0.75f)];

    public static readonly (BallLengthType Length, float From, float To)[] Lengths =
        [(BallLengthType.Full, -7.5f, -5f), (BallLengthType.Good, -11f, -7.5f), (BallLengthType.Short, -17f, -11f)];

    public static readonly BowlingAreaConfig[] All =
    [
        .. from batting in Enum.GetValues<PlayerHandType>()
           from bowling in Enum.GetValues<PlayerHandType>()
           select new BowlingAreaConfig(batting, bowling, BowlingSide.OverTheWicket, For(batting)),
    ];

    static BowlingAreaPitchMap For(PlayerHandType batting) => new(
    [
        .. from line in lines
           from length in Lengths
           let x = batting == PlayerHandType.Right ? (line.From, line.To) : (From: LeftHanderShift - line.To, To: LeftHanderShift - line.From)
           select new BowlingAreaTile(line.Line, length.Length, new(x.From, length.From), new(x.To, length.To)),
    ]);
}
