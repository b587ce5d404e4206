/*
 * Runs the real server inside the test process and gives a test its websocket addresses, data
 * directory and log. StartAsync builds the app with a LogLines provider attached, starts it, and
 * only then calls the private constructor, which derives both addresses from the bound URL.
 * LogLines keeps its messages after the server is disposed, so they can still be read then.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Ostrevin.Server.Hosting;

namespace Ostrevin.Server.Tests;

/// <summary>A real server on a free loopback port, with its log kept for the test to read.</summary>
sealed class RunningServer : IAsyncDisposable
{
    readonly WebApplication app;

    RunningServer(WebApplication app, LogLines log, string dataDir)
    {
        this.app = app;
        Log = log;
        DataDir = dataDir;
        // StartAsync asks for port 0, which lets the system pick a free port, so Urls holds the
        // real port only once the app has started.
        var http = app.Urls.First();
        Service = new Uri(http.Replace("http://", "ws://") + "/service");
        Relay = new Uri(http.Replace("http://", "ws://") + "/relay");
    }

    public Uri Service { get; }
    public Uri Relay { get; }
    public LogLines Log { get; }
    public string DataDir { get; }

    public static async Task<RunningServer> StartAsync(StoreKind store, string dataDir, params string[] settings)
    {
        var log = new LogLines();
        string[] args = ["--urls", "http://127.0.0.1:0", "--data-dir", dataDir, .. store.Arguments, .. settings];
        var app = await ServerApp.BuildAsync(args, builder => builder.Logging.AddProvider(log));
        await app.StartAsync();
        return new RunningServer(app, log, dataDir);
    }

    public async ValueTask DisposeAsync()
    {
        // Open connections get up to five seconds to end gracefully before the token cuts the wait
        // short.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }
}

/// <summary>Every line the server logged, so a test can see that a rejection was written down.</summary>
sealed class LogLines : ILoggerProvider, ILogger
{
    /// <summary>
    /// CreateLogger returns this same object for every category, so threads logging at once all add
    /// here while a test may be reading.
    /// </summary>
    readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue(formatter(state, exception));

    public void Dispose()
    {
    }
}
