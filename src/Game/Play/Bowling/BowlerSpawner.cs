/*
 * Prepares one bowler object for whichever player bowls next. SpawnBowler dresses him, resets his
 * components, places him for his type and side, attaches the ball to his bowling hand and readies
 * his navigation agent. It also passes his type and bowling hand to the controllers that choose
 * deliveries. Positions are worked out from the transform saved in OnCreate, so that has to run
 * before the first spawn.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>Dresses the bowler and puts him at the top of his run with the ball in his hand.</summary>
public sealed class BowlerSpawner : SpawnerBase<BowlerSpawner>, IDrivesAnimator
{
    /// <summary>Swaps his action to the left arm.</summary>
    public const string IsLeftHander = "IsLeftHander";

    const float SpinRunupLength = 10.75f;
    const float MediumPacerRunupLength = 20;
    const float SpinnerAngleIn = 1.5f;

    public required SceneObject bowler;
    public required SceneObject ball;
    public required AnimatorController bowlerAnimator;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(bowler.Get<Animator>()) { Parameters = [IsLeftHander] }];

    /// <summary>Where a right-arm bowler's run ends, over the wicket.</summary>
    public required Vector3 defaultBowlerTargetPos;

    public readonly GameSpawnerTransform bowlerPosition = new();
    public BowlingSide bowlingSide;

    /// <summary>Left arm over and right arm around the wicket both run in on the +x side.</summary>
    public bool IsMirrored => (bowlingSide == BowlingSide.OverTheWicket) == (spawnedPlayer.bowlingHand == PlayerHandType.Left);

    public void SpawnBowler(Player player, BowlingSide side, Team fieldingTeam)
    {
        // Player and side come first, because IsMirrored and SetBowlerPosition read them from
        // these fields.
        spawnedPlayer = player;
        bowlingSide = side;
        // Customizations are applied only when the player or team differs from what he already
        // wears, so the same bowler's next spawn skips that step.
        if (!bowler.Get<CharacterLOD>().IsDressedAs(player, fieldingTeam))
        {
            MeshService.instance.ApplyCustomizations(bowler, player, PlayerType.Bowler, fieldingTeam, true);
        }

        var animator = bowler.Get<Animator>();
        animator.Controller = bowlerAnimator;
        animator.Rebind();
        bowler.Get<BowlerComponentBehaviour>().ResetStates();
        bowler.Get<BowlingControl>().UpdateBowlingAction(player);
        SetBowlerPosition();
        PutBallInHand(player);

        bowler.Get<PlayerAttributes>().player = player;
        animator.SetBool(IsLeftHander, player.bowlingHand == PlayerHandType.Left);
        BallDeliveryController.instance.bowlerType = player.bowlingAttributes.bowlerType;
        // Must be up to date before a landing point is drawn: the pitch map is looked up by this
        // hand, and a pairing without a map throws.
        BowlingAIController.instance.bowlingHand = player.bowlingHand;
        ReadyAgent(player);
        // Advances the animator by no time, so the settings above are evaluated without playing
        // any of the animation.
        animator.Update(0);
    }

    public void ResetBowlerPosition() => RestoreTransform(bowler.Transform, bowlerPosition);

    public Transform GetBowlerHand(Player player) =>
        bowler.Get<Animator>().Bone(player.bowlingHand == PlayerHandType.Right ? HumanBone.RightHand : HumanBone.LeftHand);

    protected override void OnCreate() => SaveTransform(bowler.Transform, bowlerPosition);

    void SetBowlerPosition()
    {
        // Goes back to the saved mark first. Otherwise the run would be measured from where the
        // last bowler finished, perhaps already mirrored.
        ResetBowlerPosition();
        var mark = bowler.Transform.Position;
        var back = (mark - World.BowlingCrease).Normalized();
        // Medium and spin starts are measured back from the crease along the line to the mark,
        // while other types start on the mark itself. With the crease at (0, 0, -10) and the mark
        // straight behind it, a spinner starts at (-1.5, 0, -20.75), or at x = 1.5 when mirrored.
        var start = spawnedPlayer.bowlingAttributes.bowlerType switch
        {
            BowlerType.Medium => World.BowlingCrease + back * MediumPacerRunupLength,
            BowlerType.Spin => World.BowlingCrease + back * SpinRunupLength - Vectors.Right * SpinnerAngleIn,
            _ => mark,
        };

        // Flips x only. Start and target are flipped together, so the run keeps its angle on the
        // other side.
        var side = new Vector3(IsMirrored ? -1 : 1, 1, 1);
        bowler.Transform.Position = start * side;
        bowler.Get<BowlingControl>().target = defaultBowlerTargetPos * side;
    }

    void PutBallInHand(Player player)
    {
        // Switched off before the ball is moved to the hand, so the jump draws no streak;
        // ThrowStart switches it on again.
        ball.Get<BallProjectileThrow>().trail.Enabled = false;
        ball.Transform.SetParent(GetBowlerHand(player));
        ball.Transform.LocalPosition = FieldingConfig.ballLocalPositionInHand;
        ball.Get<BallComponentBehaviour>().ResetStates();
    }

    void ReadyAgent(Player player)
    {
        // Shoes and wristbands count alike: levels 2 and 3 make 5, raising the speed by five times
        // navigationAccessoryImpact.
        var levels = player.accessories.GetAccessoryLevel(AccessoryPurchaseType.Shoes)
            + player.accessories.GetAccessoryLevel(AccessoryPurchaseType.Wristbands);
        var agent = bowler.Get<NavAgent>();
        agent.Enabled = true;
        agent.IsStopped = false;
        agent.ResetPath();
        // The transform was set directly, so the agent is told the new position and does not keep
        // the old one.
        agent.NextPosition = bowler.Transform.Position;
        agent.Speed = FieldingConfig.locomotionSpeed * (1 + levels * AccessoryConfig.navigationAccessoryImpact);
        // Absent in the nets, where he carries no fielding components.
        if (bowler.Find<LocomotionPOC>() is { } locomotion)
        {
            locomotion.speed = agent.Speed;
        }
    }
}
