namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>A camera that turns to its target and widens or narrows its view to keep a height in frame at a distance.</summary>
public sealed class cameraControl : Component
{
    public required Transform target;
    public required Camera camera;
    public bool lookAtBall = true;

    /// <summary>World units kept in frame at <see cref="distance"/>.</summary>
    public float frustumHeight = 100;

    public float distance = 200;

    /// <summary>Degrees added to the view.</summary>
    public float povOffset = 3;

    protected override void OnStart() => Follow(2 * Time.Delta);

    protected override void OnPhysicsStep() => Follow(0.5f * Time.PhysicsStep);

    void Follow(float blend)
    {
        if (!lookAtBall)
        {
            return;
        }

        Transform.LookAt(target.Position);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, FieldOfView(frustumHeight, distance, povOffset), blend);
    }

    /// <summary>Degrees: the whole angle that a height subtends at a distance, and the offset.</summary>
    public static float FieldOfView(float height, float distance, float offset) => offset + (2 * MathF.Atan(height / 2 / distance) * Maths.ToDegrees);
}
