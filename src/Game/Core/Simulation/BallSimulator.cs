/*
 * Decides a whole delivery from player skill and random draws, then records it through a
 * ScoreContextMutationService as a played ball would be. SimulateBall adds the ball, draws a
 * delivery, shot, direction and timing, and has ShotResultDeterminer turn them into an edge, a
 * miss or a hit. DecideOutcome or DecideMistimedOutcome converts that into runs or a wicket, and
 * the ball is then processed. Nothing is kept between balls except in the ScoreContext passed in.
 */
using static Ostrevin.Game.Core.Simulation.MatchSimulatorConfig;

namespace Ostrevin.Game.Core.Simulation;

/// <summary>Plays one ball on paper, with the same judgement of shots as the computer's batsman on the field.</summary>
public static class BallSimulator
{
    /// <summary>
    /// The three shares add up to 1, so the timing stays between 0 and 1 as long as both skill
    /// curves and the random draw do.
    /// </summary>
    const float BowlerShare = 0.3f;
    const float BatsmanShare = 0.5f;
    const float LuckShare = 0.2f;
    const float WellTimedWeight = 0.4f;

    /// <summary>The last man is never given a catch.</summary>
    const int CatchingPositions = 10;

    static readonly ShotResultDeterminer shotResultDeterminer = new();

    public static void SimulateBall(ScoreContext score)
    {
        // A new scorer for each ball loses nothing, since its working state is in the context. It
        // has no prompts, so the context must be marked as autoplaying, fully or partly, or the
        // end of an over would throw.
        var scorer = new ScoreContextMutationService { scoreContext = score };
        // Used only for choosing the shot; direction and contact are worked out from the separate
        // delivery below.
        var looseness = new BallDeliveryProperties { ballLengthShift = Rng.Value };

        // Adding the ball may bring in a new batsman or bowler, so they are looked up after it.
        scorer.AddNewBall();
        var (batsman, bowler) = (score.GetStrikerPlayer(), score.GetBowlerPlayer());
        var delivery = new BallDeliveryProperties
        {
            ballLength = EnumExtensions.RandomEnumValue<BallLengthType>(),
            ballType = EnumExtensions.RandomEnumValue<BallType>(),
        };

        var shotType = new ShotSelectionDeterminer(score).DecideShotType(looseness);
        var direction = DecideShotDirection(batsman, bowler, delivery);
        var shot = new ShotInput { effectiveTiming = GenerateRandomTiming(batsman, bowler) };
        var contact = shotResultDeterminer.Determine(direction, delivery, shot, score);
        var result = contact.result;

        // Only hits can be mistimed. Edges and misses go to DecideOutcome whatever their weight.
        var isMistimed = result == ShotResult.Hit && contact.resultWeight < WellTimedWeight;
        var (runs, wicket) = isMistimed ? DecideMistimedOutcome(shotType, Rng.Value) : DecideOutcome(result, shotType, Rng.Value);
        if (wicket is { } how)
        {
            var fielder = how == DismissalType.Caught ? PickRandomFielder(score.GetBowlingTeam(), bowler.id) : Dismissal.NoFielder;
            // A catch off a clean or weak hit asks for a strike change; an edge, LBW or bowled
            // does not.
            scorer.DismissBatsmen(how, fielder, switchStrike: result == ShotResult.Hit);
        }
        else if (runs > 0)
        {
            AddRuns(scorer, runs, runs switch { 4 => RunType.Four, 6 => RunType.Six, _ => RunType.Run });
        }

        // Comes last so that the check for a completed innings counts this ball's runs or wicket.
        scorer.ProcessCurrentBall();
    }

