namespace Ostrevin.Content.Tools.Keeper;

/// <summary>
/// The keeper's catch held at its take, his gloves and elbows on handles that the catch's collider keeps, before panes of his
/// catching zones seen through one another; beside him a second keeper whose catch is paced to reach its contact in 2 seconds.
/// </summary>
public static partial class KeeperTool
{
    public const string Scene = "tool-keeper";

    const int TeamId = 2;

    /// <summary>Where the live keeper stands up to the stumps, and where the paced one stands, off to his right.</summary>
    static readonly Vector3 FrozenAt = World.KeeperStandingUp, PacedAt = World.KeeperStandingUp + new Vector3(-5, 0, 0);

    static string Held => WicketKeeperBehavior.CatchState("low-right");

    static string Paced => WicketKeeperBehavior.CatchState("low");

    static string ChangedTo => WicketKeeperBehavior.CatchState("high");

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>The match's takes, without their callbacks; the keeper crouches again after each.</summary>
    static AnimatorController Keeper => field ??= BuildKeeper();

    static AnimatorController BuildKeeper()
    {
        var controller = new AnimatorController("Keeper tool");
        controller.State("Keeping.Crouch", KeeperClips.Crouch);
        foreach (var zone in KeeperZone.All)
        {
            controller.State(WicketKeeperBehavior.CatchState(zone.Name), KeeperClips.Catch(zone)).SpeedFrom(WicketKeeperBehavior.CatchSpeed)
                .InPlace().ThenTo("Keeping.Crouch", fade: 0.4f);
        }

        return controller;
    }

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        Wardrobe.Build();
        var frozen = Dressed(FrozenAt, member: 0);
        var handles = new SceneObject("Keeper handles");
        Transform Handle(string name, Color colour) => ToolMarkers.OnTop(name, handles.Transform, 0.1f, colour);
        var ik = frozen.SceneObject.Add(new WicketKeeperIKController
        {
            leftHandTarget = Handle("Left glove", Palette.Sky),
            leftElbowTarget = Handle("Left elbow", Color.Green),
            rightHandTarget = Handle("Right glove", Palette.Sky),
            rightElbowTarget = Handle("Right elbow", Color.Green),
            ikActive = true,
        });

        // The collider hangs from a frame of its own at the stumps, which the developer may move to see the values follow it.
        var frame = ToolMarkers.OnTop("Catch frame", null, 0.2f, Palette.Gold);
        frame.Position = World.BattingStumps + new Vector3(0, 0.05f, 0.6f);
        var collider = new SceneObject("Keeper catch", frame).Add(new WicketKeeperIKCollider { animationName = Held });
        var editor = new SceneObject("Keeper editor").Add(new WicketKeeperAnimationEditor
        {
            ikCollider = collider,
            normalizedTime = WicketKeeperBehavior.TakeTime / KeeperClips.CatchLength,
            wicketKeeperIKController = ik,
        });
        var zones = Zones(frozen.Transform);

        var paced = Dressed(PacedAt, member: 1);
        var demo = paced.SceneObject.Add(new KeeperAnimationPOCDemo { keeper = paced, startAnimation = Paced, changeAnimationName = ChangedTo });

        var bench = BenchRigs.Build("KEEPER", null, demo, editor, zones);
        bench.Selection.ignored.UnionWith(frozen.SceneObject.AllInChildren<Renderer>());
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (FrozenAt + new Vector3(-1.5f, 1.8f, 0), 330, 12, 17);
        bench.Camera.lens.Background = ToolFloor.Sky;
        Readout(bench.Panel, editor, demo);
    }

    static Animator Dressed(Vector3 at, int member)
    {
        var keeper = ToolFigures.Dressed(Figures.Keeper(), PlayerType.WicketKeeper, TeamId, Keeper, PlayerRole.WicketKeeper, member);
        keeper.Transform.SetPose(at, Rotations.Look(Vectors.Back));
        return keeper;
    }

    /// <summary>The six panes in front of him, each with a material of its own, so that seeing through them changes nothing else.</summary>
    static KeeperColliderDemo Zones(Transform keeper)
    {
        var holder = new SceneObject("Keeper zones", keeper) { Transform = { LocalPosition = Vector3.Zero } };
        foreach (var zone in KeeperZone.All)
        {
            var pane = new SceneObject(zone.Name, holder.Transform) { Transform = { LocalPosition = zone.Centre } };
            var colour = zone.Column == 0 ? Palette.Sky : zone.Column < 0 ? Palette.Gold : Palette.Bad;
            pane.Show(new MeshBuilder().Box(Vector3.Zero, zone.Size).Build(zone.Name), Material.Unlit(colour, blending: Blending.Alpha));
        }

        return holder.Add(new KeeperColliderDemo());
    }

    static void Readout(Box panel, WicketKeeperAnimationEditor editor, KeeperAnimationPOCDemo demo)
    {
        var card = panel.Card("KEEPER", "The keeper at the stumps holds his take, gloves and elbows on their handles, kept by the collider in the gold frame's space. The other keeper's catch is paced to touch the ball 2 s after it starts.", 400, 150);
        card.LiveLine("Keeper now", 200, () =>
        {
            var glove = editor.ikCollider.leftHandPosition;
            return $"LEFT GLOVE {glove.X:0.00}, {glove.Y:0.00}, {glove.Z:0.00}\nPACED CATCH {demo.animationDuration:0.00} s AT SPEED {demo.catchSpeed:0.00}";
        }, twoLines: true);
        card.Button("Change catch", () => demo.changeAnimation = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 240, 56);
    }
}
