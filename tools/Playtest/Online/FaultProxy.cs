using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// A forwarder on loopback between one device and the relay, which can cut its connections, hold their bytes, or delay them
/// with jitter, keeping their order.
/// </summary>
sealed class FaultProxy : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly int targetPort;
    readonly List<(TcpClient, TcpClient)> pairs = [];
    readonly CancellationTokenSource stopping = new();
    readonly Random jitter;
    readonly Lock jitterGate = new();
    DateTime stalledUntil = DateTime.MinValue;
    (double Milliseconds, double Jitter) delay;

    /// <param name="seed">Draws the jitter of a delay.</param>
    /// <param name="recorder">Hears every message that the device sends through the proxy.</param>
    public FaultProxy(int targetPort, int seed = 1, EnvelopeRecorder? recorder = null)
    {
        this.targetPort = targetPort;
        jitter = new Random(seed);
        Recorder = recorder;
        listener.Start();
        _ = AcceptAsync();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public EnvelopeRecorder? Recorder { get; }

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

    /// <summary>Whether the link is out now: a stall still holds its bytes, and a new connection would be held with them.</summary>
    public bool IsHolding => DateTime.UtcNow < stalledUntil;

    /// <summary>Delays every byte by so many milliseconds each way, give or take up to <paramref name="jitter"/>, in order.</summary>
    public void Delay(double milliseconds, double jitter) => delay = (milliseconds, jitter);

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
                _ = PumpAsync(device, relay, Recorder?.Connection());
                _ = PumpAsync(relay, device, null);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The run is over, or the relay went with it.
        }
    }

    /// <summary>Reads on one side and hands each read to a writer on the other, at its due time: a delay keeps the order.</summary>
    async Task PumpAsync(TcpClient from, TcpClient to, EnvelopeRecorder.Reader? heard)
    {
        var due = Channel.CreateUnbounded<(byte[] Bytes, DateTime At)>(new() { SingleReader = true, SingleWriter = true });
        var writing = WriteAsync(to, due.Reader);
        var buffer = new byte[16384];
        try
        {
            var input = from.GetStream();
            var last = DateTime.MinValue;
            int count;
            while ((count = await input.ReadAsync(buffer, stopping.Token)) > 0)
            {
                // A stalled link takes nothing more in either, so that the sender's buffers fill as they would.
                while (DateTime.UtcNow < stalledUntil)
                {
                    await Task.Delay(50, stopping.Token);
                }
                heard?.Take(buffer.AsSpan(0, count));
                var at = DateTime.UtcNow + TimeSpan.FromMilliseconds(DrawDelay());
                last = at > last ? at : last;
                due.Writer.TryWrite((buffer[..count], last));
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // A cut, or the other side went.
        }
        due.Writer.TryComplete();
        await writing;
        from.Close();
        to.Close();
        lock (pairs)
        {
            pairs.RemoveAll(pair => pair.Item1 == from || pair.Item2 == from);
        }
    }

    async Task WriteAsync(TcpClient to, ChannelReader<(byte[] Bytes, DateTime At)> due)
    {
        try
        {
            var output = to.GetStream();
            await foreach (var (bytes, at) in due.ReadAllAsync(stopping.Token))
            {
                while (DateTime.UtcNow < stalledUntil || DateTime.UtcNow < at)
                {
                    var wait = (DateTime.UtcNow < stalledUntil ? stalledUntil : at) - DateTime.UtcNow;
                    await Task.Delay(wait > TimeSpan.FromMilliseconds(50) ? TimeSpan.FromMilliseconds(50) : wait < TimeSpan.Zero ? TimeSpan.Zero : wait, stopping.Token);
                }
                await output.WriteAsync(bytes, stopping.Token);
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // A cut, or the other side went.
            to.Close();
        }
    }

    double DrawDelay()
    {
        var (milliseconds, spread) = delay;
        if (milliseconds <= 0)
        {
            return 0;
        }
        lock (jitterGate)
        {
            return milliseconds + (jitter.NextDouble() * 2 - 1) * spread;
        }
    }
}
