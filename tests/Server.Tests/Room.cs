namespace Ostrevin.Server.Tests;

/// <summary>A match paired by the service with both its devices registered at the relay as "home" and "away".</summary>
sealed class Room : IAsyncDisposable
{
    Room(string homeId, string awayId, string matchId, TestSocket home, TestSocket away) =>
        (HomeId, AwayId, MatchId, Home, Away) = (homeId, awayId, matchId, home, away);

    public string HomeId { get; }
    public string AwayId { get; }
    public string MatchId { get; }
    public TestSocket Home { get; }
    public TestSocket Away { get; }

    /// <summary>Registers home, then away: home hears both arrivals, away only its own.</summary>
    public static async Task<Room> OpenAsync(RunningServer server)
    {
        var (homeId, awayId, matchId) = await Players.PairAsync(server);
        var home = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(home, matchId, homeId, "home");
        Assert.Equal("home", (await home.ExpectAsync("action", "participent-connected"))["deviceID"]!.GetValue<string>());
        var away = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(away, matchId, awayId, "away");
        Assert.Equal("away", (await home.ExpectAsync("action", "participent-connected"))["deviceID"]!.GetValue<string>());
        Assert.Equal("away", (await away.ExpectAsync("action", "participent-connected"))["deviceID"]!.GetValue<string>());
        await away.ExpectSilenceAsync();
        return new Room(homeId, awayId, matchId, home, away);
    }

    /// <summary>Starts the host, then the guest, as the devices do, and returns the guest's connection id.</summary>
    public async Task<int> ConnectAsync(TestSocket host, TestSocket guest)
    {
        await Players.RoleAsync(host, "setParticipentAsServer");
        await host.ExpectAsync("action", "server-started");
        await guest.ExpectAsync("action", "server-started");
        await Players.RoleAsync(guest, "setParticipentAsClient");
        var connected = await host.ExpectAsync("action", "client-connected");
        Assert.Equal(connected.ToJsonString(), (await guest.ExpectAsync("action", "client-connected")).ToJsonString());
        var id = connected["connectionID"]!.GetValue<int>();
        Assert.True(id >= 1);
        return id;
    }

    public async ValueTask DisposeAsync()
    {
        await Home.DisposeAsync();
        await Away.DisposeAsync();
    }
}
