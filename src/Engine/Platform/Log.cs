using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostrevin.Engine.Platform;

/// <summary>The game's log. Tests and the playtest tool treat every error as a failure.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static event Action<string>? onError;

    /// <summary>Every line, errors too, for a view of the log inside the game.</summary>
    public static event Action<LogLevel, string>? onLine;

    public static void Info(string message)
    {
        Sink.LogInformation("{Message}", message);
        onLine?.Invoke(LogLevel.Information, message);
    }

    public static void Warning(string message)
    {
        Sink.LogWarning("{Message}", message);
        onLine?.Invoke(LogLevel.Warning, message);
    }

    public static void Error(string message, Exception? exception = null)
    {
        Sink.LogError(exception, "{Message}", message);
        onLine?.Invoke(LogLevel.Error, exception is null ? message : $"{message}: {exception.Message}");
        onError?.Invoke(exception is null ? message : $"{message}: {exception}");
    }
}
