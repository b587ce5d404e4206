/*
 * Keeps a queue of admission times for each address, oldest first, and admits another while fewer
 * than perHour of them lie within the past hour.
 */
namespace Ostrevin.Server.Service;

/// <summary>How many profiles one address may create in an hour, so nobody fills the store.</summary>
sealed class ProfileCreationLimit(int perHour, TimeProvider time)
{
    readonly Dictionary<string, Queue<DateTimeOffset>> made = [];

    public bool Admit(string address)
    {
        lock (made)
        {
            var now = time.GetUtcNow();
            if (!made.TryGetValue(address, out var times))
            {
                made[address] = times = new Queue<DateTimeOffset>();
            }
            while (times.Count > 0 && now - times.Peek() >= TimeSpan.FromHours(1))
            {
                times.Dequeue();
            }
            if (times.Count >= perHour)
            {
                return false;
            }
            // Only admissions are recorded, so refused retries do not lengthen the wait.
            times.Enqueue(now);
            return true;
        }
    }
}
