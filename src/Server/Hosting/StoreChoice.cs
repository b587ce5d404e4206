using Ostrevin.Server.Stores;

namespace Ostrevin.Server.Hosting;

/// <summary>Opens PostgreSQL when a connection string is set, else the SQLite file in the data folder.</summary>
static class StoreChoice
{
    public static async Task<(IProfileStore Profiles, IMatchStore Matches)> OpenAsync(ServerSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.Postgres))
        {
            var postgres = await PostgresStore.OpenAsync(settings.Postgres);
            return (postgres, postgres);
        }
        Directory.CreateDirectory(settings.DataDir);
        var sqlite = new SqliteStore(Path.Combine(settings.DataDir, "ostrevin-server.db"));
        return (sqlite, sqlite);
    }
}
