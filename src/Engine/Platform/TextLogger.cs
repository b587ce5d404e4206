using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Platform;

/// <summary>Writes the log as lines of text, each stamped with the time that <paramref name="now"/> gives.</summary>
public sealed class TextLogger(TextWriter writer, Func<DateTime> now) : ILogger
{
    /// <summary>Logs to a file, started afresh; to the error stream when the file cannot be written.</summary>
    public static TextLogger ToFile(string path, Func<DateTime> now)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new TextLogger(new StreamWriter(path) { AutoFlush = true }, now);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the log to {path}: {exception.Message}");
            return new TextLogger(Console.Error, now);
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        try
        {
            writer.WriteLine($"{now():HH:mm:ss} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
        }
        catch (IOException failure) when (writer != Console.Error)
        {
            // A full disk must not turn a logged error into a crash.
            Console.Error.WriteLine($"Cannot write the log: {failure.Message}");
            writer = Console.Error;
        }
    }
}
