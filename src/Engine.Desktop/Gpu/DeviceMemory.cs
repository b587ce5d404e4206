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

    static readonly Dictionary<(int Width, int Height), (int Count, long Bytes)> picturesBySize = [];

    /// <summary>How many pictures of each size, at the size they went to the card, and the bytes they hold with their smaller levels.</summary>
    public static IReadOnlyDictionary<(int Width, int Height), (int Count, long Bytes)> PicturesBySize => picturesBySize;

    internal static void Change(MemoryUse use, long by)
    {
        bytes[(int)use] += by;
        Total += by;
    }

    internal static void CountPicture((int Width, int Height) size, int count, long by)
    {
        var (had, held) = picturesBySize.GetValueOrDefault(size);
        if (had + count == 0)
        {
            picturesBySize.Remove(size);
        }
        else
        {
            picturesBySize[size] = (had + count, held + by);
        }
    }
}
