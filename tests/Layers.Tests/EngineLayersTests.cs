/*
 * Parses the files under src/Engine and asserts that their folders' type references form no cycle.
 */
namespace Ostrevin.Layers.Tests;

public sealed class EngineLayersTests
{
    [Fact]
    public void TheEnginesFoldersFormNoCycle()
    {
        var tree = SourceTree.OfThisRepository();
        Cycles.AssertNone(ReferenceGraph.Build(tree.FilesByFolder("src/Engine"), tree.Sees), "The engine's folders");
    }
}
