using System.Net.WebSockets;
using Ostrevin.Server.Relay;
using Ostrevin.Server.Service;
using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Hosting;

/// <summary>Accepts websockets at /service and /relay, echoing the "binary" subprotocol the game asks for.</summary>
static class SocketEndpoints
{
    const int ServiceMaxMessageBytes = 64 * 1024;

    public static void Map(WebApplication app, ServerSettings settings)
    {
        var counter = 0;
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Ostrevin.Server.Sockets");
        if (settings.ServesService)
        {
            var limits = new SocketLimits(ServiceMaxMessageBytes, settings.ServiceMessagesPerSecond, settings.PingMilliseconds, settings.PingTimeoutMilliseconds);
            app.Map("/service", async context =>
            {
                var address = context.Connection.RemoteIpAddress?.ToString() ?? "unknown";
                var socket = await AcceptAsync(context, settings, limits, $"service #{Interlocked.Increment(ref counter)} ({address})", log);
                if (socket != null)
                {
                    using var stopping = CloseWhenStopping(app, socket);
                    await app.Services.GetRequiredService<PlayerService>().RunAsync(socket, address);
                }
            });
        }
        if (settings.ServesRelay)
        {
            var limits = new SocketLimits(RelayLimits.MaxMessageBytes, settings.RelayMessagesPerSecond, settings.PingMilliseconds, settings.PingTimeoutMilliseconds);
            app.Map("/relay", async context =>
            {
                var address = context.Connection.RemoteIpAddress?.ToString() ?? "unknown";
                var socket = await AcceptAsync(context, settings, limits, $"relay #{Interlocked.Increment(ref counter)} ({address})", log);
                if (socket != null)
                {
                    using var stopping = CloseWhenStopping(app, socket);
                    await app.Services.GetRequiredService<MatchRelay>().RunAsync(socket);
                }
            });
        }
    }

    /// <summary>
    /// A stopping server says so to every game at once, which then shows it is offline and tries again, rather than
    /// keeping its sockets open, unheard, until the host gives up waiting and cuts them without a word.
    /// </summary>
    static CancellationTokenRegistration CloseWhenStopping(WebApplication app, MessageSocket socket) =>
        app.Lifetime.ApplicationStopping.Register(() => socket.Close(WebSocketCloseStatus.EndpointUnavailable, "the server is stopping"));

    static async Task<MessageSocket?> AcceptAsync(HttpContext context, ServerSettings settings, SocketLimits limits, string name, ILogger log)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return null;
        }
        var accept = new WebSocketAcceptContext
        {
            SubProtocol = context.WebSockets.WebSocketRequestedProtocols.Contains("binary") ? "binary" : null,
            // The socket pings on its own clock; the framework's pings would only come after a silence.
            KeepAliveInterval = TimeSpan.Zero,
        };
        var webSocket = await context.WebSockets.AcceptWebSocketAsync(accept);
        log.LogInformation("{Socket} opened", name);
        return new MessageSocket(webSocket, name, limits, log);
    }
}
