using System.Globalization;

namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Builds another stadium by id and shows or hides the stadium, the figures and the fielders one by one.</summary>
public sealed class StadiumDebugger : Component
{
    public bool displayStadium = true, battingTeamDisplay = true, umpiresDisplay = true, hideAllFielders = true;

    /// <summary>The stadium to build; it shows the one that was built last.</summary>
    public string stadiumId = "";

    [OneShot]
    public bool updateStadium;

    public required SceneObject lightCollection, ground;
    public required List<CharacterLOD> battingTeamCharacters, umpiresCharacters;
    public required List<FielderDisplayToggle> fielderDisplayToggles;

    /// <summary>Why the last id was refused, or empty.</summary>
    public string message { get; private set; } = "";

    readonly List<ToggleWatch> watches = [];

    static StadiumSpawner Spawner => StadiumSpawner.instance;

    protected override void OnStart()
    {
        Spawner.onStadiumSpawned += id => stadiumId = $"{id}";
        stadiumId = $"{Spawner.spawnedStadiumId}";
        watches.AddRange(
        [
            new(() => displayStadium, ShowStadium),
            new(() => hideAllFielders, isShown => fielderDisplayToggles.ForEach(toggle => toggle.toggle.IsOn = isShown)),
            new(() => battingTeamDisplay, isShown => battingTeamCharacters.ForEach(figure => figure.ToggleCharacter(isShown))),
            new(() => umpiresDisplay, isShown => umpiresCharacters.ForEach(figure => figure.ToggleCharacter(isShown))),
        ]);
        watches.ForEach(watch => watch.Check());
    }

    protected override void OnFrame()
    {
        if (updateStadium)
        {
            updateStadium = false;
            UpdateStadium();
        }

        watches.ForEach(watch => watch.Check());
    }

    /// <summary>The id is checked before anything is pulled down, so that a bad one leaves the ground as it stands.</summary>
    void UpdateStadium()
    {
        if (!int.TryParse(stadiumId, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            Refuse($"\"{stadiumId}\" is not a stadium id: keeping stadium {Spawner.spawnedStadiumId}");
            return;
        }

        if (!Spawner.stadiumDetails.Any(detail => detail.id == id))
        {
            Refuse($"There is no stadium {id}: keeping stadium {Spawner.spawnedStadiumId}");
            return;
        }

        message = "";
        Spawner.stadium?.Destroy();
        Spawner.SpawnStadium(id);
        displayStadium = true;
        ShowStadium(true);
    }

    void Refuse(string reason)
    {
        Log.Warning(reason);
        message = reason;
    }

    void ShowStadium(bool isShown)
    {
        Spawner.stadium?.SetActive(isShown);
        lightCollection.SetActive(isShown);
        ground.SetActive(isShown);
        Spawner.boundry.SceneObject.SetActive(isShown);
    }
}
