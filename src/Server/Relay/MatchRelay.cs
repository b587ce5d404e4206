/*
 * Runs one loop per socket, in which a device must register before anything else it sends reaches
 * a room. Registering finds the match's room in memory or opens it from the store, then seats the
 * device by the hash of its client id. Later messages go straight to that room, and a Rejection is
 * answered without ending the loop. SweepAsync, called from outside, takes empty rooms out again
 * and closes their matches in the store.
 */
using System.Collections.Concurrent;
using Ostrevin.Server.Service;
using Ostrevin.Server.Sockets;
using Ostrevin.Server.Stores;

namespace Ostrevin.Server.Relay;

/// <summary>Admits the two devices of each stored match to its room and hands their messages to it.</summary>
sealed class MatchRelay(IMatchStore matches, RelaySettings settings, TimeProvider time, ILogger<MatchRelay> log)
{
    readonly ConcurrentDictionary<string, Room> rooms = new();
    /// <summary>
    /// Lets one caller at a time open a room, so two devices arriving together cannot create two
    /// rooms for one match.
    /// </summary>
    readonly SemaphoreSlim opening = new(1, 1);

    public async Task RunAsync(MessageSocket socket)
    {
        // Room and seat are assigned together, only when registration succeeds, so after a refused
        // first attempt both stay null and the device may register again.
        Room? room = null;
        Seat? seat = null;
        try
        {
            await socket.RunAsync(async message =>
            {
                try
                {
                    var request = RelayRequest.Read(message.Span);
                    var action = request.Action;
                    if (action == "register")
                    {
                        (room, seat) = await RegisterAsync(socket, request, room);
                    }
                    else if (room == null || seat == null)
                    {
                        throw new Rejection("not registered");
                    }
                    else
                    {
                        room.Handle(seat, socket, action, request);
                    }
                }
                catch (Rejection rejection)
                {
                    log.LogWarning("Rejected from {Socket}: {Reason}", socket.Name, rejection.Message);
                    socket.Send(RelayMessages.Rejected(rejection.Message));
                }
            });
        }
        finally
        {
            if (room != null && seat != null)
            {
                room.Leave(seat, socket, time.GetUtcNow());
            }
            log.LogInformation("{Socket} closed", socket.Name);
        }
    }

    async Task<(Room, Seat)> RegisterAsync(MessageSocket socket, RelayRequest request, Room? current)
    {
        if (current != null)
        {
            throw new Rejection("already registered");
        }
        var matchId = request.MatchId;
        var profileHash = ProfileIds.Hash(request.ClientId);
        var deviceId = request.DeviceId;
        var room = await OpenAsync(matchId);
        var seat = room.SeatOf(profileHash) ?? throw new Rejection("not a player of this match");
        room.Register(seat, socket, deviceId, time.GetUtcNow());
        log.LogInformation("{Socket} took a seat in match {Match} as {Profile}", socket.Name, matchId, ProfileIds.Short(profileHash));
        return (room, seat);
    }

    /// <summary>The match's room, opened from the store at its first registration.</summary>
    async Task<Room> OpenAsync(string matchId)
    {
        if (rooms.TryGetValue(matchId, out var open))
        {
            return open;
        }
        await opening.WaitAsync();
        try
        {
            // Another device may have opened this room while this one waited for its turn.
            if (rooms.TryGetValue(matchId, out open))
            {
                return open;
            }
            var match = await matches.FindAsync(matchId);
            if (match == null || match.Closed)
            {
                throw new Rejection("no such match");
            }
            var now = time.GetUtcNow();
            // Only a match never opened can expire here: with a life of 120 seconds, one made 121
            // seconds ago is closed and refused, while one already marked opened gets its room at
            // any age.
            if (!match.Opened && now - match.Created > settings.UnusedRoomLife)
            {
                await matches.CloseAsync(matchId);
                throw new Rejection("nobody came to this match in time");
            }
            await matches.MarkOpenedAsync(matchId);
            var room = new Room(matchId, match.HomeHash, match.AwayHash, now);
            // Stored last, so a failure in the store leaves no room behind and the next
            // registration tries again.
            rooms[matchId] = room;
            return room;
        }
        finally
        {
            opening.Release();
        }
    }

    /// <summary>Closes the rooms left empty too long; called every second.</summary>
    public async Task SweepAsync()
    {
        var now = time.GetUtcNow();
        foreach (var room in rooms.Values)
        {
            // The room must agree to close before it is removed, and only the caller that removed
            // it closes the stored match. Values is a snapshot, so removing a room does not
            // disturb the loop.
            if (room.TryClose(now, settings.EmptyRoomLife) && rooms.TryRemove(room.MatchId, out _))
            {
                await matches.CloseAsync(room.MatchId);
                log.LogInformation("Match {Match} closed: its room stood empty", room.MatchId);
            }
        }
    }
}

/// <summary>How long rooms live: empty after their devices left, and unused after their match was made.</summary>
sealed record RelaySettings(TimeSpan EmptyRoomLife, TimeSpan UnusedRoomLife);
