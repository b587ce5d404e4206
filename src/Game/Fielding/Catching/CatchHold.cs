namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Makes whatever enters the trigger beside it stick there, as a ball does in a hand.</summary>
public sealed class CatchHold : Component
{
    static readonly Vector3 HeldAt = new(-0.1165329f, -4.277844e-4f, 3.746691e-2f);

    protected override void OnCreate() => SceneObject.Get<Collider>().onTriggerEnter += Hold;

    void Hold(RigidBody body)
    {
        body.IsHeld = true;
        body.Transform.SetParent(Transform);
        body.Transform.LocalPosition = HeldAt;
    }
}
