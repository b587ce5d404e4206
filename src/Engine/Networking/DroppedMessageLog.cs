namespace Ostrevin.Engine.Networking;

/// <summary>
/// Logs what the other device sent and this one dropped. A peer can send thousands of messages a second, so each call is
/// logged in full the first few times, and after that only counted, and the count told about once a second.
/// </summary>
public sealed class DroppedMessageLog(Func<double> clock)
{
    public const int LoggedInFull = 5;

    // The names come from the other device too: past this many, the rest are counted together.
    const int MostCalls = 64;
    const string OtherCalls = "other calls";

    readonly Dictionary<string, (int Seen, int Untold, double Since)> calls = [];

    /// <param name="call">What was dropped, by the name of its call or kind: the counts are kept by it.</param>
    public void Dropped(string call, string message)
    {
        var now = clock();
        if (!calls.ContainsKey(call) && calls.Count >= MostCalls)
        {
            call = OtherCalls;
        }
        var (seen, untold, since) = calls.GetValueOrDefault(call);
        if (++seen <= LoggedInFull)
        {
            calls[call] = (seen, 0, now);
            Log.Warning(message);
            return;
        }
        calls[call] = (seen, untold + 1, untold == 0 ? now : since);
        Tell();
    }

    /// <summary>Tells each count that has been kept for a second or more.</summary>
    public void Tell()
    {
        var now = clock();
        foreach (var (call, (seen, untold, since)) in calls.Where(entry => entry.Value.Untold > 0 && now - entry.Value.Since >= 1).ToList())
        {
            Log.Warning($"Dropped {untold} more in {now - since:0.0} s, {seen} in all: {call}");
            calls[call] = (seen, 0, now);
        }
    }
}
