namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>One team's line of the points table.</summary>
public sealed class PointTableUI : Widget
{
    public required Label teamName, played, won, lost, points, netRunRate;
    public required Picture bg, crest;
}
