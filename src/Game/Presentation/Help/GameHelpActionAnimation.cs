namespace Ostrevin.Game.Presentation.Help;

/// <summary>Pulses pictures between two colours, there and back every two seconds of real time.</summary>
public sealed class GameHelpActionAnimation : Component
{
    public required List<Picture> actionButtons;
    public required Color startColor;
    public required Color endColor;

    protected override void OnFrame()
    {
        var color = Color.Lerp(startColor, endColor, 1 - MathF.Abs(Time.RealNow % 2 - 1));
        foreach (var picture in actionButtons)
        {
            picture.Color = color;
        }
    }
}
