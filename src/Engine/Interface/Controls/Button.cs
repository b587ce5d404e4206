namespace Ostrevin.Engine.Interface.Controls;

/// <summary>Acts when the pointer goes down and comes up again inside it.</summary>
public sealed class Button : Control
{
    public Action? onClick;

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.Click)
        {
            onClick?.Invoke();
        }
    }
}
