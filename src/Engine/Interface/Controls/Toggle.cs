namespace Ostrevin.Engine.Interface.Controls;

/// <summary>A switch that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>One listener, given when the toggle is built.</summary>
    public Action<bool>? onValueChange;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? mark;

    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            mark?.SetActive(value);
            if (changed)
            {
                onValueChange?.Invoke(value);
            }
        }
    }

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Click)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnable() => mark?.SetActive(IsOn);
}
