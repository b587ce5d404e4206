/*
 * Sets up the batsmen before a ball. SpawnBothEnds handles a pair and calls SpawnStrikerBatsmen
 * for the batting end; where there is no non-striker, SpawnStrikerBatsmen does the work alone.
 * Both place the model first, then call Prepare for kit, bat, running speed and a rebound
 * animator, and only then write the animator parameters. The striker's batting hand decides his
 * side, his facing, the wide markers and the mirroring of the shot colliders, and is copied to the
 * shot, leg-before and bowling AI controllers, which must agree on it.
 */
namespace Ostrevin.Game.Play.Batting;

public sealed record KitLevelBatMaterial(BatsmenKitLevel kitLevel, Material material);

/// <summary>Puts the two batsmen in place for a ball: dressed, the right way round, and with everything of the last ball forgotten.</summary>
public sealed class BatsmenSpawner : SpawnerBase<BatsmenSpawner>, IDrivesAnimator
{
    /// <summary>For the non-striker it is set for a right-hander, whose running clips are written the other way round.</summary>
    public const string IsLeftHander = "IsLeftHander";

    /// <summary>1 for a right-hander and -1 for a left-hander: his shuffles go the other way in the world.</summary>
    public const string Handedness = "Handedness";

    public required SceneObject strikerBatsmen;
    public required KitLevelBatMaterial[] kitLevelBatMaterials;

    /// <summary>At -x and +x. They move with the striker's shuffle.</summary>
    public required Transform leftWideMarker, rightWideMarker;

    /// <summary>Null in the nets.</summary>
    public SceneObject nonStrikerBatsmen = null!;

