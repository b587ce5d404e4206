namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>The four people of the toss, who stand on an arc facing its centre and exist only while it lasts.</summary>
public sealed class TossCast
{
    public const string Layer = "Toss-Visualization";

    /// <summary>A captain's: the degrees that he turns to greet the other, and the greeting.</summary>
    public const string TurnAngle = "TurnAngle", Handshake = "Handshake";

    /// <summary>Where the first actor stands along the world's forward axis; the others follow round the centre.</summary>
    const float positionOffset = -4;
    const float Spacing = 45;

    readonly Vector3 centre;
    readonly List<SceneObject> actors = [];

    public TossCast(TossCutscenePlayer stage, Team home, Team away)
    {
        centre = stage.Transform.Position;
        mainUmpire = Enter(stage.mainUmpirePrefab.Spawn(), "Umpire-1", stage.umpireAnimationController);
        homeCaptain = Enter(Captain(home), "Home captain", stage.homeCaptainAnimationController);
        awayCaptain = Enter(Captain(away), "Away captain", stage.awayCaptainAnimationController);
        legUmpire = Enter(stage.legUmpirePrefab.Spawn(), "Umpire-2", stage.umpireAnimationController);

        var handshakePoint = homeCaptain.Get<Animator>().Bone(HumanBone.RightHand).SceneObject.AddChild("Handshake point", stage.handshakePoint);
        awayCaptain.Add(new HandShakeCutsceneAttributes { handIKTarget = handshakePoint.Transform });
        mainUmpire.Add(new TossCutsceneAttribute());
        homeCaptain.Add(new TossCutsceneAttribute());
    }

    public SceneObject mainUmpire { get; }

    public SceneObject homeCaptain { get; }

    public SceneObject awayCaptain { get; }

    public SceneObject legUmpire { get; }

    /// <summary>The main umpire, the home captain, the away captain and the leg umpire, as they stand round the arc.</summary>
    public IReadOnlyList<SceneObject> Actors => actors;

    /// <summary>Turns a shot of a captain and the umpire next to him, given as if the captain faced +z with that umpire on his
    /// right, to where the two really stand. One captain has his umpire on the right and the other on the left.</summary>
    public CameraControllerOffset WithHisUmpire(SceneObject captain, CameraControllerOffset shot)
    {
        var here = captain.Transform.Position;
        var umpire = new[] { mainUmpire, legUmpire }.MinBy(umpire => Vector3.Distance(umpire.Transform.Position, here))!;
        var isOnTheLeft = Vector3.Dot(umpire.Transform.Position - here, captain.Transform.Right) < 0;
        Vector3 Turned(Vector3 offset) => Staging.TurnedWith(captain, isOnTheLeft ? offset with { X = -offset.X } : offset);
        return Staging.Offset(Turned(shot.lookOffset), Turned(shot.targetOffset));
    }

    public void ShakeHands(Action then)
    {
        var handshake = awayCaptain.Get<HandShakeCutsceneAttributes>();
        handshake.onCutsceneComplete = then;
        handshake.isAnimating = true;
        Greet(homeCaptain, awayCaptain);
        Greet(awayCaptain, homeCaptain);
    }

    public void Leave()
    {
        SceneService<IMatchField>.instance.ClearAllShadowControllers();
        actors.ForEach(actor => actor.Destroy());
    }

    /// <summary>Told by side, not by id: online both sides may be one team.</summary>
    static SceneObject Captain(Team team)
    {
        var match = MatchContext.instance.matchDetails;
        var eleven = match.GetPlayersBySide(team == match.awayTeam ? TeamType.Team2 : TeamType.Team1);
        return MeshService.instance.SpawnMesh(eleven[0], PlayerType.Fielder, team, inGame: true);
    }

    static void Greet(SceneObject captain, SceneObject other)
    {
        var angle = Vectors.SignedAngle(captain.Transform.Forward, other.Transform.Position - captain.Transform.Position, Vectors.Up);
        var animator = captain.Get<Animator>();
        animator.SetFloat(TurnAngle, angle);
        animator.SetTrigger(Handshake);
        captain.Transform.Rotate(Vectors.Up, angle);
    }

    SceneObject Enter(SceneObject actor, string name, AnimatorController controller)
    {
        actor.Name = name;
        actor.Transform.SetPose(centre + Vectors.Forward * positionOffset, Quaternion.Identity);
        actor.Transform.RotateAround(centre, Vectors.Up, actors.Count * Spacing);
        actor.Get<Animator>().Controller = controller;
        actor.SetLayerWithChildren(Layers.Named(Layer));
        SceneService<IMatchField>.instance.CreateShadowController(actor).SetLayerWithChildren(Layers.Named(Layer));
        actors.Add(actor);
        return actor;
    }
}
