namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A shirt pattern: white where the pattern's colour goes.</summary>
public sealed record ShirtCustomizationOption(int id, string name, Texture texture);

/// <summary>Chooses the kit's shirt pattern.</summary>
public sealed class ShirtCustomizationController
{
    public required PictureLayer shirtImage;
    public required IReadOnlyList<ShirtCustomizationOption> shirtCustomizationOptions;
    public int currentTextureId;

    public void UpdateShirtOption(int id)
    {
        shirtImage.texture = shirtCustomizationOptions.FirstOrDefault(option => option.id == id)?.texture ?? shirtImage.texture;
        currentTextureId = id;
    }
}
