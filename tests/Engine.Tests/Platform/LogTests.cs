/*
 * Listens to Log while one line of each level is written, and checks level, text and order. An
 * error's line ends in its exception's message. TakeErrors is called because this test logs an
 * error on purpose.
 */
using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Tests.Platform;

public sealed class LogTests : StageTest
{
    [Fact]
    public void EveryLineReachesTheListenersWithItsLevel()
    {
        List<(LogLevel, string)> heard = [];
        void Hear(LogLevel level, string line) => heard.Add((level, line));
        Log.onLine += Hear;
        try
        {
            Log.Info("one");
            Log.Warning("two");
            Log.Error("three", new InvalidOperationException("why"));
        }
        finally
        {
            Log.onLine -= Hear;
        }

        TakeErrors();
        Assert.Equal([(LogLevel.Information, "one"), (LogLevel.Warning, "two"), (LogLevel.Error, "three: why")], heard);
    }
}
