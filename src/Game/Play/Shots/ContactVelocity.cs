/*
 * Computes the velocity given to the ball at contact. Of is the entry point: GetContactDirection
 * chooses between an edge, a loft and a grounded stroke, and Of then limits the speed and applies
 * the kit bonus. Timing enters through resultWeight, where 1 is a clean stroke and lower values
 * distort it. Random draws make equal inputs give different results.
 */
namespace Ostrevin.Game.Play.Shots;

/// <summary>How the ball leaves the bat: lofted, along the ground, or off the edge.</summary>
public static class ContactVelocity
{
    const float GroundedSpeedBonus = 25f, DefensiveFactor = 0.2f, WorstTilt = 45f, FastestOffTheBat = 60f, ShortestLoftSeconds = 0.3f;

    /// <summary>The boost of good kit comes after the speed limit, so it can pass it.</summary>
    public static Vector3 Of(ShotProperties shot, Player batsman)
    {
        // Levels of 1, 2 and 3 average 2, so the limited velocity is scaled by 1 + 2 *
        // battingAccessoryImpact.
        var level = Level(batsman, AccessoryPurchaseType.Bat) + Level(batsman, AccessoryPurchaseType.Gloves) + Level(batsman, AccessoryPurchaseType.Wristbands);
        return GetContactDirection(shot, batsman).ClampLength(FastestOffTheBat) * (1f + level / 3f * AccessoryConfig.battingAccessoryImpact);
    }

    /// <summary>
    /// Returns a full velocity, not a unit direction. Edges skip the steering error, and a
    /// hard-coded debugger shot replaces the result altogether, though Of still limits and boosts
    /// it.
    /// </summary>
    public static Vector3 GetContactDirection(ShotProperties shot, Player batsman)
    {
        var isEdge = shot.shotResult is { result: ShotResult.Edge, shotEdgeType: not ShotEdgeType.None };
        var velocity = isEdge ? Deflection(shot) : Steered(shot.shotType == ShotType.Loft ? GetLoftedDirection(shot) : GetGroundedDirection(shot), batsman);
        if (FieldDebugger.instanceOrNull is not { hardCodeShot: true } debugger)
        {
            return velocity;
        }

        if (debugger.shotPower <= 0f)
        {
            Log.Warning("A hard-coded shot needs a positive shotPower");
            return velocity;
        }

        // This changes the global time scale, a side effect beyond the returned velocity.
        Time.Scale = debugger.postShotTimeScale;
        return GetDebuggerDirection(shot, debugger);
    }

    /// <summary>Lands the ball on the debugger's own object.</summary>
    public static Vector3 GetDebuggerDirection(ShotProperties shot, FieldDebugger debugger)
    {
        var toTarget = debugger.Transform.Position - shot.ballPosition;
        // shotPower acts as straight-line distance per second: a target 60 away at power 30 is
        // reached in 2 seconds. It must be positive, which the caller checks.
        return Projectile3D.Create(World.Gravity, Vector3.Zero, BallConfig.terminalSpeed)
            .GetInitialVelocityGivenRelativeTargetAndTime(toTarget, toTarget.Length() / debugger.shotPower);
    }

    /// <summary>Aimed, ignoring drag, at a landing point. A late one hangs longer; an early one flies flatter.</summary>
    public static Vector3 GetLoftedDirection(ShotProperties shot)
    {
        var weight = shot.shotResult.resultWeight;
        var reach = shot.maxDistance * (GameConfig.IsMatch ? PlayerSkillEvaluationProvider.instance.battingSkillCurve.Evaluate(weight) : 1f);
        var run = (shot.desiredDirection.Normalized() * Rng.Range(0.5f, 1.25f) * reach).Flat();
        var speed = shot.maxShotSpeed * Rng.Range(0.9f, 1.2f) * BattingConfig.loftedShotSpeedMultiplier;
        // Mistiming alters the hang time but not the horizontal speed, so it also moves the
        // landing point. A run of 60 at speed 30 takes 2 seconds; at weight 0.8 a late stroke
        // hangs 2.2 and carries 66, an early one 1.8 and 54. The floor keeps the division below
        // away from zero.
        var seconds = MathF.Max(run.Length() / speed + (shot.isLate ? 1f - weight : weight - 1f), ShortestLoftSeconds);
        // Solves height + rise * t - gravity * t² / 2 = 0 for rise, so the ball comes down to
        // height zero after the chosen time.
        var rise = (seconds * seconds * BodySimulation.Gravity / 2f - shot.ballPosition.Y) / seconds;
        return Vectors.Up * rise + run.Normalized() * speed;
    }

    /// <summary>A poor stroke is driven into the ground when late, and lifted when early.</summary>
    public static Vector3 GetGroundedDirection(ShotProperties shot)
    {
        var weight = shot.shotResult.resultWeight;
        var velocity = shot.desiredDirection.Normalized() * (shot.maxShotSpeed + GroundedSpeedBonus) * weight;
        if (shot.shotType == ShotType.Defend)
        {
            velocity *= DefensiveFactor;
        }

        // The axis is perpendicular to the stroke, so the tilt changes its elevation and not its
        // heading. Weight 0.6 tilts by 18 degrees, weight 1 not at all.
        var axis = Vector3.Cross(velocity, shot.isLate ? Vectors.Down : Vectors.Up);
        return Rotations.AngleAxis(MathF.Min((1f - weight) * WorstTilt, 90f), axis).Rotate(velocity);
    }

    static Vector3 Deflection(ShotProperties shot)
    {
        var stroke = shot.shotCollider.Transform;
        var turn = shot.shotResult.shotEdgeType == ShotEdgeType.Outside ? 90f : -90f;
        // Turning the stroke's forward axis a quarter circle about the line from its pivot to the
        // ball gives the sideways direction off the blade.
        var side = Rotations.AngleAxis(turn, shot.ballPosition - stroke.Position).Rotate(stroke.Forward);
        var direction = Vector3.Lerp(shot.ballStartVelocity.Normalized(), side, BattingConfig.maxEdgeEffect * Rng.Range(0.1f, 0.5f));
        // Blending shortens the vector, so it is normalized again and the ball keeps its incoming
        // speed.
        return direction.Normalized() * shot.ballStartVelocity.Length();
    }

    // Fully upgraded kit steers the stroke exactly.
    static Vector3 Steered(Vector3 velocity, Player batsman)
    {
        float Lack(AccessoryPurchaseType type) => 1f - Maths.Clamp01(Level(batsman, type) / AccessoryConfig.maxUpgrade);

        var lack = (Lack(AccessoryPurchaseType.Helmet) + Lack(AccessoryPurchaseType.Wristbands) + Lack(AccessoryPurchaseType.Gloves)) / 3f;
        // With one of the three items fully upgraded and the others at level 0, lack is 2/3, and
        // the heading strays by up to that share of the maximum angle either way. A yaw leaves
        // speed and rise unchanged.
        return Rotations.Yaw(BattingConfig.shotMaxDeviationAngle * lack * Rng.Range(-1f, 1f)).Rotate(velocity);
    }

    static float Level(Player batsman, AccessoryPurchaseType type) => batsman.accessories.GetAccessoryLevel(type);
}
