using System.IO.Compression;
using System.Text;

namespace Ostrevin.Playtest.Online.Hostile;

/// <summary>What the scripted host says to a real guest that no host would, and what the guest must log for each.</summary>
sealed class HostileHostScript(HostileSeat seat, CancellationToken stop)
{
    readonly List<HostileCall> sent = [];

    public async Task<List<HostileCall>> Run()
    {
        // The guest announces itself once its match is built; nothing it is told before then is heard.
        await Task.Delay(TimeSpan.FromSeconds(8), stop);
        await Send("a book that does not inflate", "RpcBook for NetworkGameController at \"Network\" was dropped: The archive", "RpcBook", writer =>
        {
            writer.WritePackedInt(5);
            writer.WriteBytes([1, 2, 3, 4, 5]);
        });
        // A book that reads but holds nothing of the match.
        await Send("a book that reads but is empty", "RpcBallProcessed was dropped: its book does not carry on", "RpcBallProcessed", writer =>
        {
            var deflated = Deflated("{}");
            writer.WritePackedInt(deflated.Length);
            writer.WriteBytes(deflated);
        });
        await Send("a book longer than its packet", "does not fit the message", "RpcBook", writer => writer.WritePackedInt(1 << 20));
        await Send("a role swap to nothing the match knows", "A role swap to carry on with 99 was dropped", "RpcSwitchRoles", writer => writer.WritePackedInt(99));
        await Send("a call the guest has no body for", "RpcDance for NetworkGameController", "RpcDance", null);
        await Send("a call on an unknown object", "at \"Nowhere/Thing\" was dropped", "RpcReset", null, path: "Nowhere/Thing");
        await Send("poses cut short", "RpcPoses for PoseStream at \"Network\" was dropped", "RpcPoses", writer => writer.WriteFloat(1), component: "PoseStream");
        await Raw("fields of an unknown object", "Fields for NetworkTransformSync at \"Nowhere\" was dropped", writer =>
        {
            writer.WritePackedInt(NetworkManager.FieldsKind);
            writer.WriteString("Nowhere");
            writer.WriteString("NetworkTransformSync");
        });
        await Raw("a packet of an unknown kind", "unknown kind 77", writer => writer.WritePackedInt(77));
        return sent;
    }

    static byte[] Deflated(string text)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(Encoding.UTF8.GetBytes(text));
        }
        return packed.ToArray();
    }

    async Task Send(string what, string logged, string call, Action<NetworkWriter>? arguments, string path = "Network", string component = "NetworkGameController")
    {
        sent.Add(new HostileCall(what, logged));
        await seat.RemoteCallAsync(call, arguments, stop, path, component);
        await Task.Delay(100, stop);
    }

    async Task Raw(string what, string logged, Action<NetworkWriter> write)
    {
        sent.Add(new HostileCall(what, logged));
        await seat.SendAsync(write, stop);
        await Task.Delay(100, stop);
    }
}
