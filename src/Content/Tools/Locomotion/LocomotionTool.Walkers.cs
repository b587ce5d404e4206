namespace Ostrevin.Content.Tools.Locomotion;

/// <summary>
/// Walkers moved by their own clips: a grid of gaits over "Speed" and "Direction" whose root goes forward and turns, for the
/// steering by distance and heading and for the walk to a point.
/// </summary>
public static partial class LocomotionTool
{
    /// <summary>
    /// "Speed" as the steering gives it (distance over 20) and as the walk to a point does (6), and the gait of each: anything but
    /// standing still walks, so that the steering's small numbers near the end still arrive.
    /// </summary>
    static readonly float[] SpeedColumns = [0, 0.05f, 1, 6], GaitSpeeds = [0, 2, 4, 6];

    /// <summary>"Direction" as the steering gives it (a share of 1.5) and as the walk does (degrees), and the turn of each, in degrees a second.</summary>
    static readonly float[] DirectionRows = [-180, -1.5f, 0, 1.5f, 180], TurnRates = [-180, -120, 0, 120, 180];

    static readonly Vector3 SteeredFrom = new(-10, 0, -8), SteeredTo = new(-18, 0, -20), WalkFrom = new(-6, 0, -30), WalkTo = new(-16, 0, -36);

    static AnimatorController Walker => field ??= BuildWalker();

    static AnimatorController BuildWalker()
    {
        var controller = new AnimatorController("Tool walker").Bool(NewLocomotion.Locomotion)
            .Float(LocomotionDriver.Speed).Float(LocomotionDriver.Direction).Float(LocomotionDriver.AngularSpeed);
        controller.State("Idle", Idles.Standing);
        controller.State("Walk", new Blend2D(LocomotionDriver.Speed, SpeedColumns, LocomotionDriver.Direction, DirectionRows, Gait));
        controller.Find("Idle").To("Walk").When(NewLocomotion.Locomotion).Fade(0.2f);
        controller.Find("Walk").To("Idle").Unless(NewLocomotion.Locomotion).Fade(0.2f);
        return controller;
    }

    static AnimationClip Gait(float speedColumn, float directionRow)
    {
        var speed = GaitSpeeds[Array.IndexOf(SpeedColumns, speedColumn)];
        var turn = TurnRates[Array.IndexOf(DirectionRows, directionRow)];
        if (speed == 0)
        {
            return turn == 0 ? Idles.Standing : turn > 0 ? Gaits.TurnRight : Gaits.TurnLeft;
        }

        var cycle = Stride.Seconds(speed);
        return Gaits.At(speed, (pose, phase) => pose.Carried(0, Stride.Length(speed) * phase, turn * cycle * phase));
    }

    static (NewLocomotion Steered, Transform SteeringTarget, GoToPoint Walking) Walkers(MeshService wardrobe)
    {
        var team = TeamService.RequireTeam(1);
        Animator Walker(string name, Vector3 at, int member)
        {
            var model = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[member]), PlayerType.Fielder, team, inGame: false);
            model.Name = name;
            model.Transform.SetPose(at, Rotations.Look(Vectors.Back));
            var animator = model.Get<Animator>();
            animator.Controller = LocomotionTool.Walker;
            return animator;
        }

        var steered = Walker("Steered walker", SteeredFrom, 5).SceneObject.Add(new NewLocomotion());
        var steeringTarget = Cone("Steering target", SteeredTo, Palette.Sky);
        var look = Cone("Look target", WalkTo + new Vector3(0, 0, 6), Palette.Gold);
        var walking = Walker("Walker to a point", WalkFrom, 6).SceneObject.Add(new GoToPoint { goToPosition = WalkTo, lookTransform = look });
        Cone("Walk's end", WalkTo, Palette.Sky);
        return (steered, steeringTarget, walking);
    }
}
