namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>The live model of one side: somebody from the squad, in the team's kit.</summary>
public sealed class TeamModelPreview(Camera camera, Transform stand, AnimatorController idleAnimatorController)
{
    SceneObject? model;

    public Team? Team { get; private set; }

    public void Show(Team team)
    {
        Team = team;
        model?.Destroy();
        model = MeshService.instance.SpawnMesh(PlayerService.GetPlayerById(ShowRng.Pick(team.players)), PlayerType.Fielder, team, inGame: false);
        model.Transform.SetParent(stand);
        model.Transform.SetPose(stand.Position, stand.Rotation);
        model.SetLayerWithChildren(stand.SceneObject.Layer);
        model.Get<Animator>().Controller = idleAnimatorController;

        // However small the picture, he is seen from close by.
        var detail = model.Get<CharacterLOD>();
        detail.mainCamera = camera;
        detail.Enabled = false;
        detail.EnableHighPoly();
    }
}

/// <summary>The two sides' models, and the buttons that open their kits for editing.</summary>
public sealed class QuickGamePlayerPreviewController : Component
{
    public required TeamModelPreview home;
    public required TeamModelPreview away;
    public required Button homeJerseyEditor;
    public required Button awayJersetEditor;
    public event Action<Team>? onJerseyEditor;

    public void UpdateHomeTeam(Team team) => home.Show(team);

    public void UpdateAwayTeam(Team team) => away.Show(team);

    public void StartHomeJerseyEditor() => StartJerseyEditor(home);

    public void StartAwayJerseyEditor() => StartJerseyEditor(away);

    protected override void OnCreate()
    {
        homeJerseyEditor.onClick += StartHomeJerseyEditor;
        awayJersetEditor.onClick += StartAwayJerseyEditor;
    }

    void StartJerseyEditor(TeamModelPreview side)
    {
        if (side.Team is { } team)
        {
            onJerseyEditor?.Invoke(team);
        }
    }
}
