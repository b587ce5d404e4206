namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>A menu over the frozen game that answers for itself after some seconds of real time. An advert holds the count.</summary>
public abstract class PauseMenuBehaviour : Component
{
    float? timeLeft;
    int timeDuration;

    static bool pauseCountdown => AdsService.instanceOrNull is { IsShowing: true };

    protected void Countdown(int seconds)
    {
        timeLeft = timeDuration = seconds;
        OnCountDownStep(timeDuration);
    }

    protected void AbortCountdown() => timeLeft = null;

    protected abstract void OnCountDownStep(int secondsLeft);

    protected abstract void OnCountDownComplete();

    protected override void OnFrame()
    {
        if (timeLeft is not { } before || pauseCountdown)
        {
            return;
        }

        var left = before - Time.RealDelta;
        timeLeft = left;
        if (left < 0)
        {
            AbortCountdown();
            OnCountDownComplete();
        }
        else if (left > 0 && Maths.CeilToInt(left) < timeDuration)
        {
            OnCountDownStep(timeDuration = Maths.CeilToInt(left));
        }
    }
}
