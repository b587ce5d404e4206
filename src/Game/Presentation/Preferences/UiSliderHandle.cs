namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>A knob that stays under the pointer along its rail, and reports where it is let go.</summary>
public sealed class UiSliderHandle : Widget
{
    public required Box sliderRail;
    public required Picture fillArea;

    /// <summary>Covers the rail and the knob at both its ends.</summary>
    public required PointerArea grip;
    public float normalizedValue;
    /// <summary>Carries the knob's value. Set by the slider that owns the knob, replacing any earlier listener.</summary>
    public Action<float>? onPointerRelease;

    public void SetValue(float value)
    {
        fillArea.Fill = normalizedValue = Maths.Clamp01(value);
        Box.AnchorMin = Box.AnchorMax = new Vector2(normalizedValue, 0.5f);
    }

    protected override void OnCreate()
    {
        grip.onDown = grip.onDrag = pointer => SetValue(sliderRail.ToFraction(pointer.Position).X);
        grip.onUp = _ => onPointerRelease?.Invoke(normalizedValue);
    }
}
