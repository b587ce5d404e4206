namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// A see-through second bat where the stroke's own clip holds the bat at the editor's frame. It lies on the held bat while the elbows
/// are tuned, and stays at that frame while the preview plays the stroke on.
/// </summary>
public sealed class ShadowBat : Component
{
    public required Animator batsman;
    public required Transform heldBat;
    public required BatAnimator animator;

    /// <summary>The see-through bat, hidden while the editor's preview is off.</summary>
    public required SceneObject shown;

    public required BatsmenStanceUpdater stance;

    int measuredAfter = -1;

    /// <summary>
    /// The clip's bat at each of the stroke's frames, with the striker where its footwork takes him. The striker must stand in his
    /// stance; the next animation puts back the pose that this measures.
    /// </summary>
    public void Measure(string state, int frames, BatsmenMotionCatche footwork)
    {
        animator.batAnimation = new BatAnimation();
        var (fist, striker) = (heldBat.Parent!, batsman.Transform);
        for (var frame = 0; frame <= frames; frame++)
        {
            var time = (float)frame / Math.Max(frames, 1);
            batsman.Preview(state, time);
            var (place, turn) = (striker.ToLocalPoint(fist.ToWorldPoint(heldBat.LocalPosition)), striker.Rotation.Inverse() * fist.Rotation * heldBat.LocalRotation);
            var at = footwork.GetRootMotionFrame(time) ?? new(striker.Position, striker.Rotation);
            animator.batAnimation.AddFrame(frame, time, at.position + Vector3.Transform(place * striker.LocalScale, at.rotation), at.rotation * turn);
        }

        measuredAfter = stance.stances;
    }

    public void Show(bool isShown, float normalizedTime)
    {
        shown.SetActive(isShown && measuredAfter == stance.stances);
        animator.PlayAnimationFrame(normalizedTime);
    }

    // Measured in another stance, it would stand off the bat; the editor measures again when it next runs.
    protected override void OnLateFrame()
    {
        if (measuredAfter != stance.stances)
        {
            shown.SetActive(false);
        }
    }
}
