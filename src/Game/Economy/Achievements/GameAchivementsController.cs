namespace Ostrevin.Game.Economy.Achievements;

/// <summary>After each ball, pays the achievements it completed, one banner after another. The match does not wait for them.</summary>
public sealed class GameAchivementsController : SceneSingleton<GameAchivementsController>
{
    /// <summary>Saved scores refer to entries by position, so add new ones at the end.</summary>
    public required IReadOnlyList<GameAchivementsEntry> achivementsEntries;
    public required GameAchivementAnimator achivementAnimator;

    /// <summary>In metres.</summary>
    public required Func<float> lastSixDistance;
    public Action? onAchivementFlowComplete;

    readonly Queue<GameAchivementsEntry> currentBallAchivements = [];
    bool isAborted;

    public void StartAchivementFlow()
    {
        isAborted = false;
        foreach (var (index, entry) in achivementsEntries.Index())
        {
            ProcessAchivement(entry, index);
        }

        ScoreController.instance.SaveScore();
        PlayNextAchivementAnimation();
        onAchivementFlowComplete?.Invoke();
    }

    public void ProcessAchivement(GameAchivementsEntry entry, int index)
    {
        if (new AchievementJudge(ScoreController.instance.scoreContext, lastSixDistance()).Judge(entry, index) is { } side)
        {
            currentBallAchivements.Enqueue(entry with { gameAchivementMode = side.isUsersTeam ? GameAchivementMode.User : GameAchivementMode.CPU });
        }
    }

    public void PlayNextAchivementAnimation()
    {
        if (!isAborted && !achivementAnimator.SceneObject.IsActiveSelf && currentBallAchivements.TryDequeue(out var entry))
        {
            ApplicationStateController.instance.AddCoins(entry.Coins);
            achivementAnimator.UpdateDetails(entry);
            achivementAnimator.SceneObject.SetActive(true);
        }
    }

    /// <summary>Takes the banner down. Those still waiting are shown and paid after the next ball.</summary>
    public void AbortDisplay()
    {
        isAborted = true;
        achivementAnimator.SceneObject.SetActive(false);
        onAchivementFlowComplete?.Invoke();
    }

    protected override void OnCreate() => achivementAnimator.onAnimationComplete += PlayNextAchivementAnimation;
}
