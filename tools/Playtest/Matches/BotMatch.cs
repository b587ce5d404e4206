/*
 * Plays a quick match frame by frame, with a bot acting for the user, and watches that it keeps
 * moving. The constructor starts the session, hooks the bot and then Watch to each frame, and
 * opens the match scene; PlayToEnd and PlayUntil then only step the session. Watch collects time,
 * gaps and strokes, and throws when one step lasts too long, so a stall surfaces from whichever
 * call was stepping. Score, Step and IsFinished read the game's singletons and not this object.
 */
namespace Ostrevin.Playtest.Matches;

/// <summary>A match in the real scene with a bot in the user's seat. It fails as soon as the chain of a delivery stops moving.</summary>
public sealed class BotMatch : IDisposable
{
    /// <summary>Longer than the longest step, a review with all its checks.</summary>
    const float StallSeconds = 120f;

    readonly MatchSetup setup;
    DeliveryStep lastStep;
    float secondsInStep;
    /// <summary>
    /// Balls that have come into play since the scene was last opened, legal or not.
    /// </summary>
    int ballsSinceStart;

    public BotMatch(MatchSetup setup)
    {
        this.setup = setup;
        Session = new Session(setup.Seed, setup.FramesPerSecond, setup.DataFolder);
        Bot = new PlayerBot(setup.Seed, setup.TimingError) { Skipping = setup.Skipping, Meddles = setup.Meddles };
        Session.onFrame += Bot.Act;
        // Hooked up after the bot, so each frame is watched with the bot's action already taken.
        Session.onFrame += Watch;
        // A saved match in the data folder takes precedence: it is resumed and the setup is not
        // saved over it.
        if (PersistanceManager.HasSavedScore(MatchMode.QuickGame, ScoreContextType.Normal))
        {
            Log.Info($"Resuming the match after {ValidBalls(PersistanceManager.LoadSavedScore(MatchMode.QuickGame, ScoreContextType.Normal))} balls");
        }
        else
        {
            setup.Save();
        }

        Open();
    }

    public Session Session { get; }
    public PlayerBot Bot { get; }
    public Gaps Gaps { get; } = new();
    public Strokes Strokes { get; } = new();
    public double GameSeconds { get; private set; }

    /// <summary>The match proper, even when a super over has followed it.</summary>
    public ScoreContext MainScore { get; private set; } = null!;

    public static int ValidBalls(ScoreContext score) => score.team1Score.GetValidBalls() + score.team2Score.GetValidBalls();

    public static ScoreContext Score => ScoreController.instance.scoreContext;
    public static DeliveryStep Step => GameController.instance.Step;
    public static bool IsFinished => PostGameController.instance.postGameUi.IsActive;

    public void PlayToEnd()
    {
        while (!IsFinished)
        {
            Session.Step();
            // Kills wait for the replay step, when the ball is over. Opening the scene resets the
            // count, so the next kill is again KillEvery balls away; 0 means never.
            if (setup.KillEvery > 0 && ballsSinceStart >= setup.KillEvery && Step == DeliveryStep.Replay)
            {
                KillAndResume();
            }
        }
    }

    /// <summary>Plays on until something is so, however long that takes, but not past the end of the match.</summary>
    public void PlayUntil(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        // Tested before the first step, so no frame passes if it already holds. It runs again
        // before each frame, and callers rely on that to act in it, as Drill.Deliver does.
        while (!condition())
        {
            if (IsFinished)
            {
                throw new PlaytestFailure($"The match ended before {awaited}");
            }

            Session.Step();
        }
    }

    public void KillAndResume()
    {
        // The setup is not saved again, so the reopened match depends on what the game itself has
        // saved.
        Session.Restart();
        Open();
    }

    public void Dispose() => Session.Dispose();

    void Open()
    {
        ballsSinceStart = 0;
        MenuFlowNavigation.matchMode = MatchMode.QuickGame;
        GameLoop.OpenScene(SceneNames.Match);
        Gaps.Attach();
        Session.Step();
    }

    void Watch()
    {
        // Without a match there is nothing to measure, and such frames do not count towards
        // GameSeconds.
        if (GameController.instanceOrNull is null || ScoreController.instance.scoreContext is null)
        {
            return;
        }

        GameSeconds += Session.FrameSeconds;
        Gaps.Measure();
        Strokes.Watch(Step, Score);
        if (Score.scoreContextType == ScoreContextType.Normal)
        {
            // Not updated while a super over is the current score, so the match proper stays here.
            MainScore = Score;
        }

        // Only the change into InPlay counts, or each frame of the ball would add one.
        if (Step != lastStep && Step == DeliveryStep.InPlay)
        {
            ballsSinceStart++;
        }

        // Starts again at each change of step and is held at zero once the match is finished, so
        // the final screen may stand for any time.
        secondsInStep = Step == lastStep && !IsFinished ? secondsInStep + Session.FrameSeconds : 0f;
        lastStep = Step;
        if (secondsInStep > StallSeconds)
        {
            throw new PlaytestFailure("Stalled " + StallReport.Describe());
        }
    }
}
