namespace Ostrevin.Game.Presentation.Appearance.Kits;

public enum HairType { Straight, Curly }

/// <summary>A haircut as it is worn bare-headed, under a cap and under a helmet.</summary>
public sealed record HairStyle(Template? normalHair, Template? capHair, Template? helmetHair, Texture? shadowTexture, HairType hairType)
{
    public Template? WornBy(PlayerType type) => type switch
    {
        PlayerType.Batsman => helmetHair,
        PlayerType.Bowler => normalHair,
        _ => capHair,
    };
}

/// <summary>A haircut, with the picture that is painted on the scalp beneath it.</summary>
public sealed record HairCustomizationOption(int id, string name, HairStyle hairStyle, Texture? texture);

/// <summary>Holds the haircuts and paints the scalp on the kit.</summary>
public sealed class HairCustomizationController
{
    public required PictureLayer hairImage;
    public required HairColorCustomizationController hairColorCustomizationController;
    public required IReadOnlyList<HairCustomizationOption> hairCustomizationOptions;

    public HairCustomizationOption? GetHairCustomizationOption(int id) => hairCustomizationOptions.FirstOrDefault(option => option.id == id);

    public void ApplyCustomization(PlayerAppearance appearance)
    {
        hairImage.texture = GetHairCustomizationOption(appearance.hairStyleId)?.texture;
        hairImage.isShown = hairImage.texture is not null;
        hairImage.color = hairColorCustomizationController.GetHairColor(appearance.hairColorId);
    }
}
