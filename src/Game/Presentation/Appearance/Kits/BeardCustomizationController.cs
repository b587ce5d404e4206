namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A beard: what is painted on the face, and the mesh that gives it body close up.</summary>
public sealed record BeardCustomizationOption(int id, string name, Texture baseTexture, Template mesh);

/// <summary>The material of a beard in one hair colour.</summary>
public sealed record HairColorMaterial(int hairColorId, Material material);

/// <summary>Holds the beards and paints them on the kit. An id that none of them has is clean-shaven.</summary>
public sealed class BeardCustomizationController
{
    public required PictureLayer beardImage;
    public required HairColorCustomizationController hairColorCustomizationController;
    public required IReadOnlyList<BeardCustomizationOption> beardCustomizationOptions;
    public IReadOnlyList<HairColorMaterial> hairColorMaterials = [];

    public Material? GetBeardMaterial(int colorId) => hairColorMaterials.LastOrDefault(entry => entry.hairColorId == colorId)?.material;

    public BeardCustomizationOption? GetCustomizationOption(int id) => beardCustomizationOptions.FirstOrDefault(option => option.id == id);

    public void ApplyBeardCustomization(PlayerAppearance appearance)
    {
        beardImage.texture = GetCustomizationOption(appearance.beardStyleId)?.baseTexture;
        beardImage.isShown = beardImage.texture is not null;
        beardImage.color = hairColorCustomizationController.GetHairColor(appearance.beardColorId);
    }
}
