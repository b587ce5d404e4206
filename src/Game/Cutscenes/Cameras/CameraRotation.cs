namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>Circles its object round a target.</summary>
public sealed class CameraRotation : Component
{
    public required Transform target;

    /// <summary>Degrees a second.</summary>
    public required int speed;

    public bool active = true;

    protected override void OnFrame()
    {
        if (active)
        {
            Transform.RotateAround(target.Position, Vectors.Up, speed * Time.Delta);
        }
    }
}
