namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

/// <summary>The slider of one face feature, which reports a value from 0 to 100 when it is let go.</summary>
public sealed class CustomizationSlider : Component
{
    public required PlayerCustomizationType customizationType;
    public required UiSliderHandle sliderHandle;
    /// <summary>Carries 0 to 100. Set each time the editor starts, for the face and the feature being edited.</summary>
    public Action<int>? onCustomizationChange;

    public void OnSliderValueChaged(float share) => onCustomizationChange?.Invoke((int)(share * 100));

    protected override void OnCreate() => sliderHandle.onPointerRelease += OnSliderValueChaged;
}

/// <summary>Reshapes a face as its sliders are let go.</summary>
public sealed class PlayerFaceEditor
{
    public required IReadOnlyList<CustomizationSlider> customizationSliders;
    public required IReadOnlyList<CustomizationBlendMap> customizationBlendMaps;
    public event Action? onFaceChanged;

    CharacterLOD model = null!;

    public void StartEditor(Player player, PlayerType type, CharacterLOD shown)
    {
        model = shown;
        var face = player.appearance.faceAppearance;
        foreach (var slider in customizationSliders)
        {
            slider.sliderHandle.SetValue(face.GetFeatureValue(slider.customizationType) / 100f);
            slider.onCustomizationChange = value =>
            {
                face.SetFeatureValue(slider.customizationType, value);
                ProcessCustomizationValue(slider.customizationType, value);
                model.WearLighting(MeshService.instance.lightingGenerator.GenerateLightTextureBlit(face, type));
                onFaceChanged?.Invoke();
            };
        }
    }

    public void ProcessCustomizationValue(PlayerCustomizationType type, int value) =>
        GetCustomizationBlendMap(type)?.Apply(model.highPoly, model.Beard, value);

    public CustomizationBlendMap? GetCustomizationBlendMap(PlayerCustomizationType type) =>
        customizationBlendMaps.FirstOrDefault(map => map.playerCustomizationType == type);
}
