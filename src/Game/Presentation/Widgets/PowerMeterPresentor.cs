namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>Shows a level as a row of lit and unlit segments.</summary>
public sealed class PowerMeterPresentor : Widget
{
    public required Picture[] powerLevels;
    public required Color activeLevelColor;
    public required Color inactiveLevelColor;

    public void UpdateLevels(int level)
    {
        for (var i = 0; i < powerLevels.Length; i++)
        {
            powerLevels[i].Color = i < level ? activeLevelColor : inactiveLevelColor;
        }
    }
}
