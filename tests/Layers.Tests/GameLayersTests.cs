/*
 * Asserts that no chain of type references among src/Game's folders leads back to its start.
 */
namespace Ostrevin.Layers.Tests;

public sealed class GameLayersTests
{
    [Fact]
    public void TheGamesAreasFormNoCycle()
    {
        var tree = SourceTree.OfThisRepository();
        Cycles.AssertNone(ReferenceGraph.Build(tree.FilesByFolder("src/Game"), tree.Sees), "The game's areas");
    }
}
