/*
 * Feeds a DroppedMessageLog from a clock held in a local variable and listens to Log for the lines
 * that come out. A call's first few drops are logged in full, later ones are only counted, and the
 * count is told by a later Dropped or by Tell.
 */
using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Tests.Networking;

public sealed class DroppedMessageLogTests : StageTest
{
    [Fact]
    public void AFloodIsLoggedInFullAFewTimesByCallThenCountedOnceASecond()
    {
        var now = 0.0;
        var log = new DroppedMessageLog(() => now);
        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.onLine += Hear;
        try
        {
            for (var i = 0; i < 1000; i++)
            {
                now = i / 512.0;
                log.Dropped("CmdLeap", $"leap {i}");
                if (i % 100 == 0)
                {
                    log.Dropped("CmdAim", $"aim {i}");
                }
            }
            // Says nothing yet: at 999/512 s less than a second has passed in either call's count.
            log.Tell();
            now = 2.5;
            log.Tell();
            // Nothing was dropped since the last Tell, so no line follows.
            log.Tell();
        }
        finally
        {
            Log.onLine -= Hear;
        }

        // Leap 5 to leap 517 are 513 messages over exactly one second; the other 482 wait for
        // Tell.
        Assert.Equal([
            "leap 0", "aim 0", "leap 1", "leap 2", "leap 3", "leap 4", "aim 100", "aim 200", "aim 300", "aim 400",
            "Dropped 513 more in 1.0 s, 518 in all: CmdLeap",
            "Dropped 482 more in 1.5 s, 1000 in all: CmdLeap",
            "Dropped 5 more in 1.5 s, 10 in all: CmdAim",
        ], lines);
    }

    [Fact]
    public void NamesPastTheirShareAreCountedTogether()
    {
        var log = new DroppedMessageLog(() => 0);
        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.onLine += Hear;
        try
        {
            for (var i = 0; i < 1000; i++)
            {
                log.Dropped($"Call{i}", $"call {i}");
            }
        }
        finally
        {
            Log.onLine -= Hear;
        }

        // 64 names log their one drop each, and the other 936 share a single allowance.
        Assert.Equal(64 + DroppedMessageLog.LoggedInFull, lines.Count);
    }
}
