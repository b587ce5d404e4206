namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>What the stump microphone heard of one contact: when in the recording, and a level for each bar of the meter.</summary>
public sealed record EdgeSoundData(float replayTime, int[] levels)
{
    const int Bars = 6;
    const int Spread = 25;

    public static EdgeSoundData Record(float intensity)
    {
        var level = (int)(intensity * 100);
        var levels = new int[Bars];
        for (var bar = 0; bar < Bars; bar++)
        {
            levels[bar] = ShowRng.Range(level - Spread, level + Spread);
        }

        return new EdgeSoundData(ReplayController.instanceOrNull?.recordingTime ?? 0, levels);
    }
}
