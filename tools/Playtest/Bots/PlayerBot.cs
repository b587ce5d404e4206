namespace Ostrevin.Playtest.Bots;

public enum Skipping { None, All, Random }

/// <summary>Takes the user's side, in a match or the nets, with nothing but the pointer and the Escape key.</summary>
public sealed class PlayerBot
{
    const float GlanceSeconds = 0.25f;

    readonly Random random;
    readonly BattingBot batting;
    readonly BowlingBot bowling;
    IEnumerator<bool>? doing;
    float nextGlance;

    public PlayerBot(int seed, float timingError = 0.1f)
    {
        random = new Random(seed);
        batting = new BattingBot(random, timingError);
        bowling = new BowlingBot(random);
    }

    public Skipping Skipping { get; set; } = Skipping.All;

    /// <summary>Now and then pauses, and changes the field.</summary>
    public bool Meddles { get; set; }

    /// <summary>Cleared by a test that wants to bat, run or bowl by itself while the bot answers prompts.</summary>
    public bool Plays { get; set; } = true;

    /// <summary>Call before every frame.</summary>
    public void Act()
    {
        if (doing?.MoveNext() == true)
            return;

        doing = null;
        if (Time.RealNow < nextGlance && Time.RealNow > nextGlance - GlanceSeconds || BattingUIController.instanceOrNull is null)
            return;

        nextGlance = Time.RealNow + GlanceSeconds;
        doing = Decide().GetEnumerator();
        doing.MoveNext();
    }

    IEnumerable<bool> Decide()
    {
        if (Prompts.Answer(random, Skipping == Skipping.All || (Skipping == Skipping.Random && random.NextSingle() < 0.12f)) is { } answer)
            return Gestures.Tap(answer.Box.ScreenCentre);
        if (Time.Scale == 0f)
            return [];
        if (Meddles && random.NextSingle() < 0.02f)
            return Prompts.Meddle(random);
        if (!Plays)
            return [];
        if (BowlingBot.HasBall)
            return bowling.BowlBall();
        return BattingBot.IsFacing ? batting.FaceBall().TakeWhile(_ => Time.Scale > 0f) : batting.Run();
    }
}
