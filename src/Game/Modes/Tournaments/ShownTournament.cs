namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>A tournament that the shared views (the search, the table, the bracket) show: the career's, or a custom one.</summary>
public interface IShownTournament
{
    Tournament? shownTournament { get; }

    /// <summary>The side whose row the table picks out.</summary>
    int shownUserTeam { get; }

    /// <summary>What the search's line calls the tournament.</summary>
    string shownName { get; }

    /// <summary>The screen that the views lead back to when nothing else opened them.</summary>
    MenuRole home { get; }
}

/// <summary>
/// Which tournament the shared views show: the custom one once the player has gone into the tournaments, else the career's.
/// The menu scene is built afresh after every match, so this starts with the career unless the way back says otherwise.
/// </summary>
public static class ShownTournament
{
    public static IShownTournament Current => SingleTournamentController.instanceOrNull is { isOnShow: true } custom ? custom : CareerOnShow.instance;

    public static bool IsCustom => Current is SingleTournamentController;

    sealed class CareerOnShow : IShownTournament
    {
        public static readonly CareerOnShow instance = new();

        public Tournament? shownTournament => CareerTournamentController.instanceOrNull?.tournament;

        public int shownUserTeam => ApplicationStateController.instance.profile.career.teamId;

        public string shownName => TournamentSelector.instance.GetTournamentName(ApplicationStateController.instance.profile.career.league);

        public MenuRole home => MenuRole.ExistingCareer;
    }
}
