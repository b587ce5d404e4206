using Npgsql;

namespace Ostrevin.Server.Tests;

/// <summary>Which store a test server keeps its profiles and matches in.</summary>
sealed record StoreKind(string Name, string[] Arguments)
{
    public static readonly StoreKind Sqlite = new("sqlite", []);

    /// <summary>A fresh schema of the scratch PostgreSQL cluster, so tests see nothing of each other.</summary>
    public static async Task<StoreKind> PostgresAsync(PostgresCluster cluster)
    {
        var schema = "t" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(cluster.ConnectionString))
        {
            await connection.OpenAsync();
            await using var command = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            await command.ExecuteNonQueryAsync();
        }
        return new("postgres", [$"--ConnectionStrings:Postgres={cluster.ConnectionString};Search Path={schema}"]);
    }

    public static async Task<StoreKind> OfAsync(string name, PostgresCluster cluster) => name == "postgres" ? await PostgresAsync(cluster) : Sqlite;

    public static TheoryData<string> Both => new() { "sqlite", "postgres" };
}
