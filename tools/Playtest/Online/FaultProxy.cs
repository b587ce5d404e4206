using System.Net;
using System.Net.Sockets;

namespace Ostrevin.Playtest.Online;

/// <summary>A forwarder on loopback between one device and the relay, which can cut its connections or hold their bytes.</summary>
sealed class FaultProxy : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly int targetPort;
    readonly List<(TcpClient, TcpClient)> pairs = [];
    readonly CancellationTokenSource stopping = new();
    DateTime stalledUntil = DateTime.MinValue;

    public FaultProxy(int targetPort)
    {
        this.targetPort = targetPort;
        listener.Start();
        _ = AcceptAsync();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Drops every connection at once, as a lost network does.</summary>
    public void Cut()
    {
        lock (pairs)
        {
            foreach (var (a, b) in pairs)
            {
                a.Client?.Close(0);
                b.Client?.Close(0);
            }
            pairs.Clear();
        }
    }

    /// <summary>Holds every byte for a while, in both directions, as a link that goes silent without closing.</summary>
    public void Stall(TimeSpan time) => stalledUntil = DateTime.UtcNow + time;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        Cut();
    }

    async Task AcceptAsync()
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var device = await listener.AcceptTcpClientAsync(stopping.Token);
                var relay = new TcpClient { NoDelay = true };
                await relay.ConnectAsync(IPAddress.Loopback, targetPort, stopping.Token);
                device.NoDelay = true;
                lock (pairs)
                {
                    pairs.Add((device, relay));
                }
                _ = PumpAsync(device, relay);
                _ = PumpAsync(relay, device);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The run is over, or the relay went with it.
        }
    }

    async Task PumpAsync(TcpClient from, TcpClient to)
    {
        var buffer = new byte[16384];
        try
        {
            var input = from.GetStream();
            var output = to.GetStream();
            int count;
            while ((count = await input.ReadAsync(buffer, stopping.Token)) > 0)
            {
                while (DateTime.UtcNow < stalledUntil)
                {
                    await Task.Delay(50, stopping.Token);
                }
                await output.WriteAsync(buffer.AsMemory(0, count), stopping.Token);
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // A cut, or the other side went.
        }
        from.Close();
        to.Close();
        lock (pairs)
        {
            pairs.RemoveAll(pair => pair.Item1 == from || pair.Item2 == from);
        }
    }
}
