namespace Ostrevin.Content.Tools.Running;

/// <summary>The match's own runners beside the early ones, on lanes of their own, started by the running demo.</summary>
public static partial class RunningTool
{
    /// <summary>They pass on opposite sides: the striker on the lane across from his partner's.</summary>
    static readonly Vector3 LiveStrikerAt = new(-9, 0, World.StrikerStance.Z), LivePartnerAt = World.NonStriker with { X = 9 };

    /// <summary>Seconds that the demo tells them they have, enough for a run and the call of a second.</summary>
    const float LiveTime = 22;

    static AnimatorController LiveStriker => field ??= BuildLive("Live striker", Motion.Batting.Stance.Idle, mirrored: false);

    static AnimatorController LivePartner => field ??= BuildLive("Live partner", RunnerClips.BackingUp, mirrored: true);

    /// <summary>The match's running states from a stand, and the striker's turn to the bowler that the demo plays.</summary>
    static AnimatorController BuildLive(string name, Clip standing, bool mirrored)
    {
        var controller = new AnimatorController(name);
        controller.State(ShotAnimatorPOC.Idle, standing);
        controller.State("PostShotAnimations.TurnToBowler", Motion.Batting.Stance.AfterStroke);
        RunnerStates.AddTo(controller, ShotAnimatorPOC.Idle, "PostShotAnimations.TurnToBowler");
        if (mirrored)
        {
            foreach (var state in controller.States)
            {
                state.Mirrored();
            }
        }

        return controller;
    }

    static BatsmenRunningDemo LivePair()
    {
        var striker = LiveRunner(LiveStriker, LiveStrikerAt, Motion.Batting.Stance.ToBowler, RunningTarget.Batting, member: 2);
        var partner = LiveRunner(LivePartner, LivePartnerAt, Vectors.Forward, RunningTarget.Bowling, member: 3);
        partner.MakeReady();
        var control = new SceneObject("Live runners").Add(new BatsmenRunningControl
        {
            striker = striker,
            nonStriker = partner,
            availableTime = LiveTime,
            isPlayerBowling = true,
            isKeeperCatching = false,
        });
        return control.SceneObject.Add(new BatsmenRunningDemo());
    }

    static RunningPOC LiveRunner(AnimatorController controller, Vector3 at, Vector3 facing, RunningTarget end, int member)
    {
        var runner = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, TeamId, controller, PlayerRole.Batsman, member);
        runner.Transform.SetPose(at, Rotations.Look(facing));
        var bat = Bats.Create();
        bat.Transform.SetParent(runner.Bone(HumanBone.LeftProp), keepWorldPose: false);
        bat.Transform.LocalPosition = -BatShape.TopHand;
        runner.SceneObject.Add(new NavAgent { StoppingDistance = 0, UpdatePosition = false, UpdateRotation = false });
        var running = runner.SceneObject.Add(new RunningPOC());
        running.currentRunningTarget = end;
        return running;
    }
}
