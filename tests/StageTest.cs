[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ostrevin.Tests;

/// <summary>Gives each test an empty stage, a fixed seed and a scratch data folder, and fails it on any logged error.</summary>
public abstract class StageTest : IDisposable
{
    readonly List<string> errors = [];
    readonly string folder = Directory.CreateTempSubdirectory("ostrevin-").FullName;

    protected StageTest()
    {
        GameLoop.Reset();
        Rng.Seed(1);
        DataFolder.Root = folder;
        Log.onError += errors.Add;
    }

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.onError -= errors.Add;
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void Step(int frames = 1, float seconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(seconds);
        }
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
