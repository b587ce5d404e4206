/*
 * Names the link states that NetworkStateController reports and the banner reads.
 */
namespace Ostrevin.Game.Modes.Online.Connection;

public enum NetworkState { Waiting, Connected, Disconnected, Connecting, SelfDisconnected, OpponentDisconnected }
