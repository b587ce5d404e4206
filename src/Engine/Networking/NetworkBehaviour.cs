namespace Ostrevin.Engine.Networking;

/// <summary>
/// A component of a networked object that makes remote calls (from the host to the guests, run on the guests alone) and
/// commands (from a guest to the host, run on the host alone). Calls are told apart by object, component and name. A call made
/// or received on the wrong side is logged and dropped, never thrown into the game.
/// </summary>
public abstract class NetworkBehaviour : Component
{
    readonly Dictionary<string, Action<NetworkReader>> remoteCalls = [];
    readonly Dictionary<string, Action<int, NetworkReader>> commands = [];

    public NetworkIdentity Identity => SceneObject.Get<NetworkIdentity>();

    public bool IsServer => NetworkManager.active?.IsServer ?? false;

    public bool IsClient => NetworkManager.active?.IsClient ?? false;

    public void SendRemoteCall(string name, Action<NetworkWriter>? arguments = null)
    {
        if (NetworkManager.active is not { IsServer: true } manager)
        {
            Log.Warning($"{name} on {Name} is a remote call and was not sent: this device is not the host");
            return;
        }
        manager.SendToClients(NetworkManager.RemoteCallKind, writer => Address(writer, name, arguments));
    }

    public void SendCommand(string name, Action<NetworkWriter>? arguments = null)
    {
        if (NetworkManager.active is not { IsClientConnected: true } manager)
        {
            Log.Warning($"{name} on {Name} is a command and was not sent: this device is not a connected guest");
            return;
        }
        manager.SendToServer(NetworkManager.CommandKind, writer => Address(writer, name, arguments));
    }

    protected void RegisterRemoteCall(string name, Action<NetworkReader> body) => remoteCalls[name] = body;

    /// <summary>The body hears which guest connection sent the command.</summary>
    protected void RegisterCommand(string name, Action<int, NetworkReader> body) => commands[name] = body;

    internal bool RunRemoteCall(string name, NetworkReader arguments) => Run(remoteCalls, name, body => body(arguments));

    internal bool RunCommand(string name, int connectionId, NetworkReader arguments) => Run(commands, name, body => body(connectionId, arguments));

    static bool Run<T>(Dictionary<string, T> bodies, string name, Action<T> run)
    {
        if (!bodies.TryGetValue(name, out var body))
        {
            return false;
        }
        run(body);
        return true;
    }

    void Address(NetworkWriter writer, string name, Action<NetworkWriter>? arguments)
    {
        writer.WriteString(Identity.Path);
        writer.WriteString(GetType().Name);
        writer.WriteString(name);
        arguments?.Invoke(writer);
    }
}
