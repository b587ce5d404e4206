namespace Ostrevin.Game.DevTools.Bench;

/// <summary>
/// The tool's camera, turning about a point: the right button drags it round, the wheel brings it nearer. In a scene with a camera
/// of its own, that one films until the developer first turns or zooms, and again after <see cref="Release"/>.
/// </summary>
public sealed class BenchCamera : Component
{
    const float DegreesPerPixel = 0.3f;
    const float ZoomPerNotch = 0.88f;
    const float Nearest = 2, Farthest = 900;

    public required Camera lens;

    /// <summary>The scene's own camera, which this one stands in for while engaged.</summary>
    public Camera? sceneCamera;

    public Vector3 focus = World.GroundCentre;

    /// <summary>Degrees about y from looking along +z, and above the ground.</summary>
    public float yaw = 180, pitch = 30;

    public float distance = 120;

    Vector2 lastPointer;

    public bool IsEngaged => lens.Enabled;

    /// <summary>The camera whose picture the developer sees and points into.</summary>
    public Camera Filming => IsEngaged || sceneCamera is null ? lens : sceneCamera;

    /// <summary>Centres the view on a box and backs off until it fits.</summary>
    public void Frame(Bounds bounds)
    {
        focus = bounds.Center;
        distance = Math.Clamp(bounds.Extents.Length() * 2.4f, Nearest, Farthest);
        Engage();
    }

    /// <summary>Gives the picture back to the scene's own camera.</summary>
    public void Release()
    {
        if (sceneCamera is not null)
        {
            lens.Enabled = false;
            sceneCamera.Enabled = true;
        }
    }

    protected override void OnStart()
    {
        lens.Enabled = sceneCamera is null;
        Place();
    }

    protected override void OnLateFrame()
    {
        var overControls = InterfaceInput.IsOverControls(Input.PointerPosition);
        if (Input.WasSecondaryPressed && !overControls)
        {
            Engage();
        }
        else if (Input.IsSecondaryHeld && IsEngaged)
        {
            var moved = Input.PointerPosition - lastPointer;
            yaw += moved.X * DegreesPerPixel;
            pitch = Math.Clamp(pitch - moved.Y * DegreesPerPixel, -85, 85);
        }

        if (Input.Scroll != 0 && !overControls)
        {
            Engage();
            distance = Math.Clamp(distance * MathF.Pow(ZoomPerNotch, Input.Scroll), Nearest, Farthest);
        }

        lastPointer = Input.PointerPosition;
        Place();
    }

    void Engage()
    {
        if (!IsEngaged && sceneCamera is not null)
        {
            // Starts from where the scene's camera stood, so that the view does not jump.
            var from = sceneCamera.Transform;
            (yaw, pitch) = (MathF.Atan2(from.Forward.X, from.Forward.Z) * Maths.ToDegrees, MathF.Asin(Math.Clamp(-from.Forward.Y, -1, 1)) * Maths.ToDegrees);
            focus = from.Position + from.Forward * distance;
            (lens.FieldOfView, lens.LayerMask) = (sceneCamera.FieldOfView, sceneCamera.LayerMask);
            sceneCamera.Enabled = false;
        }

        lens.Enabled = true;
    }

    void Place()
    {
        var (turn, tilt) = (yaw * Maths.ToRadians, pitch * Maths.ToRadians);
        var look = new Vector3(MathF.Sin(turn) * MathF.Cos(tilt), -MathF.Sin(tilt), MathF.Cos(turn) * MathF.Cos(tilt));
        Transform.Position = focus - look * distance;
        Transform.LookAt(focus);
    }
}
