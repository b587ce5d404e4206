namespace Ostrevin.Playtest.Bots;

/// <summary>Bowls as a person would: picks a ball, drags the target to a fair spot, and taps as the needle nears the line.</summary>
public sealed class BowlingBot(Random random)
{
    static BallDeliveryController Controls => BallDeliveryController.instance;
    static PointerArea Chooser => Controls.bowlerType == BowlerType.Spin ? Controls.ballSpinSelector.area : Controls.ballTypeSelector.area;

    public static bool HasBall => Controls.panel.IsActive && Time.Scale > 0f && !BowlerBehavior.instance.hasStartedBowling;

    /// <summary>Turns the dial to an angle, or flicks the spinner's ball that far round.</summary>
    public static IEnumerable<bool> Choose(float degrees) =>
        Gestures.Drag([.. Enumerable.Range(0, 7).Select(step => Gestures.Around(Chooser.Box, degrees * step / 6f))]);

    /// <summary>Drags the landing target to a point on the pitch.</summary>
    public static IEnumerable<bool> Aim(Vector3 spot)
    {
        var way = spot - BowlerBehavior.instance.ballDeliveryTarget.Position;
        var drag = new Vector2(way.X / BallDeliverySwipeArea.pitchWidth, way.Z / (BallDeliverySwipeArea.pitchLength / 2f)) * Display.Size;

        // A drag of a few pixels would be taken for the tap.
        var from = Display.Size / 2f;
        return Gestures.Drag(from, from + new Vector2(40f, 0f), from + drag);
    }

    public static IEnumerable<bool> Leap(float needleAngle)
    {
        while (Controls.bowlerTimingInput is { enableJumpInput: true, IsLive: true } needle && needle.Angle < needleAngle)
        {
            yield return true;
        }

        foreach (var frame in Gestures.Tap(Display.Size / 2f))
        {
            yield return frame;
        }
    }

    public IEnumerable<bool> BowlBall()
    {
        var isSpinner = Controls.bowlerType == BowlerType.Spin;
        var choice = isSpinner ? random.Between(30f, 120f) * (random.Next(2) * 2 - 1) : random.Between(-130f, 130f);
        foreach (var frame in Gestures.Pause(0.4f).Concat(Choose(choice)))
        {
            yield return frame;
        }

        var offSide = BatsmenSpawner.instance.spawnedPlayer.battingHand == PlayerHandType.Right ? -1f : 1f;
        var spot = new Vector3(offSide * random.Between(-0.2f, 0.8f), 0f, -random.Between(5f, isSpinner ? 9f : 12f));
        foreach (var frame in Aim(spot).Concat(Leap(random.Between(45f, 79f))))
        {
            yield return frame;
        }
    }
}
