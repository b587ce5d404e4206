namespace Ostrevin.Game.Fielding.Catching;

/// <summary>When and how far one catch clip may be bent towards the ball. Times are normalised.</summary>
public sealed class FieldingIKCollider
{
    public string animationName = "";
    public float catchNormalizedTime;

    /// <summary>How long the bending lasts after the catch.</summary>
    public float catchIkFadeInDuration = 0.1f;

    /// <summary>How long before the catch it starts.</summary>
    public float catchIkFadeOutDuration = 0.05f;

    // The shares of the hands' shift, and of the turn towards the ball, that the hips take.
    public float hipBonePositionDamping = 0.5f;
    public float hipBoneRotationDamping = 0.5f;

    /// <summary>Where the clip has the right wrist.</summary>
    public Vector3 rightWristEffectorPosition;

    // The rest of the pose at the catch, in world space, as the catch editor took it from the clip: the match bends only the
    // right hand, and the others are kept for the clip's author.
    public Quaternion rightWristEffectorRotation = Quaternion.Identity;
    public Vector3 rightElbowEffectorPosition;
    public Vector3 leftWristEffectorPosition;
    public Quaternion leftWristEffectorRotation = Quaternion.Identity;
    public Vector3 leftElbowEffectorPosition;
    public Vector3 leftLegEffectorPosition;
    public Quaternion leftLegEffectorRotation = Quaternion.Identity;
    public Vector3 leftKneeEffectorPosition;
    public Vector3 rightLegEffectorPosition;
    public Quaternion rightLegEffectorRotation = Quaternion.Identity;
    public Vector3 rightKneeEffectorPosition;
    public Vector3 hipEffectorPosition;
    public Quaternion hipEffectorRotation = Quaternion.Identity;

    /// <summary>1 at the catch, and 0 outside the two durations.</summary>
    public float InfluenceAt(float normalizedTime)
    {
        var away = MathF.Abs(normalizedTime - catchNormalizedTime);
        var limit = normalizedTime > catchNormalizedTime ? catchIkFadeInDuration : catchIkFadeOutDuration;
        return away < limit ? 1 - away / catchIkFadeInDuration : 0;
    }
}
