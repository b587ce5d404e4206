using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Relay;

/// <summary>One of a match's two places, held by the profile the service paired into it.</summary>
sealed class Seat(string profileHash)
{
    public string ProfileHash { get; } = profileHash;

    /// <summary>The seat's live socket, or null while its device is away.</summary>
    public MessageSocket? Socket { get; set; }

    /// <summary>The device id of the latest registration.</summary>
    public string DeviceId { get; set; } = "";

    public SeatRole Role { get; set; }

    /// <summary>Set once a guest's start was reported; a guest that asked before any host is held.</summary>
    public bool ClientConnected { get; set; }

    public int ConnectionId { get; set; }

    public void Send(byte[] message) => Socket?.Send(message);
}

enum SeatRole { None, Server, Client }
