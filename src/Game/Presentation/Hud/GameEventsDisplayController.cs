namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The styles of banner.</summary>
public enum CutsceneEventHUDType
{
    Default,
    BallEvent,
    NoBall,
}

/// <summary>One banner and its text.</summary>
public sealed record CutsceneEventDisplay(Label text, CutsceneEventHUDType cutsceneEventHUDType, SceneObject gameObject);

/// <summary>Shows the banner that names what a ball produced.</summary>
public sealed class GameEventsDisplayController : Component
{
    public required CutsceneEventDisplay[] eventDisplays;

    public void DisableAllDisplays() => Array.ForEach(eventDisplays, display => display.gameObject.SetActive(false));

    /// <summary>The no-ball banner keeps its own text.</summary>
    public void StartDisplay(CutsceneEventHUDType type, string label)
    {
        var banner = eventDisplays.First(display => display.cutsceneEventHUDType == type);
        banner.gameObject.SetActive(true);
        if (type != CutsceneEventHUDType.NoBall)
        {
            banner.text.Text = label;
        }
    }
}
