/*
 * Polls two switches every frame through a ToggleWatch apiece, and a changed value goes to the
 * handler that sets the objects active or inactive.
 */
namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Shows or hides every figure on the ground, and the ground itself.</summary>
public sealed class RenderDebugger : Component
{
    /// <summary>
    /// The first check only records these, so a switch that starts false hides nothing until it has
    /// gone true and back.
    /// </summary>
    public bool playerToggle = true, groundToggle = true;

    public required SceneObject ground;
    public required List<SceneObject> players;

    readonly List<ToggleWatch> watches = [];

    protected override void OnStart() => watches.AddRange([new(() => playerToggle, OnPlayerToggle), new(() => groundToggle, OnGroundToggle)]);

    protected override void OnFrame() => watches.ForEach(watch => watch.Check());

    public void OnPlayerToggle(bool isShown)
    {
        if (isShown)
        {
            ShowPlayers();
        }
        else
        {
            HidePlayers();
        }
    }

    public void OnGroundToggle(bool isShown) => ground.SetActive(isShown);

    public void ShowPlayers() => players.ForEach(player => player.SetActive(true));

    /// <summary>
    /// Leaves playerToggle as it was, so the next frame's check does not undo a direct call.
    /// </summary>
    public void HidePlayers() => players.ForEach(player => player.SetActive(false));
}
