namespace Ostrevin.Engine.Networking;

/// <summary>
/// Runs this device's side of a networked session over a transport: a server with no local client, or a client. Packets are
/// messages, each a packed kind and its values, handed to the handler registered for the kind on the side that runs.
/// Notifications for a side that is not running, or for a connection it never heard of, are ignored.
/// </summary>
public class NetworkManager : Component
{
    /// <summary>The layer's own message kinds; the game's are zero and up.</summary>
    public const int RemoteCallKind = -1;
    public const int CommandKind = -2;
    public const int FieldsKind = -3;
    public const int PlayerKind = -4;

    public required NetworkTransport transport;

    /// <summary>The scene's manager, through which its networked components send.</summary>
    public static NetworkManager? active;

    readonly DroppedMessageLog dropped = new(() => Time.RealNow);

    readonly Dictionary<int, Action<int, NetworkReader>> serverHandlers = [];
    readonly Dictionary<int, Action<NetworkReader>> clientHandlers = [];
    readonly SortedSet<int> connections = [];
    readonly Dictionary<int, SceneObject> players = [];

    /// <summary>Made on the host for each guest connection, and on that guest as its own player.</summary>
    public Template? playerTemplate;

    public bool IsServer { get; private set; }
    public bool IsClient { get; private set; }

    /// <summary>Set once the transport reported the client's connection, cleared when the client stops.</summary>
    public bool IsClientConnected { get; private set; }

    public IReadOnlyCollection<int> Connections => connections;

    /// <summary>On the guest, its own player object, once the host made it.</summary>
    public SceneObject? LocalPlayer { get; private set; }

    public event Action<int>? onServerConnect;
    public event Action<int>? onServerDisconnect;
    public event Action? onClientConnect;

    /// <summary>Asks the transport for the server role, also when already serving, as a device that lost its link must.</summary>
    public void StartServer()
    {
        // A start while serving follows the loss of this device's own link, with which every guest connection went.
        foreach (var id in connections.ToArray())
        {
            Disconnect(id);
        }
        IsServer = true;
        transport.ServerStart();
    }

    /// <summary>Asks the transport for a client connection, also when already a client.</summary>
    public void StartClient()
    {
        IsClient = true;
        IsClientConnected = false;
        transport.ClientConnect("");
    }

    public void StopHost()
    {
        foreach (var id in connections.ToArray())
        {
            transport.ServerDisconnect(id);
            Disconnect(id);
        }
        transport.ServerStop();
        IsServer = false;
    }

    public void StopClient()
    {
        transport.ClientDisconnect();
        IsClient = IsClientConnected = false;
        DestroyPlayer(LocalPlayer);
        LocalPlayer = null;
    }

    public void RegisterServerHandler(int kind, Action<int, NetworkReader> handler) => serverHandlers[kind] = handler;

    public void RegisterClientHandler(int kind, Action<NetworkReader> handler) => clientHandlers[kind] = handler;

    public void SendToServer(int kind, Action<NetworkWriter> write)
    {
        if (!IsClientConnected)
        {
            Log.Warning($"Message {kind} for the server dropped: no client connection");
            return;
        }
        transport.ClientSend(0, Packet(kind, write));
    }

    public void SendToClients(int kind, Action<NetworkWriter> write)
    {
        if (!IsServer || connections.Count == 0)
        {
            return;
        }
        transport.ServerSend([.. connections], 0, Packet(kind, write));
    }

    /// <summary>What happens when a guest connection ends on the server, after it was forgotten.</summary>
    protected virtual void OnServerDisconnected(int connectionId) => onServerDisconnect?.Invoke(connectionId);

    protected override void OnCreate()
    {
        active = this;
        RegisterClientHandler(RemoteCallKind, reader => Deliver(reader, (behaviour, name) => behaviour.RunRemoteCall(name, reader)));
        RegisterServerHandler(CommandKind, (id, reader) => Deliver(reader, (behaviour, name) =>
        {
            // A guest commands the scene's objects and its own player, never another's.
            if (behaviour.Identity.OwnerConnection is var owner && owner >= 0 && owner != id)
            {
                LogDropped(name, $"{name} from connection {id} on another guest's player was dropped");
                return true;
            }
            return behaviour.RunCommand(name, id, reader);
        }));
        RegisterClientHandler(FieldsKind, ReadFields);
        RegisterClientHandler(PlayerKind, reader => MakeLocalPlayer(reader.ReadPackedInt()));
        transport.onServerConnected = id =>
        {
            if (IsServer && connections.Add(id))
            {
                // The newcomer has the whole state before anything else is said to it.
                foreach (var behaviour in Synchronised())
                {
                    transport.ServerSend([id], 0, Packet(FieldsKind, writer => WriteFields(writer, behaviour, all: true)));
                }
                MakePlayer(id);
                onServerConnect?.Invoke(id);
            }
        };
        transport.onServerDisconnected = Disconnect;
        transport.onServerDataReceived = (id, data) =>
        {
            if (IsServer && connections.Contains(id))
            {
                Dispatch(data, serverHandlers, (handler, reader) => handler(id, reader));
            }
        };
        // A fault in the game code that a message ran lands here too, so the whole of it is kept.
        transport.onServerError = (id, error) => Log.Warning($"Connection {id}: {error}");
        transport.onClientConnected = () =>
        {
            if (IsClient)
            {
                IsClientConnected = true;
                onClientConnect?.Invoke();
            }
        };
        transport.onClientDataReceived = data =>
        {
            if (IsClientConnected)
            {
                Dispatch(data, clientHandlers, (handler, reader) => handler(reader));
            }
        };
        transport.onClientError = error => Log.Warning($"Client connection: {error}");
    }

