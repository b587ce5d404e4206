namespace Ostrevin.Engine.Interface.Controls;

/// <summary>Acts when the pointer goes down and comes up again inside it.</summary>
public sealed class Button : Control
{
    /// <summary>Given when the button is built, and replaced by a list that reuses its rows each time it fills them.</summary>
    public Action? onClick;

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Click)
        {
            onClick?.Invoke();
        }
    }
}
