/*
 * Puts a confirmation overlay between the exit request and Host.Quit.
 */
namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Asks before quitting.</summary>
public sealed class ExitGameController : Component
{
    public required SceneObject exitOverlay;

    public void OnExitTriggered() => exitOverlay.SetActive(true);

    public void OnExitConfirmed() => Host.Quit();

    public void OnExitCanceled() => exitOverlay.SetActive(false);

    /// <summary>
    /// Closes the question with its owner, so it is not still open on return.
    /// </summary>
    protected override void OnDisable() => OnExitCanceled();
}
