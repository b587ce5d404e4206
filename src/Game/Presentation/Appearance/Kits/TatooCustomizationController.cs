namespace Ostrevin.Game.Presentation.Appearance.Kits;

/// <summary>A tattoo for the neck or a forearm.</summary>
public record TatooOption(int id, string name, Texture texture);

/// <summary>A tattoo on offer for the neck.</summary>
public sealed record NeckTatooOption(int id, string name, Texture texture) : TatooOption(id, name, texture);

/// <summary>A tattoo on offer for a forearm.</summary>
public sealed record HandTatooOption(int id, string name, Texture texture) : TatooOption(id, name, texture);

/// <summary>Holds the tattoos and paints them on the kit. An id of 0 or less is bare skin.</summary>
public sealed class TatooCustomizationController
{
    public required PictureLayer rightHandTatoo, leftHandTatoo, neckTatoo;
    public required IReadOnlyList<NeckTatooOption> neckTatooOptions;
    public required IReadOnlyList<HandTatooOption> leftHandTatooOptions, rightHandTatooOptions;

    public void UpdateTatoos(PlayerAppearance appearance)
    {
        ApplyNeckTatoo(appearance.neckTatooId);
        ApplyLeftHandTatoo(appearance.leftArmTatooId);
        ApplyRightHandTatoo(appearance.rightArmTatooId);
    }

    public void ApplyNeckTatoo(int id) => Apply(neckTatoo, neckTatooOptions, id);

    public void ApplyLeftHandTatoo(int id) => Apply(leftHandTatoo, leftHandTatooOptions, id);

    public void ApplyRightHandTatoo(int id) => Apply(rightHandTatoo, rightHandTatooOptions, id);

    static void Apply(PictureLayer layer, IReadOnlyList<TatooOption> options, int id)
    {
        layer.isShown = id > 0;
        layer.texture = options.FirstOrDefault(option => option.id == id)?.texture;
    }
}
