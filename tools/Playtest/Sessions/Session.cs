namespace Ostrevin.Playtest.Sessions;

/// <summary>One run of the game on a stepped clock, with a seeded random source and a scratch data folder. A logged error ends it.</summary>
public sealed class Session : IDisposable
{
    readonly List<string> errors = [];
    readonly bool ownsDataFolder;
    readonly bool errorsEndIt;

    /// <param name="errorsEndIt">False for a run that expects errors, such as one on damaged saves, and reads <see cref="Errors"/>.</param>
    public Session(int seed = 1, float framesPerSecond = 60f, string? dataFolder = null, bool errorsEndIt = true, SteppedClock? clock = null)
    {
        Clock = clock ?? new SteppedClock(SteppedClock.SeededStart);
        this.errorsEndIt = errorsEndIt;
        FrameSeconds = 1f / framesPerSecond;
        ownsDataFolder = dataFolder is null;
        Folder = dataFolder ?? Directory.CreateTempSubdirectory("ostrevin-").FullName;
        GameContent.Install();
        Restart();
        if (dataFolder is not null)
        {
            // As the game does, so that a folder shared by several runs keeps the evidence of the last.
            Log.Sink = TextLogger.ToFile(DataFolder.PathOf("ostrevin.log"), () => Host.Now);
        }

        Rng.Seed(seed);
        Log.onError += errors.Add;
    }

    public string Folder { get; }

    /// <summary>The wall clock, stepped with the frames and kept across restarts, as the world's goes on while the game is closed.</summary>
    public SteppedClock Clock { get; }
    public IReadOnlyList<string> Errors => errors;
    public float FrameSeconds { get; }

    /// <summary>Raised before every frame, for whatever stands in for the player.</summary>
    public event Action? onFrame;

    /// <summary>As if the program were killed and started again: only the data folder survives.</summary>
    public void Restart()
    {
        GameLoop.Reset();
        DataFolder.Root = Folder;
        Host.Clock = Clock;
    }

    /// <summary>Opens a scene and runs its first frame.</summary>
    public void Open(string sceneName)
    {
        GameLoop.OpenScene(sceneName);
        Step();
    }

    public void Step() => Step(FrameSeconds);

    /// <summary>A frame of its own length, as a slow machine would give.</summary>
    public void Step(float seconds)
    {
        onFrame?.Invoke();
        GameLoop.Step(seconds);
        if (errorsEndIt && errors.Count > 0)
        {
            throw new PlaytestFailure(string.Join('\n', errors.Take(3)));
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = Maths.CeilToInt(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition, float limitSeconds = 120f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frames = Maths.CeilToInt(limitSeconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new PlaytestFailure($"Stalled for {limitSeconds} s waiting for {awaited}");
            }

            Step();
        }
    }

    /// <summary>
    /// Steps at the pace of real time until the condition holds, for an answer that comes from outside the game, such as a
    /// socket's: its limit is of the wall clock, since a loaded machine may take longer than any number of quick frames.
    /// </summary>
    public void RunUntilAnswered(Func<bool> condition, float limitSeconds = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > limitSeconds)
            {
                throw new PlaytestFailure($"No answer in {limitSeconds} s of real time while waiting for {awaited}");
            }

            Step();
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
    }

    public void Dispose()
    {
        GameLoop.Reset();
        Log.onError -= errors.Add;
        if (ownsDataFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