    /// <summary>What a shot brings for a draw from 0 to 1.</summary>
    public static (int Runs, DismissalType? Wicket) DecideOutcome(ShotResult result, ShotType shotType, float draw) =>
        (result, shotType, draw) switch
        {
            (ShotResult.Edge, _, < edgeCatchChances) => (0, DismissalType.Caught),
            (ShotResult.Miss, _, < ballMissLbwChances) => (0, DismissalType.LBW),
            (ShotResult.Miss, _, > 1 - ballMissBowledChance) => (0, DismissalType.Bowled),
            (ShotResult.Hit, ShotType.Loft, < goodLoftedTimingToCaughtChances) => (0, DismissalType.Caught),
            (ShotResult.Hit, ShotType.Loft, < goodTimingToSixChances) => (6, null),
            (ShotResult.Hit, ShotType.Loft, _) => (2, null),
            (ShotResult.Hit, ShotType.Drive, < goodGroundedTimingToCaughtChances) => (0, DismissalType.Caught),
            (ShotResult.Hit, ShotType.Drive, < goodTimingToFourChances) => (4, null),
            (ShotResult.Hit, ShotType.Drive, _) => (1, null),
            _ => (0, null),
        };

    /// <summary>The same for a weak hit, which only arises if <see cref="ShotResultConfig.hitCutoff"/> is tuned down.</summary>
    public static (int Runs, DismissalType? Wicket) DecideMistimedOutcome(ShotType shotType, float draw) => shotType switch
    {
        ShotType.Loft => draw < highCatchChances ? (0, DismissalType.Caught) : (2, null),
        ShotType.Drive when draw < badTimingCaughtOutChances => (0, DismissalType.Caught),
        ShotType.Drive when draw < badTimingFourRunsChances => (4, null),
        ShotType.Drive when draw < badTimingTwoRunsChances => (2, null),
        ShotType.Drive when draw < badTimingOneRunsChances => (1, null),
        _ => (0, null),
    };

    /// <summary>He plays to his stronger side, square or straight, unless the bowler is helpless at this length.</summary>
    public static Vector3 DecideShotDirection(Player batsman, Player bowler, BallDeliveryProperties delivery)
    {
        var batting = batsman.battingAttributes;
        var prefersSquare = batting.squareStrength > batting.straightStrength;
        // True only when the bowler has no strength at this length and the batsman has some.
        var hasFreeRein = bowler.bowlingAttributes.GetLengthStrength(delivery.ballLength) == 0
            && batting.GetLengthStrength(delivery.ballLength) > 0;
        // The inequality flips the preference. A batsman stronger square plays Right normally
        // (true != false) and Back with free rein (true != true). Equal strengths count as
        // straight.
        return prefersSquare != hasFreeRein ? Vectors.Right : Vectors.Back;
    }

    /// <summary>
    /// The bowler's skill is inverted, so a better bowler lowers the result. With curve values of
    /// 0.6 for the bowler and 0.8 for the batsman and a draw of 0.5, it is 0.12 + 0.4 + 0.1 = 0.62.
    /// </summary>
    public static float GenerateRandomTiming(Player batsman, Player bowler)
    {
        var curves = PlayerSkillEvaluationProvider.instance;
        return BowlerShare * (1 - curves.bowlingSkillCurve.Evaluate(bowler.bowlingAttributes.GetAverage() / 100f))
            + BatsmanShare * curves.battingSkillCurve.Evaluate(batsman.battingAttributes.GetAverage() / 100f)
            + LuckShare * Rng.Value;
    }

    /// <summary>Anybody but the bowler and the keeper.</summary>
    public static int PickRandomFielder(TeamScore fieldingSide, int bowlerId)
    {
        // The cut to ten comes before the exclusions, so with the bowler and one keeper among them
        // eight candidates remain.
        var ids = fieldingSide.bowlers.Take(CatchingPositions).Select(entry => entry.bowlerId);
        return Rng.Pick([.. ids.Where(id => id != bowlerId && PlayerService.GetPlayerById(id).primaryRole != PlayerRole.WicketKeeper)]);
    }

    static void AddRuns(ScoreContextMutationService scorer, int runs, RunType type)
    {
        scorer.scoreContext.GetBattingTeam().UpdateRuns(runs, type);
        // Of the scores the outcome tables give (1, 2, 4 and 6), only a single changes the strike.
        if (runs % 2 != 0)
        {
            scorer.ChangeStrike();
        }
    }
}
