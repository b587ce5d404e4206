namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Knows whether there was an appeal on this ball, for what, and which umpire must answer it.</summary>
public sealed class AppealController : SceneSingleton<AppealController>
{
    public bool hasAppealed;
    public DismissalType targetDismissalType;
    public TargetUmpire? currentUmpire;

    protected override void OnStart() => SceneService<IMatchField>.instance.onResetScene += OnResetScene;

    public void StartAppeal(UmpireType umpireType, DismissalType dismissalType)
    {
        currentUmpire = GetUmpire(umpireType);
        hasAppealed = true;
        targetDismissalType = dismissalType;
        CommentryController.TriggerEvent(CommentryEvent.Appeal);
        AppealCutscenePlayer.instance.StartApepal(currentUmpire.gameObject.Transform);
    }

    /// <summary>Appeals for a run-out to the umpire who is side-on to that end's crease.</summary>
    public void StartRunoutAppeal(RunningTarget end) =>
        StartAppeal(end == RunningTarget.Batting ? UmpireType.Leg : UmpireType.Main, DismissalType.Runout);

    public TargetUmpire GetUmpire(UmpireType type) =>
        new(type, type == UmpireType.Main ? SceneService<IMatchField>.instance.mainUmpire : SceneService<IMatchField>.instance.sideUmpire);

    public TargetUmpire? GetCurrentUmpire() => currentUmpire;

    public void SetActiveUmpire(UmpireType type) => currentUmpire = GetUmpire(type);

    void OnResetScene()
    {
        currentUmpire = null;
        hasAppealed = false;
    }
}
