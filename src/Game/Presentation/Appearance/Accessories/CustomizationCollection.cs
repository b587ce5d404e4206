namespace Ostrevin.Game.Presentation.Appearance.Accessories;

/// <summary>Where accessories sit on each model. The player's copy of the file starts as the shipped one and is never refreshed.</summary>
public sealed class CustomizationCollection
{
    public const string defaultAccessoriesPath = "Gamedata/Accessories";

    const string FileName = "Accessories.gd";

    public List<CustomizationItem> items = [];

    public static CustomizationCollection Load()
    {
        var text = DataFolder.Read(FileName);
        if (text is null)
        {
            text = Resources.Text(defaultAccessoriesPath) ?? throw new FileNotFoundException($"{defaultAccessoriesPath} is not shipped");
            DataFolder.Write(FileName, text);
        }

        return Json.Read<CustomizationCollection>(text);
    }
}

/// <summary>Holds the accessory models and their placements.</summary>
public sealed class AccessoriesSpawner : Component
{
    public CustomizationCollection? collection;
    public List<Template> accessoriesPrefabs = [];

    public void Initialize() => collection = CustomizationCollection.Load();
}
