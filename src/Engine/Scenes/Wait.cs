/*
 * Folds a delay, a condition or a routine's end into one value polled through IsOver, where any
 * part left out counts as met.
 */
namespace Ostrevin.Engine.Scenes;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double gameTime, realTime;
    readonly Func<bool>? condition;

    Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>
    /// The condition runs only once both times have come; a missing one gives null, which is not
    /// false and so passes.
    /// </summary>
    internal bool IsOver => Time.ExactNow >= gameTime && Time.ExactRealNow >= realTime && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameTime: Time.ExactNow + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.ExactRealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
