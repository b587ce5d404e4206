using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostrevin.Engine.Platform;

/// <summary>The game's log. Tests and the playtest tool treat every error as a failure.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static event Action<string>? onError;

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message, Exception? exception = null)
    {
        Sink.LogError(exception, "{Message}", message);
        onError?.Invoke(exception is null ? message : $"{message}: {exception}");
    }
}
