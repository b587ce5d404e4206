using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Platform;

/// <summary>Writes the log as lines of text, each stamped with the time that <paramref name="now"/> gives.</summary>
public sealed class TextLogger(TextWriter writer, Func<DateTime> now) : ILogger
{
    /// <summary>
    /// Logs to a file, started afresh, keeping the last run's log beside it with ".previous" before its extension, since that is
    /// the one that tells why the game crashed or was killed. Logs to the error stream when the file cannot be written.
    /// </summary>
    public static TextLogger ToFile(string path, Func<DateTime> now)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                File.Move(path, PreviousOf(path), overwrite: true);
            }

            return new TextLogger(new StreamWriter(path) { AutoFlush = true }, now);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the log to {path}: {exception.Message}");
            return new TextLogger(Console.Error, now);
        }
    }

    public static string PreviousOf(string path) => Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        try
        {
            writer.WriteLine($"{now():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
        }
        catch (IOException failure) when (writer != Console.Error)
        {
            // A full disk must not turn a logged error into a crash.
            Console.Error.WriteLine($"Cannot write the log: {failure.Message}");
            writer = Console.Error;
        }
    }
}
