namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>A device's part in an online match: the host runs the networking layer's server, the guest its client.</summary>
public enum NetworkRole { None, Server, Client }