    /// <summary>
    /// Without a non-striker the second entry is left out, so nothing is read from a null model.
    /// </summary>
    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(strikerBatsmen.Get<Animator>()) { Parameters = [IsLeftHander, Handedness] },
        .. nonStrikerBatsmen is null ? Array.Empty<AnimatorNames>() : [new(nonStrikerBatsmen.Get<Animator>()) { Parameters = [IsLeftHander] }],
    ];

    public LbwController lbwController => strikerBatsmen.Get<LbwController>();

    /// <summary>
    /// Needs nonStrikerBatsmen to be set. It also reads the bowler's mirroring, which must be
    /// settled by then.
    /// </summary>
    public void SpawnBothEnds(Player striker, Player nonStriker, bool isPlayerBatting, Team battingTeam)
    {
        SpawnStrikerBatsmen(striker, isPlayerBatting, battingTeam);
        // The striker is not ready to run yet: ShotAnimatorPOC.OnShotComplete makes him so when
        // his stroke ends.
        ReadyRunner(strikerBatsmen, RunningTarget.Batting, isReady: false);

        // He stands on the side that the bowler leaves free.
        var side = BowlerSpawner.instance.IsMirrored ? -1f : 1f;
        nonStrikerBatsmen.Transform.SetPose(World.NonStriker with { X = World.NonStriker.X * side }, Quaternion.Identity);
        var animator = Prepare(nonStrikerBatsmen, nonStriker, battingTeam);
        animator.SetBool(IsLeftHander, nonStriker.battingHand == PlayerHandType.Right);
        animator.Update(0f);
        ReadyRunner(nonStrikerBatsmen, RunningTarget.Bowling, isReady: true);

        BatsmenRunningControl.instance.ResetState();
        BatsmenRunningControl.instance.isPlayerBowling = !isPlayerBatting;
    }

    /// <summary>
    /// Leaves the running state alone; SpawnBothEnds resets that itself.
    /// </summary>
    public void SpawnStrikerBatsmen(Player striker, bool isPlayerBatting, Team battingTeam)
    {
        // The batting panel and BallDeliveryDeterminer read the striker from here.
        spawnedPlayer = striker;
        var isLeftHander = striker.battingHand == PlayerHandType.Left;
        var side = isLeftHander ? -1f : 1f;
        // A right-hander keeps the stance's X and is turned by -90 degrees; a left-hander gets the
        // negated X and +90.
        strikerBatsmen.Transform.SetPose(World.StrikerStance with { X = World.StrikerStance.X * side }, Rotations.Yaw(-90f * side));
        // Leg is +x for a right-hander and -x for a left-hander, so the two distances swap markers
        // as well as sign. Setting X outright also undoes the last ball's shuffle, which
        // BatsmenMovementUpdater added to both markers.
        leftWideMarker.Position = leftWideMarker.Position with { X = isLeftHander ? -World.LegWideMarkerX : World.OffWideMarkerX };
        rightWideMarker.Position = rightWideMarker.Position with { X = isLeftHander ? -World.OffWideMarkerX : World.LegWideMarkerX };
        if (isLeftHander)
        {
            DebugExtenstions.DrawPlane(Vectors.Left, World.BattingStumps);
        }

        var shot = ShotController.instance;
        (shot.isPlayerBatting, shot.battingHand) = (isPlayerBatting, striker.battingHand);
        // A negative X scale mirrors the colliders for a left-hander.
        shot.Transform.LocalScale = new Vector3(side, 1f, 1f);
        shot.ResetState();
        shot.UpdateShotColliderAngles();
        shot.shotAnimator.ResetState();
        strikerBatsmen.Get<BatsmenMovementUpdater>().ResetState();
        strikerBatsmen.Find<ShotAdjustmentReplayAttribute>()?.ResetState();
        strikerBatsmen.Find<LbwController>()?.ResetState();
        // ResetState clears flags but not the hand, by which the controller tells leg from off.
        strikerBatsmen.Find<LbwController>()?.battingHand = striker.battingHand;
        BowlingAIController.instance.battingHand = striker.battingHand;

        var animator = Prepare(strikerBatsmen, striker, battingTeam);
        // Written after Prepare, which rebinds the animator, and before Update(0f), which
        // evaluates it without letting time pass.
        animator.SetBool(IsLeftHander, isLeftHander);
        animator.SetFloat(Handedness, side);
        animator.Update(0f);
    }

    /// <summary>
    /// Null when no entry has this level; the first match wins.
    /// </summary>
    public Material? GetKitMaterial(BatsmenKitLevel kitLevel) => Array.Find(kitLevelBatMaterials, entry => entry.kitLevel == kitLevel)?.material;

    /// <summary>
    /// The model must already stand in its place, because the agent is moved to the model's
    /// position. The caller sets the parameters on the animator it gets back.
    /// </summary>
    Animator Prepare(SceneObject model, Player player, Team team)
    {
        // Dressing is skipped when the model already wears this player's look for this team.
        if (!model.Get<CharacterLOD>().IsDressedAs(player, team))
        {
            MeshService.instance.ApplyCustomizations(model, player, PlayerType.Batsman, team, true);
        }

        model.Get<PlayerAttributes>().player = player;
        var bat = model.Get<BatsmanCharacterDetails>().ShowBat(player.battingHand, GetKitMaterial(player.GetBatsmenKit().kitLevel));
        model.Find<ShotAnimatorPOC>()?.handBat = bat;

        var levels = player.accessories.GetAccessoryLevel(AccessoryPurchaseType.Pads) + player.accessories.GetAccessoryLevel(AccessoryPurchaseType.Shoes);
        var agent = model.Get<NavAgent>();
        // Drops the path of the last ball and brings the agent to where the model was just put.
        agent.ResetPath();
        agent.NextPosition = model.Transform.Position;
        // Levels of pads and shoes add up before they count: 2 and 1 make the factor 1 + 3 *
        // runningAccessoryImpact, and none leaves the base speed.
        agent.Speed = BattingConfig.navigationSpeed * (1f + AccessoryConfig.runningAccessoryImpact * levels);
        model.Find<AnimatorReplayAttribute>()?.ResetState();
        model.Find<CutsceneLocomotionController>()?.ResetState();

        var animator = model.Get<Animator>();
        animator.Rebind();
        return animator;
    }

    static void ReadyRunner(SceneObject model, RunningTarget end, bool isReady)
    {
        var runner = model.Get<RunningPOC>();
        runner.ResetState();
        runner.currentRunningTarget = end;
        if (isReady)
        {
            runner.MakeReady();
        }
    }
}
