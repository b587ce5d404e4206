namespace Ostrevin.Game.DevTools.Echo;

/// <summary>
/// Checks that the game reaches a websocket server at all: it connects, sends one text message and logs every message that comes
/// back. The address is the scene's, and only shown.
/// </summary>
public sealed class NetworkSocket : Component
{
    public const string TestMessage = "Test message";

    public required string serverLocation { get; init; }

    public required string port { get; init; }

    public required Label connectionStatus;
    public required Label socketAddress;

    public EventWebSocket? ws;

    protected override void OnStart()
    {
        connectionStatus.Text = "Connecting";
        var address = $"ws://{serverLocation}:{port}";
        ws = new EventWebSocket(address);
        socketAddress.Text = address;
        ws.onMessage += data =>
        {
            Log.Info(data);
            Log.Info("message recceived from websocket");
        };
        Log.Info("Connecting websocket");
        ws.Connect();
        StartRoutine(SendMessage(TestMessage));
    }

    /// <summary>The socket goes with the scene, rather than standing open to a server that has stopped.</summary>
    protected override void OnDestroy() => ws?.Close();

    IEnumerator<Wait> SendMessage(string message)
    {
        Log.Info($"sending message - {message}");

        // The socket holds it until the connection is open.
        ws!.Send(message);
        yield return Wait.NextFrame;
    }
}
