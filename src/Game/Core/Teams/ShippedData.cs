namespace Ostrevin.Game.Core.Teams;

public enum TeamPersistanceType { Default, Career }

/// <summary>A collection that ships with the game and carries the version of that shipment.</summary>
public interface IShipped
{
    bool IsSameVersion(string shippedVersion);
}

/// <summary>Keeps the player's own copy of a shipped collection, and replaces it when a new version ships.</summary>
public static class ShippedData
{
    public static T Load<T>(TeamPersistanceType type, string resource, string careerFile) where T : class, IShipped
    {
        var text = Text(resource);
        if (type == TeamPersistanceType.Career && SaveFile.Read<T>(careerFile) is { } saved && saved.IsSameVersion(Json.Read<Label>(text).version))
        {
            return saved;
        }

        var shipped = Json.Read<T>(text);
        if (type == TeamPersistanceType.Career)
        {
            SaveFile.Write(careerFile, shipped);
        }

        return shipped;
    }

    public static string Text(string resource) =>
        Resources.Text(resource) ?? throw new InvalidOperationException($"The game was built without \"{resource}\"");

    sealed class Label
    {
        public string version = "";
    }
}
