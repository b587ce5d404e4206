namespace Ostrevin.Game.DevTools.Echo;

/// <summary>The echo scene's own websocket server: it listens on this machine from the scene's building until the scene closes.</summary>
public sealed class EchoServer : Component
{
    /// <summary>Started at once, so that the socket of the same scene knows its port before anything runs.</summary>
    public EchoListener Listener { get; } = new();

    protected override void OnDestroy()
    {
        Listener.Dispose();
        Log.Info($"The echo server on port {Listener.Port} stopped");
    }
}
