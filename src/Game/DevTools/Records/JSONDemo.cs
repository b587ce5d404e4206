using System.Text.Json;

namespace Ostrevin.Game.DevTools.Records;

/// <summary>Reads a text of teams into a <see cref="TeamList"/>, to see that the form reads.</summary>
public sealed class JSONDemo : Component
{
    public required string jsonFile;

    public TeamList? t_list;

    protected override void OnStart()
    {
        try
        {
            t_list = Json.Read<TeamList>(jsonFile);
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"The team list does not read: {unreadable.Message}");
        }
    }
}
