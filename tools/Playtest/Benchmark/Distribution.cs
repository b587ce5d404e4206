namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// Counts positive samples in bins a twentieth of a percent wide by default, so that percentiles of a long match come from memory of a fixed size:
/// a list of every sample would grow through the match and be counted against the game.
/// </summary>
/// <param name="step">The ratio between neighbouring bins: a coarser one keeps fewer of them.</param>
sealed class Distribution(double step = 1.0005)
{
    const double Smallest = 1e-4, Largest = 1e7;
    readonly double logStep = Math.Log(step);
    readonly int[] bins = new int[(int)Math.Ceiling(Math.Log(Largest / Smallest) / Math.Log(step)) + 1];

    public int Count { get; private set; }

    public void Add(double value)
    {
        bins[Math.Clamp((int)Math.Round(Math.Log(Math.Max(value, Smallest) / Smallest) / logStep), 0, bins.Length - 1)]++;
        Count++;
    }

    /// <summary>The sample at this share of the sorted samples, to within a bin; 0 if there are none.</summary>
    public double Percentile(double share)
    {
        var wanted = (long)((Count - 1) * share);
        var seen = 0L;
        for (var bin = 0; bin < bins.Length && Count > 0; bin++)
        {
            seen += bins[bin];
            if (seen > wanted)
            {
                return Math.Round(Smallest * Math.Pow(step, bin), 3);
            }
        }

        return 0;
    }
}
