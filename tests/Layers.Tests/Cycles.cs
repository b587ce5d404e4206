namespace Ostrevin.Layers.Tests;

/// <summary>Finds the knots of a reference graph and says how each is tied.</summary>
public static class Cycles
{
    /// <summary>
    /// For each reference between two folders that reach one another, the shortest cycle that takes it, so that every reference that
    /// ties a knot shows. Shortest first; each is read from its first folder in alphabetical order.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> Find(ReferenceGraph graph)
    {
        var cycles = new List<List<string>>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var knot in Knots(graph))
        {
            foreach (var from in knot.Order(StringComparer.Ordinal))
            {
                foreach (var to in graph.From(from).Keys.Where(knot.Contains))
                {
                    var cycle = FromFirstFolder([from, .. ShortestPath(graph, to, from, knot)]);
                    if (seen.Add(string.Join('|', cycle)))
                    {
                        cycles.Add(cycle);
                    }
                }
            }
        }

        return [.. cycles.OrderBy(cycle => cycle.Count).ThenBy(cycle => string.Join('|', cycle), StringComparer.Ordinal)];
    }

    /// <summary>Every cycle, described, or nothing when there is none.</summary>
    public static string? Report(ReferenceGraph graph, string what)
    {
        var cycles = Find(graph);
        return cycles.Count == 0 ? null : $"{what} form cycles:\n" + string.Join('\n', cycles.Select(cycle => Describe(graph, cycle)));
    }

    /// <summary>"A → B → A", then the reference that makes each step.</summary>
    public static string Describe(ReferenceGraph graph, IReadOnlyList<string> cycle)
    {
        var lines = new List<string> { string.Join(" → ", cycle) };
        for (var i = 0; i + 1 < cycle.Count; i++)
        {
            var reference = graph.From(cycle[i])[cycle[i + 1]];
            lines.Add($"    {cycle[i]} → {cycle[i + 1]}: {reference.File} names {reference.TypeName}");
        }

        return string.Join('\n', lines);
    }

    /// <summary>Fails with every cycle described when there is one.</summary>
    public static void AssertNone(ReferenceGraph graph, string what)
    {
        var report = Report(graph, what);
        Assert.True(report is null, report);
    }

    /// <summary>The strongly connected sets of more than one folder.</summary>
    static IEnumerable<HashSet<string>> Knots(ReferenceGraph graph)
    {
        var reach = graph.Folders.ToDictionary(folder => folder, folder => Reachable(graph, folder), StringComparer.Ordinal);
        var placed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var folder in graph.Folders)
        {
            if (placed.Contains(folder))
            {
                continue;
            }

            var knot = reach[folder].Where(other => reach[other].Contains(folder)).ToHashSet(StringComparer.Ordinal);
            placed.UnionWith(knot);
            if (knot.Count > 1)
            {
                yield return knot;
            }
        }
    }

    static HashSet<string> Reachable(ReferenceGraph graph, string start)
    {
        var reached = new HashSet<string>(StringComparer.Ordinal) { start };
        var queue = new Queue<string>([start]);
        while (queue.TryDequeue(out var folder))
        {
            foreach (var next in graph.From(folder).Keys)
            {
                if (reached.Add(next))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>Breadth first, staying inside the knot; both ends included.</summary>
    static List<string> ShortestPath(ReferenceGraph graph, string start, string end, HashSet<string> knot)
    {
        var cameFrom = new Dictionary<string, string>(StringComparer.Ordinal) { [start] = start };
        var queue = new Queue<string>([start]);
        while (queue.TryDequeue(out var folder) && folder != end)
        {
            foreach (var next in graph.From(folder).Keys.Where(knot.Contains))
            {
                if (cameFrom.TryAdd(next, folder))
                {
                    queue.Enqueue(next);
                }
            }
        }

        var path = new List<string> { end };
        for (var step = end; step != start; step = cameFrom[step])
        {
            path.Add(cameFrom[step]);
        }

        path.Reverse();
        return path;
    }

    static List<string> FromFirstFolder(List<string> cycle)
    {
        var loop = cycle[..^1];
        var first = loop.IndexOf(loop.Min(StringComparer.Ordinal)!);
        return [.. loop[first..], .. loop[..first], loop[first]];
    }
}
