/*
 * Checks how crowd figures are chosen and placed. The row is generated by the component during a
 * Step, while the grid is only asked for its positions through At, so nothing is spawned for it
 * here.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class CrowdTests : StageTest
{
    [Fact]
    public void ARowDrawsOnEveryTemplateTheLastOneToo()
    {
        Template[] templates = [() => new SceneObject("Capped"), () => new SceneObject("Bare")];
        // Forty figures on two templates make it next to impossible for a fair draw to miss one of
        // them.
        var row = new SceneObject("Row").Add(new CrowdGenerator
        {
            rowSize = 40,
            crowdTemplates = [.. templates],
            mainCamera = new SceneObject("Lens").Add(new Camera()),
            layer = 3,
        });
        Step();
        Assert.Equal([0, 1], row.Chosen.Distinct().Order());
        // Figures stand 0.5 apart from the row's origin: the fortieth is at 39 × 0.5 = 19.5.
        Assert.Equal(new Vector3(19.5f, 0, 0), row.Row[^1].Transform.Position);
        Assert.All(row.Row, figure => Assert.Equal(3, figure.Layer));
    }

    [Fact]
    public void TheGridIsCentredOnItsStartWithColumnsRunningTowardsMinusX()
    {
        var grid = new SceneObject("Grid").Add(new CrowdSpawner
        {
            template = () => new SceneObject("Fan"),
            crowdTextures = [],
            rowCount = 1,
            columnCount = 3,
            rowMargin = 2,
            columnMargin = 2,
            startingPosition = new Vector3(10, 1, 5),
        });
        // Three columns 2 apart span 4, so column 0 starts half of that, 2, above the start's x
        // and the middle column lands on the start.
        Assert.Equal([new(12, 1, 5), new(10, 1, 5), new(8, 1, 5)], Enumerable.Range(0, 3).Select(column => grid.At(0, column)));
    }
}
