namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>The online screen: the side that will play and the stadiums; a tap on a stadium asks the service for a match.</summary>
public sealed class MultiplayerMatchChoicesController : Component
{
    /// <summary>The country whose first international side plays for a player without a career.</summary>
    public const string DefaultCountry = "India";

    public required MultiplayerMatchChoicesViewport matchChoicesViewport;
    public required MultiplayerSelectedTeamPreview selectedTeamPreview;
    public required MultiplayerTeamSelectionController teamSelectionController;
    public required MultiplayerService multiplayerService;
    public required MatchmakingDisplay matchmakingDisplay;
    public required MenuFlowController menuFlowController;

    public void OnMatchOptionSelected(NetworkMatchStadium stadium)
    {
        if (teamSelectionController.selectedTeam is { } team)
        {
            multiplayerService.SendMatchMakingRequest(stadium, team);
        }
    }

    protected override void OnCreate()
    {
        foreach (var option in matchChoicesViewport.options)
        {
            option.onOptionSelected += OnMatchOptionSelected;
        }
        teamSelectionController.onTeamSelected += selectedTeamPreview.SetSelectedTeam;
        multiplayerService.onMatchMakingRequestCreated += OnRequestCreated;
        multiplayerService.onStateChanged += OnServiceStateChanged;
    }

    protected override void OnStart()
    {
        var profile = ApplicationStateController.instance.GetProfile();
        var side = profile.isCareerStarted
            ? TeamService.GetTeamById(profile.career.teamId)
            : TeamService.GetInternationalTeams().Find(team => team.country.Equals(DefaultCountry, StringComparison.OrdinalIgnoreCase));
        if (side != null)
        {
            teamSelectionController.SetSelectedTeam(side);
        }
        else
        {
            Log.Warning("No side to play online with");
        }
    }

    protected override void OnDestroy()
    {
        multiplayerService.onMatchMakingRequestCreated -= OnRequestCreated;
        multiplayerService.onStateChanged -= OnServiceStateChanged;
    }

    // Without the service a tap on a stadium would ask nobody: back to the menu, whose entry says so and offers the retry.
    void OnServiceStateChanged(MultiplayerServiceState state)
    {
        if (state == MultiplayerServiceState.Failed && SceneObject.IsActive)
        {
            menuFlowController.NavigateToMenu(MenuRole.Main);
        }
    }

    void OnRequestCreated(string id)
    {
        // Only a request made from this screen opens the waiting screen.
        if (!SceneObject.IsActive)
        {
            return;
        }
        menuFlowController.NavigateToMenu(MenuRole.MatchmakingInformation);
        matchmakingDisplay.awayProfile.DisplayLoadingIndicator();
    }
}
