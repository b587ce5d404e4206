/*
 * Gives the server tests one PostgreSQL connection string and clears away what it started. The
 * first read of ConnectionString runs Start, which returns the address from the environment or
 * else creates a cluster, launches postgres as a child process, waits for it to accept connections
 * and stores in stop how to shut it down. Dispose calls stop, which does nothing when no cluster
 * was started. ServerCollection shares one instance among the test classes that carry its name.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Ostrevin.Server.Tests;

/// <summary>
/// The PostgreSQL the tests use: the one named by OSTREVIN_TEST_POSTGRES, or else a scratch cluster started on a free
/// loopback port from the system's PostgreSQL and stopped by its process id when the tests end.
/// </summary>
public sealed class PostgresCluster : IDisposable
{
    /// <summary>
    /// Lazy runs Start once even if several threads ask together, and a failure is kept and thrown
    /// again on later reads.
    /// </summary>
    readonly Lazy<string> connectionString;
    Action stop = () => { };

    public PostgresCluster() => connectionString = new(Start);

    /// <summary>Started at the first test that asks for it.</summary>
    public string ConnectionString => connectionString.Value;

    public void Dispose() => stop();

    string Start()
    {
        if (Environment.GetEnvironmentVariable("OSTREVIN_TEST_POSTGRES") is { Length: > 0 } given)
        {
            return given;
        }
        var bin = FindBin() ?? throw new InvalidOperationException("No PostgreSQL found: install the system's postgresql package or set OSTREVIN_TEST_POSTGRES.");
        var folder = Directory.CreateTempSubdirectory("ostrevin-pg-").FullName;
        var data = Path.Combine(folder, "data");
        var asRoot = Environment.UserName == "root";
        if (asRoot)
        {
            // The server refuses to run as root; the system's package made its own user.
            Run("chown", "postgres", folder);
        }
        // As root this becomes runuser -u postgres -- initdb and its options; otherwise initdb
        // runs directly and Prefix is empty. Skipping the sync, like fsync=off below, gives up
        // durability that scratch data does not need.
        Run(Command(asRoot, Path.Combine(bin, "initdb")), [.. Prefix(asRoot, Path.Combine(bin, "initdb")), "-D", data, "-U", "ostrevin", "-A", "trust", "--no-sync"]);
        var port = FreePort();
        var postgres = Path.Combine(bin, "postgres");
        var server = Process.Start(new ProcessStartInfo(Command(asRoot, postgres))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }.WithArguments([.. Prefix(asRoot, postgres), "-D", data, "-h", "127.0.0.1", "-p", port.ToString(), "-k", folder, "-c", "fsync=off"]))!;
        // Both pipes are redirected, so they have to be drained: once one filled up, the server
        // would block on writing its log.
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        var address = $"Host=127.0.0.1;Port={port};Username=ostrevin;Database=postgres;Pooling=true";
        WaitUntilUp(address);
        // The process started above can be runuser, so the signal must go to the id that postgres
        // itself writes on the first line of this file.
        var pid = int.Parse(File.ReadLines(Path.Combine(data, "postmaster.pid")).First());
        stop = () =>
        {
            // A fast shutdown of that one server; its folder goes with it.
            NpgsqlConnection.ClearAllPools();
            Run("kill", "-INT", pid.ToString());
            // The server must have let go of its files before the folder is deleted.
            server.WaitForExit(10_000);
            Directory.Delete(folder, recursive: true);
        };
        return address;
    }

    /// <summary>Debian keeps the server's programs off the path, by version; elsewhere they are on it.</summary>
    static string? FindBin()
    {
        var versions = Directory.Exists("/usr/lib/postgresql") ? Directory.GetDirectories("/usr/lib/postgresql") : [];
        // Versions lacking either program are dropped first, then the last in string order wins,
        // such as 16 over 15.
        return versions.Select(v => Path.Combine(v, "bin")).Where(HasServer).Order().LastOrDefault()
            ?? (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').FirstOrDefault(HasServer);
    }

    static bool HasServer(string folder) => File.Exists(Path.Combine(folder, "initdb")) && File.Exists(Path.Combine(folder, "postgres"));

    static string Command(bool asRoot, string program) => asRoot ? "runuser" : program;

    static string[] Prefix(bool asRoot, string program) => asRoot ? ["-u", "postgres", "--", program] : [];

    static void Run(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true }.WithArguments(arguments);
        using var process = Process.Start(info)!;
        // Output is read in the background while errors are read to their end, so neither pipe can
        // fill up and stall the program.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {error}{output.Result}");
        }
    }

    static int FreePort()
    {
        // Port 0 asks the system for a free port. The listener closes on return, which leaves the
        // port for postgres to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    static void WaitUntilUp(string address)
    {
        // Attempts 0 to 99 may fail, with 100 ms after each, which makes about ten seconds of
        // waiting. The failure of attempt 100 passes the filter by and reaches the test.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                using var connection = new NpgsqlConnection(address);
                connection.Open();
                return;
            }
            catch (NpgsqlException) when (attempt < 100)
            {
                Thread.Sleep(100);
            }
        }
    }
}

static class StartInfoArguments
{
    /// <summary>
    /// Separate list entries need no quoting, even for a path with spaces.
    /// </summary>
    public static ProcessStartInfo WithArguments(this ProcessStartInfo info, IEnumerable<string> arguments)
    {
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        return info;
    }
}

[CollectionDefinition(Name)]
public sealed class ServerCollection : ICollectionFixture<PostgresCluster>
{
    public const string Name = "server";
}
