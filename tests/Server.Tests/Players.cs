/*
 * Builds the JSON messages that the server tests send over a TestSocket and, on the service side,
 * waits for the replies. A profile is created first, then logged in by its id, and may then ask
 * for a match; PairAsync takes two players along that path and returns the ids that RegisterAsync
 * needs on the relay. RegisterAsync, RoleAsync and TransportAsync send without waiting, because
 * the right answer, or a rejection, depends on the test.
 */
using System.Text.Json.Nodes;

namespace Ostrevin.Server.Tests;

/// <summary>What the game says to the service, in the fewest words a test can use.</summary>
static class Players
{
    public static async Task<string> CreateProfileAsync(TestSocket service)
    {
        await service.SendAsync("""{"action":"create-new-profile"}""");
        var reply = await service.ExpectAsync("resource", "profile");
        return reply["payload"]!["id"]!.GetValue<string>();
    }

    public static async Task LoginAsync(TestSocket service, string id, string device)
    {
        await service.SendAsync(new JsonObject { ["action"] = "login", ["identifier"] = device, ["user"] = id }.ToJsonString());
        await service.ExpectAsync("resource", "login-sucessful");
    }

    /// <summary>A connection logged in with a new profile, and that profile's id.</summary>
    public static async Task<(TestSocket Socket, string Id)> SignUpAsync(RunningServer server, string device)
    {
        var socket = await TestSocket.ConnectAsync(server.Service);
        var id = await CreateProfileAsync(socket);
        await LoginAsync(socket, id, device);
        return (socket, id);
    }

    /// <summary>
    /// The team lists the ids 1 to 15, while the match names eleven players, "Side 1" to "Side 11"
    /// by default. Building it from JsonObject escapes whatever the side's name contains.
    /// </summary>
    public static string Matchmaking(int stadium, string side = "Side") => new JsonObject
    {
        ["action"] = "matchmaking",
        ["stadium"] = stadium,
        ["team"] = new JsonObject { ["name"] = side, ["players"] = new JsonArray([.. Enumerable.Range(1, 15).Select(i => JsonValue.Create(i))]) },
        ["players"] = new JsonArray([.. Enumerable.Range(1, 11).Select(i => new JsonObject { ["id"] = i, ["name"] = side + " " + i })]),
    }.ToJsonString();

    /// <summary>Sends a request and reads its acknowledgement.</summary>
    public static async Task RequestMatchAsync(TestSocket service, int stadium, string side = "Side")
    {
        await service.SendAsync(Matchmaking(stadium, side));
        await service.ExpectAsync("resource", "match-request-created");
    }

    /// <summary>Two new players paired by the service: the home player's profile id and the match id.</summary>
    public static async Task<(string HomeId, string AwayId, string MatchId)> PairAsync(RunningServer server)
    {
        var (home, homeId) = await SignUpAsync(server, "home-device");
        var (away, awayId) = await SignUpAsync(server, "away-device");
        await using (home)
        await using (away)
        {
            // Both requests are acknowledged before match-created is awaited, since there is no
            // pair until the second player has asked.
            await RequestMatchAsync(home, 1);
            await RequestMatchAsync(away, 2);
            var created = await home.ExpectAsync("resource", "match-created");
            // The away side is awaited too, so that both have heard of the match before their
            // sockets close on return. The ids stay usable on the relay afterwards.
            await away.ExpectAsync("resource", "match-created");
            return (homeId, awayId, created["payload"]!["id"]!.GetValue<string>());
        }
    }

    /// <summary>
    /// The clientID is the profile's id, not the number the relay later gives a connection.
    /// </summary>
    public static Task RegisterAsync(TestSocket relay, string matchId, string profileId, string device) =>
        relay.SendAsync(new JsonObject
        {
            ["matchID"] = matchId,
            ["clientID"] = profileId,
            ["deviceID"] = device,
            ["action"] = "register",
            ["isServer"] = false,
        }.ToJsonString());

    public static Task RoleAsync(TestSocket relay, string action) => relay.SendAsync(new JsonObject { ["action"] = action }.ToJsonString());

    /// <summary>
    /// Payload values are ints rather than bytes so that a test can also send 256 or -1. A guest
    /// passes no connectionIds, as its data goes to the host.
    /// </summary>
    public static Task TransportAsync(TestSocket relay, int[] connectionIds, int[] payload, int sender = 0) =>
        relay.SendAsync(new JsonObject
        {
            ["connectionIds"] = new JsonArray([.. connectionIds.Select(i => JsonValue.Create(i))]),
            ["payload"] = new JsonArray([.. payload.Select(i => JsonValue.Create(i))]),
            ["action"] = "transport",
            ["sender"] = sender,
        }.ToJsonString());
}
