/*
 * Plays constant tones and checks how long a source counts as playing and how loud a sum of
 * sources gets.
 */
namespace Ostrevin.Engine.Tests.Audio;

public sealed class SoundSourceTests : StageTest
{
    static SoundSource OneSecond(float level = 0.5f) =>
        new SceneObject("sound").Add(new SoundSource { Clip = new SoundClip([.. Enumerable.Repeat(level, 8000)], 8000) });

    [Fact]
    public void ASoundEndsOnRealTimeWithNobodyListeningAndAPauseKeepsItsPlace()
    {
        var source = OneSecond();
        // Stops game time, so only real time can bring the sound to its end.
        Time.Scale = 0f;
        source.Play();
        Step(40);
        source.Pause();
        Step(100);
        source.Play();
        // Makes 58 frames of playing, just short of the clip's second; the 100 paused ones must
        // not count.
        Step(18);
        Assert.True(source.IsPlaying);
        Step(4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoudSoundsTogetherDoNotClip()
    {
        var peak = 0f;
        void Listen(ReadOnlySpan<float> samples) => peak = samples.ToArray().Max();
        Mixer.onSamples += Listen;
        OneSecond(0.6f).Play();
        OneSecond(0.6f).Play();
        Step();
        Mixer.onSamples -= Listen;

        // The sum of 1.2 is over the mixer's knee and comes out near 0.993.
        Assert.InRange(peak, 0.9f, 0.999f);
    }
}
