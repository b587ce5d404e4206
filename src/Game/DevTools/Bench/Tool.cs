namespace Ostrevin.Game.DevTools.Bench;

/// <summary>What a tool's scripted check measured, and whether that is what the tool must do.</summary>
public sealed record ToolCheck(bool Passed, IReadOnlyDictionary<string, object> Figures);

/// <summary>
/// One development tool: the launcher lists it with its purpose, and the playtest tool opens its scene and plays its check.
/// </summary>
/// <param name="Check">Plays the tool with the pointer, through its own controls, and says what happened.</param>
public sealed record Tool(string Name, string Group, string Purpose, string Scene, Func<IToolHands, ToolCheck> Check);

/// <summary>What a person does with a tool: the playtest tool plays these through the real scene.</summary>
public interface IToolHands
{
    /// <summary>Waits until a control with this text or name can be pressed, then clicks it.</summary>
    void Click(string textOrName);

    void ClickAt(Vector2 screenPoint);

    void Drag(Vector2 from, Vector2 to);

    /// <summary>Presses a key for one frame.</summary>
    void Press(Key key);

    /// <summary>Clicks a text entry, types the text and presses Enter.</summary>
    void TypeInto(string entryName, string text);

    /// <summary>Turns the wheel with the pointer at a point; positive is away from the developer.</summary>
    void Scroll(Vector2 screenPoint, float notches);

    void Run(int frames);

    /// <summary>Runs until the condition holds, and fails the check when it does not within the limit.</summary>
    void RunUntil(Func<bool> condition, float limitSeconds, string awaited);
}
