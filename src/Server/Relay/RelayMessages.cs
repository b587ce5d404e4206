using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevin.Server.Relay;

/// <summary>What the relay tells the devices, keyed "action" as their requests are; the pings under them are the socket's (<see cref="Game.Modes.Online.Sockets.LinkKeepAlive"/>).</summary>
static class RelayMessages
{
    public static byte[] Device(string action, string deviceId) => Make(new() { ["action"] = action, ["deviceID"] = deviceId });

    public static byte[] ClientConnected(string deviceId, int connectionId) =>
        Make(new() { ["action"] = "client-connected", ["deviceID"] = deviceId, ["connectionID"] = connectionId, ["address"] = "relay" });

    public static byte[] ClientStopped(string deviceId, int connectionId) =>
        Make(new() { ["action"] = "client-stopped", ["deviceID"] = deviceId, ["connectionID"] = connectionId });

    public static byte[] Rejected(string reason) => Make(new() { ["action"] = "rejected", ["reason"] = reason });

    /// <summary>Game data as it reaches the other device: the bytes as numbers and the sending guest's id, 0 from the host.</summary>
    public static byte[] Transport(ReadOnlySpan<byte> payload, int sender)
    {
        var buffer = new ArrayBufferWriter<byte>(payload.Length * 4 + 48);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("action", "transport");
            json.WriteStartArray("payload");
            foreach (var value in payload)
            {
                json.WriteNumberValue(value);
            }
            json.WriteEndArray();
            json.WriteNumber("sender", sender);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    static byte[] Make(JsonObject message) => System.Text.Encoding.UTF8.GetBytes(message.ToJsonString());
}
