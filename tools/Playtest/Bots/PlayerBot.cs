namespace Ostrevin.Playtest.Bots;

public enum Skipping { None, All, Random }

/// <summary>
/// Takes the user's side, in a match or the nets, with nothing but the pointer and the Escape key. It plays as a person would who
/// looks at the field a few times a second, but it counts those looks in game time from the start of each step of a ball, and draws
/// its whims afresh for every ball: so the same ball is played the same way however long the cutscenes before it lasted.
/// </summary>
public sealed class PlayerBot
{
    const float GlanceSeconds = 0.25f;

    /// <summary>Out of every ball, how many are interrupted by a pause.</summary>
    const float MeddlingShare = 0.3f;

    /// <summary>Looks into a step, at most, before a meddling bot pauses.</summary>
    const int LatestMeddle = 24;

    readonly int seed;
    readonly float timingError;

    /// <summary>Whims about skipping, kept apart so that watching a cutscene or not leaves the bot's play as it was.</summary>
    readonly Random skips;
    IEnumerator<bool>? answering, playing;
    float lastQuestionLook;
    Ball ball = new(-1, -1, -1, new Random(0), 0f);
    DeliveryStep? step;
    float stepStart;
    int glances;
    float? reviewSeenAt;

    public PlayerBot(int seed, float timingError = 0.1f)
    {
        this.seed = seed;
        this.timingError = timingError;
        skips = new Random(~seed);
    }

    public Skipping Skipping { get; set; } = Skipping.All;

    /// <summary>Now and then pauses, and changes the field.</summary>
    public bool Meddles { get; set; }

    /// <summary>Cleared by a test that wants to bat, run or bowl by itself while the bot answers prompts.</summary>
    public bool Plays { get; set; } = true;

    /// <summary>Cleared by a test that wants to decide on reviews by itself.</summary>
    public bool AnswersReviews { get; set; } = true;

    /// <summary>Seconds of the game's real clock that a review offer is looked at before it is answered, as a player thinks it over.</summary>
    public float ReviewThought { get; set; }

    /// <summary>Call before every frame. A question comes first: a stroke or a delivery waits while the game is frozen.</summary>
    public void Act()
    {
        if (Continue(ref answering) || (Time.Scale > 0f && Continue(ref playing)))
        {
            return;
        }

        if (BattingUIController.instanceOrNull is null)
        {
            return;
        }

        FollowTheBall();
        if (IsQuestionLookDue() && Prompts.Answer(ball.Whims, Skipping == Skipping.All || (Skipping == Skipping.Random && skips.NextSingle() < 0.12f), AnswersReviews && HasThoughtOverTheReview()) is { } answer)
        {
            answering = Gestures.Tap(answer.Box.ScreenCentre).GetEnumerator();
            return;
        }

        if (Time.Scale <= 0f || !IsGlanceDue())
        {
            return;
        }

        if (Meddles && step is { } now && now == ball.MeddleStep && glances == ball.MeddleGlance)
        {
            answering = Prompts.Meddle(ball.Whims).GetEnumerator();
        }
        else if (Plays)
        {
            playing = (BowlingBot.HasBall ? ball.Bowling.BowlBall() : BattingBot.IsFacing ? ball.Batting.FaceBall() : ball.Running.Run()).GetEnumerator();
        }

        glances++;
    }

    /// <summary>Questions and skips are looked for a few times a second of real time, as the game may be frozen while they wait.</summary>
    bool IsQuestionLookDue()
    {
        if (MathF.Abs(Time.RealNow - lastQuestionLook) < GlanceSeconds)
        {
            return false;
        }

        lastQuestionLook = Time.RealNow;
        return true;
    }

    bool HasThoughtOverTheReview()
    {
        if (ReviewThought <= 0f || !Prompts.IsReviewOffered())
        {
            reviewSeenAt = null;
            return true;
        }
        reviewSeenAt ??= Time.RealNow;
        return Time.RealNow - reviewSeenAt >= ReviewThought;
    }

    /// <summary>The looks of a step fall every so often from its start; half a frame of slack keeps a look that falls on a frame on it.</summary>
    bool IsGlanceDue()
    {
        var current = GameController.instanceOrNull?.Step;
        if (current != step)
        {
            (step, stepStart, glances) = (current, Time.Now, 0);
        }

        return Time.Now - stepStart >= glances * GlanceSeconds - Time.RealDelta / 2f;
    }

    /// <summary>Starts the whims of a ball when the scorebook moves on to it.</summary>
    void FollowTheBall()
    {
        var (innings, type, number) = ScoreController.instanceOrNull?.scoreContext is { } score
            ? (score.currentInning, (int)score.scoreContextType, score.GetBattingTeam().overs.Sum(over => over.balls.Count(ball => ball.isProcessed)))
            : (0, 0, 0);
        if ((innings, type, number) != (ball.Innings, ball.Type, ball.Number))
        {
            ball = new Ball(innings, type, number, new Random(unchecked((((seed * 31) + innings) * 31 + type) * 1009 + number)), timingError);
        }
    }

    static bool Continue(ref IEnumerator<bool>? gesture)
    {
        if (gesture?.MoveNext() != true)
        {
            gesture = null;
        }

        return gesture is not null;
    }

    /// <summary>What the bot will do with one ball, drawn when the ball begins, each part from a source of its own.</summary>
    sealed class Ball
    {
        public Ball(int innings, int type, int number, Random whims, float timingError)
        {
            (Innings, Type, Number, Whims) = (innings, type, number, new Random(whims.Next()));
            Batting = new BattingBot(new Random(whims.Next()), timingError);
            Bowling = new BowlingBot(new Random(whims.Next()));
            Running = new RunningBot(new Random(whims.Next()));
            var meddles = whims.NextSingle() < MeddlingShare;
            MeddleStep = meddles ? whims.Next(2) == 0 ? DeliveryStep.AwaitingDelivery : DeliveryStep.InPlay : null;
            MeddleGlance = whims.Next(LatestMeddle);
        }

        public int Innings { get; }
        public int Type { get; }
        public int Number { get; }

        /// <summary>For answers and meddling.</summary>
        public Random Whims { get; }
        public BattingBot Batting { get; }
        public BowlingBot Bowling { get; }
        public RunningBot Running { get; }
        public DeliveryStep? MeddleStep { get; }
        public int MeddleGlance { get; }
    }
}
