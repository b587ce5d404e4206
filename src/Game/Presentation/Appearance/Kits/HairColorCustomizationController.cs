namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A colour of hair and beard, with the strands that the hair meshes wear.</summary>
public sealed record HairColorCustomizationOption(
    int id, string name, Color hairBaseTextureColor, Color beardBaseTextureColor, Texture curlyHairTexture, Texture straightHairTexture)
{
    public Texture GetHairTypeTexture(HairType type) => type == HairType.Curly ? curlyHairTexture : straightHairTexture;
}

/// <summary>Holds the hair colours, of which there is at least one.</summary>
public sealed class HairColorCustomizationController
{
    public required IReadOnlyList<HairColorCustomizationOption> hairColorCustomizationOptions;

    public HairColorCustomizationOption GetHairColorOption(int id) => Find(id) ?? hairColorCustomizationOptions[0];

    public Color GetHairColor(int id) => Find(id)?.hairBaseTextureColor ?? Color.Black;

    HairColorCustomizationOption? Find(int id) => hairColorCustomizationOptions.FirstOrDefault(option => option.id == id);
}
