/*
 * Feeds raw relay messages to a MatchSocket and checks which events they raise. The constructor
 * turns each event into a line of text in heard, so one comparison covers which events fired, in
 * what order and with what arguments. A test sets networkRole before it sends, because the same
 * message leads to different events by role. xUnit builds a new instance for each case, so heard
 * starts out empty.
 */
using System.Text;

namespace Ostrevin.Game.Tests.Modes;

public sealed class MatchSocketTests : StageTest
{
    readonly MatchSocket socket = new SceneObject("relay").Add(new MatchSocket { deviceID = "me" });
    readonly List<string> heard = [];

    public MatchSocketTests()
    {
        socket.onOpponentDisconnected += () => heard.Add("opponent gone");
        socket.onParticipentDisconnected += role => heard.Add($"removed {role}");
        socket.onDataTransportToServer += (sender, bytes) => heard.Add($"to host from {sender}: {string.Join(",", bytes)}");
        socket.onDataTransportToClient += bytes => heard.Add($"to guest: {string.Join(",", bytes)}");
        socket.onClientReady += (device, id, address) => heard.Add($"client {device} {id}");
    }

    /// <summary>
    /// A bar separates events in the order they must come: the opponent's leaving is told before
    /// the removal of the role. With the role None no seat is this device's own, so the removed
    /// client counts as the opponent.
    /// </summary>
    [Theory]
    [InlineData(NetworkRole.Server, "server", "removed server")]
    [InlineData(NetworkRole.Server, "client", "opponent gone|removed client")]
    [InlineData(NetworkRole.Client, "client", "removed client")]
    [InlineData(NetworkRole.Client, "server", "opponent gone|removed server")]
    [InlineData(NetworkRole.None, "client", "opponent gone|removed client")]
    public void ARemovedRoleIsTheOpponentOnlyWhenItIsNotThisDevicesOwn(NetworkRole role, string removed, string expected)
    {
        socket.networkRole = role;
        Receive($$"""{"action":"participent-removed","deviceID":"{{removed}}"}""");
        Assert.Equal(expected.Split('|'), heard);
    }

    [Fact]
    public void GameDataGoesToTheSideThisDeviceRunsAndNowhereWithoutARole()
    {
        const string data = """{"action":"transport","payload":[0,255,128],"sender":4}""";
        // No role is set yet, so this first message must leave no line: three messages, two
        // entries.
        Receive(data);
        socket.networkRole = NetworkRole.Server;
        Receive(data);
        socket.networkRole = NetworkRole.Client;
        Receive(data);
        Assert.Equal(["to host from 4: 0,255,128", "to guest: 0,255,128"], heard);
    }

    /// <summary>
    /// In turn: text that is no JSON, a payload number too large for a byte, a client-connected
    /// without its connection number and address, and a well-formed message that raises none of the
    /// events listened to.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"action":"transport","payload":[256],"sender":0}""")]
    [InlineData("""{"action":"client-connected","deviceID":"me"}""")]
    [InlineData("""{"action":"rejected","reason":"no route"}""")]
    public void AMessageThatDoesNotReadOrIsNotForTheGameChangesNothing(string message)
    {
        socket.networkRole = NetworkRole.Client;
        Receive(message);
        // A good message after the bad one shows that the socket still works, and the single entry
        // that the bad one raised nothing.
        Receive("""{"action":"client-connected","deviceID":"me","connectionID":3,"address":"relay"}""");
        Assert.Equal(["client me 3"], heard);
    }

    [Fact]
    public void AFaultInTheGameCodeThatAMessageRunsIsNotPassedOffAsABadMessage()
    {
        socket.onClientReady += (_, _, _) => throw new InvalidOperationException("the game's own fault");
        // Throws accepts this exact type alone, so the test fails if HandleMessage swallows the
        // exception or wraps it in another.
        var fault = Assert.Throws<InvalidOperationException>(() => Receive("""{"action":"client-connected","deviceID":"me","connectionID":3,"address":"relay"}"""));
        Assert.Equal("the game's own fault", fault.Message);
    }

    void Receive(string message) => socket.HandleMessage(Encoding.UTF8.GetBytes(message));
}