    /// <summary>Logs a message from the other device that was dropped, by its call, without letting a flood of them fill the log.</summary>
    public static void LogDropped(string call, string message)
    {
        if (active is { } manager)
        {
            manager.dropped.Dropped(call, message);
        }
        else
        {
            Log.Warning(message);
        }
    }

    /// <summary>Sends the fields the host changed this frame, at any time scale.</summary>
    protected override void OnLateFrame()
    {
        dropped.Tell();
        if (!IsServer)
        {
            return;
        }
        foreach (var behaviour in Synchronised().Where(behaviour => behaviour.DirtyBits != 0))
        {
            // With nobody to tell, a change waits for the full state that every newcomer gets.
            if (connections.Count == 0)
            {
                behaviour.ClearDirty();
                continue;
            }
            SendToClients(FieldsKind, writer => WriteFields(writer, behaviour, all: false));
        }
    }

    static IEnumerable<NetworkBehaviour> Synchronised() =>
        NetworkBehaviour.WithFields.Where(behaviour => behaviour.SceneObject.Find<NetworkIdentity>() is { IsDestroyed: false }).ToList();

    static void WriteFields(NetworkWriter writer, NetworkBehaviour behaviour, bool all)
    {
        writer.WriteString(behaviour.Identity.Path);
        writer.WriteString(behaviour.GetType().Name);
        behaviour.WriteFields(writer, all);
    }

    static void ReadFields(NetworkReader reader) => Deliver(reader, (behaviour, _) =>
    {
        behaviour.ReadFields(reader);
        return true;
    }, named: false);

    protected override void OnDestroy()
    {
        if (active == this)
        {
            active = null;
        }
    }

    static void Deliver(NetworkReader reader, Func<NetworkBehaviour, string, bool> run, bool named = true)
    {
        var (path, component) = (reader.ReadString(), reader.ReadString());
        var name = named ? reader.ReadString() : "Fields";
        var behaviour = NetworkIdentity.Find(path)?.SceneObject.Components.OfType<NetworkBehaviour>().FirstOrDefault(c => c.GetType().Name == component);
        try
        {
            if (behaviour is null || !run(behaviour, name))
            {
                LogDropped($"{name} that nothing here answers", $"{name} for {component} at \"{path}\" was dropped: nothing here answers it");
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            LogDropped($"{name} that did not read", $"{name} for {component} at \"{path}\" was dropped: {e.Message}");
        }
    }

    void MakePlayer(int id)
    {
        if (playerTemplate is null)
        {
            return;
        }
        var player = Spawn(id);
        players[id] = player;
        player.Get<NetworkIdentity>().OwnerConnection = id;
        transport.ServerSend([id], 0, Packet(PlayerKind, writer => writer.WritePackedInt(id)));
        foreach (var behaviour in player.Components.OfType<NetworkBehaviour>().Where(NetworkBehaviour.WithFields.Contains))
        {
            transport.ServerSend([id], 0, Packet(FieldsKind, writer => WriteFields(writer, behaviour, all: true)));
        }
    }

    void MakeLocalPlayer(int id)
    {
        if (playerTemplate is null)
        {
            Log.Warning("The host made a player object, but this device has no template for one");
            return;
        }
        DestroyPlayer(LocalPlayer);
        LocalPlayer = Spawn(id);
        LocalPlayer.Get<NetworkIdentity>().IsLocalPlayer = true;
    }

    /// <summary>The same object on both devices, under a holder named by the connection, so that its path is the same too.</summary>
    SceneObject Spawn(int id)
    {
        var template = playerTemplate!;
        return Stage.Build(() =>
        {
            var holder = new SceneObject($"Network player {id}");
            var made = template();
            made.Transform.SetParent(holder.Transform, keepWorldPose: false);
            if (made.Find<NetworkIdentity>() is null)
            {
                made.Add(new NetworkIdentity());
            }
            return made;
        });
    }

    static void DestroyPlayer(SceneObject? player) => (player?.Transform.Parent?.SceneObject ?? player)?.Destroy();

    void Disconnect(int id)
    {
        if (players.Remove(id, out var player))
        {
            DestroyPlayer(player);
        }
        if (connections.Remove(id))
        {
            OnServerDisconnected(id);
        }
    }

    static ArraySegment<byte> Packet(int kind, Action<NetworkWriter> write)
    {
        var writer = new NetworkWriter();
        writer.WritePackedInt(kind);
        write(writer);
        return writer.Written;
    }

    /// <summary>A packet of an unknown kind, or one that does not read, is logged and dropped, never thrown into the game.</summary>
    static void Dispatch<THandler>(ArraySegment<byte> data, Dictionary<int, THandler> handlers, Action<THandler, NetworkReader> run)
    {
        var reader = new NetworkReader(data);
        try
        {
            var kind = reader.ReadPackedInt();
            if (handlers.TryGetValue(kind, out var handler))
            {
                run(handler, reader);
            }
            else
            {
                LogDropped($"messages of unknown kind {kind}", $"A message of unknown kind {kind} was dropped");
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            LogDropped("malformed messages", $"A malformed message was dropped: {e.Message}");
        }
    }
}
