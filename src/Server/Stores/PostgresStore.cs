/*
 * Keeps profiles and matches in PostgreSQL through one data source, which the store owns from
 * OpenAsync until DisposeAsync. Each call builds its command with Command and runs it on a
 * connection borrowed from that source for the one command, so calls share no open connection.
 * Rows are inserted once, looked up by key, and a match's flags can only be turned on. An insert
 * whose key is already present throws.
 */
using Npgsql;

namespace Ostrevin.Server.Stores;

/// <summary>Both stores in PostgreSQL, for service and relay instances on several machines.</summary>
sealed class PostgresStore : IProfileStore, IMatchStore, IAsyncDisposable
{
    readonly NpgsqlDataSource source;

    PostgresStore(NpgsqlDataSource source) => this.source = source;

    /// <summary>
    /// The constructor is private, so a caller holds a store only once both tables exist; a failure
    /// to connect or create them is thrown from here.
    /// </summary>
    public static async Task<PostgresStore> OpenAsync(string connectionString)
    {
        var source = NpgsqlDataSource.Create(connectionString);
        await using (var command = source.CreateCommand(StoreSchema.Tables))
        {
            await command.ExecuteNonQueryAsync();
        }
        return new PostgresStore(source);
    }

    public async Task AddAsync(StoredProfile profile)
    {
        await using var command = Command("INSERT INTO profiles (id_hash, name, points, level) VALUES ($1, $2, $3, $4)",
            profile.IdHash, profile.Name, profile.Points, profile.Level);
        await command.ExecuteNonQueryAsync();
    }

    public async Task<StoredProfile?> FindAsync(string idHash)
    {
        await using var command = Command("SELECT name, points, level FROM profiles WHERE id_hash = $1", idHash);
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync() ? new StoredProfile(idHash, reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)) : null;
    }

    public async Task AddAsync(StoredMatch match)
    {
        // The time goes in as whole milliseconds since 1970, losing its offset and any finer
        // fraction: 12:00:00.1239 +02:00 is read back as 10:00:00.123 +00:00.
        await using var command = Command(
            "INSERT INTO matches (id, home_hash, away_hash, created, opened, closed) VALUES ($1, $2, $3, $4, $5, $6)",
            match.Id, match.HomeHash, match.AwayHash, match.Created.ToUnixTimeMilliseconds(), match.Opened, match.Closed);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// Explicit because the two interfaces' FindAsync methods differ only in return type, which C#
    /// cannot overload; matches are found only through an IMatchStore reference.
    /// </summary>
    async Task<StoredMatch?> IMatchStore.FindAsync(string matchId)
    {
        await using var command = Command("SELECT home_hash, away_hash, created, opened, closed FROM matches WHERE id = $1", matchId);
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync()
            ? new StoredMatch(matchId, reader.GetString(0), reader.GetString(1), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2)),
                reader.GetBoolean(3), reader.GetBoolean(4))
            : null;
    }

    public Task MarkOpenedAsync(string matchId) => Update("UPDATE matches SET opened = TRUE WHERE id = $1", matchId);

    public Task CloseAsync(string matchId) => Update("UPDATE matches SET closed = TRUE WHERE id = $1", matchId);

    public ValueTask DisposeAsync() => source.DisposeAsync();

    /// <summary>
    /// The count of changed rows is dropped, so an unknown id passes without an error, and setting
    /// a flag again leaves it set.
    /// </summary>
    async Task Update(string sql, string matchId)
    {
        await using var command = Command(sql, matchId);
        await command.ExecuteNonQueryAsync();
    }

    NpgsqlCommand Command(string sql, params object[] values)
    {
        var command = source.CreateCommand(sql);
        foreach (var value in values)
        {
            // A parameter without a name is bound by position, so values must come in the order of
            // $1, $2 and so on.
            command.Parameters.Add(new NpgsqlParameter { Value = value });
        }
        return command;
    }
}
