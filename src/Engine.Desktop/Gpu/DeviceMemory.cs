namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>What the graphics card holds, by what it is for.</summary>
public enum MemoryUse
{
    /// <summary>Pictures that materials wear, with their smaller levels.</summary>
    Pictures,

    /// <summary>Textures that cameras and full-screen passes draw into, with their depth.</summary>
    Targets,

    /// <summary>Buffers that multisampled cameras draw into before they are resolved.</summary>
    Multisampled,

    /// <summary>The interface's one texture.</summary>
    Interface,

    /// <summary>Vertices and indices.</summary>
    Meshes,
}

/// <summary>
/// Counts the bytes that the game has asked the card to hold. Software OpenGL keeps them all in the process's own memory, so they are
/// most of what it holds beyond the collector's heap.
/// </summary>
public static class DeviceMemory
{
    static readonly long[] bytes = new long[Enum.GetValues<MemoryUse>().Length];

    public static long Total { get; private set; }

    public static long Of(MemoryUse use) => bytes[(int)use];

    internal static void Change(MemoryUse use, long by)
    {
        bytes[(int)use] += by;
        Total += by;
    }
}
