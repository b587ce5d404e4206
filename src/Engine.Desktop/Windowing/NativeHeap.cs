using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>The C library's memory, in which pictures live.</summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3;
    const int LargeBlock = 512 << 10, KeptForReuse = 16 << 20;

    static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// GNU's allocator learns to keep picture-sized blocks among its small ones, where the holes left by every change of kit added
    /// 150 MB over a long match. A fixed threshold makes it hand them back. It stands at half a megabyte so that the pictures that kits
    /// are painted from, just under a megabyte each, are mapped alone and give their pages back when let go between overs, rather than
    /// leaving holes in the heap. Other systems have no such option and no such need.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);

            // Software OpenGL takes and frees megabytes every frame, which must not go back to the system each time.
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThresholdOption, KeptForReuse);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trimmer) && trim is null)
        {
            trim = (delegate* unmanaged<nuint, int>)trimmer;
            Host.onReturnFreePages += ReturnFreePages;
        }
    }

    /// <summary>
    /// Small blocks freed among ones still in use keep their pages, and the painting threads' heaps creep up by a few megabytes over a
    /// match. Trimming gives back every whole free page.
    /// </summary>
    static void ReturnFreePages() => trim(0);
}
