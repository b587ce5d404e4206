namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>The stump microphone's meter in the edge replay: one bar for each level of a sound.</summary>
public sealed class DRSEdgeMeterDisplay : Component
{
    public required DRSEgdeMeterBar[] bars;

    public void ShowEdgeAnimation(EdgeSoundData soundData)
    {
        for (var i = 0; i < bars.Length; i++)
        {
            bars[i].AnimateBar(soundData.levels[i], soundData.replayTime);
        }
    }

    public void StopEdgeAnimation() => Array.ForEach(bars, bar => bar.StopAnimation());

    public void ResetState() => Array.ForEach(bars, bar => bar.ResetState());
}

/// <summary>One bar of the meter. It is tallest just before and just after the contact, and dips at the contact itself.</summary>
public sealed class DRSEgdeMeterBar : Widget
{
    /// <summary>Recorded seconds on either side of the contact in which the bar moves.</summary>
    const float animationDuration = 0.05f;
    const float RestingHeight = 1;

    float targetValue;
    float? replayTargetTime;

    public void AnimateBar(float value, float hitTime) => (targetValue, replayTargetTime) = (value, hitTime);

    public void StopAnimation() => replayTargetTime = null;

    public void ResetState()
    {
        StopAnimation();
        Box.Size = Box.Size with { Y = RestingHeight };
    }

    protected override void OnFrame()
    {
        if (replayTargetTime is { } contact)
        {
            var away = MathF.Abs(ReplayController.instance.replayPlayBackTime - contact);
            var height = away < animationDuration ? MathF.Abs(targetValue) * away / animationDuration : RestingHeight;
            Box.Size = Box.Size with { Y = height };
        }
    }
}
