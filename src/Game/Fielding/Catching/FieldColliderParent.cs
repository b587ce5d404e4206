namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Keeps a chasing fielder's catch colliders square to the ball's line, whichever way he is running.</summary>
public sealed class FieldColliderParent : Component
{
    const float Tolerance = 5;

    FieldAttrs fielder => field ??= Transform.Root.SceneObject.Get<FieldAttrs>();

    /// <summary>Without a match's fielding to say where the ball came from, they stay square to him.</summary>
    protected override void OnLateFrame()
    {
        if (fielder.isFielding && FieldVisualizer.instanceOrNull is { } flow && MathF.Abs(Transform.BearingTo(flow.ballOrigin)) > Tolerance)
        {
            Transform.Face(flow.ballOrigin);
        }
    }
}
