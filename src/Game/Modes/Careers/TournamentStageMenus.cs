namespace Ostrevin.Game.Modes.Careers;

public static class TournamentStageMenus
{
    /// <summary>The panel that shows a stage's standing after one of its fixtures.</summary>
    public static MenuRole GetPostmatchMenu(this TournamentStage stage) => stage.type switch
    {
        TournamentStageType.League => MenuRole.TournamentPointsTable,
        TournamentStageType.Knockout => MenuRole.TournamentSemifinal,
        TournamentStageType.Final => MenuRole.TournamentResult,
        _ => MenuRole.ExistingCareer,
    };
}
