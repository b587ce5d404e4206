/*
 * Drives the relay of a running server over real WebSockets and checks what the players hear and
 * in which order. A test starts a RunningServer, takes a paired match from Room or from
 * Players.PairAsync, registers sockets for its home and away seats, and then moves roles with set
 * and unset messages. Room.ConnectAsync joins a host and a guest and returns the guest's
 * connection id, which the host uses to address data. The replies are read in the order of the
 * steps, so moving a step usually means moving the expectations after it.
 */
using System.Net.WebSockets;

namespace Ostrevin.Server.Tests;

/// <summary>
/// Test classes of one collection share the PostgresCluster and do not run in parallel with each
/// other.
/// </summary>
[Collection(ServerCollection.Name)]
public sealed class RelayTests(PostgresCluster postgres) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds data that another left
    /// behind.
    /// </summary>
    readonly string dataDir = Directory.CreateTempSubdirectory("ostrevin-relay-").FullName;

    /// <summary>
    /// Follows one match through a whole hand-over, on both kinds of store: join, data both ways,
    /// the host's stop, and a second join with the roles exchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoreKind.Both), MemberType = typeof(StoreKind))]
    public async Task Two_devices_elect_a_host_carry_data_and_swap_roles(string store)
    {
        await using var server = await RunningServer.StartAsync(await StoreKind.OfAsync(store, postgres), dataDir);
        await using var room = await Room.OpenAsync(server);
        var (a, b) = (room.Home, room.Away);

        var guestId = await room.ConnectAsync(host: a, guest: b);
        await Players.TransportAsync(a, [guestId], [0, 255, 128]);
        var toGuest = await b.ExpectAsync("action", "transport");
        Assert.Equal("""{"action":"transport","payload":[0,255,128],"sender":0}""", toGuest.ToJsonString());
        // A guest names no recipients, and the sender it claims does not count: it says 99, and
        // the host receives the guest's connection id.
        await Players.TransportAsync(b, [], [7], sender: 99);
        Assert.Equal(guestId, (await a.ExpectAsync("action", "transport"))["sender"]!.GetValue<int>());
        // A book sent whole runs to many kilobytes, longer than a socket's first buffer.
        var book = Enumerable.Range(0, 20_000).Select(i => i * 7 % 256).ToArray();
        // The values run 0, 7, 14 up to 252 and then 3, staying within a byte, and repeat only
        // after 256 of them, so data shifted by a few places breaks the comparison.
        await Players.TransportAsync(a, [guestId], book);
        Assert.Equal(book, (await b.ExpectAsync("action", "transport"))["payload"]!.AsArray().Select(value => value!.GetValue<int>()));

        // The host's last data goes out before its stop, and the swap ends with the old guest hosting.
        await Players.TransportAsync(a, [guestId], [1]);
        await Players.RoleAsync(a, "unsetParticipentAsServer");
        await b.ExpectAsync("action", "transport");
        Assert.Equal("home", (await b.ExpectAsync("action", "server-stopped"))["deviceID"]!.GetValue<string>());
        await a.ExpectAsync("action", "server-stopped");
        // The old guest lays down its own role before it is made host.
        await Players.RoleAsync(b, "unsetParticipentAsClient");
        var secondId = await room.ConnectAsync(host: b, guest: a);
        // The second join gets an id of its own, so data addressed to the first connection cannot
        // pass for data to the new one.
        Assert.NotEqual(guestId, secondId);
        // Nothing may be left over on either side, such as a second notice of the stop.
        await a.ExpectSilenceAsync();
        await b.ExpectSilenceAsync();
    }

    [Fact]
    public async Task A_guest_that_asks_before_any_host_is_held_until_one_starts()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var room = await Room.OpenAsync(server);
        await Players.RoleAsync(room.Away, "setParticipentAsClient");
        // The guest's request is kept by the relay, and the home seat hears nothing of it yet.
        await room.Home.ExpectSilenceAsync();
        await Players.RoleAsync(room.Home, "setParticipentAsServer");
        // The host's start releases the waiting guest: both seats hear of the start first and then
        // of the connection, with no second request from the guest.
        foreach (var seat in new[] { room.Home, room.Away })
        {
            await seat.ExpectAsync("action", "server-started");
            Assert.Equal("away", (await seat.ExpectAsync("action", "client-connected"))["deviceID"]!.GetValue<string>());
        }
        // A second host is refused while this one serves; a repeat is answered again.
        await Players.RoleAsync(room.Away, "setParticipentAsServer");
        await room.Away.ExpectAsync("action", "rejected");
        await Players.RoleAsync(room.Home, "setParticipentAsServer");
        // The guest also hears the answer to the host's repeated request, and that copy is the one
        // checked here.
        await room.Away.ExpectAsync("action", "server-started");
    }

    [Fact]
    public async Task A_dropped_guest_is_reported_and_on_its_return_only_it_hears_of_it()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var room = await Room.OpenAsync(server);
        var guestId = await room.ConnectAsync(host: room.Home, guest: room.Away);

        await room.Away.DisposeAsync();
        // A dropped guest is told in two steps: first its connection ends, under the id it was
        // given, and then its seat is empty.
        var stopped = await room.Home.ExpectAsync("action", "client-stopped");
        Assert.Equal(guestId, stopped["connectionID"]!.GetValue<int>());
        // In participent-removed the deviceID holds the role of the one who left, not the name of
        // its device as in client-connected.
        Assert.Equal("client", (await room.Home.ExpectAsync("action", "participent-removed"))["deviceID"]!.GetValue<string>());

        await using var back = await TestSocket.ConnectAsync(server.Relay);
        // The seat goes by match and profile, so a different device name does not keep the player
        // out.
        await Players.RegisterAsync(back, room.MatchId, room.AwayId, "away-again");
        Assert.Equal("away-again", (await back.ExpectAsync("action", "participent-connected"))["deviceID"]!.GetValue<string>());
        Assert.Equal("home", (await back.ExpectAsync("action", "server-started"))["deviceID"]!.GetValue<string>());
        // Registering again makes no connection yet. The host hears of the guest once it asks for
        // its role, as the next step does.
        await room.Home.ExpectSilenceAsync();

        // A second socket for the same seat replaces the first, whose leaving is told first.
        await Players.RoleAsync(back, "setParticipentAsClient");
        await room.Home.ExpectAsync("action", "client-connected");
        await back.ExpectAsync("action", "client-connected");
        await using var again = await TestSocket.ConnectAsync(server.Relay);
        // The socket called back is still open here, so this registration is what pushes it out.
        await Players.RegisterAsync(again, room.MatchId, room.AwayId, "away-third");
        await room.Home.ExpectAsync("action", "client-stopped");
        await room.Home.ExpectAsync("action", "participent-removed");
        await again.ExpectAsync("action", "participent-connected");
        await again.ExpectAsync("action", "server-started");
        // The relay closes the replaced socket itself; the test does not dispose it first.
        await back.ExpectCloseAsync();

        await room.Home.DisposeAsync();
        // This time the one who left was hosting, so the role reads server. The notice goes to the
        // third socket, which holds the away seat by now.
        Assert.Equal("server", (await again.ExpectAsync("action", "participent-removed"))["deviceID"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_host_that_drops_as_it_hands_over_hears_on_its_return_that_the_other_hosts()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var room = await Room.OpenAsync(server);
        await room.ConnectAsync(host: room.Home, guest: room.Away);
        // Home gives up hosting first, which frees the role for Away; a request to host while
        // another serves would be rejected.
        await Players.RoleAsync(room.Home, "unsetParticipentAsServer");
        await room.Away.ExpectAsync("action", "server-stopped");
        await Players.RoleAsync(room.Away, "setParticipentAsServer");
        await room.Away.ExpectAsync("action", "server-started");
        await room.Home.DisposeAsync();
        // Home had stopped hosting before it dropped, so it is reported as a client although it
        // never asked for that role.
        Assert.Equal("client", (await room.Away.ExpectAsync("action", "participent-removed"))["deviceID"]!.GetValue<string>());

        // It would host again, as it did before it left; it is told who does, and joins him.
        await using var back = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(back, room.MatchId, room.HomeId, "home");
        await back.ExpectAsync("action", "participent-connected");
        Assert.Equal("away", (await back.ExpectAsync("action", "server-started"))["deviceID"]!.GetValue<string>());
        // The refusal leaves the socket registered, so the same one can ask to be a client next.
        await Players.RoleAsync(back, "setParticipentAsServer");
        await back.ExpectAsync("action", "rejected");
        await Players.RoleAsync(back, "setParticipentAsClient");
        Assert.Equal("home", (await room.Away.ExpectAsync("action", "client-connected"))["deviceID"]!.GetValue<string>());
        await back.ExpectAsync("action", "client-connected");
    }

    [Fact]
    public async Task A_device_back_in_a_room_that_the_other_left_hears_so_when_it_asks_for_its_role()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var room = await Room.OpenAsync(server);
        await room.ConnectAsync(host: room.Home, guest: room.Away);
        await room.Home.DisposeAsync();
        await room.Away.ExpectAsync("action", "participent-removed");
        // Both seats are empty now. The returns below need the room to be still there, so this
        // test relies on the default Limits:EmptyRoomSeconds being longer than the gap.
        await room.Away.DisposeAsync();

        // The guest is back first: nobody hosts, and it hears that the host went, as it would have had it stayed.
        await using var guest = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(guest, room.MatchId, room.AwayId, "away");
        await guest.ExpectAsync("action", "participent-connected");
        // Registering alone does not tell the guest that the host is gone; the notice waits until
        // it asks for a role.
        await guest.ExpectSilenceAsync();
        await Players.RoleAsync(guest, "setParticipentAsClient");
        Assert.Equal("server", (await guest.ExpectAsync("action", "participent-removed"))["deviceID"]!.GetValue<string>());
        // The request is withdrawn so that ConnectAsync below can take both seats through the join
        // from the start.
        await Players.RoleAsync(guest, "unsetParticipentAsClient");

        // The host is back while the guest waits: the two join as before, and neither hears that the other is away.
        await using var host = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(host, room.MatchId, room.HomeId, "home");
        await host.ExpectAsync("action", "participent-connected");
        await room.ConnectAsync(host, guest);

        // Now the guest goes, and the host is back alone: it hears so before its own start.
        await guest.DisposeAsync();
        // The host has to hear of the guest's leaving before it goes itself, so that it returns to
        // a room whose other seat is known to be empty.
        await host.ExpectAsync("action", "client-stopped");
        await host.ExpectAsync("action", "participent-removed");
        await host.DisposeAsync();
        await using var hostAgain = await TestSocket.ConnectAsync(server.Relay);
        await Players.RegisterAsync(hostAgain, room.MatchId, room.HomeId, "home");
        await hostAgain.ExpectAsync("action", "participent-connected");
        await Players.RoleAsync(hostAgain, "setParticipentAsServer");
        Assert.Equal("client", (await hostAgain.ExpectAsync("action", "participent-removed"))["deviceID"]!.GetValue<string>());
        await hostAgain.ExpectAsync("action", "server-started");
        // The notice about the missing guest comes once and is not repeated after the start.
        await hostAgain.ExpectSilenceAsync();
    }

    /// <summary>
    /// Runs once with a link that is merely silent and once with one that keeps sending, because
    /// incoming traffic must not stand in for an answer to a ping.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_link_that_stops_answering_pings_is_dropped_even_while_it_keeps_sending(bool sending)
    {
        // Short ping times let the drop happen in about a second instead of after the default
        // wait.
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir, "--Limits:PingSeconds=0.2", "--Limits:PingTimeoutSeconds=0.6");
        await using var home = await TestSocket.ConnectAsync(server.Relay);
        // The seats are registered by hand rather than through Room, because the away seat needs a
        // bare ClientWebSocket that nobody reads from.
        var (homeId, awayId, matchId) = await Players.PairAsync(server);
        await Players.RegisterAsync(home, matchId, homeId, "home");
        await home.ExpectAsync("action", "participent-connected");

        // A socket nobody reads from answers no ping, though what it sends still arrives.
        using var silent = new ClientWebSocket();
        await silent.ConnectAsync(server.Relay, CancellationToken.None);
        await silent.SendAsync(System.Text.Encoding.UTF8.GetBytes(
            $$"""{"matchID":"{{matchId}}","clientID":"{{awayId}}","deviceID":"away","action":"register","isServer":false}"""),
            WebSocketMessageType.Binary, true, CancellationToken.None);
        await home.ExpectAsync("action", "participent-connected");
        // The fifteen seconds only bound the sender; the test passes as soon as the home seat
        // hears of the removal.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        var talking = sending ? SendPingsAsync(silent, stop.Token) : Task.CompletedTask;
        await home.ExpectAsync("action", "participent-removed");
        // The sender is stopped and then awaited, so that no send is still running when its socket
        // is disposed.
        await stop.CancelAsync();
        await talking;
    }

    /// <summary>Pings of its own every 50 ms: traffic that reaches the relay, which is not an answer.</summary>
    static async Task SendPingsAsync(ClientWebSocket socket, CancellationToken stop)
    {
        try
        {
            for (var i = 1; !stop.IsCancellationRequested; i++)
            {
                await socket.SendAsync(System.Text.Encoding.UTF8.GetBytes($$"""{"action":"ping","ping":{{i}}}"""), WebSocketMessageType.Binary, true, stop);
                await Task.Delay(50, stop);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // Dropped, or the test is over.
        }
    }

    [Fact]
    public async Task Malformed_forged_and_misrouted_messages_are_rejected_and_logged_while_another_room_plays_on()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir);
        await using var other = await Room.OpenAsync(server);
        var otherGuest = await other.ConnectAsync(host: other.Home, guest: other.Away);
        await using var room = await Room.OpenAsync(server);
        await using var stranger = await TestSocket.ConnectAsync(server.Relay);
        // A real profile, but from a third match, so the one thing wrong with it is the room it
        // asks for.
        var (outsiderId, _, _) = await Players.PairAsync(server);

        // An entry holds the sending socket beside the message, as the rejection must come back to
        // that same socket. The stranger sends broken JSON, a missing action, a numeric action, a
        // role before registering, and registrations with a wrong match or profile. The registered
        // home seat then tries an unknown action, data and a disconnect while nobody is connected,
        // and a second registration.
        var cases = new (TestSocket Socket, Func<Task> Send)[]
        {
            (stranger, () => stranger.SendAsync("{")),
            (stranger, () => stranger.SendAsync("""{"deviceID":"x"}""")),
            (stranger, () => stranger.SendAsync("""{"action":5}""")),
            (stranger, () => Players.RoleAsync(stranger, "setParticipentAsServer")),
            (stranger, () => Players.RegisterAsync(stranger, "no-such-match", room.HomeId, "x")),
            (stranger, () => Players.RegisterAsync(stranger, room.MatchId, outsiderId, "x")),
            (stranger, () => Players.RegisterAsync(stranger, other.MatchId, other.HomeId + "0", "x")),
            (room.Home, () => room.Home.SendAsync("""{"action":"dance"}""")),
            (room.Home, () => Players.TransportAsync(room.Home, [1], [1])),
            (room.Home, () => room.Home.SendAsync("""{"action":"disconnect","clientID":1}""")),
            (room.Home, () => Players.RegisterAsync(room.Home, room.MatchId, room.HomeId, "home")),
        };
        foreach (var (socket, send) in cases)
        {
            await send();
            await socket.ExpectAsync("action", "rejected");
        }

        // The second batch needs a live connection, so the join comes after the first. It also
        // shows that the rejections so far left both seats usable.
        var guest = await room.ConnectAsync(host: room.Home, guest: room.Away);
        // The id guest + 1 belongs to nobody in this room. Payload values must be whole numbers
        // from 0 to 255, which rules out 256, -1, "1" and 1.5. The rest are a connectionIds that
        // is no array, a missing payload, and a guest asking to host while the host serves.
        var routed = new (TestSocket Socket, Func<Task> Send)[]
        {
            (room.Home, () => Players.TransportAsync(room.Home, [guest + 1], [1])),
            (room.Home, () => Players.TransportAsync(room.Home, [guest], [256])),
            (room.Home, () => Players.TransportAsync(room.Home, [guest], [-1])),
            (room.Home, () => room.Home.SendAsync($$"""{"connectionIds":[{{guest}}],"payload":["1"],"action":"transport","sender":0}""")),
            (room.Home, () => room.Home.SendAsync($$"""{"connectionIds":[{{guest}}],"payload":[1.5],"action":"transport","sender":0}""")),
            (room.Home, () => room.Home.SendAsync("""{"connectionIds":1,"payload":[1],"action":"transport","sender":0}""")),
            (room.Away, () => room.Away.SendAsync("""{"connectionIds":[],"action":"transport","sender":0}""")),
            (room.Away, () => Players.RoleAsync(room.Away, "setParticipentAsServer")),
        };
        foreach (var (socket, send) in routed)
        {
            await send();
            await socket.ExpectAsync("action", "rejected");
        }
        await other.Away.ExpectSilenceAsync();
        // One log line for each rejection: 11 from the first batch and 8 from the second make 19.
        // Taking the lengths keeps the count right when a case is added.
        Assert.Equal(cases.Length + routed.Length, server.Log.Lines.Count(line => line.StartsWith("Rejected from relay #")));

        // Both rooms still carry data after all this. The values differ, so a payload that crossed
        // from one room to the other would show.
        await Players.TransportAsync(other.Home, [otherGuest], [42]);
        Assert.Equal("[42]", (await other.Away.ExpectAsync("action", "transport"))["payload"]!.ToJsonString());
        await Players.TransportAsync(room.Home, [guest], [43]);
        Assert.Equal("[43]", (await room.Away.ExpectAsync("action", "transport"))["payload"]!.ToJsonString());
    }

    [Fact]
    public async Task Oversized_and_too_many_messages_close_the_socket()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir, "--Limits:RelayMessagesPerSecond=30");
        await using (var big = await TestSocket.ConnectAsync(server.Relay))
        {
            // One byte more than 512 KiB.
            await big.SendAsync(new byte[524_288 + 1]);
            Assert.Equal(WebSocketCloseStatus.MessageTooBig, (await big.ExpectCloseAsync()).Item1);
        }
        await using var chatty = await TestSocket.ConnectAsync(server.Relay);
        // Five seconds' worth may come at once, as a backlog does when a stalled link lets go; two seconds more of sending
        // earns no more than 60.
        // A relay that keeps up may close the socket before the last of them is sent.
        const int Sent = 30 * 5 + 60;
        // At most 30 * 5 + 60 = 210 messages are sent, fewer if the relay has closed the socket by
        // then.
        for (var i = 0; i < Sent && chatty.Socket.State == WebSocketState.Open; i++)
        {
            try
            {
                // The action is unknown, so a message that the rate admits is answered with a
                // rejection, which can be counted below.
                await chatty.SendAsync("""{"action":"dance"}""");
            }
            catch (WebSocketException) when (chatty.Socket.CloseStatus is not null)
            {
                // A send that fails with no close status from the relay is not caught by the
                // filter and fails the test.
                break;
            }
        }
        var answered = 0;
        // Answers sent before the close are still read; the loop ends when ReceiveAsync returns
        // null.
        while (await chatty.ReceiveAsync() is { } rejected)
        {
            Assert.Equal("rejected", rejected["action"]!.GetValue<string>());
            answered++;
        }
        // The burst of 150 must have been answered in full, and at most 209 of the 210, so the
        // limit stopped at least one message.
        Assert.InRange(answered, 30 * 5, Sent - 1);
        Assert.Equal((WebSocketCloseStatus.PolicyViolation, "too many messages"), (chatty.Socket.CloseStatus, chatty.Socket.CloseStatusDescription));
    }

    [Fact]
    public async Task A_room_closes_when_left_empty_and_a_match_nobody_joined_in_time_admits_nobody()
    {
        await using var server = await RunningServer.StartAsync(StoreKind.Sqlite, dataDir, "--Limits:EmptyRoomSeconds=0.2", "--Limits:UnusedRoomSeconds=1");
        // Not declared with await using, because leaving the room empty partway through is the
        // point of the test.
        var room = await Room.OpenAsync(server);
        await room.DisposeAsync();
        // Longer than both limits, 0.2 seconds for an emptied room and 1 second for an unused one.
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        await using var late = await TestSocket.ConnectAsync(server.Relay);
        // Match and player are the right ones, so the rejection can come only from the room being
        // closed.
        await Players.RegisterAsync(late, room.MatchId, room.HomeId, "home");
        await late.ExpectAsync("action", "rejected");

        var (homeId, _, matchId) = await Players.PairAsync(server);
        // Nobody has registered for this second match, so the limit of 1 second for unused rooms
        // applies, and 1.2 seconds is past it.
        await Task.Delay(TimeSpan.FromSeconds(1.2));
        // The earlier rejection left this socket open, so it can be used again.
        await Players.RegisterAsync(late, matchId, homeId, "home");
        await late.ExpectAsync("action", "rejected");
    }

    /// <summary>
    /// Runs after the test method has finished and its await using has disposed the server, so the
    /// folder is no longer in use.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, recursive: true);
}
