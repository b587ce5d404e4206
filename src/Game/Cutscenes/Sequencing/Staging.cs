namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>The stage directions that cutscenes share: who stands where, who walks, and where the camera looks.</summary>
public static class Staging
{
    /// <summary>Follows a character, from a place given relative to him.</summary>
    public static void Follow(SceneObject subject, Vector3 lookOffset, Vector3 targetOffset = default) =>
        CameraZoomControl.instance.SetTarget(subject.Transform, Offset(lookOffset, targetOffset), true, false, true);

    /// <summary>Holds the camera still on a character.</summary>
    public static void Frame(SceneObject subject, Vector3 lookOffset, Vector3 targetOffset) =>
        CameraZoomControl.instance.SetTarget(subject.Transform, Offset(lookOffset, targetOffset), true, true, true);

    public static void CloseUp(SceneObject subject) => Frame(subject, CameraZoomConfig.umpireLookOffset, CameraZoomConfig.umpireTargetOffset);

    public static CameraControllerOffset Offset(Vector3 lookOffset, Vector3 targetOffset = default) =>
        new() { lookOffset = lookOffset, targetOffset = targetOffset };

    /// <summary>An offset meant for a character who faces +z, turned to the way he really faces.</summary>
    public static Vector3 TurnedWith(SceneObject character, Vector3 offset) =>
        Rotations.Yaw(Vectors.SignedAngle(Vectors.Forward, character.Transform.Forward, Vectors.Up)).Rotate(offset);

    /// <summary>The umpire who was appealed to, or else the one at the bowler's end.</summary>
    public static SceneObject Umpire() =>
        (AppealController.instance.currentUmpire ?? AppealController.instance.GetUmpire(UmpireType.Main))!.gameObject;

    public static void Place(SceneObject character, Vector3 position, Vector3 facing)
    {
        character.Transform.Position = position;
        character.Transform.LookAt(facing with { Y = position.Y });
    }

    /// <param name="character">Who walks.</param>
    /// <param name="destination">Where to.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="gait">The cutscene state to play.</param>
    /// <param name="phase">Where in the gait's cycle to start, so that two walkers are out of step.</param>
    public static void Walk(SceneObject character, Vector3 destination, float speed, string gait = CutsceneAttribute.Walk, float phase = 0)
    {
        var agent = character.Find<NavAgent>() ?? character.Add(new NavAgent());
        agent.Enabled = true;
        agent.Warp(character.Transform.Position);
        agent.UpdatePosition = true;
        agent.UpdateRotation = true;
        agent.IsStopped = false;
        agent.Speed = speed;
        agent.Destination = destination;

        character.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(gait, phase);
        character.Get<Animator>().Update(0);
    }

    public static void Halt(SceneObject character)
    {
        if (character.Find<NavAgent>() is { Enabled: true } agent)
        {
            agent.IsStopped = true;
            agent.Enabled = false;
        }
    }

    public static void Applaud() => GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Applause);

    public static void Roar()
    {
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.Crowd);
        GameAudioController.instanceOrNull?.PlayAudioAdditive(GameAudioType.StadiumMusic);
    }
}
