using System.Runtime.InteropServices;

namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// What the C library's allocator holds, in megabytes: the blocks in use and the free ones it keeps in its heaps, and the large
/// blocks it maps one by one. Software OpenGL keeps the card's memory there, and every thread that allocates may get a heap of its own.
/// </summary>
static class NativeHeapUse
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate Counts Reader();

    [StructLayout(LayoutKind.Sequential)]
    struct Counts
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    /// <summary>Empty where the allocator is not GNU's.</summary>
    public static Dictionary<string, double> Now()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library) ||
            !NativeLibrary.TryGetExport(library, "mallinfo2", out var read))
        {
            return [];
        }

        var counts = Marshal.GetDelegateForFunctionPointer<Reader>(read)();
        return new()
        {
            ["InUse"] = Mb(counts.uordblks),
            ["FreeInHeaps"] = Mb(counts.fordblks),
            ["Mapped"] = Mb(counts.hblkhd),
            ["MappedBlocks"] = counts.hblks,
        };
    }

    static double Mb(nuint bytes) => Math.Round(bytes / 1048576.0, 1);
}
