/*
 * Holds the statements that both stores run each time they open, so they must stay repeatable.
 */
namespace Ostrevin.Server.Stores;

/// <summary>The tables, in SQL that both databases read alike.</summary>
static class StoreSchema
{
    /// <summary>
    /// An existing table is left as it is, so a column added here won't reach it. Milliseconds
    /// since 1970 overflow 32 bits, hence BIGINT for created.
    /// </summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS profiles (
            id_hash TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            points INTEGER NOT NULL,
            level INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS matches (
            id TEXT PRIMARY KEY,
            home_hash TEXT NOT NULL,
            away_hash TEXT NOT NULL,
            created BIGINT NOT NULL,
            opened BOOLEAN NOT NULL,
            closed BOOLEAN NOT NULL);
        """;
}
