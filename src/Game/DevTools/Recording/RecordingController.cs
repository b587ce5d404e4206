/*
 * Keeps a status text that a true signal turns to "ready"; a false one leaves it as it stands.
 */
namespace Ostrevin.Game.DevTools.Recording;

/// <summary>Says whether a recording may begin.</summary>
public sealed class RecordingController : Component
{
    public Camera? mainCamera;
    public string status = "";

    protected override void OnStart() => status = "started";

    public void OnReadyForRecording(bool isReady)
    {
        if (isReady)
        {
            status = "ready";
        }
    }
}
