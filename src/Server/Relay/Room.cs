using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Relay;

/// <summary>
/// One match's meeting place: its two seats, who hosts, and the game data between them.
/// Every message of the room is handled under its lock, one at a time, in arrival order.
/// </summary>
sealed class Room(string matchId, string homeHash, string awayHash, DateTimeOffset now)
{
    readonly Seat[] seats = [new(homeHash), new(awayHash)];
    readonly Lock gate = new();
    bool serverEverStarted;
    bool closed;
    int lastConnectionId;

    public string MatchId { get; } = matchId;

    /// <summary>When the room was last left empty; it opens empty.</summary>
    public DateTimeOffset EmptySince { get; private set; } = now;

    /// <summary>Closes the room when it has stood empty longer than the given time; a closed room seats nobody.</summary>
    public bool TryClose(DateTimeOffset now, TimeSpan emptyLife)
    {
        lock (gate)
        {
            closed |= seats.All(s => s.Socket == null) && now - EmptySince > emptyLife;
            return closed;
        }
    }

    public Seat? SeatOf(string profileHash) => seats.FirstOrDefault(s => s.ProfileHash == profileHash);

    /// <summary>Seats the socket, replacing any older socket of the seat, and reports the arrival.</summary>
    public void Register(Seat seat, MessageSocket socket, string deviceId, DateTimeOffset now)
    {
        lock (gate)
        {
            if (closed)
            {
                throw new Rejection("this match is over");
            }
            if (seat.Socket is { } older)
            {
                Leave(seat, older, now);
                older.Close(System.Net.WebSockets.WebSocketCloseStatus.NormalClosure, "registered again");
            }
            seat.Socket = socket;
            seat.DeviceId = deviceId;
            var arrival = RelayMessages.Device("participent-connected", deviceId);
            // Once a host has ever been elected, the device that stayed must not hear the return: it would elect itself again.
            foreach (var told in serverEverStarted ? [seat] : seats)
            {
                told.Send(arrival);
            }

            // A device that lost its link as it handed the match over cannot know that the other took it: it hears who hosts.
            if (Other(seat) is { Role: SeatRole.Server } host)
            {
                seat.Send(RelayMessages.Device("server-started", host.DeviceId));
            }
        }
    }

    /// <summary>The socket went: the other seat hears which role left. A socket already replaced changes nothing.</summary>
    public void Leave(Seat seat, MessageSocket socket, DateTimeOffset now)
    {
        lock (gate)
        {
            if (seat.Socket != socket)
            {
                return;
            }
            var other = Other(seat);
            if (seat.Role == SeatRole.Client && seat.ClientConnected && other.Role == SeatRole.Server)
            {
                other.Send(RelayMessages.ClientStopped(seat.DeviceId, seat.ConnectionId));
            }
            var word = seat.Role switch
            {
                SeatRole.Server => "server",
                SeatRole.Client => "client",
                _ => other.Role == SeatRole.Client ? "server" : "client",
            };
            other.Send(RelayMessages.Device("participent-removed", word));
            if (seat.Role == SeatRole.Server)
            {
                DropGuest(other);
            }
            seat.Socket = null;
            ClearRole(seat);
            if (other.Socket == null)
            {
                EmptySince = now;
            }
        }
    }

    public void Handle(Seat seat, MessageSocket socket, string action, RelayRequest message)
    {
        lock (gate)
        {
            if (seat.Socket != socket)
            {
                throw new Rejection("this socket was replaced");
            }
            switch (action)
            {
                case "setParticipentAsServer": StartServer(seat); break;
                case "setParticipentAsClient": StartClient(seat); break;
                case "unsetParticipentAsServer": StopServer(seat); break;
                case "unsetParticipentAsClient": StopClient(seat); break;
                case "transport": Forward(seat, message); break;
                default: throw new Rejection("unknown action");
            }
        }
    }

