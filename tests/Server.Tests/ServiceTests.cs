/*
 * Drives the service endpoint of a running server over real websockets and checks profiles,
 * logins, matchmaking, rejections and shutdown by the messages and close codes that come back.
 * Each test starts its own server on the instance's data directory, signs players up or connects
 * raw sockets, then expects replies in the order they arrive. Tests that concern storage run once
 * for each store kind, the others on SQLite alone. A check for silence means that nothing arrived
 * within TestSocket's short wait.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrevin.Server.Tests;

[Collection(ServerCollection.Name)]
public sealed class ServiceTests(PostgresCluster postgres) : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with an empty
    /// directory, and Dispose removes it afterwards.
    /// </summary>
    readonly string dataDir = Directory.CreateTempSubdirectory("ostrevin-server-").FullName;

    [Theory]
    [MemberData(nameof(StoreKind.Both), MemberType = typeof(StoreKind))]
    public async Task A_profile_is_issued_once_a_connection_and_logs_in_again_after_a_restart(string store)
    {
        // Resolved once for both server runs: OfAsync creates a new PostgreSQL schema on each
        // call, so a second call would give the restarted server a store without the profile.
        var kind = await StoreKind.OfAsync(store, postgres);
        string id;
        await using (var server = await RunningServer.StartAsync(kind, dataDir))
        {
            await using var socket = await TestSocket.ConnectAsync(server.Service);
            Assert.Equal("binary", socket.Socket.SubProtocol);
            await socket.SendAsync("""{"action":"create-new-profile"}""");
            var profile = (await socket.ExpectAsync("resource", "profile"))["payload"]!;
            id = profile["id"]!.GetValue<string>();
            Assert.Matches("^[0-9a-f]{32}$", id);
            Assert.Matches(@"^PLAYER \d{4}$", profile["name"]!.GetValue<string>());
            Assert.Equal("""{"points":0,"level":1,"name":"N","id":"I","profileimage":""}""",
                profile.ToJsonString().Replace(profile["name"]!.GetValue<string>(), "N").Replace(id, "I"));

            // A second profile on the same connection is refused, yet the socket stays usable, as
            // the login that follows shows.
            await socket.SendAsync("""{"action":"create-new-profile"}""");
            await socket.ExpectAsync("resource", "rejected");
            await Players.LoginAsync(socket, id, "device-1");
            Assert.DoesNotContain(server.Log.Lines, line => line.Contains(id));
        }
        // Only SQLite is searched, since PostgreSQL keeps its data outside dataDir. The server has
        // been disposed by now, and an id of hex digits would show up as plain text even in a
        // binary file.
        if (store == "sqlite")
        {
            Assert.DoesNotContain(Directory.EnumerateFiles(dataDir), file => Encoding.UTF8.GetString(File.ReadAllBytes(file)).Contains(id));
        }

        await using (var server = await RunningServer.StartAsync(kind, dataDir))
        {
            await using var socket = await TestSocket.ConnectAsync(server.Service);
            // ContinueWith hands back the finished login task itself instead of throwing, so a
            // failure is reported by the assertion below with its message.
            var login = await Players.LoginAsync(socket, id, "device-2").ContinueWith(t => t);
            Assert.True(login.IsCompletedSuccessfully, login.Exception?.Message);
        }
    }

    [Fact]
    public async Task A_profile_never_issued_is_refused_and_a_second_login_closes_the_first_socket()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var stranger = await TestSocket.ConnectAsync(server.Service);
        // The id has the 32 hex digits of an issued one, so the refusal is for being unknown and
        // not for its form.
        await stranger.SendAsync("""{"action":"login","identifier":"d","user":"0123456789abcdef0123456789abcdef"}""");
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, "unknown profile"), await stranger.ExpectCloseAsync());

        var (first, id) = await Players.SignUpAsync(server, "phone");
        await using (first)
        await using (var second = await TestSocket.ConnectAsync(server.Service))
        {
            await Players.LoginAsync(second, id, "tablet");
            Assert.Equal(WebSocketCloseStatus.PolicyViolation, (await first.ExpectCloseAsync()).Item1);
        }
    }

    [Theory]
    [MemberData(nameof(StoreKind.Both), MemberType = typeof(StoreKind))]
    public async Task The_two_oldest_requests_are_paired_the_earlier_at_home_with_his_stadium(string store)
    {
        await using var server = await RunningServer.StartAsync(await StoreKind.OfAsync(store, postgres), dataDir);
        var (home, _) = await Players.SignUpAsync(server, "home-device");
        var (away, _) = await Players.SignUpAsync(server, "away-device");
        await using (home)
        await using (away)
        {
            // The two stadiums differ so the result shows whose was used: home asks first with 5,
            // away second with 2, and the match must carry 5.
            await Players.RequestMatchAsync(home, 5, "Reds");
            await Players.RequestMatchAsync(away, 2, "Blues");
            var created = (await home.ExpectAsync("resource", "match-created"))["payload"]!.AsObject();
            Assert.Equal(created.ToJsonString(), (await away.ExpectAsync("resource", "match-created"))["payload"]!.ToJsonString());

            Assert.Equal(
                ["id", "homePlayerProfile", "awayPlayerProfile", "homeTeam", "homeTeamPlayers", "awayTeam", "awayTeamPlayers", "homeDeviceID", "awayDeviceID", "networkMatchStadium"],
                created.Select(p => p.Key));
            Assert.Equal(("home-device", "away-device", 5), (created["homeDeviceID"]!.GetValue<string>(), created["awayDeviceID"]!.GetValue<string>(), created["networkMatchStadium"]!.GetValue<int>()));
            Assert.Equal(("", ""), (created["homePlayerProfile"]!["id"]!.GetValue<string>(), created["awayPlayerProfile"]!["id"]!.GetValue<string>()));
            Assert.Equal("Reds", created["homeTeam"]!["name"]!.GetValue<string>());
            // The away line-up is exactly eleven players, Blues 1 to Blues 11 in order, while the
            // team's own list holds 15.
            Assert.Equal(Enumerable.Range(1, 11).Select(i => "Blues " + i), created["awayTeamPlayers"]!.AsArray().Select(p => p!["name"]!.GetValue<string>()));
            Assert.Equal(15, created["awayTeam"]!["players"]!.AsArray().Count);
        }
    }

    [Fact]
    public async Task A_request_that_was_replaced_aborted_or_left_with_its_socket_pairs_nobody()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        var (twice, _) = await Players.SignUpAsync(server, "twice");
        var (aborts, _) = await Players.SignUpAsync(server, "aborts");
        var (leaves, _) = await Players.SignUpAsync(server, "leaves");
        var (last, _) = await Players.SignUpAsync(server, "last");
        await using (twice)
        await using (aborts)
        await using (last)
        {
            // The second request replaces the first. Silence shows that the two were not paired
            // with each other, and stadium 3 in the match below, not 0, shows which one survived.
            await Players.RequestMatchAsync(twice, 0);
            await Players.RequestMatchAsync(twice, 3);
            await twice.ExpectSilenceAsync();

            await aborts.SendAsync("""{"action":"abort-matchmaking","matchmakingRequestID":"x"}""");
            await aborts.ExpectAsync("resource", "match-request-aborted");
            // The empty block only disposes the socket, which aborts it without a closing
            // handshake while its player is still signed in.
            await using (leaves)
            {
            }

            // Only "twice" still waits, so "last" meets him, and "aborts" hears nothing.
            await Players.RequestMatchAsync(last, 1);
            var created = await twice.ExpectAsync("resource", "match-created");
            Assert.Equal(3, created["payload"]!["networkMatchStadium"]!.GetValue<int>());
            await last.ExpectAsync("resource", "match-created");
            await aborts.ExpectSilenceAsync();
        }
    }

    [Fact]
    public async Task Bad_requests_are_rejected_and_logged_while_the_connection_lives_on()
    {
        // One profile per address per hour is enough for the first socket and makes the second
        // socket's request below exceed the limit.
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir, "--Limits:ProfilesPerAddressPerHour=1");
        await using var socket = await TestSocket.ConnectAsync(server.Service);
        // All four are sent before any login: text that is not JSON, an object without an action,
        // an unknown action, and a matchmaking request that would need a logged-in player.
        string[] refused =
        [
            "not json",
            """{"resource":"x"}""",
            """{"action":"fly"}""",
            Players.Matchmaking(1),
        ];
        foreach (var message in refused)
        {
            await socket.SendAsync(message);
            await socket.ExpectAsync("resource", "rejected");
        }
        var id = await Players.CreateProfileAsync(socket);
        await Players.LoginAsync(socket, id, "d");
        // Now logged in, the player is refused for the content alone: stadium 8, a stadium given
        // as a string, and a line-up lacking the player with id 11. Replacing ",]" keeps that last
        // message valid JSON, so it is not refused as bad syntax.
        foreach (var message in new[]
        {
            Players.Matchmaking(8),
            Players.Matchmaking(1).Replace("\"stadium\":1", "\"stadium\":\"1\""),
            Regex.Replace(Players.Matchmaking(1), @"\{""id"":11,[^}]*\}", "").Replace(",]", "]"),
        })
        {
            await socket.SendAsync(message);
            await socket.ExpectAsync("resource", "rejected");
        }
        // Four refusals before the login and three after make seven. The count must be taken
        // before the second socket adds its own.
        Assert.Equal(7, server.Log.Lines.Count(line => line.StartsWith("Rejected from service #")));

        await using var second = await TestSocket.ConnectAsync(server.Service);
        await second.SendAsync("""{"action":"create-new-profile"}""");
        await second.ExpectAsync("resource", "rejected");

        // This request gets neither an answer nor a rejection.
        await socket.SendAsync("""{"action":"get-friend-list"}""");
        await socket.ExpectSilenceAsync();
        // At 65,537 bytes, one more than 64 KiB, the message closes the connection, unlike the
        // refusals above that leave it open.
        await socket.SendAsync(new byte[64 * 1024 + 1]);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, (await socket.ExpectCloseAsync()).Item1);
    }

    [Fact]
    public async Task A_stopping_server_tells_the_games_it_is_going_rather_than_leaving_their_sockets_open()
    {
        // Not declared with await using, because the test disposes the server itself while the
        // sockets are still open.
        var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        var (service, _) = await Players.SignUpAsync(server, "device");
        await using (service)
        await using (var relay = await TestSocket.ConnectAsync(server.Relay))
        {
            // Left unawaited until both closes have been seen, then awaited so that a failed stop
            // fails the test and the server is down before its directory is deleted. The relay
            // socket never registered, yet it must be told as well.
            var stopping = server.DisposeAsync();
            Assert.Equal((WebSocketCloseStatus.EndpointUnavailable, "the server is stopping"), await service.ExpectCloseAsync());
            Assert.Equal((WebSocketCloseStatus.EndpointUnavailable, "the server is stopping"), await relay.ExpectCloseAsync());
            await stopping;
        }
    }

    public void Dispose() => Directory.Delete(dataDir, recursive: true);
}
