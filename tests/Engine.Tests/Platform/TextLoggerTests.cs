/*
 * Opens a log at the same path three times, as three runs of the game would. Each opening sets the
 * last log aside in place of the one before it, so the third run leaves its own and the second's.
 */
using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Tests.Platform;

public sealed class TextLoggerTests : StageTest
{
    [Fact]
    public void TheLastRunsLogIsKeptAndLinesCarryTheDateAndTheMillisecond()
    {
        var path = DataFolder.PathOf("game.log");
        foreach (var run in new[] { "first", "second", "third" })
        {
            var logger = TextLogger.ToFile(path, () => DateTime.Now);
            logger.LogInformation("{Message}", run);
        }

        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} Information: second$", File.ReadAllText(TextLogger.PreviousOf(path)).Trim());
        Assert.EndsWith("third", File.ReadAllText(path).Trim());
        Assert.Equal(2, Directory.GetFiles(DataFolder.Root).Length);
    }
}
