/*
 * Keeps profiles and matches in a SQLite file, holding nothing between calls but a connection
 * string. The constructor prepares the file and its tables, so a store that exists is ready for
 * use. After that each call opens its own connection, builds a command on it with Command, and
 * disposes reader, command and connection in reverse order. Processes on the same file are
 * therefore kept apart by SQLite's own locks, not by anything here.
 */
using Microsoft.Data.Sqlite;

namespace Ostrevin.Server.Stores;

/// <summary>Both stores in one SQLite file, write-ahead logged so the service and the relay may share it.</summary>
sealed class SqliteStore : IProfileStore, IMatchStore
{
    readonly string connectionString;

    public SqliteStore(string path)
    {
        // Pooling keeps the open and close in every call cheap. The timeout is in seconds: a
        // command that finds the file locked is retried for up to ten before it throws.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = true, DefaultTimeout = 10 }.ToString();
        using var connection = Open();
        // The journal mode is recorded in the file itself, so setting it here once also holds for
        // the connections opened later.
        Execute(connection, "PRAGMA journal_mode=WAL;");
        Execute(connection, StoreSchema.Tables);
    }

    public async Task AddAsync(StoredProfile profile)
    {
        await using var connection = Open();
        await using var command = Command(connection, "INSERT INTO profiles (id_hash, name, points, level) VALUES ($1, $2, $3, $4)",
            profile.IdHash, profile.Name, profile.Points, profile.Level);
        await command.ExecuteNonQueryAsync();
    }

    public async Task<StoredProfile?> FindAsync(string idHash)
    {
        await using var connection = Open();
        await using var command = Command(connection, "SELECT name, points, level FROM profiles WHERE id_hash = $1", idHash);
        await using var reader = await command.ExecuteReaderAsync();
        // No row gives null; otherwise the column numbers follow the SELECT's order, and the hash
        // is the caller's own since it was the key.
        return await reader.ReadAsync() ? new StoredProfile(idHash, reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)) : null;
    }

    public async Task AddAsync(StoredMatch match)
    {
        await using var connection = Open();
        // The two flags are bound as integers, 0 or 1, which is what GetBoolean turns back into a
        // bool when the match is read.
        await using var command = Command(connection,
            "INSERT INTO matches (id, home_hash, away_hash, created, opened, closed) VALUES ($1, $2, $3, $4, $5, $6)",
            match.Id, match.HomeHash, match.AwayHash, match.Created.ToUnixTimeMilliseconds(), match.Opened, match.Closed);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// Explicit for the sake of the return type: the public FindAsync with the same parameter
    /// already returns a profile.
    /// </summary>
    async Task<StoredMatch?> IMatchStore.FindAsync(string matchId)
    {
        await using var connection = Open();
        await using var command = Command(connection, "SELECT home_hash, away_hash, created, opened, closed FROM matches WHERE id = $1", matchId);
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync()
            ? new StoredMatch(matchId, reader.GetString(0), reader.GetString(1), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(2)),
                reader.GetBoolean(3), reader.GetBoolean(4))
            : null;
    }

    /// <summary>
    /// Written as 1 to match how the flags are inserted; PostgreSQL would refuse an integer for a
    /// BOOLEAN column, so this statement is not shared with that store.
    /// </summary>
    public Task MarkOpenedAsync(string matchId) => Update("UPDATE matches SET opened = 1 WHERE id = $1", matchId);

    public Task CloseAsync(string matchId) => Update("UPDATE matches SET closed = 1 WHERE id = $1", matchId);

    async Task Update(string sql, string matchId)
    {
        await using var connection = Open();
        await using var command = Command(connection, sql, matchId);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>
    /// The caller owns the open connection and must dispose it, which hands it back to the pool.
    /// </summary>
    SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    static SqliteCommand Command(SqliteConnection connection, string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            // SQLite binds these by name, so the name is built from the position: values[0]
            // becomes $1.
            command.Parameters.AddWithValue("$" + (i + 1), values[i]);
        }
        return command;
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
