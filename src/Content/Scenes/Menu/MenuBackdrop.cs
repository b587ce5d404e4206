namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The ground behind the main panel: a batsman taking guard, with the keeper crouched behind him.</summary>
public static class MenuBackdrop
{
    const int StadiumId = 1;
    const int BattingTeamId = 1;
    const int FieldingTeamId = 2;

    public static Camera Build(MenuFlowController flow)
    {
        var camera = new SceneObject("Menu camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 46 });
        camera.SceneObject.Add(new MenuCameraDrift
        {
            camera = camera,
            subject = World.StrikerStance + new Vector3(-0.4f, 2.3f, 0),
            offset = new Vector3(-2.6f, -0.9f, -6.9f),
        });

        // The ground and its players take longer to build than the rest of the menu together. They are built after the first
        // frame that shows the main panel (the disclaimer over it, or the panel with the ground about to come), and not at all
        // while the career's panels cover the window, as they do all the way back from a career match. Under another panel the
        // ground sleeps, so that its crowd and players take no time from the frames of a season being simulated.
        List<SceneObject>? ground = null;
        var isBuilding = false;
        flow.onMenuNavigated += role => Show(role == MenuRole.Main);
        return camera;

        void Show(bool isShown)
        {
            if (ground is not null)
            {
                ground.ForEach(root => root.SetActive(isShown));
            }
            else if (isShown && !isBuilding)
            {
                isBuilding = true;
                camera.SceneObject.Add(new AfterFirstFrame { build = () => ground = BuildGround(flow) });
            }
        }
    }

    static bool IsMainShown(MenuFlowController flow) => flow.activeMenu is { } shown && shown == flow.GetNavigationMenu(MenuRole.Main)?.menu;

    /// <returns>Everything built for it that stands at the top of the scene.</returns>
    static List<SceneObject> BuildGround(MenuFlowController flow)
    {
        var before = Stage.Objects.ToHashSet();
        BuildGroundPieces(flow);
        var roots = Stage.Objects.Where(built => built.Transform.Parent is null && !before.Contains(built)).ToList();

        // Built after the player has already left the main panel, it sleeps at once.
        if (!IsMainShown(flow))
        {
            roots.ForEach(root => root.SetActive(false));
        }

        return roots;
    }

    static void BuildGroundPieces(MenuFlowController flow)
    {
        Ground.Build().SpawnStadium(StadiumId);
        StumpSets.Build();
        var batsman = Stand(Figures.Batsman(), Stance.Idle, World.StrikerStance, heading: -90);
        Bats.Create().Transform.SetParent(batsman.Get<Animator>().Bone(HumanBone.LeftProp), keepWorldPose: false);
        var keeper = Stand(Figures.Keeper(), KeeperClips.Crouch, World.KeeperStandingUp, heading: 180);
        Animator.PrepareFirstPoses([batsman.Get<Animator>(), keeper.Get<Animator>()]);

        // Dressed on every return, so that they wear whatever has been changed in the editors.
        flow.onMenuNavigated += role =>
        {
            if (role == MenuRole.Main)
            {
                DressBoth();
            }
        };
        if (IsMainShown(flow))
        {
            DressBoth();
        }

        void DressBoth()
        {
            Dress(batsman, PlayerType.Batsman, BattingTeamId, PlayerRole.Batsman);
            Dress(keeper, PlayerType.WicketKeeper, FieldingTeamId, PlayerRole.WicketKeeper);
        }
    }

    static void Dress(SceneObject model, PlayerType type, int teamId, PlayerRole role)
    {
        var player = PlayerService.GetPlayers(teamId).First(member => member.primaryRole == role);
        MeshService.instance.ApplyCustomizations(model, player, type, TeamService.RequireTeam(teamId), inGame: false);
    }

    static SceneObject Stand(SceneObject model, Clip clip, Vector3 place, float heading)
    {
        var controller = new AnimatorController($"Menu {model.Name}");
        controller.State("Idle", clip);
        model.Get<Animator>().Controller = controller;
        model.Transform.SetPose(place, Rotations.Yaw(heading));
        BlobShadows.ForPlayer().Get<PlayerShadowController>().Follow(model.Transform);
        return model;
    }
}
