using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>The C library's memory, in which pictures live.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdOption = -3, LargeBlock = 512 * 1024;

    /// <summary>
    /// GNU's allocator learns to keep picture-sized blocks among its small ones, where the holes left by every change of kit added
    /// 150 MB over a long match. A fixed threshold makes it hand them back. Other systems have no such option and no such need.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
        }
    }
}
