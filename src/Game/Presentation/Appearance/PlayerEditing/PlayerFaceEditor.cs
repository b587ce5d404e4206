namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

/// <summary>The slider of one face feature.</summary>
public sealed record CustomizationSlider(PlayerCustomizationType customizationType, UiSliderHandle sliderHandle);

/// <summary>Reshapes a face as its sliders are let go.</summary>
public sealed class PlayerFaceEditor
{
    public required IReadOnlyList<CustomizationSlider> customizationSliders;
    public required IReadOnlyList<CustomizationBlendMap> customizationBlendMaps;
    public Action? onFaceChanged;

    public void StartEditor(Player player, PlayerType type, CharacterLOD model)
    {
        PlayerFaceAppearance face = player.appearance.faceAppearance;
        foreach ((PlayerCustomizationType feature, UiSliderHandle handle) in customizationSliders)
        {
            handle.SetValue(face.GetFeatureValue(feature) / 100f);
            handle.onPointerRelease = share =>
            {
                int value = (int)(share * 100);
                face.SetFeatureValue(feature, value);
                GetCustomizationBlendMap(feature)?.Apply(model.highPoly, model.Beard, value);
                model.WearLighting(MeshService.instance.lightingGenerator.GenerateLightTextureBlit(face, type));
                onFaceChanged?.Invoke();
            };
        }
    }

    public CustomizationBlendMap? GetCustomizationBlendMap(PlayerCustomizationType type) =>
        customizationBlendMaps.FirstOrDefault(map => map.playerCustomizationType == type);
}
