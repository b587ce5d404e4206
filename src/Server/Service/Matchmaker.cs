using System.Text.Json.Nodes;

namespace Ostrevin.Server.Service;

/// <summary>Live matchmaking requests, one a connection; the two oldest of different profiles are paired.</summary>
sealed class Matchmaker
{
    readonly List<MatchRequest> waiting = [];

    /// <summary>Adds the request in place of its connection's older one, and returns a pair when one is made.</summary>
    public (MatchRequest Home, MatchRequest Away)? Add(MatchRequest request)
    {
        lock (waiting)
        {
            waiting.RemoveAll(r => r.Session == request.Session);
            waiting.Add(request);
            for (var i = 0; i < waiting.Count; i++)
            {
                var away = waiting.FindIndex(i + 1, r => r.Session.ProfileHash != waiting[i].Session.ProfileHash);
                if (away >= 0)
                {
                    var pair = (waiting[i], waiting[away]);
                    waiting.RemoveAt(away);
                    waiting.RemoveAt(i);
                    return pair;
                }
            }
            return null;
        }
    }

    public bool Remove(ServiceSession session)
    {
        lock (waiting)
        {
            return waiting.RemoveAll(r => r.Session == session) > 0;
        }
    }
}

/// <summary>One player's wish for a match: the stadium, his side and its eleven, passed on as he sent them.</summary>
sealed record MatchRequest(string Id, ServiceSession Session, int Stadium, JsonObject Team, JsonArray Players);
