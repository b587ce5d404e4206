namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>A volume slider with a mute button. The volume changes when the knob is let go.</summary>
public sealed class UiAudioSlider : Widget
{
    static readonly Color activeMuteIconColor = Color.White.WithAlpha(0.3f);

    public required UiSliderHandle handle;
    public required Button muteButton;
    public required Picture muteIconImage;
    public Color inactiveMuteIconColor = Color.Grey;
    /// <summary>One listener: the settings screen sets it, replacing any earlier one.</summary>
    public Action<float>? onValueChanged;

    public void SetValue(float value)
    {
        handle.SetValue(value);
        UpdateMuteIcon();
    }

    public void UpdateMuteIcon() => muteIconImage.Color = handle.normalizedValue == 0 ? activeMuteIconColor : inactiveMuteIconColor;

    public void MuteAudio() => OnSliderReleased(0);

    public void OnSliderReleased(float value)
    {
        SetValue(value);
        onValueChanged?.Invoke(value);
    }

    protected override void OnCreate()
    {
        handle.onPointerRelease = OnSliderReleased;
        muteButton.onClick += MuteAudio;
    }
}
