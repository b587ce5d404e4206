using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Drills;

/// <summary>A real match in which each ball is set up to order: the bowler, the batsman's hand, the field and what the bat does.</summary>
public sealed class Drill : IDisposable
{
    const int Overs = 20;
    const float ContactZ = -3;

    readonly float framesPerSecond;
    List<FieldPosition> fields = [];
    int seed;

    public Drill(int seed = 1, float framesPerSecond = 60)
    {
        (this.seed, this.framesPerSecond) = (seed, framesPerSecond);
        Match = StartBatting();
    }

    public BotMatch Match { get; private set; }

    /// <summary>The score of the ball that was last set up.</summary>
    public BallScore Ball { get; private set; } = null!;

    public static BatsmenRunningControl Running => BatsmenRunningControl.instance;

    /// <summary>Waits for the next ball, and sets the field for it afresh.</summary>
    /// <param name="pitchAt">Where the delivery should land, unless that is left to the bowler.</param>
    public void NextBall(BowlerType bowler = BowlerType.Medium, PlayerHandType hand = PlayerHandType.Right, int fieldId = 1, Vector3? pitchAt = null)
    {
        Match.PlayUntil(() => GameSpawner.instance.IsAwaitingDelivery || !GameController.instance.isPlayerBatting);
        if (!GameController.instance.isPlayerBatting)
        {
            Match.Dispose();
            Match = StartBatting();
        }

        var attributes = BotMatch.Score.GetBowlerPlayer().bowlingAttributes;
        (attributes.bowlerType, attributes.spinType) = (bowler, bowler == BowlerType.Spin ? BallSpinType.Off : BallSpinType.None);
        BotMatch.Score.GetStrikerPlayer().battingHand = hand;
        var settings = FieldingSettings.instance;
        settings.fieldPositionOptions.Clear();
        settings.fieldPositionOptions.Add(settings.currentField = fields.Single(field => field.id == fieldId));

        Ball = ScoreController.instance.GetCurrentBallScore();
        BowlerBehavior.instance.CancelBowling();
        GameSpawner.instance.ResetScene();
        GameSpawner.instance.UpdatePlayerControlAndStartBowling(Ball);
        FieldDebugger.instance.hardCodeBallDeliveryPoint = pitchAt != null;
        if (pitchAt is { } target)
        {
            BowlerBehavior.instance.ballDeliveryTarget.Position = target;
        }
    }

    /// <summary>Stands a fielder at each direction and distance from the bat, and the rest out of the way behind the keeper.</summary>
    public static void Post(params (float Direction, float Distance)[] places)
    {
        var fielders = GameSpawner.instance.fielders;
        for (var i = 0; i < fielders.Count; i++)
        {
            var (direction, distance) = i < places.Length ? places[i] : (175 + i, 90);
            fielders[i].Transform.Position = Rotations.Yaw(180 - direction).Rotate(Vectors.Forward) * distance;
            fielders[i].Transform.LookAt(World.BattingStumps);
        }
    }

    /// <summary>Lets the ball be bowled, never as a no-ball.</summary>
    public void Deliver() => Match.PlayUntil(() =>
    {
        BowlingControl.instance.PlaceFrontFoot(overstepped: false);
        return BowlingControl.instance.hasDeliveredBall;
    });

    /// <param name="direction">Degrees from straight back, positive towards +x.</param>
    /// <param name="elevation">Degrees above the level.</param>
    public void Hit(float direction, float elevation, float speed) =>
        Hit(_ => Rotations.Euler(-elevation, 180 - direction, 0).Rotate(Vectors.Forward) * speed);

    /// <summary>Sends the delivery off the bat with a velocity worked out from the one it came with.</summary>
    public void Hit(Func<Vector3, Vector3> velocityFrom)
    {
        var ball = BallAnimator.instance;
        Deliver();
        Match.PlayUntil(() => ball.Transform.Position.Z + ball.animationVelocity.Z * Match.Session.FrameSeconds > ContactZ);
        ShotController.instance.SendOffTheBat(velocityFrom(ball.animationVelocity));
    }

    public void UntilDead() => Match.PlayUntil(() => Ball.isProcessed);

    public void Dispose() => Match.Dispose();

    /// <summary>Tries seeds until the toss leaves the user batting.</summary>
    BotMatch StartBatting()
    {
        while (true)
        {
            var match = new BotMatch(new MatchSetup(seed++, Overs) { FramesPerSecond = framesPerSecond });
            match.Bot.Plays = false;
            match.PlayUntil(() => GameSpawner.instance.IsAwaitingDelivery);
            if (GameController.instance.isPlayerBatting)
            {
                fields = [.. FieldingSettings.instance.fieldPositionOptions];
                return match;
            }

            match.Dispose();
        }
    }
}
