namespace Ostrevin.Game.Presentation.Sound;

/// <summary>
/// The ground drawing its breath while a lofted hit is up or a ball races for the rope: a cheer that grows as the ball goes, is loudest
/// as it comes down or reaches the rope, and then gives way to whatever follows, the roar of a boundary, a catch's cheer or nothing.
/// It only listens to play.
/// </summary>
public sealed class CrowdSwell : SceneSingleton<CrowdSwell>
{
    /// <summary>The shortest first flight, in seconds, that the crowd rises for.</summary>
    public const float LoftedSeconds = 1.4f;

    /// <summary>At the crowd's volume, for a ball that reaches the rope; a lofted one that comes down short of it lifts them less.</summary>
    const float OverTheRope = 0.9f, ShortOfIt = 0.45f;

    /// <summary>The cheer is at its fullest this far in, so it is started no earlier than this before the peak.</summary>
    const float CheerFullest = 1.6f;

    /// <summary>
    /// How long it holds once the ball is down or over, and then how long it takes to give way, in real seconds, as the roar that
    /// follows it counts them. The roar is at its fullest only a second or so after it starts, and a rise that fell away meanwhile
    /// would leave a dip before it.
    /// </summary>
    const float HeldSeconds = 1.2f, DyingSeconds = 2f;

    public required SoundSource cheer;

    Func<float?>? flight;
    float peakAt, loudest, level, dying;

    /// <summary>Starts the rise for a ball that comes down or reaches the rope at <paramref name="peakAt"/> seconds of its path.</summary>
    /// <param name="flight">Seconds along that path, or null once the ball has left it (caught, fielded or dead).</param>
    public void Rise(float peakAt, bool overTheRope, Func<float?> flight)
    {
        (this.flight, this.peakAt, loudest, dying) = (flight, peakAt, overTheRope ? OverTheRope : ShortOfIt, 0);
        cheer.Stop();
    }

    /// <summary>From 0 to 1 while the ball is up: it grows ever faster as the ball carries.</summary>
    public static float Rising(float seconds, float peakAt) => MathF.Pow(Math.Clamp(seconds / peakAt, 0, 1), 2);

    /// <summary>From 1 to 0, smoothly, as it gives way after holding.</summary>
    public static float Falling(float seconds) => 0.5f + 0.5f * MathF.Cos(Math.Clamp((seconds - HeldSeconds) / DyingSeconds, 0, 1) * MathF.PI);

    protected override void OnFrame()
    {
        if (flight is null)
        {
            return;
        }

        if (dying == 0 && flight() is { } seconds && seconds < peakAt)
        {
            if (!cheer.IsPlaying && seconds >= peakAt - CheerFullest)
            {
                cheer.Volume = 0;
                cheer.Play();
            }

            level = loudest * Rising(seconds, peakAt);
        }
        else if ((dying += Time.RealDelta) >= HeldSeconds + DyingSeconds)
        {
            (flight, level) = (null, 0);
            cheer.Stop();
            return;
        }

        cheer.Volume = level * Falling(dying) * GameplaySettingsProvider.instance.gameplaySettings.crowdVolume;
    }

    protected override void OnDisable() => cheer.Stop();
}
