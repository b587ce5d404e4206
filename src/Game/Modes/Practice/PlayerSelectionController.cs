/*
 * Holds the squad sorted by average, best first, and the one player chosen from it. A choice can
 * come from Bootstrap's random pick, from the dropdown or from wanted properties, and each goes
 * through Select, which stores the player, tells the listeners and refreshes the display. When no
 * player has the wanted properties, Sign creates one and saves him to the career squad. Bootstrap
 * has to run first, and once only, since it fills the options and subscribes to the dropdown.
 */
namespace Ostrevin.Game.Modes.Practice;

/// <summary>Chooses the batsman or the bowler of the nets from the squad, and signs one if the squad has nobody of the kind wanted.</summary>
public sealed class PlayerSelectionController : Component
{
    const int FirstChoiceAmong = 5;

    public required PractisePlayerType practisePlayerType;
    public required PlayerDropdownOption selectedPlayerDisplay;
    public required PlayerDropdownController playerDropdownController;
    public event Action<Player>? onPlayerSelected;

    List<Player> options = [];
    int careerTeamId = -1;

    public Player? selectedPlayer { get; private set; }

    public void Bootstrap(Team team)
    {
        options = [.. team.players.Select(PlayerService.GetPlayerById).OrderByDescending(player => practisePlayerType.AverageOf(player))];
        careerTeamId = team.id;
        playerDropdownController.onPlayerSelected += OnPlayerDropdownSelection;
        selectedPlayerDisplay.onPlayerOptionSelected = _ => playerDropdownController.OpenDropdown(options, selectedPlayer);
        // The squad's size caps the range: with 3 players the upper bound is 3, not 5. The
        // selection is raised before Bootstrap returns, so listeners must already be subscribed.
        Select(options[Rng.Range(0, Math.Min(FirstChoiceAmong, options.Count))]);
    }

    public void OnPlayerDropdownSelection(int playerId)
    {
        // An id that is not among the options leaves the selection as it was.
        if (options.Find(player => player.id == playerId) is { } chosen)
        {
            Select(chosen);
        }
    }

    /// <summary>
    /// Find takes the first match, which is the one with the best average, except that players
    /// signed here stand in front of the sorted ones.
    /// </summary>
    public void UpdateBatsmanByProperties(PlayerCustomizationProperties wanted) =>
        Select(options.Find(player => player.battingHand == wanted.battingHand) ?? Sign(wanted, batting: 60, bowling: 20));

    public void UpdateBowlerByProeprties(PlayerCustomizationProperties wanted) => Select(
        options.Find(player => player.bowlingHand == wanted.bowlingHand && player.bowlingAttributes.bowlerType == wanted.bowlerType)
        ?? Sign(wanted, batting: 20, bowling: 50));

    void Select(Player player)
    {
        // Stored before the event, so that listeners reading selectedPlayer see the new one.
        selectedPlayer = player;
        onPlayerSelected?.Invoke(player);
        selectedPlayerDisplay.UpdatePlayerDisplay(player);
    }

    /// <summary>He stays in the saved squad after the practice.</summary>
    Player Sign(PlayerCustomizationProperties wanted, int batting, int bowling)
    {
        // One past the count, so 200 players give id 201; this relies on ids running from 1
        // without gaps.
        var id = PlayerService.GetAllPlayerCount() + 1;
        var player = PlayerGenerator.CreatePlayer(id, "indian", batting, bowling, "Indian", isWicketkeeper: false, wanted, isUserTeam: false);
        PlayerService.AddPlayer(player, TeamPersistanceType.Career, saveData: true);
        // The dropdown reads this list at each opening, so he is offered from now on.
        options.Insert(0, player);

        var saved = TeamCollection.Load(TeamPersistanceType.Career);
        // Single throws unless exactly one saved team has this id.
        var squad = saved.teams.Single(team => team.id == careerTeamId);
        squad.players = [.. squad.players, id];
        saved.Save();
        // Reloaded only after the save, so that the reload finds the longer squad.
        TeamService.ReloadTeams(TeamPersistanceType.Career);
        return player;
    }
}
