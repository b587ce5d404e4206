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
    readonly List<ISyncField> fields = [];

    // Those with fields, so that the host need not search the scene every frame.
    static readonly List<NetworkBehaviour> synchronised = [];

    internal static IReadOnlyList<NetworkBehaviour> WithFields
    {
        get
        {
            // A scene taken apart whole may not tell each of its components.
            synchronised.RemoveAll(behaviour => behaviour.IsDestroyed);
            return synchronised;
        }
    }

    /// <summary>Which synchronised fields changed since the guests last heard; bit 1 and bit 2 are the values 1 and 2.</summary>
    public ulong DirtyBits { get; private set; }

    public NetworkIdentity Identity => SceneObject.Get<NetworkIdentity>();

    public bool IsServer => NetworkManager.active?.IsServer ?? false;

    public bool IsClient => NetworkManager.active?.IsClient ?? false;

    public bool IsLocalPlayer => Identity.IsLocalPlayer;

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

    /// <summary>A value the guests mirror; <paramref name="bit"/> is its own, a power of two up to 2⁶³.</summary>
    protected SyncField<T> Synchronised<T>(ulong bit, T initial)
    {
        if (bit == 0 || (bit & (bit - 1)) != 0 || fields.Exists(field => (ulong)field.Bit == bit))
        {
            throw new ArgumentException($"{bit} is not a free single bit", nameof(bit));
        }
        var field = new SyncField<T>(this, (int)ulong.Log2(bit), initial);
        if (fields.Count == 0)
        {
            synchronised.Add(this);
        }
        fields.Add(field);
        return field;
    }

    internal void MarkDirty(int bit) => DirtyBits |= 1UL << bit;

    internal void ClearDirty() => DirtyBits = 0;

    /// <summary>The mask, then each field it names, in the order of their bits: all of them for a guest that just came.</summary>
    internal void WriteFields(NetworkWriter writer, bool all)
    {
        var mask = all ? fields.Aggregate(0UL, (bits, field) => bits | (1UL << field.Bit)) : DirtyBits;
        writer.WritePackedULong(mask);
        foreach (var field in fields.OrderBy(field => field.Bit).Where(field => (mask & (1UL << field.Bit)) != 0))
        {
            field.Write(writer);
        }
        if (!all)
        {
            DirtyBits = 0;
        }
    }

    internal void ReadFields(NetworkReader reader)
    {
        var mask = reader.ReadPackedULong();
        foreach (var field in fields.OrderBy(field => field.Bit).Where(field => (mask & (1UL << field.Bit)) != 0))
        {
            field.Read(reader);
        }
    }

    protected override void OnDestroy() => synchronised.Remove(this);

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
