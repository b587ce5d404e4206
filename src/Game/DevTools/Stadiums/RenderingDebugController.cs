namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Shows or hides the stadium, the rope with its boards, the pitch and the land beyond, each by its own switch.</summary>
public sealed class RenderingDebugController : Component
{
    public bool stadiumToggle = true, boundryToggle = true, pitchToggle = true, environmentToggle = true;

    /// <summary>The ground's pieces; the stadium and the land beyond change with each stadium built.</summary>
    public required Func<SceneObject?> stadium, environment;

    public required SceneObject boundry, billboard, pitch;

    readonly List<ToggleWatch> watches = [];

    protected override void OnStart() => watches.AddRange(
    [
        new(() => stadiumToggle, isShown => stadium()?.SetActive(isShown)),
        new(() => boundryToggle, isShown =>
        {
            boundry.SetActive(isShown);
            billboard.SetActive(isShown);
        }),
        new(() => pitchToggle, pitch.SetActive),
        new(() => environmentToggle, isShown => environment()?.SetActive(isShown)),
    ]);

    protected override void OnFrame() => watches.ForEach(watch => watch.Check());
}
