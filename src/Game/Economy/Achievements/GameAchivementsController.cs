namespace Ostrevin.Game.Economy.Achievements;

/// <summary>After each ball, pays the achievements it completed, one banner after another. The match does not wait for them, but a banner waits out a menu that stops the game.</summary>
public sealed class GameAchivementsController : SceneSingleton<GameAchivementsController>
{
    /// <summary>Saved scores refer to entries by position, so add new ones at the end.</summary>
    public required IReadOnlyList<GameAchivementsEntry> achivementsEntries;
    public required GameAchivementAnimator achivementAnimator;

    /// <summary>In metres.</summary>
    public required Func<float> lastSixDistance;
    /// <summary>Set before each ball's flow by the match, as its one next step.</summary>
    public Action? onAchivementFlowComplete;

    readonly Queue<GameAchivementsEntry> currentBallAchivements = [];
    bool isAborted;

    /// <summary>Its banner was taken down when the game stopped, and drops in again once play goes on.</summary>
    bool isHeldBack;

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
        if (!isAborted && !isHeldBack && !achivementAnimator.SceneObject.IsActiveSelf && currentBallAchivements.TryDequeue(out var entry))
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
        isHeldBack = false;
        achivementAnimator.SceneObject.SetActive(false);
        onAchivementFlowComplete?.Invoke();
    }

    protected override void OnCreate() => achivementAnimator.onAnimationComplete += PlayNextAchivementAnimation;

    // The match can end, or be left, while banners still wait their turn: what they announce was earned, so it is paid.
    protected override void OnDestroy()
    {
        var unpaid = currentBallAchivements.Sum(entry => entry.Coins);
        currentBallAchivements.Clear();
        if (unpaid != 0)
        {
            ApplicationStateController.instance.AddCoins(unpaid);
        }
    }

    // The banner's clock is real time, so without this it would play out over the menu. Late, so that a menu opened this
    // frame is never drawn under it.
    protected override void OnLateFrame()
    {
        var banner = achivementAnimator.SceneObject;
        if (TimeFreeze.IsHeld && banner.IsActiveSelf)
        {
            banner.SetActive(false);
            isHeldBack = true;
        }
        else if (isHeldBack && !TimeFreeze.IsHeld)
        {
            isHeldBack = false;
            banner.SetActive(true);
        }
    }
}
