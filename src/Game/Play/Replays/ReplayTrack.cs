namespace Ostrevin.Game.Play.Replays;

/// <summary>Samples in order of time, and the search for the two on either side of an instant. Its room is kept from ball to ball.</summary>
public sealed class ReplayTrack<T>
    where T : struct, IReplaySample
{
    const int Room = 2000;

    readonly List<T> samples = new(Room);

    public IReadOnlyList<T> Samples => samples;

    public int Count => samples.Count;

    public T this[int index] => samples[index];

    public void Add(in T sample) => samples.Add(sample);

    public void Clear() => samples.Clear();

    /// <summary>Finds the last sample at or before a time, or the first for an earlier time. Fails when no sample follows it.</summary>
    /// <param name="time">The instant.</param>
    /// <param name="index">The sample found.</param>
    /// <param name="blend">How far the instant lies towards the next sample, from 0 to 1.</param>
    public bool Locate(float time, out int index, out float blend)
    {
        index = 0;
        for (var end = samples.Count; index + 1 < end;)
        {
            var middle = (index + end) / 2;
            if (samples[middle].Timestamp <= time)
            {
                index = middle;
            }
            else
            {
                end = middle;
            }
        }

        var hasNext = index + 1 < samples.Count;
        blend = hasNext ? Maths.InverseLerp(samples[index].Timestamp, samples[index + 1].Timestamp, time) : 0;
        return hasNext;
    }
}
