using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Service;

/// <summary>What the service knows of one connection: who logged in on it, and as which device.</summary>
sealed class ServiceSession(MessageSocket socket, string address)
{
    public MessageSocket Socket { get; } = socket;
    public string Address { get; } = address;
    public bool CreatedProfile { get; set; }

    /// <summary>The logged-in profile's hash, or null before a login.</summary>
    public string? ProfileHash { get; set; }
    public string Name { get; set; } = "";
    public int Points { get; set; }
    public int Level { get; set; }

    /// <summary>The login's `identifier`, which tells the two devices of a match apart.</summary>
    public string DeviceId { get; set; } = "";
}
