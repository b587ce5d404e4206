/*
 * Builds the web application but leaves running it to the caller. Configuration is settled first,
 * then read once into the settings, which decide the stores, the limits and the room lifetimes put
 * in the container. The endpoints are mapped from the same settings, and the addresses are logged
 * when the host has started.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Ostrevin.Server.Relay;
using Ostrevin.Server.Service;

namespace Ostrevin.Server.Hosting;

/// <summary>The player service and the match relay on one web server, either or both.</summary>
static class ServerApp
{
    public const string DefaultUrl = "http://127.0.0.1:5180";

    public static async Task<WebApplication> BuildAsync(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        // Every request's start and end is noise beside the sockets' own lines.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // Runs before any setting is read, so what it adds to the configuration counts for the
        // address, the stores and the role alike.
        configure?.Invoke(builder);
        if (builder.Configuration["urls"] == null)
        {
            builder.WebHost.UseUrls(DefaultUrl);
        }
        var settings = ServerSettings.From(builder.Configuration);
        var (profiles, matches) = await StoreChoice.OpenAsync(settings);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton(profiles);
        builder.Services.AddSingleton(matches);
        builder.Services.AddSingleton(new ProfileCreationLimit(settings.ProfilesPerAddressPerHour, TimeProvider.System));
        builder.Services.AddSingleton<PlayerService>();
        builder.Services.AddSingleton(new RelaySettings(TimeSpan.FromSeconds(settings.EmptyRoomSeconds), TimeSpan.FromSeconds(settings.UnusedRoomSeconds)));
        builder.Services.AddSingleton<MatchRelay>();
        if (settings.ServesRelay)
        {
            builder.Services.AddHostedService<RoomSweeper>();
        }

        var app = builder.Build();
        app.UseWebSockets();
        SocketEndpoints.Map(app, settings);
        // Waits for the start because the server knows its real addresses only once it is bound,
        // for instance when port 0 asked for a free one.
        app.Lifetime.ApplicationStarted.Register(() => LogAddresses(app, settings));
        return app;
    }

    static void LogAddresses(WebApplication app, ServerSettings settings)
    {
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Ostrevin.Server");
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
        // An http address is shown as ws and an https one as wss, since clients connect by
        // websocket.
        foreach (var address in addresses.Select(a => a.Replace("http://", "ws://").Replace("https://", "wss://")))
        {
            if (settings.ServesService)
            {
                log.LogInformation("Player service at {Address}/service", address);
            }
            if (settings.ServesRelay)
            {
                log.LogInformation("Match relay at {Address}/relay", address);
            }
        }
    }
}
