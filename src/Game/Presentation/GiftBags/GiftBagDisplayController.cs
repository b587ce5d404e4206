namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>A texture for one kind of bag.</summary>
public sealed record BagTypeTexture(GiftBagType giftBagType, Texture texture);

/// <summary>One part of the 3D bag, dressed for the kind of bag being opened.</summary>
public sealed class BagPartDisplay : Component
{
    public required List<BagTypeTexture> bagTypeTextures;

    public void Dress(GiftBagType type)
    {
        if (bagTypeTextures.FindLast(entry => entry.giftBagType == type) is { } entry)
        {
            SceneObject.Get<MeshRenderer>().Material.MainTexture = entry.texture;
        }
    }
}

/// <summary>The 3D bag of the opening screen.</summary>
public sealed class GiftBagDisplayController : Component
{
    public required List<BagPartDisplay> bagPartDisplays;

    public void Dress(GiftBagType type)
    {
        foreach (var part in bagPartDisplays)
        {
            part.Dress(type);
        }
    }
}
