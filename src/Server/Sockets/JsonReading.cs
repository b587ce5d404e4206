/*
 * Parses a message and reads its keys by type; malformed JSON, a missing key or a wrong kind ends
 * in a Rejection, which PlayerService answers with a 'rejected' reply.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevin.Server.Sockets;

/// <summary>Reads the keys of a client's message, refusing what is missing or of the wrong kind.</summary>
static class JsonReading
{
    public static JsonObject ParseObject(ReadOnlySpan<byte> message)
    {
        try
        {
            // Valid JSON of another kind, such as [1] or null, fails the cast and is refused too.
            return JsonNode.Parse(message) as JsonObject ?? throw new Rejection("not a JSON object");
        }
        catch (JsonException)
        {
            throw new Rejection("not JSON");
        }
    }

    public static string Text(JsonObject message, string key) =>
        message[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : throw new Rejection($"'{key}' is not text");

    /// <summary>
    /// Nothing is converted or rounded: "3" in quotes, 3.5 and numbers beyond the int range are
    /// refused.
    /// </summary>
    public static int Integer(JsonObject message, string key) =>
        message[key] is JsonValue value && value.TryGetValue<int>(out var number) ? number : throw new Rejection($"'{key}' is not an integer");

    public static JsonArray Array(JsonObject message, string key) =>
        message[key] as JsonArray ?? throw new Rejection($"'{key}' is not an array");

    public static JsonObject Object(JsonObject message, string key) =>
        message[key] as JsonObject ?? throw new Rejection($"'{key}' is not an object");
}
