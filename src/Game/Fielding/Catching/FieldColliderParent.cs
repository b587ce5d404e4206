namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Keeps a chasing fielder's catch colliders square to the ball's line, whichever way he is running.</summary>
public sealed class FieldColliderParent : Component
{
    const float Tolerance = 5;

    FieldAttrs fielder => field ??= Transform.Root.SceneObject.Get<FieldAttrs>();

    protected override void OnLateFrame()
    {
        if (fielder.isFielding && MathF.Abs(Transform.BearingTo(FieldVisualizer.instance.ballOrigin)) > Tolerance)
        {
            Transform.Face(FieldVisualizer.instance.ballOrigin);
        }
    }
}
