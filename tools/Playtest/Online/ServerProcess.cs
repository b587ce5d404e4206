using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Ostrevin.Playtest.Online;

/// <summary>The game's server on a free loopback port with a scratch data folder, stopped by its process id.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;
    readonly string folder = Directory.CreateTempSubdirectory("ostrevin-server-").FullName;
    readonly Lock logGate = new();
    TextWriter? log;

    /// <param name="settings">More of the server's options, such as its limits.</param>
    public ServerProcess(string program, params string[] settings)
        : this(program, null, null, settings)
    {
    }

    /// <param name="cores">The processors it may run on, as taskset takes them, such as "0-7"; all when null.</param>
    /// <param name="logPath">Where its log goes, line by line; nowhere when null.</param>
    public ServerProcess(string program, string? cores, string? logPath, params string[] settings)
    {
        Port = FreePort();
        var start = new ProcessStartInfo(cores is null ? "dotnet" : "taskset") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[.. cores is null ? [] : new[] { "-c", cores, "dotnet" }, program, "--urls", $"http://127.0.0.1:{Port}",
            "--data-dir", Path.Combine(folder, "data"), .. settings])
        {
            start.ArgumentList.Add(argument);
        }
        process = Process.Start(start)!;
        log = logPath is null ? null : new StreamWriter(logPath) { AutoFlush = true };
        process.OutputDataReceived += (_, line) => Write(line.Data);
        process.ErrorDataReceived += (_, line) => Write(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        WaitUntilListening();
    }

    /// <summary>Where the build puts the server, beside this tool.</summary>
    public static string BuiltProgram => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Server", "release", "Ostrevin.Server.dll"));

    public int Port { get; }

    /// <summary>For reading its processor time and memory.</summary>
    public int ProcessId => process.Id;

    public string Service => $"ws://127.0.0.1:{Port}/service";

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }
        process.WaitForExit(5000);
        process.Dispose();
        lock (logGate)
        {
            log?.Dispose();
            log = null;
        }
        Directory.Delete(folder, recursive: true);
    }

    void Write(string? line)
    {
        lock (logGate)
        {
            log?.WriteLine(line);
        }
    }

    void WaitUntilListening()
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                using var probe = new TcpClient();
                probe.Connect(IPAddress.Loopback, Port);
                return;
            }
            catch (SocketException) when (attempt < 150 && !process.HasExited)
            {
                Thread.Sleep(100);
            }
        }
    }

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
