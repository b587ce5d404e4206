namespace Ostrevin.Game.DevTools.Catches;

/// <summary>
/// Plays the catch that the editor holds, slowly and bent towards the preview's marker, and carries the fielder sideways through a
/// window of it: how the match's catch will look when the ball is off his hand.
/// </summary>
public sealed class FielderAnimatorPreviewController : Component, IDrivesAnimator
{
    public const string CatchTag = "Catch";

    public FieldingIKCollider? iKCollider;
    public required Transform targetPoint;
    public required FielderIKController fielderIKController;
    public FieldingAnimationEditor? fieldingAnimationEditor;
    public bool previewAnimation;
    public float animationSpeed = 0.25f;
    public bool isPlaying;

    /// <summary>Where the catch last was, for the developer to read.</summary>
    public float normalizedTime;

    // The window of the catch, in normalised time, over which the shift is made.
    public float movementStartTime;
    public float movementEndTIme;

    public Vector3 targetHorizontalShift;
    public Vector3 currentAppliedPosition;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(Catcher) { Parameters = [FieldingAnimationEditor.Speed] }];

    Animator Catcher => fielderIKController.SceneObject.Get<Animator>();

    /// <summary>The share of <paramref name="shift"/> due at <paramref name="time"/>, or none outside the window, where he stays put.</summary>
    public static Vector3? ShiftAt(float time, float start, float end, Vector3 shift) =>
        time < start || time > end ? null : shift * Math.Clamp((time - start) / (end - start), 0, 1);

    protected override void OnCreate() => iKCollider = fieldingAnimationEditor?.currentCollider;

    public void StartPreview()
    {
        if (iKCollider is null)
        {
            Log.Warning($"{Name}: there is no collider to preview");
            previewAnimation = false;
            return;
        }

        fieldingAnimationEditor?.enableEditor = false;
        Catcher.Play(iKCollider.animationName, 0);
        Catcher.SetFloat(FieldingAnimationEditor.Speed, animationSpeed);
        fielderIKController.fieldingIKCollider = iKCollider;
        fielderIKController.ikActive = true;
        isPlaying = true;
    }

    protected override void OnFrame()
    {
        if (!previewAnimation)
        {
            return;
        }

        if (!isPlaying)
        {
            StartPreview();
        }

        if (Catcher.CurrentState is { } state && state.IsTag(CatchTag))
        {
            normalizedTime = state.NormalizedTime;
            UpdateFielderPosition(state);
        }
    }

    public void UpdateFielderPosition(StateInfo stateInfo)
    {
        if (ShiftAt(stateInfo.NormalizedTime, movementStartTime, movementEndTIme, targetHorizontalShift) is { } desired)
        {
            var delta = desired - currentAppliedPosition;
            Transform.Position += delta;
            currentAppliedPosition += delta;
        }
    }
}
