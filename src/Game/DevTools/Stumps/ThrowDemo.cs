namespace Ostrevin.Game.DevTools.Stumps;

/// <summary>
/// A receiver who breaks the stumps with the ball in his hands: his sweep is blended towards the stumps, and at the moment the
/// bails go his clip calls <see cref="BreakStumps"/>, which strikes the set near his left hand.
/// </summary>
public sealed class ThrowDemo : Component, IDrivesAnimator
{
    public const string ThrowReceiveAngle = "ThrowReceiveAngle";

    /// <summary>From the set's centre towards his hand, in world units.</summary>
    const float ImpactReach = 0.3f;

    public required Transform wickets;
    public required Transform throwOrigin;
    public required WicketController wicketController;

    Animator animator = null!;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(SceneObject.Get<Animator>()) { Parameters = [ThrowReceiveAngle] }];

    protected override void OnCreate()
    {
        animator = SceneObject.Get<Animator>();
        animator.SetFloat(ThrowReceiveAngle, SignedAngleTo(throwOrigin) / -180);
    }

    /// <summary>Which way he turns to the stumps, as the blend of his sweep reads it.</summary>
    public float DecideStumpAngle() => SignedAngleTo(wickets) / -180;

    /// <summary>
    /// Strikes the set 0.3 from its centre towards his left hand, harder the nearer the hand: beyond one unit away the power is
    /// negative, as the prototype had it.
    /// </summary>
    public void BreakStumps()
    {
        var hand = animator.Bone(HumanBone.LeftHand).Position;
        var set = wicketController.Transform.Position;
        wicketController.BreakWickets(set + Vector3.Normalize(hand - set) * ImpactReach, (1 - Vector3.Distance(hand, set)) * 10);
    }

    /// <summary>Degrees about the vertical from his forward to the way to the object.</summary>
    float SignedAngleTo(Transform other) =>
        Vectors.SignedAngle(Transform.Forward, Vector3.Normalize(other.Position - Transform.Position), Vectors.Up);
}
