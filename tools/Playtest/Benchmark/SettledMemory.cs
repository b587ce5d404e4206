namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// Resident memory each time the game hands back what it has freed, between overs. Taken then, it is free of the litter of play, so
/// that its course through a long match shows whether the game grows.
/// </summary>
sealed class SettledMemory : IDisposable
{
    readonly List<double> megabytes = [];

    public SettledMemory() => Host.onReturnFreedMemory += Measure;

    /// <summary>The mean of each quarter of the readings, in order.</summary>
    public double[] ByQuarter() => megabytes.Count < 4 ? [.. megabytes.Select(reading => Math.Round(reading, 1))] :
        [.. Enumerable.Range(0, 4).Select(quarter => Quarter(quarter * megabytes.Count / 4, (quarter + 1) * megabytes.Count / 4))];

    public void Dispose() => Host.onReturnFreedMemory -= Measure;

    double Quarter(int start, int end) => Math.Round(megabytes.GetRange(start, end - start).Average(), 1);

    void Measure() => megabytes.Add(Environment.WorkingSet / 1048576.0);
}
