/*
 * Maps a bowler's type and spin to the animation index that BowlingControl passes to the animator.
 * BowlingControl also treats the fast and medium actions as the ones with a leap.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>Which of the bowler's animations a kind of bowler uses.</summary>
public readonly record struct BowlingActionMap(BowlerType ballerType, BallSpinType spinType, int actionIndex)
{
    public const int FastAction = 1;
    public const int SpinAction = 2;
    public const int MediumAction = 4;

    static readonly BowlingActionMap[] Rows =
    [
        new(BowlerType.Fast, BallSpinType.None, FastAction),
        new(BowlerType.Spin, BallSpinType.Off, SpinAction),
        new(BowlerType.Spin, BallSpinType.Leg, SpinAction),
        new(BowlerType.Medium, BallSpinType.None, MediumAction),
    ];

    /// <summary>
    /// Type and spin must both match a row. A medium bowler with off spin matches none and gets the
    /// fast action.
    /// </summary>
    public static int ActionOf(BowlingAttributes bowler)
    {
        foreach (var row in Rows)
        {
            if (row.ballerType == bowler.bowlerType && row.spinType == bowler.spinType)
            {
                return row.actionIndex;
            }
        }

        return FastAction;
    }
}
