using System.Reflection;
using System.Text;

namespace Ostrevin.Engine.Storage;

/// <summary>Shipped files, embedded in an assembly and named by their path without an extension. An absent one gives null.</summary>
public static class Resources
{
    static readonly Dictionary<string, (Assembly Assembly, string Name)> files = [];

    public static void Mount(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            files[name.Replace('\\', '/')] = (assembly, name);
        }
    }

    /// <summary>The paths that begin with <paramref name="prefix"/>, in alphabetical order.</summary>
    public static IEnumerable<string> Under(string prefix) =>
        files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream? Open(string path) => files.TryGetValue(path, out var file) ? file.Assembly.GetManifestResourceStream(file.Name) : null;

    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? Bytes(string path)
    {
        using var stream = Open(path);
        if (stream is null)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
