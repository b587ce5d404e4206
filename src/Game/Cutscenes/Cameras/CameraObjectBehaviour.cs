namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>Switches a camera on and off with this object.</summary>
public sealed class CameraObjectBehaviour : Component
{
    public required Camera cam;

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    void Switch(bool isOn)
    {
        if (!cam.Exists())
        {
            return;
        }

        cam.Enabled = isOn;
        cam.SceneObject.SetActive(isOn);
    }
}
