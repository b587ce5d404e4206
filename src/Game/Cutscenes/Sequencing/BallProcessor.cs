namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Hands each finished ball's cutscenes to the sequencer, and tells the match when they have played.</summary>
public sealed class BallProcessor
{
    public event Action<BallScore>? onBallProcessed;

    public void ProcessBall(BallScore ballScore)
    {
        var cutscenes = GetCutscenes(ballScore);
        var sequencer = CutsceneController.instance;
        if (sequencer.isPreReplayEnqued)
        {
            sequencer.AbortPreReplayCutscenes();
        }

        onBallProcessed?.Invoke(ballScore);
        sequencer.onPreReplayCutSceneComplete = OnCutsceneComplete;
        sequencer.PlayPreReplayCutscenes(cutscenes);
    }

    /// <summary>Advances the score's milestones, so it may be asked only once for a ball.</summary>
    static List<CutsceneEvent> GetCutscenes(BallScore ballScore)
    {
        CommentryController.ProcessRuns(ballScore);
        var determiner = (ScoreEventDeterminer)AIController.instance.GetIDeterminer(AIDeterminerTypes.ScoreEvents);
        var milestones = determiner.Determine(ballScore).Select(determination => determination.action);
        var strikerId = ScoreController.instance.scoreContext.GetStriker()!.batsmenId;
        return BallCutscenes.For(ballScore, ReplayController.instance.HasReplayEvent, milestones, strikerId);
    }

    static void OnCutsceneComplete() => SceneService<IMatchConductor>.instance.OnCutsceneComplete();
}
