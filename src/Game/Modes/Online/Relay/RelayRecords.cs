namespace Ostrevin.Game.Modes.Online.Relay;

// What a device tells the match relay, written with their keys in this order. Below these, the link's keep-alive pings the relay
// and answers its pings (LinkKeepAlive), as it does on the player service's link.

public sealed class RelayRegistrationRequest
{
    public string matchID = "";
    public string clientID = "";
    public string deviceID = "";
    public string action = "register";

    /// <summary>Always false: the relay elects the host itself.</summary>
    public bool isServer;
}

public sealed class RelayRoleRequest
{
    public string action = "setParticipentAsClient";

    public void SetServerRole() => action = "setParticipentAsServer";

    public void UnsetServerRole() => action = "unsetParticipentAsServer";

    public void SetClientRole() => action = "setParticipentAsClient";

    public void UnsetClientRole() => action = "unsetParticipentAsClient";
}

/// <summary>One packet of the networking layer, to the listed guests or, with no ids, to the host.</summary>
public sealed class SegmentTransportRequest
{
    public List<int> connectionIds = [];
    public byte[] payload = [];
    public string action = "transport";
    public int sender;
}

/// <summary>What the host would send to drop one guest; the guest stops its own client instead, so it is never sent.</summary>
public sealed class DisconnectClientRequest
{
    public string action = "disconnect";
    public int clientID;
}
