namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// A see-through second bat where the stroke's own clip holds the bat at the editor's frame, in the striker's axes. It lies on the
/// held bat while the elbows are tuned, and stays at that frame while the preview plays the stroke on.
/// </summary>
public sealed class ShadowBat : Component
{
    public required Animator batsman;
    public required Transform heldBat;

    /// <summary>The see-through bat, hidden while the editor's preview is off.</summary>
    public required SceneObject shown;

    public required BatsmenStanceUpdater stance;

    (Vector3 Position, Quaternion Rotation)? inStriker;
    int measuredAfter;

    /// <summary>Call it before the frame's animation, which puts back the pose that this measures.</summary>
    public void Show(bool isShown, string state, float normalizedTime)
    {
        measuredAfter = stance.stances;
        shown.SetActive(isShown);
        batsman.Preview(state, normalizedTime);
        var (fist, striker) = (heldBat.Parent!, batsman.Transform);
        inStriker = (striker.ToLocalPoint(fist.ToWorldPoint(heldBat.LocalPosition)), striker.Rotation.Inverse() * fist.Rotation * heldBat.LocalRotation);
    }

    /// <summary>After the striker has been put where the stroke's footwork takes him.</summary>
    public override int Order => 100;

    protected override void OnLateFrame()
    {
        // Measured in another stance, it would stand off the bat; the editor measures again when it next holds a frame.
        if (measuredAfter != stance.stances)
        {
            shown.SetActive(false);
        }
        else if (inStriker is var (position, rotation))
        {
            Transform.SetPose(batsman.Transform.ToWorldPoint(position), batsman.Transform.Rotation * rotation);
        }
    }
}
