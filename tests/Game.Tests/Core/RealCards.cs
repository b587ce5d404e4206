namespace Ostrevin.Game.Tests.Core;

/// <summary>A batsman's line, in batting order: runs, balls faced, and whether he was out.</summary>
public sealed record BattingLine(int Runs, int Balls, bool IsOut);

/// <summary>One over as the scorer's analysis has it: the balls, and what goes against the bowler.</summary>
public sealed record BowlingOver(string Balls, int Runs, int Wickets);

/// <summary>An innings scored by hand, ball by ball, with the figures that the card must show.</summary>
public sealed record RealCard(string Name, int Overs, ScoreContextType Kind, BowlingOver[] Analysis, BattingLine[] Batting, int Total, int Wickets)
{
    public override string ToString() => Name;

    public static readonly RealCard[] All =
    [
        new("Byes, a no-ball hit for four, wides run, a run-out and a leg before", 5, ScoreContextType.Normal,
            [new("1 0 wd 4 b2 2 1", 9, 0), new("0 nb4 1 wd2 W 0 3 2", 14, 1), new("1rn 6 b1 nbb1 0 2 lbw", 10, 1)],
            [new(1, 2, true), new(14, 9, true), new(12, 8, true), new(0, 1, false)], 37, 3),

        new("A wide to the rope, a run-out first ball, stumped, caught, and a no-ball hit for six", 5, ScoreContextType.Normal,
            [new("wd4 2 0rs st nb1 0 c 1", 10, 2), new("3 nb6 4 b4 2 0 1", 17, 0)],
            [new(2, 2, true), new(0, 1, true), new(0, 2, true), new(14, 7, false), new(4, 2, false)], 31, 3),

        new("A super over ended at its second wicket", 1, ScoreContextType.SuperOver,
            [new("1 wd1 W 4 c", 7, 2)],
            [new(1, 2, true), new(0, 0, false), new(4, 2, true)], 7, 2),
    ];
}
