namespace Ostrevin.Game.Modes.Practice;

/// <summary>Chooses the batsman or the bowler of the nets from the squad, and signs one when nobody of the wanted kind is there.</summary>
public sealed class PlayerSelectionController : Component
{
    const int FirstChoices = 5;

    public required PractisePlayerType practisePlayerType;
    public required PlayerDropdownOption selectedPlayerDisplay;
    public required PlayerDropdownController playerDropdownController;
    public Action<Player>? onPlayerSelected;

    List<Player> options = [];
    int careerTeamId = -1;

    public Player? selectedPlayer { get; private set; }

    public void Bootstrap(Team team)
    {
        careerTeamId = team.id;
        options = [.. PlayerService.GetPlayers(team.id).OrderByDescending(player => PlayerDropdownOption.AverageOf(player, practisePlayerType))];
        playerDropdownController.onPlayerSelected = OnPlayerDropdownSelection;
        selectedPlayerDisplay.onPlayerOptionSelected = _ => OpenDropdown();
        Select(options[Rng.Range(0, Math.Min(FirstChoices, options.Count))]);
    }

    public void OpenDropdown() => playerDropdownController.OpenDropdown(options, selectedPlayer);

    public void OnPlayerDropdownSelection(int playerId)
    {
        if (options.Find(player => player.id == playerId) is { } chosen)
            Select(chosen);
    }

    public void UpdateBatsmanByProperties(PlayerCustomizationProperties wanted) =>
        Select(options.Find(player => player.battingHand == wanted.battingHand) ?? Sign(wanted, batting: 60, bowling: 20));

    public void UpdateBowlerByProeprties(PlayerCustomizationProperties wanted) => Select(
        options.Find(player => player.bowlingHand == wanted.bowlingHand && player.bowlingAttributes.bowlerType == wanted.bowlerType)
        ?? Sign(wanted, batting: 20, bowling: 50));

    void Select(Player player)
    {
        selectedPlayer = player;
        onPlayerSelected?.Invoke(player);
        selectedPlayerDisplay.UpdatePlayerDisplay(player);
    }

    Player Sign(PlayerCustomizationProperties wanted, int batting, int bowling)
    {
        var player = PlayerGenerator.CreatePlayer(PlayerService.GetAllPlayerCount() + 1, "indian", batting, bowling, "Indian", false, wanted, false);
        PlayerService.AddPlayer(player, TeamPersistanceType.Career, saveData: true);
        options.Insert(0, player);

        var teams = TeamCollection.Load(TeamPersistanceType.Career);
        var squad = teams.teams.First(team => team.id == careerTeamId);
        squad.players = [.. squad.players, player.id];
        teams.Save();
        TeamService.ReloadTeams(TeamPersistanceType.Career);
        return player;
    }
}
