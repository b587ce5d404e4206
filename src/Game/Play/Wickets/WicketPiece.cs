namespace Ostrevin.Game.Play.Wickets;

/// <summary>A stump or a bail: stays put until it is knocked loose, lights up, and goes back for the next ball.</summary>
public abstract class WicketPiece : Component
{
    /// <summary>Radians a second. A blow lands far from something as small as a bail, and would otherwise spin it to a blur.</summary>
    const float FastestSpin = 25;

    Vector3 defaultPosition;
    Quaternion defaultRotation;

    public BailsHaloAnimationAttribute haloAnimationAttribute => field ??= SceneObject.Get<BailsHaloAnimationAttribute>();

    public ReplayAttribute replayAttribute => field ??= SceneObject.Get<ReplayAttribute>();

    RigidBody body => field ??= SceneObject.Get<RigidBody>();

    public void ResetState()
    {
        replayAttribute.ResetState();
        Settle();
        Transform.SetPose(defaultPosition, defaultRotation);
    }

    /// <summary>Standing as it was put up, untouched.</summary>
    public bool IsAtRest => Transform.Position == defaultPosition && Transform.Rotation == defaultRotation;

    /// <summary>Whether the piece glows as a broken one does, in play or in a replay.</summary>
    public bool IsLit => haloAnimationAttribute.isAnimating;

    /// <summary>Holds the piece still where another device shows it, glowing while it glows there.</summary>
    public void HoldAt(Vector3 position, Quaternion rotation, bool isLit)
    {
        Still();
        Transform.SetPose(position, rotation);
        if (isLit && !IsLit)
        {
            haloAnimationAttribute.StartAnimation();
        }
        else if (!isLit && IsLit)
        {
            haloAnimationAttribute.StopAnimation();
        }
    }

    public void StartReplay()
    {
        Settle();
        replayAttribute.StartReplay();
    }

    protected override void OnCreate()
    {
        (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);
        Settle();
    }

    /// <summary>Ends all movement, leaving the piece where it is.</summary>
    protected virtual void Still()
    {
        body.Halt();
        body.IsHeld = true;
    }

    /// <summary>Ends all movement and light, leaving the piece where it is.</summary>
    void Settle()
    {
        Still();
        haloAnimationAttribute.StopAnimation();
    }

    protected void KnockLoose(Vector3 impulse, Vector3 impactPoint)
    {
        body.IsHeld = false;
        body.AddImpulseAt(impulse, impactPoint);
        body.AngularVelocity = body.AngularVelocity.ClampLength(FastestSpin);
    }

    /// <summary>The level direction in which a blow pushes the piece.</summary>
    protected Vector3 AwayFrom(Vector3 impactPoint) => (Transform.Position - impactPoint).Flat().Normalized();
}
