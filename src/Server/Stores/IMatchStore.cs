namespace Ostrevin.Server.Stores;

/// <summary>Matches the service paired, read by the relay when a device registers for one.</summary>
interface IMatchStore
{
    Task AddAsync(StoredMatch match);

    Task<StoredMatch?> FindAsync(string matchId);

    /// <summary>Notes that the relay opened the match's room, so a restarted relay may open it again.</summary>
    Task MarkOpenedAsync(string matchId);

    /// <summary>A closed match admits no more registrations.</summary>
    Task CloseAsync(string matchId);
}

sealed record StoredMatch(string Id, string HomeHash, string AwayHash, DateTimeOffset Created, bool Opened, bool Closed);
