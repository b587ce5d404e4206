namespace Ostrevin.Playtest.Bots;

public enum Skipping { None, All, Random }

/// <summary>Takes the user's side, in a match or the nets, with nothing but the pointer and the Escape key.</summary>
public sealed class PlayerBot
{
    const float GlanceSeconds = 0.25f;

    readonly Random random;

    /// <summary>Whims about skipping, kept apart so that watching a cutscene or not leaves the bot's play as it was.</summary>
    readonly Random skips;
    readonly BattingBot batting;
    readonly RunningBot running;
    readonly BowlingBot bowling;
    IEnumerator<bool>? answering, playing;
    float lastGlance;

    public PlayerBot(int seed, float timingError = 0.1f)
    {
        random = new Random(seed);
        skips = new Random(~seed);
        batting = new BattingBot(random, timingError);
        running = new RunningBot(random);
        bowling = new BowlingBot(random);
    }

    public Skipping Skipping { get; set; } = Skipping.All;

    /// <summary>Now and then pauses, and changes the field.</summary>
    public bool Meddles { get; set; }

    /// <summary>Cleared by a test that wants to bat, run or bowl by itself while the bot answers prompts.</summary>
    public bool Plays { get; set; } = true;

    /// <summary>Cleared by a test that wants to decide on reviews by itself.</summary>
    public bool AnswersReviews { get; set; } = true;

    /// <summary>Call before every frame. A question comes first: a stroke or a delivery waits while the game is frozen.</summary>
    public void Act()
    {
        if (Continue(ref answering) || (Time.Scale > 0f && Continue(ref playing)))
        {
            return;
        }

        if (MathF.Abs(Time.RealNow - lastGlance) < GlanceSeconds || BattingUIController.instanceOrNull is null)
        {
            return;
        }

        lastGlance = Time.RealNow;
        if (Prompts.Answer(random, Skipping == Skipping.All || (Skipping == Skipping.Random && skips.NextSingle() < 0.12f), AnswersReviews) is { } answer)
        {
            answering = Gestures.Tap(answer.Box.ScreenCentre).GetEnumerator();
        }
        else if (Meddles && Time.Scale > 0f && random.NextSingle() < 0.02f)
        {
            answering = Prompts.Meddle(random).GetEnumerator();
        }
        else if (Plays && Time.Scale > 0f)
        {
            playing = (BowlingBot.HasBall ? bowling.BowlBall() : BattingBot.IsFacing ? batting.FaceBall() : running.Run()).GetEnumerator();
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
}
