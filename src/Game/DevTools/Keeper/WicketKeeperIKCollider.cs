namespace Ostrevin.Game.DevTools.Keeper;

/// <summary>The keeper's gloves and elbows at the moment of one catch, kept in the space of the object it hangs from.</summary>
public sealed class WicketKeeperIKCollider : Component
{
    public string animationName = "";
    public float catchNormalizedTime;
    public Vector3 leftHandPosition;
    public Vector3 rightHandPosition;
    public Quaternion leftHandRotation = Quaternion.Identity;
    public Quaternion rightHandRotation = Quaternion.Identity;
    public Vector3 leftElbowPosition;
    public Vector3 rightElbowPosition;
}
