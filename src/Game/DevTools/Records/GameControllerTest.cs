namespace Ostrevin.Game.DevTools.Records;

/// <summary>Loads the career's teams, which writes the saved copy again when it is missing or of another version.</summary>
public sealed class GameControllerTest : Component
{
    public int teamsLoaded;

    protected override void OnCreate() => teamsLoaded = TeamCollection.Load(TeamPersistanceType.Career).teams.Count;
}
