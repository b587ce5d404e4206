namespace Ostrevin.Content.Tools.Bowling;

/// <summary>
/// Readies the match's bowling control for one run of the chosen action and arm: a bowler of that kind at the mark the match
/// would give him, on the side that his arm runs in from over the wicket, with his animator at the start.
/// </summary>
sealed class BowlingRuns(BowlerSpawner spawner, BowlingControl control, BowlingPOC poc)
{
    const float SpinRunupLength = 10.75f, MediumPacerRunupLength = 20, SpinnerAngleIn = 1.5f;

    public BowlingAction Action { get; private set; } = BowlingAction.Fast;

    public PlayerHandType Hand { get; private set; } = PlayerHandType.Right;

    public void Choose(BowlingAction action) => Ready(action, Hand);

    public void Choose(PlayerHandType hand) => Ready(Action, hand);

    public void Bowl()
    {
        Ready(Action, Hand);
        poc.startBowling = true;
    }

    public void Ready(BowlingAction action, PlayerHandType hand)
    {
        (Action, Hand) = (action, hand);
        var player = new Player { firstName = "Tool", lastName = "Bowler", bowlingHand = hand };
        player.bowlingAttributes.bowlerType = action == BowlingAction.Fast ? BowlerType.Fast : action == BowlingAction.Medium ? BowlerType.Medium : BowlerType.Spin;
        player.bowlingAttributes.spinType = action == BowlingAction.Spin ? BallSpinType.Off : BallSpinType.None;
        spawner.spawnedPlayer = player;
        poc.bowlingHand = hand;

        // Over the wicket: a left-arm bowler runs in on the other side of the stumps.
        var mark = World.FastBowlersMark;
        var back = (mark - World.BowlingCrease).Normalized();
        var start = action == BowlingAction.Medium ? World.BowlingCrease + back * MediumPacerRunupLength
            : action == BowlingAction.Spin ? World.BowlingCrease + back * SpinRunupLength - Vectors.Right * SpinnerAngleIn
            : mark;
        var side = new Vector3(hand == PlayerHandType.Left ? -1 : 1, 1, 1);
        var bowler = control.SceneObject;
        bowler.Transform.SetPose(start * side, Rotations.Look(Vectors.Forward));
        control.target = spawner.defaultBowlerTargetPos * side;
        control.ResetState();
        control.UpdateBowlingAction(player);
        var animator = bowler.Get<Animator>();
        animator.Rebind();
        animator.Update(0);
        var agent = bowler.Get<NavAgent>();
        agent.NextPosition = bowler.Transform.Position;
    }

    public string Describe() =>
        $"{Action.Name.ToUpperInvariant()} · {(Hand == PlayerHandType.Left ? "LEFT" : "RIGHT")} ARM · {(control.isBowling ? "BOWLING" : "AT HIS MARK")}";
}
