namespace Ostrevin.Game.DevTools.Intercepts;

/// <summary>
/// A field setting laid out about the origin, and the match's own search for who can meet a ball sent towards a marker: every
/// fielder it finds gets a line to his meeting, the earliest, whom the match would send, a yellow one.
/// </summary>
public sealed class FieldingAIDemo : Component
{
    const float LineSeconds = 10000;

    static readonly Color Chosen = Color.Bytes(255, 235, 4);

    public required Transform shotDirection;

    /// <summary>Metres a second.</summary>
    public float shotSpeed = 30;

    public bool startSimulation;
    public bool hasStartedFielding;
    public required FieldingAIController fieldingAI;
    public required BallAnimator ball;

    /// <summary>What the search found, and the one the match would send: the earliest.</summary>
    public IReadOnlyList<FieldingAIInterceptionDetails> interceptions = [];

    public string chosenFielder = "";

    /// <summary>A copy of the template for each position, named by its order, with what the search reads of a fielder.</summary>
    public static List<FieldingAIClient> LayOut(FieldPosition formation, Func<SceneObject> fielderTemplate)
    {
        var laid = new List<FieldingAIClient>();
        foreach (var (spot, i) in formation.singleFielderPostions.Select((spot, i) => (spot, i)))
        {
            var copy = fielderTemplate();
            copy.Name = $"Fielder-{i}";
            copy.Transform.Position = new Vector3(spot.x * GameSettings.boundryDistance, copy.Transform.Position.Y, spot.y * GameSettings.boundryDistance);
            laid.Add(copy.Add(new FieldingAIClient()));
        }

        return laid;
    }

    public void StartFielding() => startSimulation = true;

    protected override void OnFrame()
    {
        if (!startSimulation || hasStartedFielding)
        {
            return;
        }

        hasStartedFielding = true;
        var velocity = Vector3.Normalize(shotDirection.Position - ball.Transform.Position) * shotSpeed;

        // The search reads the ball's present path and the time it has been on it: the ball is taken off whatever it was doing,
        // and given the path of this shot, which the search waits for.
        ball.StopAnimation();
        ball.ResetState();
        ball.ballTrajectoryController.GenerateBowlingTrajectory(velocity, ball.Transform.Position);
        fieldingAI.onInterceptionsGenerated = Show;
        fieldingAI.CalculateInterceptions(velocity, BallAnimationType.Bowling);
    }

    void Show(List<FieldingAIInterceptionDetails> found)
    {
        interceptions = found;
        var chosen = found.MinBy(interception => interception.time)!;
        chosenFielder = chosen.fielder.Name;
        foreach (var interception in found)
        {
            DebugLines.Draw(interception.fielder.Transform.Position, interception.ballTrajectoryPoint.position,
                interception == chosen ? Chosen : Color.Red, LineSeconds);
        }
    }
}
