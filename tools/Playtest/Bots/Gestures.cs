namespace Ostrevin.Playtest.Bots;

/// <summary>Movements of the pointer for a bot, which cannot step the session itself: each item takes one frame.</summary>
public static class Gestures
{
    public static IEnumerable<bool> Tap(Vector2 point)
    {
        Input.Post(PointerAction.Down, point);
        Input.Post(PointerAction.Up, point);
        yield return true;
    }

    /// <summary>Does nothing when no such control can be pressed.</summary>
    public static IEnumerable<bool> Tap(string textOrName) => InterfaceProbe.Find(textOrName) is { } control ? Tap(control.Box.ScreenCentre) : [];

    public static IEnumerable<bool> Drag(params Vector2[] path)
    {
        Input.Post(PointerAction.Down, path[0]);
        foreach (var point in path[1..])
        {
            yield return true;
            Input.Post(PointerAction.Move, point);
        }

        Input.Post(PointerAction.Up, path[^1]);
        yield return true;
    }

    /// <summary>Counted in frames, as a clock compared with a sum of frames would end a frame early or late by rounding.</summary>
    public static IEnumerable<bool> Pause(float realSeconds)
    {
        for (var frames = Time.RealDelta > 0f ? Maths.RoundToInt(realSeconds / Time.RealDelta) : 1; frames > 0; frames--)
        {
            yield return true;
        }
    }

    /// <summary>The point on a round control at an angle counter-clockwise from straight up.</summary>
    public static Vector2 Around(Box dial, float degrees) =>
        dial.ScreenCentre + Vector2.UnitY.RotateAroundPivot(Vector2.Zero, degrees) * dial.Width * Canvas.ScaleFactor * 0.3f;

    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());
}
