namespace Ostrevin.Content.Tools.Bench;

/// <summary>
/// The striker's strokes for the tools that hold and scrub them: each a state of its own name, at a speed and a loft that the
/// tool sets, with none of the match's callbacks or ways out.
/// </summary>
static class ToolStrokes
{
    public const string Speed = "Speed", IsLeftHander = "IsLeftHander", X = "X", Y = "Y";

    public static readonly string[] Names = ["sweep", "pull", "hook", "cover-drive-bf", "cover-drive-ff", "glance-ff", "glance-bf", "on-drive-bf",
        "on-drive-ff", "straight-drive-ff", "straight-drive-bf", "square-cut", "sway-away", "leave-ff", "straight-drive-ff-defence",
        "straight-drive-bf-defence", "cover-drive-ff-defence", "cover-drive-bf-defence", "on-drive-ff-defence", "on-drive-bf-defence",
        "step-out", "reverse-sweep"];

    static readonly Lazy<AnimatorController> Shared = new(Controller);

    /// <summary>
    /// The scene that the stroke tools start from: the wardrobe, the floor, and a dressed striker at the crease in his stance,
    /// the bat in his hands as the match holds it.
    /// </summary>
    public static (Animator Striker, SceneObject Bat) StrikerAtTheCrease(int teamId)
    {
        Wardrobe.Build();
        ToolFloor.Build();
        var striker = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, teamId, Shared.Value, PlayerRole.Batsman);
        striker.Transform.SetPose(World.StrikerStance, Rotations.Yaw(-90));
        var bat = Bats.Create();
        bat.Transform.SetParent(striker.Bone(HumanBone.LeftProp), keepWorldPose: false);
        bat.Transform.LocalPosition = -BatShape.TopHand;
        return (striker, bat);
    }

    public static AnimatorController Controller()
    {
        // What the striker's own components name, though the tools play none of it.
        var controller = new AnimatorController("Tool striker").Float(Speed, 1).Bool(IsLeftHander).Float(ShotController.Loft).Float(X).Float(Y)
            .Trigger(ShotAnimatorPOC.PickUp).Trigger(ShotAnimatorPOC.AvoidStumping).Float(ShotAnimatorPOC.AvoidStumpingAngle).Float(ShotAnimatorPOC.AvoidStumpingSpeed);
        controller.State(ShotAnimatorPOC.Idle, Stance.Idle);
        controller.State(ShotAnimatorPOC.AvoidStumpingIdle, Footwork.Stranded);
        foreach (var name in Names)
        {
            var state = controller.State(name, MovementOf(name)).SpeedFrom(Speed);
            state.MirroredBy(IsLeftHander);
        }

        return controller;
    }

    static Movement MovementOf(string name) => name switch
    {
        "leave-ff" => Footwork.Leave,
        "sway-away" => Footwork.Sway,
        "step-out" => Footwork.StepOut,
        _ => Motion.Batting.Strokes.MovementOf(Motion.Batting.Strokes.All.Single(stroke => stroke.Name == name)),
    };
}
