namespace Ostrevin.Playtest.RelayBench;

/// <summary>The matches of the bench, and the few loops that send their traffic, each for its share of them.</summary>
sealed class Fleet
{
    public const int Pacers = 6;

    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(2);

    // Replaced whole as matches are added, so that the pacers read it without a lock.
    volatile BenchMatch[] matches = [];

    public int Count => matches.Length;

    public long Sent => matches.Sum(match => match.Sent);

    public long Received => matches.Sum(match => match.Received);

    public int Dropped => matches.Count(match => match.IsDropped);

    public int HostMostInASecond => matches.Length == 0 ? 0 : matches.Max(match => match.HostMostInASecond);

    public void Add(BenchMatch match) => matches = [.. matches, match];

    public async Task PaceAsync(int pacer, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(Tick);
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                var all = matches;
                for (var i = pacer; i < all.Length; i += Pacers)
                {
                    await all[i].SendDueAsync(stop);
                }
            }
        }
        catch (OperationCanceledException)
        {
            // Sending is over.
        }
    }

    public void Close()
    {
        foreach (var match in matches)
        {
            match.CloseAsync().GetAwaiter().GetResult();
            match.Dispose();
        }
    }
}
