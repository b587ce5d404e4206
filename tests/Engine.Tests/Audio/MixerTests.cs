/*
 * Plays noise through the mixer and through PlainMix, a slow and simple model of it, and compares
 * the two outputs bit by bit. Both get the same sources on the same frames, and the model is then
 * asked for as many frames as the mixer gave. The cases vary the channels, rate, looping, clip
 * length and frame time, so that clips end or wrap at many places within a mix.
 */
namespace Ostrevin.Engine.Tests.Audio;

public sealed class MixerTests : StageTest
{
    /// <summary>
    /// Two sources of one clip of noise at full scale, the second started a frame later and quieter, so that they sit at different places in
    /// the clip and their sum often passes the knee. Each frame heard must match, to the bit, the clip blended between its two nearest frames.
    /// </summary>
    [Theory]
    [InlineData(1, 44100, false, 2000, 1 / 60f)]
    [InlineData(2, 44100, true, 2000, 1 / 60f)]
    [InlineData(2, 44100, false, 1501, 0.0173f)]
    [InlineData(1, 22050, true, 1001, 0.0173f)]
    [InlineData(2, 22050, false, 1501, 0.0173f)]
    [InlineData(2, 44100, true, 5, 0.0173f)]
    [InlineData(1, 22050, true, 3, 1 / 60f)]
    [InlineData(2, 8000, true, 999, 1 / 60f)]
    public void EachSampleHeardIsTheClipBlendedBetweenItsFramesAndSummed(int channels, int rate, bool loops, int frames, float seconds)
    {
        var random = new Random(frames);
        // The upper bound is exclusive, hence the one added to reach the loudest sample.
        var samples = Enumerable.Range(0, frames * channels).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1)).ToArray();
        var clip = new SoundClip([.. samples.Select(sample => sample / 32768f)], rate, channels);
        var reference = new PlainMix(samples, rate, channels, loops);
        var heard = Array.Empty<float>();
        // The span cannot be kept beyond the call, so its samples are copied.
        void Listen(ReadOnlySpan<float> stereo) => heard = stereo.ToArray();
        Mixer.onSamples += Listen;

        for (var frame = 0; frame < 8; frame++)
        {
            if (frame < 2)
            {
                var volume = frame == 0 ? 1f : 0.35f;
                new SceneObject("sound").Add(new SoundSource { Clip = clip, Loops = loops, Volume = volume }).Play();
                reference.Play(volume);
            }

            Step(seconds: seconds);
            var expected = reference.Mix(heard.Length / 2);
            // Compared as bits, since float equality would let 0 and -0 pass as the same.
            Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), heard.Select(BitConverter.SingleToInt32Bits));
        }

        Mixer.onSamples -= Listen;
    }

    /// <summary>The mix spelled out a sample at a time.</summary>
    sealed class PlainMix(short[] samples, int rate, int channels, bool loops)
    {
        const float Knee = 0.8f;

        readonly List<(float Volume, double Position)> sources = [];
        readonly int frames = samples.Length / channels;

        public void Play(float volume) => sources.Add((volume, 0));

        public float[] Mix(int mixerFrames)
        {
            var stereo = new float[mixerFrames * 2];
            // Clip frames passed for each mixer frame: 0.5 for a clip at 22050, so every second
            // sample lies midway between two clip frames.
            var step = (double)rate / 44100;
            for (var s = 0; s < sources.Count; s++)
            {
                var (volume, position) = sources[s];
                if (position >= frames)
                {
                    continue;
                }

                for (var i = 0; i < mixerFrames; i++)
                {
                    // Multiplied out from the start of the mix; adding the step again and again
                    // would round differently and break the match to the bit.
                    var at = position + i * step;
                    // A clip that does not loop stops at its last frame, which has no next one to
                    // blend with.
                    if (!loops && (int)at >= frames - 1)
                    {
                        break;
                    }

                    var blend = (float)(at - (int)at);
                    // In a loop of 5 frames, place 4.5 blends frame 4 with frame 0, and place 7.5
                    // frame 2 with frame 3.
                    int from = (int)at % frames, to = (from + 1) % frames;
                    for (var side = 0; side < 2; side++)
                    {
                        // Mono gives channel 0 on both sides, stereo 0 on the left and 1 on the
                        // right.
                        var channel = side * (channels - 1);
                        stereo[2 * i + side] += float.Lerp(samples[from * channels + channel], samples[to * channels + channel], blend) * (volume / 32768f);
                    }
                }

                var end = position + mixerFrames * step;
                // A loop stays within the clip, while a single play may run past its end and is
                // skipped from then on.
                sources[s] = (volume, loops ? end % frames : end);
            }

            foreach (ref var sample in stereo.AsSpan())
            {
                if (MathF.Abs(sample) > Knee)
                {
                    // Bends only what is over the knee, after all sources are summed. A sum of
                    // 1.35 becomes 0.8 + 0.2 * tanh(2.75) = 0.998, so the output nears full scale
                    // without passing it.
                    sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)), sample);
                }
            }

            return stereo;
        }
    }
}
