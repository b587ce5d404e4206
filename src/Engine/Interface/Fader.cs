namespace Ostrevin.Engine.Interface;

/// <summary>Fades its object and everything inside it. What is wholly faded takes no pointer input.</summary>
public sealed class Fader : Widget
{
    public float Opacity { get; set; } = 1;
}
