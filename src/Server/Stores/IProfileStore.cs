namespace Ostrevin.Server.Stores;

/// <summary>Profiles the service issued, found by the SHA-256 of their id: the id itself is never kept.</summary>
interface IProfileStore
{
    Task AddAsync(StoredProfile profile);

    Task<StoredProfile?> FindAsync(string idHash);
}

sealed record StoredProfile(string IdHash, string Name, int Points, int Level);
