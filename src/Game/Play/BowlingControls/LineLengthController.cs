/*
 * Sweeps a line cursor along x until the first tap freezes it, then shows a length cursor sweeping
 * along y. Later taps raise onLineLengthSelected, and OnResetScene returns to the line stage. Both
 * cursors share Sweep, each keeping its own direction flag.
 */
namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>Two sweeping cursors: the first tap stops the line, and later ones choose the length. The bowling screen does not use it.</summary>
public sealed class LineLengthController : Component
{
    const float speed = 300f, LineTurnShare = 0.9f;

    public required PointerArea area;
    public required Box lineCursor, lengthCursor;
    public required (Vector2 Lower, Vector2 Upper) lineBounds, lengthBounds;
    public event Action? onLineLengthSelected;

    bool isLineSelected, isLineRising, isLengthRising;

    public void OnResetScene()
    {
        isLineSelected = false;
        lineCursor.SceneObject.SetActive(true);
        lengthCursor.SceneObject.SetActive(false);
    }

    protected override void OnCreate() => area.onClick += _ =>
    {
        if (isLineSelected)
        {
            onLineLengthSelected?.Invoke();
            return;
        }

        isLineSelected = true;
        // The length cursor has been sweeping while hidden, so it is put back to its lower end
        // before it appears.
        lengthCursor.Position = lengthBounds.Lower;
        lengthCursor.SceneObject.SetActive(true);
    };

    protected override void OnFrame()
    {
        if (!isLineSelected)
        {
            Sweep(lineCursor, lineBounds, axis: 0, LineTurnShare, ref isLineRising);
        }

        Sweep(lengthCursor, lengthBounds, axis: 1, turnShare: 1f, ref isLengthRising);
    }

    static void Sweep(Box cursor, (Vector2 Lower, Vector2 Upper) bounds, int axis, float turnShare, ref bool isRising)
    {
        // The clamped step lands on the bound instead of passing it.
        cursor.Position += ((isRising ? bounds.Upper : bounds.Lower) - cursor.Position).ClampLength(speed * Time.Delta);
        // The share scales the bound's own coordinate: an upper bound of 100 turns the line cursor
        // at 90, and a lower one of -100 at -90.
        isRising = isRising ? cursor.Position[axis] < bounds.Upper[axis] * turnShare : cursor.Position[axis] <= bounds.Lower[axis] * turnShare;
    }
}
