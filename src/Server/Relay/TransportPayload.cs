using System.Text.Json.Nodes;
using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Relay;

/// <summary>The game data of a "transport": an array of byte values, each 0 to 255.</summary>
static class TransportPayload
{
    public static byte[] Read(JsonObject message)
    {
        var array = JsonReading.Array(message, "payload");
        var bytes = new byte[array.Count];
        for (var i = 0; i < bytes.Length; i++)
        {
            if (array[i] is not JsonValue value || !value.TryGetValue<int>(out var number) || number is < 0 or > 255)
            {
                throw new Rejection($"payload element {i} is not a byte");
            }
            bytes[i] = (byte)number;
        }
        return bytes;
    }
}
