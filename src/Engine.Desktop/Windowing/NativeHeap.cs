using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>The C library's memory, in which pictures live.</summary>
public static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3;
    const int LargeBlock = 512 << 10, KeptForReuse = 16 << 20;

    /// <summary>Read by the C library only as the process starts.</summary>
    const string HeapLimit = "MALLOC_ARENA_MAX";

    static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// GNU's allocator gives a thread that allocates while others do a heap of its own, up to eight for each core, and each heap keeps
    /// pages among its small blocks: over twenty overs the settled memory climbed 10 MB with the 25 or so heaps it made here, and 2 MB
    /// with two. It takes a limit only from the environment it starts in, before the runtime's threads have made their heaps, so the
    /// process starts itself again, once, with a limit of two, unless it was given one. It keeps its id, arguments and environment;
    /// if the restart cannot be made it goes on as it is.
    /// </summary>
    public static void StartWithTwoHeaps()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(HeapLimit) is not null ||
            !NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "execve", out var execute))
        {
            return;
        }

        var arguments = Entries(File.ReadAllBytes("/proc/self/cmdline"));
        var environment = Entries(File.ReadAllBytes("/proc/self/environ")).Append(System.Text.Encoding.UTF8.GetBytes($"{HeapLimit}=2")).ToList();
        var blocks = new List<nint>();
        try
        {
            var argv = Pointers(arguments, blocks);
            var envp = Pointers(environment, blocks);
            var path = Marshal.StringToCoTaskMemUTF8("/proc/self/exe");
            blocks.Add(path);
            ((delegate* unmanaged<nint, nint, nint, int>)execute)(path, argv, envp);
        }
        finally
        {
            blocks.ForEach(Marshal.FreeCoTaskMem);
        }
    }

    /// <summary>The parts of a list that the system keeps as strings each ended by a zero.</summary>
    internal static List<byte[]> Entries(byte[] list)
    {
        var entries = new List<byte[]>();
        var start = 0;
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] == 0)
            {
                entries.Add(list[start..i]);
                start = i + 1;
            }
        }

        if (start < list.Length)
        {
            entries.Add(list[start..]);
        }

        return entries;
    }

    /// <summary>A list of strings as the system reads one: each ended by a zero, and the list by a null.</summary>
    static nint Pointers(List<byte[]> entries, List<nint> blocks)
    {
        var list = Marshal.AllocCoTaskMem((entries.Count + 1) * sizeof(nint));
        blocks.Add(list);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = Marshal.AllocCoTaskMem(entries[i].Length + 1);
            blocks.Add(entry);
            Marshal.Copy(entries[i], 0, entry, entries[i].Length);
            Marshal.WriteByte(entry, entries[i].Length, 0);
            Marshal.WriteIntPtr(list, i * sizeof(nint), entry);
        }

        Marshal.WriteIntPtr(list, entries.Count * sizeof(nint), 0);
        return list;
    }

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
