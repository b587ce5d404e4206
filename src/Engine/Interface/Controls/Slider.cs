namespace Ostrevin.Engine.Interface.Controls;

/// <summary>A value chosen by pressing or dragging along the box, lowest on the left.</summary>
public sealed class Slider : Control
{
    public event Action<float>? onValueChange;
    public Picture? fill;

    /// <summary>A child whose anchors follow the value.</summary>
    public Box? handle;

    float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                onValueChange?.Invoke(Value);
            }
        }
    }

    internal override bool TakesDrags => true;

    /// <summary>Moves the slider without raising <see cref="onValueChange"/>.</summary>
    public void SetSilently(float newValue)
    {
        value = WholeNumbers ? MathF.Round(newValue) : newValue;
        Show();
    }

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.Down or PointerPhase.Drag)
        {
            Value = Maths.Lerp(Min, Max, Box.ToFraction(pointer.Position).X);
        }
    }

    protected override void OnLateFrame() => Show();

    void Show()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        fill?.Fill = fraction;
        handle?.AnchorMin = handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
