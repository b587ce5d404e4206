/*
 * Gives each named match event a priority number, which ScoreEventDeterminer looks up by exact
 * key, so renaming a key here makes that lookup throw.
 */
namespace Ostrevin.Game.Core.Judgement;

/// <summary>The priority of each kind of match event.</summary>
public static class EventConfig
{
    public static readonly IReadOnlyDictionary<string, int> AIEvents = new Dictionary<string, int>
    {
        ["win"] = 0,
        ["loose"] = 0,
        ["tie"] = 0,
        ["50"] = 5,
        ["team-score-milestone"] = 5,
        ["batsmen-score-milestone"] = 5,
        ["all-out"] = 5,
        ["bowler-wicket-milestone"] = 5,
    };
}