    void StartServer(Seat seat)
    {
        var other = Other(seat);
        if (other.Role == SeatRole.Server)
        {
            throw new Rejection("the other device is hosting");
        }
        if (seat.Role == SeatRole.Client)
        {
            throw new Rejection("a guest cannot host before it stops");
        }
        seat.Role = SeatRole.Server;
        serverEverStarted = true;
        // Before the start, so that a host back in a room that its guest left goes straight to waiting for him.
        TellIfAlone(seat, other, "client");
        SendToBoth(RelayMessages.Device("server-started", seat.DeviceId));
        if (other.Role == SeatRole.Client && !other.ClientConnected)
        {
            ConnectGuest(other);
        }
    }

    void StartClient(Seat seat)
    {
        if (seat.Role == SeatRole.Server)
        {
            throw new Rejection("a host cannot be a guest before it stops");
        }
        var host = Other(seat);
        if (seat.Role == SeatRole.Client && seat.ClientConnected && host.Role == SeatRole.Server)
        {
            // A restarted guest gets a new connection; the host forgets the old one first.
            host.Send(RelayMessages.ClientStopped(seat.DeviceId, seat.ConnectionId));
        }
        seat.Role = SeatRole.Client;
        seat.ClientConnected = false;
        seat.ConnectionId = ++lastConnectionId;
        if (host.Role == SeatRole.Server)
        {
            ConnectGuest(seat);
        }
        TellIfAlone(seat, host, "server");
    }

    void StopServer(Seat seat)
    {
        if (seat.Role != SeatRole.Server)
        {
            return;
        }
        ClearRole(seat);
        SendToBoth(RelayMessages.Device("server-stopped", seat.DeviceId));
        DropGuest(Other(seat));
    }

    void StopClient(Seat seat)
    {
        if (seat.Role != SeatRole.Client)
        {
            return;
        }
        var host = Other(seat);
        if (seat.ClientConnected && host.Role == SeatRole.Server)
        {
            host.Send(RelayMessages.ClientStopped(seat.DeviceId, seat.ConnectionId));
        }
        ClearRole(seat);
    }

    void Forward(Seat seat, RelayRequest message)
    {
        var payload = message.Payload;
        var other = Other(seat);
        byte[] forwarded;
        if (seat.Role == SeatRole.Server)
        {
            if (!(other.Role == SeatRole.Client && other.ClientConnected && message.ConnectionIds.Contains(other.ConnectionId)))
            {
                throw new Rejection("no such guest");
            }
            forwarded = RelayMessages.Transport(payload, 0);
        }
        else if (seat.Role == SeatRole.Client && seat.ClientConnected && other.Role == SeatRole.Server)
        {
            forwarded = RelayMessages.Transport(payload, seat.ConnectionId);
        }
        else
        {
            throw new Rejection("no route: this device neither hosts nor is a connected guest");
        }
        if (forwarded.Length > RelayLimits.MaxMessageBytes)
        {
            throw new Rejection("too large for the other device");
        }
        other.Send(forwarded);
    }

    /// <summary>
    /// A device that asks for a role while the other seat stands empty hears that the other role left, as it would have had it
    /// stayed to see it go. One back from a lost link cannot know that its opponent went meanwhile, and no other report would
    /// ever come: it would wait for its host or guest with no end to the wait.
    /// </summary>
    static void TellIfAlone(Seat seat, Seat other, string otherRole)
    {
        if (other.Socket == null)
        {
            seat.Send(RelayMessages.Device("participent-removed", otherRole));
        }
    }

    void ConnectGuest(Seat guest)
    {
        guest.ClientConnected = true;
        SendToBoth(RelayMessages.ClientConnected(guest.DeviceId, guest.ConnectionId));
    }

    /// <summary>Without a host the guest's connection is gone; it asks again when the next host starts.</summary>
    static void DropGuest(Seat guest)
    {
        if (guest.Role == SeatRole.Client)
        {
            ClearRole(guest);
        }
    }

    static void ClearRole(Seat seat)
    {
        seat.Role = SeatRole.None;
        seat.ClientConnected = false;
    }

    void SendToBoth(byte[] message)
    {
        foreach (var seat in seats)
        {
            seat.Send(message);
        }
    }

    Seat Other(Seat seat) => seats[0] == seat ? seats[1] : seats[0];
}
