/*
 * Builds the skin picture that the kit canvas uses as one of its layers. GetSkinTexture finds the
 * complexion for the player's type, tints eyebrows and beard with one hair colour, and composes
 * the result on its own canvas. The layers are reused between players, so each call sets them all.
 */
namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A complexion, as each kind of player wears it.</summary>
public sealed record SkinCustomizationOption(int id, string name, Texture normalTexture, Texture batsmanTexture, Texture KeeperTexture)
{
    public Texture WornBy(PlayerType type) => type switch
    {
        PlayerType.WicketKeeper => KeeperTexture,
        PlayerType.Batsman => batsmanTexture,
        _ => normalTexture,
    };
}

/// <summary>Composes a player's skin with the shadow of his eyebrows and beard.</summary>
public sealed class SkinCustomizationController
{
    public required PaintCanvas canvas;
    public required PictureLayer skinBase, eyebrowImage, beardImage;
    public required IReadOnlyList<SkinCustomizationOption> skinOptions;
    public required BeardCustomizationController beardCustomizationController;
    public required HairColorCustomizationController hairColorCustomizationController;

    /// <summary>
    /// Half opacity lets the skin show through, so the hair reads as a shadow.
    /// </summary>
    public static Color ChangeHairColorAlpha(Color color) => color.WithAlpha(0.5f);

    public Texture GetSkinTexture(PlayerAppearance appearance, PlayerType type)
    {
        var beard = beardCustomizationController.GetCustomizationOption(appearance.beardStyleId);
        // Eyebrows share the beard's colour when there is a beard and the hair's colour when
        // clean-shaven.
        var colorId = beard is null ? appearance.hairColorId : appearance.beardColorId;

        // If two options share an id the last one wins; an unknown id leaves the base without a
        // picture.
        skinBase.texture = skinOptions.LastOrDefault(option => option.id == appearance.skinColorId)?.WornBy(type);
        eyebrowImage.color = beardImage.color =
            ChangeHairColorAlpha(hairColorCustomizationController.GetHairColorOption(colorId).beardBaseTextureColor);
        beardImage.texture = beard?.baseTexture;
        beardImage.isShown = beard is not null;
        return canvas.Compose();
    }
}
