namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// Counts positive samples in bins a twentieth of a percent wide, so that percentiles of a long match come from memory of a fixed size:
/// a list of every sample would grow through the match and be counted against the game.
/// </summary>
sealed class Distribution
{
    const double Smallest = 1e-4, Largest = 1e7, Step = 1.0005;
    static readonly double LogStep = Math.Log(Step);
    static readonly int BinCount = (int)Math.Ceiling(Math.Log(Largest / Smallest) / LogStep) + 1;

    readonly int[] bins = new int[BinCount];

    public int Count { get; private set; }

    public void Add(double value)
    {
        bins[Math.Clamp((int)Math.Round(Math.Log(Math.Max(value, Smallest) / Smallest) / LogStep), 0, BinCount - 1)]++;
        Count++;
    }

    /// <summary>The sample at this share of the sorted samples, to within a twentieth of a percent; 0 if there are none.</summary>
    public double Percentile(double share)
    {
        var wanted = (long)((Count - 1) * share);
        var seen = 0L;
        for (var bin = 0; bin < BinCount && Count > 0; bin++)
        {
            seen += bins[bin];
            if (seen > wanted)
            {
                return Math.Round(Smallest * Math.Pow(Step, bin), 3);
            }
        }

        return 0;
    }
}
