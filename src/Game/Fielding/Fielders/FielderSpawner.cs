/*
 * Readies one fielder for a ball: SpawnFielder dresses him if needed, resets his animator and
 * components, then sets his player, his speed and his place on the navigation mesh. The keeper
 * also gets his stumping rule from the current bowler, so the bowler must be spawned first.
 * DecideKeeperPosition works out where the keeper stands.
 */
namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>Places, dresses and readies the fielders and the keeper before every ball.</summary>
public sealed class FielderSpawner : SpawnerBase<FielderSpawner>
{
    public Vector3 defaultWicketKeeperPosition = World.KeeperStandingUp;

    /// <summary>Up to the stumps for spin, back for pace, and outside the striker's off stump.</summary>
    public Vector3 DecideKeeperPosition(Player bowler, Player striker)
    {
        var back = bowler.bowlingAttributes.bowlerType switch
        {
            BowlerType.Fast => FieldingConfig.wicketKeeperZOffset,
            BowlerType.Medium => FieldingConfig.wicketKeeperZOffset / 2,
            _ => 0,
        };
        // The default X is for a right-hander, and its sign flips for a left-hander.
        var side = striker.battingHand == PlayerHandType.Left ? -1 : 1;
        return new Vector3(defaultWicketKeeperPosition.X * side, 0, defaultWicketKeeperPosition.Z + back);
    }

    public void SpawnFielder(SceneObject fielder, Vector3 position, Player player, Team fieldingTeam, bool isWicketKeeper)
    {
        // Dressing is skipped when he already wears this player's look and this team's kit.
        if (!fielder.Get<CharacterLOD>().IsDressedAs(player, fieldingTeam))
        {
            var role = isWicketKeeper ? PlayerType.WicketKeeper : PlayerType.Fielder;
            MeshService.instance.ApplyCustomizations(fielder, player, role, fieldingTeam, true);
        }

        var animator = fielder.Get<Animator>();
        animator.Rebind();
        var watched = isWicketKeeper ? World.BowlingStumps : World.BattingStumps;
        fielder.Transform.SetPose(position, Rotations.Look((watched - position).Flat()));
        // Comes before the player, the keeper's canStump and the speed are set, so the reset
        // cannot undo them.
        fielder.Get<FielderComponentBehaviour>().ResetStates();
        fielder.Get<PlayerAttributes>().player = player;
        if (isWicketKeeper)
        {
            AddWicketKeeperBehaviour(fielder, player);
        }

        var agent = fielder.Get<NavAgent>();
        agent.Enabled = true;
        agent.IsStopped = false;
        agent.Warp(position);
        // The agent and LocomotionPOC must hold the same speed, since FieldAttrs works out run
        // times from the latter.
        agent.Speed = fielder.Get<LocomotionPOC>().speed = RunningSpeed(player.accessories);

        // Out of step with each other, or the whole field would sway as one.
        animator.Play(animator.CurrentState.FullPathHash, isWicketKeeper ? 0 : Maths.Repeat(player.id * 0.37f, 1));
        animator.Update(0);
    }

    static float RunningSpeed(PlayerAccessories kit)
    {
        // Shoe and wristband levels add up: 2 and 1 give three times the impact on top of the base
        // speed.
        var levels = kit.GetAccessoryLevel(AccessoryPurchaseType.Shoes) + kit.GetAccessoryLevel(AccessoryPurchaseType.Wristbands);
        return FieldingConfig.locomotionSpeed * (1 + levels * AccessoryConfig.navigationAccessoryImpact);
    }

    static void AddWicketKeeperBehaviour(SceneObject keeper, Player player)
    {
        var bowler = BowlerSpawner.instance.spawnedPlayer;
        keeper.Get<WicketKeeperBehavior>().canStump = bowler.bowlingAttributes.bowlerType == BowlerType.Spin;
        BatsmanDismissalController.instance.keeperId = player.id;
    }
}
