/*
 * Names the stages of the online service connection; Connecting is the default value.
 */
namespace Ostrevin.Game.Modes.Online.Service;

public enum MultiplayerServiceState { Connecting, Registering, Authenticating, Failed, Ready }
