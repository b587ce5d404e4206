namespace Ostrevin.Engine.Platform;

public enum PointerAction { Down, Move, Up }

/// <summary>The mouse's left button or a finger. Positions are window pixels from the bottom-left corner.</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 Position);

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Space, F, C, D }

/// <summary>What the player did since the last frame. A window or a script posts to it; the game reads it.</summary>
public static class Input
{
    /// <summary>Of presses and pointer changes waiting for a physics step, while none comes, such as at a time scale of 0.</summary>
    const int MostWaitingForStep = 256;

    static Batch posted = new(), current = new(), waitingForStep = new(), step = new();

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

    /// <summary>
    /// Inside a physics step: whether the key went down since the last step. A frame may have no step or several, so a press is
    /// handed to exactly one step: the first after it.
    /// </summary>
    public static bool WasPressedThisStep(Key key) => step.Keys.Contains(key);

    /// <summary>Inside a physics step: the presses since the last step, in order.</summary>
    public static IReadOnlyList<Key> StepKeys => step.Keys;

    /// <summary>Inside a physics step: the pointer's changes since the last step, each handed to one step only.</summary>
    public static IReadOnlyList<PointerChange> StepPointerEvents => step.Pointer;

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
        waitingForStep.Keys.AddRange(current.Keys);
        waitingForStep.Pointer.AddRange(current.Pointer);
        waitingForStep.Keys.RemoveRange(0, Math.Max(0, waitingForStep.Keys.Count - MostWaitingForStep));
        waitingForStep.Pointer.RemoveRange(0, Math.Max(0, waitingForStep.Pointer.Count - MostWaitingForStep));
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

    /// <summary>Hands what waited to the step that begins, and nothing to the steps after it in the same frame.</summary>
    internal static void BeginPhysicsStep()
    {
        (waitingForStep, step) = (step, waitingForStep);
        waitingForStep.Clear();
    }

    internal static void EndPhysicsStep() => step.Clear();

    internal static void Reset()
    {
        posted.Clear();
        current.Clear();
        waitingForStep.Clear();
        step.Clear();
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
