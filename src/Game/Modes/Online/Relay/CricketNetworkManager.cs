namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>The network match scene's networking manager, which also tells when a guest's connection ended.</summary>
public sealed class CricketNetworkManager : NetworkManager
{
    public event Action? onClientDisconnected;

    protected override void OnServerDisconnected(int connectionId)
    {
        base.OnServerDisconnected(connectionId);
        onClientDisconnected?.Invoke();
    }
}
