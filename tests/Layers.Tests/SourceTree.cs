using System.Xml.Linq;

namespace Ostrevin.Layers.Tests;

/// <summary>The repository's source as the reference graph reads it: files by folder, and which project sees which.</summary>
public sealed class SourceTree
{
    readonly Dictionary<string, IReadOnlySet<string>> sees = [];

    SourceTree(string root) => Root = root;

    public string Root { get; }

    /// <summary>Found upwards from the test's own folder.</summary>
    public static SourceTree OfThisRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ostrevin.slnx")))
            {
                return new SourceTree(folder.FullName);
            }
        }

        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}");
    }

    /// <summary>Every file under <paramref name="top"/>, counted towards the first folder below it.</summary>
    /// <param name="top">Relative to the root, such as <c>src/Engine</c>.</param>
    public IReadOnlyList<SourceFile> FilesByFolder(string top)
    {
        var start = Path.Combine(Root, top);
        return [.. Directory.EnumerateFiles(start, "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path =>
            {
                var relative = Path.GetRelativePath(start, path);
                var parts = relative.Split(Path.DirectorySeparatorChar);
                var folder = parts.Length > 1 ? parts[0] : Path.GetFileName(top);
                return new SourceFile(folder, ProjectOf(path), Path.GetRelativePath(Root, path), File.ReadAllText(path));
            })];
    }

    /// <summary>The project itself and every project it references, directly or not.</summary>
    public IReadOnlySet<string> Sees(string project)
    {
        if (sees.TryGetValue(project, out var known))
        {
            return known;
        }

        var reached = new HashSet<string>(StringComparer.Ordinal) { project };
        var queue = new Queue<string>([project]);
        while (queue.TryDequeue(out var next))
        {
            foreach (var reference in ProjectReferences(next))
            {
                if (reached.Add(reference))
                {
                    queue.Enqueue(reference);
                }
            }
        }

        sees[project] = reached;
        return reached;
    }

    /// <summary>The nearest project file above <paramref name="path"/>, relative to the root.</summary>
    string ProjectOf(string path)
    {
        for (var folder = Path.GetDirectoryName(path); folder is not null && folder.Length >= Root.Length; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.EnumerateFiles(folder, "*.csproj").FirstOrDefault() is { } project)
            {
                return Path.GetRelativePath(Root, project);
            }
        }

        throw new FileNotFoundException($"No project compiles {path}");
    }

    IEnumerable<string> ProjectReferences(string project)
    {
        var path = Path.Combine(Root, project);
        return XDocument.Load(path).Descendants("ProjectReference")
            .Select(reference => (string?)reference.Attribute("Include") ?? throw new InvalidDataException($"{project} has a reference with no Include"))
            .Select(include => Path.GetRelativePath(Root, Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, include.Replace('\\', '/')))));
    }
}
