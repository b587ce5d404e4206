namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>Brings the away captain's hand to the home captain's, and reports the end of the handshake.</summary>
public sealed class HandShakeCutsceneAttributes : Component
{
    /// <summary>Seconds in which the hand finds or leaves its target, so that it does not jump.</summary>
    const float ReachTime = 0.15f;

    public required Transform handIKTarget;

    /// <summary>Set by the toss each time it plays.</summary>
    public Action? onCutsceneComplete;
    public bool isAnimating;

    bool isIKEnabled;
    float weight;

    public void EnableHandIK() => isIKEnabled = true;

    public void DisableHandIK() => isIKEnabled = false;

    public void OnAnimationComplete()
    {
        if (isAnimating)
        {
            isAnimating = false;
            onCutsceneComplete?.Invoke();
        }
    }

    // Late, when the other captain's hand has been posed too.
    protected override void OnLateFrame()
    {
        weight = Maths.MoveTowards(weight, isIKEnabled ? 1 : 0, Time.Delta / ReachTime);
        SceneObject.Get<Animator>().Limbs.Reach(HumanBone.RightHand, handIKTarget.Position, weight);
    }
}

/// <summary>Ends the toss when the captain who reports the handshake leaves it.</summary>
public sealed class TossCutsceneStateBehaviour : StateCallback
{
    public override void OnStateExit(Animator animator, StateInfo state) =>
        animator.SceneObject.Find<HandShakeCutsceneAttributes>()?.OnAnimationComplete();
}
