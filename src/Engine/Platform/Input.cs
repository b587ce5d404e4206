namespace Ostrevin.Engine.Platform;

public enum PointerAction { Down, Move, Up }

/// <summary>The mouse's left button or a finger. Positions are window pixels from the bottom-left corner.</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 Position);

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Space, F, C, D }

/// <summary>What the player did since the last frame. A window or a script posts to it; the game reads it.</summary>
public static class Input
{
    static Batch posted = new(), current = new();

    /// <summary>This frame's events in order, so that a click shorter than a frame is not lost.</summary>
    public static List<PointerChange> PointerEvents => current.Pointer;

    /// <summary>This frame's key presses in order, repeats included.</summary>
    public static List<Key> Keys => current.Keys;

    public static string TypedText => current.Text;

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public static float Scroll => current.Scroll;

    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerHeld { get; private set; }

    /// <summary>The mouse's right button, which a finger never is. It moves with the pointer and presses no control.</summary>
    public static bool IsSecondaryHeld { get; private set; }

    public static bool WasSecondaryPressed { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>Set while a text entry has the keyboard: the window then delivers text, and shortcuts stand aside.</summary>
    public static bool IsTyping { get; set; }

    public static bool WasPressed(Key key) => current.Keys.Contains(key);

    public static void Post(PointerAction action, Vector2 position) => posted.Pointer.Add(new PointerChange(action, position));

    public static void Post(Key key) => posted.Keys.Add(key);

    public static void PostSecondary(PointerAction action, Vector2 position)
    {
        posted.Secondary.Add(action);
        Post(PointerAction.Move, position);
    }

    public static void PostText(string text) => posted.Text += text;

    public static void PostScroll(float notches) => posted.Scroll += notches;

    internal static void BeginFrame()
    {
        (posted, current) = (current, posted);
        posted.Clear();
        WasPointerPressed = WasPointerReleased = WasSecondaryPressed = false;
        foreach (var action in current.Secondary)
        {
            WasSecondaryPressed |= action == PointerAction.Down;
            IsSecondaryHeld = action != PointerAction.Up;
        }

        foreach (var (action, position) in current.Pointer)
        {
            PointerPosition = position;
            WasPointerPressed |= action == PointerAction.Down;
            WasPointerReleased |= action == PointerAction.Up;
            IsPointerHeld = action == PointerAction.Down || (IsPointerHeld && action == PointerAction.Move);
        }
    }

    internal static void Reset()
    {
        posted.Clear();
        current.Clear();
        PointerPosition = default;
        IsPointerHeld = WasPointerPressed = WasPointerReleased = IsTyping = IsSecondaryHeld = WasSecondaryPressed = false;
    }

    sealed class Batch
    {
        public readonly List<PointerChange> Pointer = [];
        public readonly List<Key> Keys = [];
        public readonly List<PointerAction> Secondary = [];
        public string Text = "";
        public float Scroll;

        public void Clear()
        {
            Pointer.Clear();
            Keys.Clear();
            Secondary.Clear();
            Text = "";
            Scroll = 0f;
        }
    }
}
