namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>What the career's screens call each stage of a tournament.</summary>
public static class TournamentDisplayConfig
{
    public static readonly IReadOnlyDictionary<TournamentStageType, string> tournamentStageLabels = new Dictionary<TournamentStageType, string>
    {
        [TournamentStageType.League] = "MATCH",
        [TournamentStageType.Knockout] = "SEMIFINAL",
        [TournamentStageType.Final] = "FINAL",
    };
}
