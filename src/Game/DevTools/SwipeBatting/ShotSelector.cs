namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>The shot dial: a swipe turns it about its z axis, a swipe across the whole screen a full turn at most.</summary>
public sealed class ShotSelector : Component
{
    public required SwipeControl swipe;

    float openedAt;

    /// <summary>Degrees about z, in 0..360.</summary>
    public float Angle => Transform.Rotation.ToEuler().Z;

    protected override void OnCreate()
    {
        openedAt = Time.Now;
        swipe.OnHorizontalTouch += updateShot;
    }

    protected override void OnDestroy() => swipe.OnHorizontalTouch -= updateShot;

    public void updateShot(float touchIntensity, string direction)
    {
        var current = Angle;
        var target = Rotations.Euler(0, 0, current + Turn(touchIntensity, direction, current));

        // Eased in over the scene's first half second; after it each swipe sets the dial at once.
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, target, 2 * (Time.Now - openedAt));
    }

    /// <summary>
    /// Degrees that a swipe turns a dial standing at <paramref name="current"/>: left turns it back; up and down turn it the way
    /// that sends its top that way.
    /// </summary>
    public static float Turn(float touchIntensity, string direction, float current)
    {
        var angle = MathF.Min(touchIntensity * 360, 360);
        return direction switch
        {
            "left" => -angle,
            "up" when current > 180 => -angle,
            "down" when current < 180 => -angle,
            _ => angle,
        };
    }
}
