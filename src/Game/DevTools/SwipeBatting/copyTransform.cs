namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>Keeps its object where its target is, each physics step.</summary>
public sealed class copyTransform : Component
{
    public required Transform target;

    protected override void OnPhysicsStep() => Transform.Position = target.Position;
}
