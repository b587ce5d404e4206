namespace Ostrevin.Game.DevTools.Bench;

/// <summary>Escape leaves a tool for the launcher, unless a text entry has the keyboard.</summary>
public sealed class BenchKeys : Component
{
    public const string LauncherScene = "tools";

    /// <summary>Before the match's pause menu, which also answers Escape, so that leaving wins.</summary>
    public override int Order => -100;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && !Input.IsTyping)
        {
            Input.Keys.Remove(Key.Escape);
            SceneLibrary.Load(LauncherScene);
        }
    }

    /// <summary>Rebuilds the tool's scene with its defaults.</summary>
    public static void Reset() => SceneLibrary.Load(SceneLibrary.CurrentName);
}
