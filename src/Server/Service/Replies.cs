/*
 * Builds replies as JSON trees and turns them into bytes ready for a socket's Send.
 */
using System.Text.Json.Nodes;

namespace Ostrevin.Server.Service;

/// <summary>The service's replies: compact UTF-8 JSON keyed "resource" and "payload".</summary>
static class Replies
{
    /// <summary>
    /// A null payload goes out as an empty object. A given node gains a parent here, so it cannot
    /// be passed in twice.
    /// </summary>
    public static byte[] Make(string resource, JsonNode? payload = null) =>
        System.Text.Encoding.UTF8.GetBytes(new JsonObject { ["resource"] = resource, ["payload"] = payload ?? new JsonObject() }.ToJsonString());

    public static JsonObject Profile(string name, int points, int level, string id) => new()
    {
        ["points"] = points,
        ["level"] = level,
        ["name"] = name,
        ["id"] = id,
        ["profileimage"] = "",
    };
}
