namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>Once started, glides to the side of the pitch opposite a stroke, watching its target.</summary>
public sealed class PostShotCameraController : Component
{
    public required Transform target, cameraLocation, pitchCenter;

    Vector3? newCamPosition;

    public void Initialize(Vector3 shotDirection)
    {
        var range = Vector3.Distance(cameraLocation.Position, pitchCenter.Position);
        newCamPosition = (pitchCenter.Position - shotDirection * range) with { Y = cameraLocation.Position.Y };
    }

    protected override void OnLateFrame()
    {
        if (newCamPosition is not { } destination)
        {
            return;
        }

        Transform.Position = Vectors.Lerp(Transform.Position, destination, Time.Delta);
        Transform.LookAt(target.Position);
    }
}

/// <summary>Keeps looking at a target, or at whoever holds it.</summary>
public sealed class TrailerCameraLook : Component
{
    public required Transform target;

    protected override void OnFrame() => Transform.LookAt((target.Parent ?? target).Position);
}

/// <summary>Draws everything that its camera sees with one plain shader.</summary>
public sealed class CameraSilhouette : Component
{
    protected override void OnStart() => SceneObject.Get<Camera>().ReplacementShader = Shaders.Matte;
}

/// <summary>Drags an orthographic camera about like a map.</summary>
public sealed class TouchCamera : Component
{
    public required Camera cam;

    Vector2? oldTouchPosition;

    protected override void OnFrame()
    {
        if (Input.IsPointerHeld && oldTouchPosition is { } old)
        {
            Transform.Position += Transform.ToWorldDirection(new Vector3((old - Input.PointerPosition) * 2f * cam.OrthographicSize / Display.Height, 0f));
        }

        oldTouchPosition = Input.IsPointerHeld ? Input.PointerPosition : null;
    }
}
