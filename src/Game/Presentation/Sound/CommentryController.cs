namespace Ostrevin.Game.Presentation.Sound;

/// <summary>The commentator. He says one line at a time, and of all that happened meanwhile he mentions only the latest.</summary>
public sealed class CommentryController : SceneSingleton<CommentryController>
{
    const float SkiedSeconds = 3f;

    /// <summary>A boundary is called once the roar has got going, so that his voice comes in over it rather than with it.</summary>
    const float BoundaryBeat = 1.1f;

    public required CommentryOptions[] commentryOptions;

    CommentryEvent? enquedEvent;

    /// <summary>Seconds until the chosen line starts, while it waits for its beat.</summary>
    float? lineStartsIn;

    bool isPaused;

    public CommentryAudio? currentCommentryAudio { get; private set; }

    /// <summary>Each event as the match raises it, before a line is chosen for it.</summary>
    public event Action<CommentryEvent>? onTriggered;

    /// <summary>Does nothing outside a match.</summary>
    public static void TriggerEvent(CommentryEvent commentryEvent)
    {
        instanceOrNull?.onTriggered?.Invoke(commentryEvent);
        instanceOrNull?.ProcessCommentryEvent(commentryEvent);
        if (commentryEvent == CommentryEvent.SecondInningStart)
        {
            TriggerEvent(CommentryEvent.FirstInningStart);
        }
    }

    public static void PlayMatchIntroduction(Fixture fixture) => TriggerEvent(fixture switch
    {
        { matchMode: MatchMode.QuickGame } => CommentryEvent.MatchIntroductionQuickgame,
        { tournamentStageType: TournamentStageType.Knockout } => CommentryEvent.MatchIntroductionSemifinals,
        { tournamentStageType: TournamentStageType.Final } => CommentryEvent.MatchIntroducitonFinal,
        _ => CommentryEvent.MatchIntroductionLeage,
    });

    public static void ProcessRuns(BallScore ball)
    {
        ReadOnlySpan<CommentryEvent> byRuns = [CommentryEvent.DotBall, CommentryEvent.OneRun, CommentryEvent.TwoRun, CommentryEvent.ThreeRun];
        if (ball.IsValid() && !ball.hasWicket && ball.GetBatsmenRuns() < byRuns.Length)
        {
            TriggerEvent(byRuns[ball.GetBatsmenRuns()]);
        }
    }

    public static void ProcessUmpireCutscene(string action)
    {
        CommentryEvent? call = action switch
        {
            "out" => CommentryEvent.UmpireOutDecision,
            "not-out" => CommentryEvent.UmpireNotOutDecision,
            "wide" => CommentryEvent.WideBall,
            "no-ball" => CommentryEvent.NoBall,
            _ => null,
        };

        if (call is not null)
        {
            TriggerEvent(call.Value);
        }
    }

    public void ProcessCommentryEvent(CommentryEvent commentryEvent)
    {
        if (currentCommentryAudio is not null)
        {
            enquedEvent = commentryEvent;
            return;
        }

        currentCommentryAudio = Array.Find(commentryOptions, lines => lines.commentryEvent == commentryEvent)?.GetCommentryAudio();
        currentCommentryAudio?.onCommentryComplete = OnCommentryAudioComplete;
        if (currentCommentryAudio is not null && commentryEvent is CommentryEvent.Four or CommentryEvent.FourByes or CommentryEvent.Six)
        {
            // Chosen now, so that the lines drawn stay the same whenever they are spoken; anything said meanwhile waits behind it.
            lineStartsIn = BoundaryBeat;
            return;
        }

        currentCommentryAudio?.PlayCommentry();
    }

    /// <summary>He remarks on any stroke that will stay up for long.</summary>
    public void OnShotPathKnown(float secondsToFirstBounce)
    {
        if (secondsToFirstBounce > SkiedSeconds)
        {
            ProcessCommentryEvent(CommentryEvent.BallInAir);
        }
    }

    protected override void OnFrame()
    {
        if (!isPaused && lineStartsIn is { } wait && (lineStartsIn = wait - Time.Delta) <= 0)
        {
            lineStartsIn = null;
            currentCommentryAudio?.PlayCommentry();
        }
    }

    public void OnGamePaused()
    {
        isPaused = true;
        currentCommentryAudio?.audioSource.Pause();
    }

    public void OnGameResume()
    {
        isPaused = false;
        currentCommentryAudio?.audioSource.Resume();
    }

    public void ApplyAudioSettings(GameplaySettings settings)
    {
        foreach (var lines in commentryOptions)
        {
            lines.SetAudioVolume(settings.effectsVolume);
        }
    }

    protected override void OnCreate()
    {
        GameplaySettingsProvider.instance.onGameplaySettingsUpdate += ApplyAudioSettings;
        ApplyAudioSettings(GameplaySettingsProvider.instance.gameplaySettings);
    }

    protected override void OnDestroy() => GameplaySettingsProvider.instance.onGameplaySettingsUpdate -= ApplyAudioSettings;

    void OnCommentryAudioComplete()
    {
        currentCommentryAudio = null;
        if (enquedEvent is not { } held)
        {
            return;
        }

        enquedEvent = null;
        ProcessCommentryEvent(held);
    }
}
