namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>A component that runs a whole cutscene, usually for a fixed stretch of game time.</summary>
public abstract class CutscenePlayer : Component, ICutscene
{
    /// <summary>Assigned by whoever starts the cutscene; raised once, whether it ran out or was skipped.</summary>
    public Action? onCutsceneComplete;

    float animationWaitTime;
    float currentWaitDuration;
    Action? onWaitComplete;

    protected bool isWaitingForCompletion => onWaitComplete != null;

    public abstract void SkipCutscene();

    public virtual float GetNormalizedTime() => isWaitingForCompletion ? currentWaitDuration / animationWaitTime : 0;

    protected void WaitForTime(float seconds, Action then)
    {
        animationWaitTime = seconds;
        currentWaitDuration = 0;
        onWaitComplete = then;
    }

    protected void CancelWait() => onWaitComplete = null;

    protected override void OnFrame()
    {
        if (onWaitComplete is not { } then)
        {
            return;
        }

        currentWaitDuration += Time.Delta;
        if (currentWaitDuration > animationWaitTime)
        {
            CancelWait();
            then();
        }
    }
}
