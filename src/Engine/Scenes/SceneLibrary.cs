namespace Ostrevin.Engine.Scenes;

/// <summary>The scenes by name, and the one on its way in. The loop makes the change.</summary>
public static class SceneLibrary
{
    static readonly Dictionary<string, (Action Build, Action[] Preparations)> scenes = [];
    static SceneLoad? pending;

    public static string CurrentName { get; private set; } = "";

    /// <param name="preparations">Slow work that makes no scene objects; each gets a frame of its own while the old scene still shows.</param>
    public static void Register(string name, Action build, params Action[] preparations) => scenes[name] = (build, preparations);

    /// <summary>Replaces the scene at the start of a later frame, after the preparations.</summary>
    public static SceneLoad Load(string name) => pending = new SceneLoad(name, Named(name).Preparations);

    /// <summary>Takes the old scene down and makes the named one current. The loop builds it with what this returns.</summary>
    internal static Action Replace(string name)
    {
        var build = Named(name).Build;
        pending = null;
        Stage.Clear(spareKept: true);
        CurrentName = name;
        return build;
    }

    /// <summary>The scene that a load has made ready to open, if one has.</summary>
    internal static string? ContinueLoading() => pending is { } load && load.Advance() ? load.SceneName : null;

    internal static void Reset() => (pending, CurrentName) = (null, "");

    static (Action Build, Action[] Preparations) Named(string name) =>
        scenes.TryGetValue(name, out var scene) ? scene : throw new ArgumentException($"There is no scene \"{name}\"");
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string sceneName, Action[] preparations)
{
    int stepsDone = -1;

    public string SceneName => sceneName;

    /// <summary>0..1; building the scene itself is the last step.</summary>
    public float Progress => Math.Max(stepsDone, 0) / (preparations.Length + 1f);

    /// <summary>Whether the scene can be built now. The first call does nothing, so that a loading screen gets drawn.</summary>
    internal bool Advance()
    {
        if (stepsDone == preparations.Length)
        {
            return true;
        }

        if (stepsDone >= 0)
        {
            preparations[stepsDone]();
        }

        stepsDone++;
        return false;
    }
}
