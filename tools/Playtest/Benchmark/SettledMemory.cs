namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// Resident memory each time the game hands back what it has freed, between overs. Taken then, it is free of the litter of play, so
/// that its course through a long match shows whether the game grows.
/// </summary>
sealed class SettledMemory : IDisposable
{
    readonly List<Dictionary<string, double>> readings = [];

    public SettledMemory() => Host.onReturnFreedMemory += Measure;

    /// <summary>The mean resident memory of each quarter of the readings, in order.</summary>
    public double[] ByQuarter()
    {
        var megabytes = readings.Select(reading => reading["Resident"]).ToList();
        return megabytes.Count < 4 ? [.. megabytes.Select(reading => Math.Round(reading, 1))] :
            [.. Enumerable.Range(0, 4).Select(quarter => Mean(megabytes, quarter * megabytes.Count / 4, (quarter + 1) * megabytes.Count / 4))];
    }

    /// <summary>Every reading of resident memory, in order.</summary>
    public double[] Each() => [.. readings.Select(reading => reading["Resident"])];

    /// <summary>The first reading and the last one by kind, so that a growth can be put down to what grew.</summary>
    public Dictionary<string, Dictionary<string, double>> FirstAndLast() => readings.Count == 0 ? [] :
        new() { ["first"] = readings[0], ["last"] = readings[^1] };

    public void Dispose() => Host.onReturnFreedMemory -= Measure;

    static double Mean(List<double> megabytes, int start, int end) => Math.Round(megabytes.GetRange(start, end - start).Average(), 1);

    void Measure()
    {
        var reading = ResidentMemory.ByKind();
        reading["Resident"] = Math.Round(Environment.WorkingSet / 1048576.0, 1);
        readings.Add(reading);
    }
}
