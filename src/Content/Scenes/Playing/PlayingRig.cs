/*
 * Puts together the parts of play in the order in which they depend on each other. The ball and
 * the bowler share one landing target; the aim arrow needs the striker, the landing marker needs
 * the arrow, and the bowler needs the marker. The game mode goes to the configuration and both
 * screens, and decides whether the striker may run. The returned record gives the caller the three
 * figures of play; a non-striker is not among them.
 */
namespace Ostrevin.Content.Scenes.Playing;

/// <summary>What a match and the nets have in common: bowler, ball, striker, stumps and the user's controls.</summary>
public sealed record PlayingRig(SceneObject Ball, SceneObject Bowler, SceneObject Striker)
{
    static readonly Vector3 RunUpEnd = new(-1.3f, 0f, -36f);
    static readonly Lazy<AnimatorController> bowlerController = new(BowlerController.Create);

    /// <summary>The scene needs its <see cref="MeshService"/> first.</summary>
    public static PlayingRig Build(GameMode mode)
    {
        var conditions = new SceneObject("Conditions");
        conditions.Add(new GameConfig { gameMode = mode });
        conditions.Add(new FieldDebugger());
        conditions.Add(new PitchAttributes());
        conditions.Add(new WindController());
        conditions.Add(new BowlingSettings());
        StumpSets.Build();

        // BallProjectileThrow and BowlerBehavior hold this same Transform, so the ball is thrown
        // at the very point the bowler's side works with.
        var target = new SceneObject("Landing target").Transform;
        var ball = BallRig.Build(target);
        var striker = BatsmanRig.Striker(runs: mode != GameMode.Practise);
        var arrow = PitchMarkers.DirectionArrow(striker.Transform);
        var bowler = BuildBowler(ball, target, PitchMarkers.LandingMarker(arrow));
        BattingScreen.Build(arrow, mode);
        BowlingScreen.Build(mode);
        return new PlayingRig(ball, bowler, striker);
    }

    /// <summary>
    /// The bowler is an ordinary fielder's figure with bowling parts added. BowlingControl comes
    /// before BowlerBehavior, which takes it as a reference.
    /// </summary>
    static SceneObject BuildBowler(SceneObject ball, Transform target, BallDeliveryHint hint)
    {
        var bowler = Figures.Fielder();
        bowler.Name = "Bowler";
        bowler.Transform.Position = World.FastBowlersMark;
        var animator = bowler.Get<Animator>();
        animator.Controller = bowlerController.Value;
        bowler.Add(new NavAgent());
        bowler.Add(new PlayerAttributes());
        bowler.Add(new BowlerComponentBehaviour());
        var action = bowler.Add(new BowlingControl { animator = animator });
        bowler.Add(new BowlerBehavior { bowlingControl = action, ballDeliveryTarget = target, ballDeliveryHint = hint });

        var bowling = new SceneObject("Bowling");
        bowling.Add(new BowlingAIController { bowlingAreaConfigs = PitchMaps.All });
        // The spawner gets the same shared controller that the animator already plays.
        bowling.Add(new BowlerSpawner { bowler = bowler, ball = ball, bowlerAnimator = bowlerController.Value, defaultBowlerTargetPos = RunUpEnd });
        return bowler;
    }
}
