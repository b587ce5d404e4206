namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Sends the whole fielding side up in appeal. Their animators bring them back down.</summary>
public sealed class AppealCutscenePlayer : SceneSingleton<AppealCutscenePlayer>
{
    public const string FielderAppeal = "Base Layer.Appeal.Appeal", KeeperAppeal = "Base Layer.Fielding.Appeal.Appeal";

    /// <summary>The bearing of the umpire from him, as a share of a half turn.</summary>
    public const string AppealAngle = "AppealAngle";

    const float Fade = 0.25f;
    const float LatestStart = 0.4f;

    public void StartApepal(Transform umpire)
    {
        var spawner = SceneService<IMatchField>.instance;
        foreach (var player in spawner.fielders.Append(spawner.bowler))
        {
            Appeal(player, FielderAppeal, ShowRng.Range(0, LatestStart), umpire);
        }

        Appeal(spawner.wicketKeeper, KeeperAppeal, 0, umpire);
    }

    static void Appeal(SceneObject player, string state, float startAt, Transform umpire)
    {
        var animator = player.Get<Animator>();
        var toUmpire = (umpire.Position - player.Transform.Position).Flat();
        animator.CrossFade(state, Fade, startAt);
        animator.SetFloat(AppealAngle, Vectors.SignedAngle(player.Transform.Forward, toUmpire, Vectors.Up) / 180);
    }
}
