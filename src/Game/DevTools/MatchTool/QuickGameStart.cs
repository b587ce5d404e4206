namespace Ostrevin.Game.DevTools.MatchTool;

/// <summary>The match tool's start panel: a quick game between two teams at a ground, with the debug switches set beforehand.</summary>
public sealed class QuickGameStart : Component
{
    public const string PlayScene = "tool-match-play";

    public required FieldDebugger switches;

    public int homeId = 1, awayId = 2, stadiumId = 1;

    [Range(1, 20)]
    public int oversPerInning = 2;

    /// <summary>Saves the quick game as the menu would and opens it with the switches as they stand.</summary>
    public void StartMatch()
    {
        if (Refusal() is { } reason)
        {
            Log.Warning(reason);
            return;
        }

        PersistanceManager.DeleteScores(MatchMode.QuickGame);
        PersistanceManager.SaveMatchDetails(MatchDetails.For(new Fixture
        {
            homeId = homeId,
            awayId = awayId,
            userTeam = UserTeam.Away,
            oversPerInning = oversPerInning,
            stadiumId = stadiumId,
            matchMode = MatchMode.QuickGame,
        }), MatchMode.QuickGame);
        MenuFlowNavigation.matchMode = MatchMode.QuickGame;
        CarriedSwitches.Carry(switches);
        SceneLibrary.Load(PlayScene);
    }

    string? Refusal() => (homeId, awayId) switch
    {
        _ when TeamService.GetTeamById(homeId) is null => $"There is no team {homeId}",
        _ when TeamService.GetTeamById(awayId) is null => $"There is no team {awayId}",
        _ when homeId == awayId => "A team cannot play itself",
        _ when !KnownStadiums.Contains(stadiumId) => $"There is no stadium {stadiumId}",
        _ when oversPerInning is < 1 or > 20 => "Overs must be 1 to 20",
        _ => null,
    };
}
