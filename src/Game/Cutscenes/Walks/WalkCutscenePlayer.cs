namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>A few seconds of batsmen walking to or from the middle under a caption, while the fielding side huddles.</summary>
public abstract class WalkCutscenePlayer : CutscenePlayer
{
    protected const float WalkingSpeed = 4;
    protected const float WalkLength = 30;
    const float Seconds = 5;

    SceneObject? card;
    SceneObject[] walkers = [];

    public override void SkipCutscene()
    {
        if (isWaitingForCompletion)
        {
            CancelWait();
            CompleteCutscene();
        }
    }

    /// <summary>Shows the caption, if there is one, and lets the walk run its time.</summary>
    protected void Run(SceneObject? caption, params SceneObject[] walking)
    {
        card = caption;
        walkers = walking;
        card?.SetActive(true);
        WaitForTime(Seconds, CompleteCutscene);
    }

    /// <summary>What is left to do when the walkers have stopped, before the sequencer is told.</summary>
    protected virtual void ClearUp() => SceneService<IMatchField>.instance.ResetScene();

    void CompleteCutscene()
    {
        card?.SetActive(false);
        Array.ForEach(walkers, Staging.Halt);
        ClearUp();
        onCutsceneComplete?.Invoke();
    }
}
