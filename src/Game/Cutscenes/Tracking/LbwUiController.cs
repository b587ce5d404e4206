namespace Ostrevin.Game.Cutscenes.Tracking;

/// <summary>The three questions of a leg-before decision.</summary>
public enum LbwEventType
{
    BallPitching,
    BallImpact,
    WicketsHitting,
}

/// <summary>The box that answers one of the questions.</summary>
public sealed record LbwEventDisplay(LbwEventType lbwEvent, SceneObject eventRootObject, Picture eventBg, Label eventResult);

/// <summary>Ball tracking's result boxes. Green favours the batsman.</summary>
public sealed class LbwUiController : Component
{
    public required LbwEventDisplay[] lbwEvents;
    public required Color redEventColor;
    public required Color greenEventColor;

    public void DisplayEvent(LbwEventType lbwEventType, bool isGreen, string label)
    {
        var box = lbwEvents.First(display => display.lbwEvent == lbwEventType);
        box.eventBg.Color = isGreen ? greenEventColor : redEventColor;
        box.eventResult.Text = label.ToUpperInvariant();
        box.eventRootObject.SetActive(true);
    }

    public void ResetDisplay() => Array.ForEach(lbwEvents, box => box.eventRootObject.SetActive(false));
}
