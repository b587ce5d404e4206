using System.Text.Json;
using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Relay;

/// <summary>
/// A device's message to the relay, read in one pass without building a document: nearly all of them are game data, hundreds of
/// byte values each, many thousands a second. A key that is missing or of the wrong kind is refused when it is asked for.
/// </summary>
sealed class RelayRequest
{
    string? action, matchId, clientId, deviceId;
    byte[]? payload;
    string payloadFault = "'payload' is not an array";
    List<int>? connectionIds;

    public string Action => action ?? throw new Rejection("'action' is not text");

    public string MatchId => matchId ?? throw new Rejection("'matchID' is not text");

    public string ClientId => clientId ?? throw new Rejection("'clientID' is not text");

    public string DeviceId => deviceId ?? throw new Rejection("'deviceID' is not text");

    /// <summary>The game data of a "transport": an array of byte values, each 0 to 255.</summary>
    public byte[] Payload => payload ?? throw new Rejection(payloadFault);

    /// <summary>The guests a host's "transport" is for; entries that are not whole numbers name nobody.</summary>
    public IReadOnlyList<int> ConnectionIds => connectionIds ?? throw new Rejection("'connectionIds' is not an array");

    public static RelayRequest Read(ReadOnlySpan<byte> message)
    {
        var request = new RelayRequest();
        try
        {
            var json = new Utf8JsonReader(message);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                // The rest must still parse, or it is not JSON at all.
                json.Skip();
                while (json.Read())
                {
                }
                throw new Rejection("not a JSON object");
            }
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.ValueSpan;
                json.Read();
                if (key.SequenceEqual("payload"u8))
                {
                    request.ReadPayload(ref json);
                }
                else if (key.SequenceEqual("connectionIds"u8))
                {
                    request.ReadConnectionIds(ref json);
                }
                else if (key.SequenceEqual("action"u8))
                {
                    request.action = Text(ref json);
                }
                else if (key.SequenceEqual("matchID"u8))
                {
                    request.matchId = Text(ref json);
                }
                else if (key.SequenceEqual("clientID"u8))
                {
                    request.clientId = Text(ref json);
                }
                else if (key.SequenceEqual("deviceID"u8))
                {
                    request.deviceId = Text(ref json);
                }
                else
                {
                    json.Skip();
                }
            }
            while (json.Read())
            {
            }
        }
        catch (JsonException)
        {
            throw new Rejection("not JSON");
        }
        return request;
    }

    static string? Text(ref Utf8JsonReader json)
    {
        if (json.TokenType == JsonTokenType.String)
        {
            return json.GetString();
        }
        json.Skip();
        return null;
    }

    void ReadPayload(ref Utf8JsonReader json)
    {
        payload = null;
        if (json.TokenType != JsonTokenType.StartArray)
        {
            payloadFault = "'payload' is not an array";
            json.Skip();
            return;
        }
        var bytes = new List<byte>(1024);
        string? fault = null;
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
        {
            if (json.TokenType == JsonTokenType.Number && json.TryGetInt32(out var number) && number is >= 0 and <= 255)
            {
                bytes.Add((byte)number);
                continue;
            }
            fault ??= $"payload element {bytes.Count} is not a byte";
            json.Skip();
        }
        if (fault != null)
        {
            payloadFault = fault;
            return;
        }
        payload = [.. bytes];
    }

    void ReadConnectionIds(ref Utf8JsonReader json)
    {
        connectionIds = null;
        if (json.TokenType != JsonTokenType.StartArray)
        {
            json.Skip();
            return;
        }
        connectionIds = [];
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
        {
            if (json.TokenType == JsonTokenType.Number && json.TryGetInt32(out var id))
            {
                connectionIds.Add(id);
            }
            json.Skip();
        }
    }
}
