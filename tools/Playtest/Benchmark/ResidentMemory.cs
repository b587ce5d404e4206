using System.Globalization;
using SkiaSharp;

namespace Ostrevin.Playtest.Benchmark;

static class ResidentMemory
{
    /// <summary>
    /// What the process holds now, in megabytes: the collector's committed heap, what the game has asked the card to hold, the C
    /// library's heaps, the painter's caches (within those heaps), and on Linux the resident pages that are the process's own (native heaps, device memory, the collector's heap),
    /// those mapped from files (libraries) and the shared ones.
    /// </summary>
    public static Dictionary<string, double> ByKind()
    {
        var held = new Dictionary<string, double>
        {
            ["ManagedCommitted"] = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
            ["Device"] = Math.Round(DeviceMemory.Total / 1048576.0, 1),
            ["PainterCache"] = Math.Round(SKGraphics.GetResourceCacheTotalBytesUsed() / 1048576.0, 1),
            ["PainterFontCache"] = Math.Round(SKGraphics.GetFontCacheUsed() / 1048576.0, 1),
        };
        foreach (var use in Enum.GetValues<MemoryUse>())
        {
            held[$"Device{use}"] = Math.Round(DeviceMemory.Of(use) / 1048576.0, 1);
        }

        foreach (var (kind, megabytes) in NativeHeapUse.Now())
        {
            held[$"Native{kind}"] = megabytes;
        }

        const string Status = "/proc/self/status";
        if (File.Exists(Status))
        {
            foreach (var line in File.ReadLines(Status).Where(line => line.StartsWith("Rss", StringComparison.Ordinal)))
            {
                var (name, value) = (line[..line.IndexOf(':')], line[(line.IndexOf(':') + 1)..].Trim().Split(' ')[0]);
                held[name] = Math.Round(long.Parse(value, CultureInfo.InvariantCulture) / 1024.0, 1);
            }
        }

        return held;
    }
}
