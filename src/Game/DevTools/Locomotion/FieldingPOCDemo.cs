namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>Sends the match's runner to its target with no time to spare, again every frame until it is told it has started.</summary>
public sealed class FieldingPOCDemo : Component
{
    public required Transform target;
    public required LocomotionPOC locomotion;
    public bool hasStarted;

    protected override void OnFrame()
    {
        if (!hasStarted)
        {
            locomotion.StartRunning(target.Position, 0, true);
        }
    }
}
