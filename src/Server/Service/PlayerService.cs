/*
 * Serves one game connection per RunAsync call: each message passes through HandleAsync, which
 * picks a method by its 'action' and answers through the session's socket. The session holds what
 * a login established, while signedIn and matchmaker are shared by connections running at the same
 * time. A login must come before matchmaking, since requests are paired by their sessions' profile
 * hashes. The request that completes a pair also stores the match and announces it, so
 * CreateMatchAsync runs on one connection but writes to two.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Ostrevin.Server.Sockets;
using Ostrevin.Server.Stores;

namespace Ostrevin.Server.Service;

/// <summary>Profiles, logins and matchmaking for every connected game.</summary>
sealed class PlayerService(IProfileStore profiles, IMatchStore matches, ProfileCreationLimit creations, TimeProvider time, ILogger<PlayerService> log)
{
    const int StadiumCount = 8;
    const int ElevenSize = 11;

    readonly SignedIn signedIn = new();
    readonly Matchmaker matchmaker = new();

    public async Task RunAsync(MessageSocket socket, string address)
    {
        var session = new ServiceSession(socket, address);
        try
        {
            await socket.RunAsync(message => HandleAsync(session, message));
        }
        finally
        {
            matchmaker.Remove(session);
            // The entry goes only if it still points to this session, so an older socket closing
            // late cannot sign out the newer login.
            signedIn.Remove(session);
            log.LogInformation("{Socket} closed", socket.Name);
        }
    }

    async Task HandleAsync(ServiceSession session, ReadOnlyMemory<byte> message)
    {
        try
        {
            var request = JsonReading.ParseObject(message.Span);
            switch (JsonReading.Text(request, "action"))
            {
                case "create-new-profile": await CreateProfileAsync(session); break;
                case "login": await LoginAsync(session, request); break;
                case "matchmaking": await RequestMatchAsync(session, request); break;
                case "abort-matchmaking": AbortMatchmaking(session); break;
                // The friend feature and logging out have no server side yet.
                case "get-friend-list" or "logout" or "create-friend-request" or "accept-friendrequest" or "decline-friendrequest": break;
                default: throw new Rejection("unknown action");
            }
        }
        catch (Rejection rejection)
        {
            // A rejection leaves the connection open; any other exception passes out of the
            // handler, ends the read loop and takes the connection with it.
            log.LogWarning("Rejected from {Socket}: {Reason}", session.Socket.Name, rejection.Message);
            session.Socket.Send(Replies.Make("rejected", JsonValue.Create(rejection.Message)));
        }
    }

    async Task CreateProfileAsync(ServiceSession session)
    {
        if (session.CreatedProfile)
        {
            throw new Rejection("one profile a connection");
        }
        // Admit counts the attempt when it says yes, so the per-connection check comes first and a
        // repeat does not use up the address's allowance.
        if (!creations.Admit(session.Address))
        {
            throw new Rejection("too many profiles from this address");
        }
        session.CreatedProfile = true;
        var id = ProfileIds.NewId();
        var profile = new StoredProfile(ProfileIds.Hash(id), ProfileIds.NewName(), 0, 1);
        await profiles.AddAsync(profile);
        log.LogInformation("{Socket} created profile {Profile}", session.Socket.Name, ProfileIds.Short(profile.IdHash));
        // The plain id leaves only in this reply; the profile was stored under its hash, which
        // LoginAsync computes again to find it.
        session.Socket.Send(Replies.Make("profile", Replies.Profile(profile.Name, profile.Points, profile.Level, id)));
    }

    async Task LoginAsync(ServiceSession session, JsonObject request)
    {
        var identifier = JsonReading.Text(request, "identifier");
        var hash = ProfileIds.Hash(JsonReading.Text(request, "user"));
        var profile = await profiles.FindAsync(hash);
        if (profile == null)
        {
            log.LogWarning("{Socket} logged in with a profile never issued", session.Socket.Name);
            session.Socket.Close(WebSocketCloseStatus.PolicyViolation, "unknown profile");
            return;
        }
        if (session.ProfileHash != null && session.ProfileHash != hash)
        {
            // Both removals must precede the assignment below: signedIn finds its entry by the
            // session's current hash, so once that changed, the old profile's entry would stay
            // behind. A waiting request would likewise go on under the new profile.
            matchmaker.Remove(session);
            signedIn.Remove(session);
        }
        (session.ProfileHash, session.DeviceId, session.Name, session.Points, session.Level) = (hash, identifier, profile.Name, profile.Points, profile.Level);
        // Add files the session under the hash just assigned, and returns null when this same
        // session logs in again, so its waiting request survives.
        if (signedIn.Add(session) is { } older)
        {
            // The older socket is closing; nobody should be paired with it meanwhile.
            matchmaker.Remove(older);
        }
        log.LogInformation("{Socket} logged in as {Profile}", session.Socket.Name, ProfileIds.Short(hash));
        session.Socket.Send(Replies.Make("login-sucessful"));
    }

    async Task RequestMatchAsync(ServiceSession session, JsonObject request)
    {
        if (session.ProfileHash == null)
        {
            throw new Rejection("matchmaking before a login");
        }
        var stadium = JsonReading.Integer(request, "stadium");
        if (stadium is < 0 or >= StadiumCount)
        {
            throw new Rejection("no such stadium");
        }
        var team = JsonReading.Object(request, "team");
        // The side's own list may be longer than eleven and its entries are only counted, whereas
        // the request's 'players' must be exactly eleven objects.
        if (JsonReading.Array(team, "players").Count < ElevenSize)
        {
            throw new Rejection("a side needs eleven players");
        }
        var players = JsonReading.Array(request, "players");
        if (players.Count != ElevenSize || players.Any(p => p is not JsonObject))
        {
            throw new Rejection("'players' must be eleven objects");
        }

        // A JSON node can have only one parent, and these still belong to the request; the clones
        // can be placed in the match reply without an exception.
        var wish = new MatchRequest(Guid.NewGuid().ToString("N"), session, stadium, team.DeepClone().AsObject(), players.DeepClone().AsArray());
        // Queued before it is acknowledged: a request acknowledged is older than any sent after the acknowledgement.
        var pair = matchmaker.Add(wish);
        session.Socket.Send(Replies.Make("match-request-created", new JsonObject { ["id"] = wish.Id }));
        if (pair is var (home, away))
        {
            await CreateMatchAsync(home, away);
        }
    }

    void AbortMatchmaking(ServiceSession session)
    {
        // The answer is the same when nothing was waiting, for example because a pair was just
        // made.
        matchmaker.Remove(session);
        session.Socket.Send(Replies.Make("match-request-aborted"));
    }

    async Task CreateMatchAsync(MatchRequest home, MatchRequest away)
    {
        var id = Guid.NewGuid().ToString("N");
        await matches.AddAsync(new StoredMatch(id, home.Session.ProfileHash!, away.Session.ProfileHash!, time.GetUtcNow(), false, false));
        log.LogInformation("Match {Match}: {Home} at home to {Away}", id, home.Session.Socket.Name, away.Session.Socket.Name);
        // Home is the request that stood earlier in the queue, and its stadium decides: home
        // asking for 3 and away for 5 play in 3. The reply is built once as bytes for both, since
        // Team and Players cannot join a second JSON tree.
        var details = Replies.Make("match-created", new JsonObject
        {
            ["id"] = id,
            // The profile ids are credentials and are not handed to the opponent.
            ["homePlayerProfile"] = Replies.Profile(home.Session.Name, home.Session.Points, home.Session.Level, ""),
            ["awayPlayerProfile"] = Replies.Profile(away.Session.Name, away.Session.Points, away.Session.Level, ""),
            ["homeTeam"] = home.Team,
            ["homeTeamPlayers"] = home.Players,
            ["awayTeam"] = away.Team,
            ["awayTeamPlayers"] = away.Players,
            ["homeDeviceID"] = home.Session.DeviceId,
            ["awayDeviceID"] = away.Session.DeviceId,
            ["networkMatchStadium"] = home.Stadium,
        });
        home.Session.Socket.Send(details);
        away.Session.Socket.Send(details);
    }
}
