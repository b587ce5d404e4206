namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>One way in which the batsman may be out on this ball.</summary>
/// <param name="isOut">The fact, whatever the umpire makes of it.</param>
/// <param name="fielderId">The player credited, or -1 for nobody.</param>
public sealed record DismissalDetails(DismissalType dismissalType, bool isOut, int fielderId);
