/*
 * Opens the practice scene, picks a mode, and lets a caller choose settings, start, and time
 * strokes against the ball. With comes before Start, and both return the session for chaining. The
 * waits step the shared session until a flag of the game changes, and throw a PlaytestFailure at
 * their limit.
 */
namespace Ostrevin.Playtest.Sessions;

/// <summary>The nets, set up through their menu and played by pointer.</summary>
public sealed class NetSession
{
    readonly Session session;

    public NetSession(Session session, PractiseMode mode = PractiseMode.Batting)
    {
        this.session = session;
        session.Open(SceneNames.Practice);
        session.Click(mode.ToString());
    }

    public static PractiseSpawner Spawner => (PractiseSpawner)Ostrevin.Game.Play.Spawning.Spawner.instance;

    /// <summary>Steps a setting of the menu on to a value.</summary>
    public NetSession With(string setting, object value)
    {
        var selector = InterfaceProbe.Shown<OptionsInputController>().Single(input => input.nextButton.Name == $"{setting} next");
        var wanted = selector.options.FindIndex(option => option.label.Equals(value.ToString(), StringComparison.OrdinalIgnoreCase));
        // An unmatched label gives -1, an index the loop below could wait for without end.
        if (wanted < 0)
        {
            throw new PlaytestFailure($"{setting} does not offer {value}");
        }

        while (selector.currentIndex != wanted)
        {
            session.Click($"{setting} next");
        }

        return this;
    }

    public NetSession Start()
    {
        session.Click("START");
        return this;
    }

    /// <summary>
    /// The gesture does its work as it is enumerated, with one frame stepped after each element.
    /// </summary>
    public void Do(IEnumerable<bool> gesture)
    {
        foreach (var _ in gesture)
        {
            session.Step();
        }
    }

    public void AwaitRelease() => session.RunUntil(() => BowlingControl.instance.hasDeliveredBall, 15f);

    /// <summary>Presses a stroke so that it is felt some seconds before the ball arrives.</summary>
    public void Press(string stroke, float secondsEarly = BattingConfig.batsmanReactionTime)
    {
        AwaitRelease();
        // The extra 1.5 frames, 0.025 s at 60 frames a second, allow for the time between this
        // check and the press being felt.
        session.RunUntil(() => BattingBot.SecondsToBatsman <= secondsEarly + 1.5f * session.FrameSeconds, 5f);
        Do(Gestures.Tap(stroke));
    }

    public void AwaitEndOfBall() => session.RunUntil(() => Spawner.isNextBallSpawnedEnqued, 20f);

    public void AwaitNextBall()
    {
        AwaitEndOfBall();
        // The flag is also down while a ball is in play, so it must be seen to rise before its
        // fall means a new ball.
        session.RunUntil(() => !Spawner.isNextBallSpawnedEnqued, 3f);
    }
}
