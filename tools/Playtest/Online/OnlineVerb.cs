using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// Two game processes against the real server at real speed, each behind a fault proxy on loopback: they meet, swap roles,
/// lose and regain their links, and a missing opponent is given up on. A second pair checks an opponent who never arrives.
/// </summary>
public static class OnlineVerb
{
    static readonly TimeSpan Moment = TimeSpan.FromSeconds(15);

    public static Command Create()
    {
        var server = Verb.Option("--server", ServerProcess.BuiltProgram, "The built server");
        var swaps = Verb.Option("--swaps", 10, "Role swaps in a row");
        return Verb.Create("online", "Plays the online connection between two game processes", [server, swaps], arguments =>
        {
            var program = Path.GetFullPath(arguments.GetValue(server)!);
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-").FullName;
            var absent = Task.Run(() => OpponentNeverArrives(program, folder));
            try
            {
                var main = TwoDevices(program, folder, arguments.GetValue(swaps));
                return new { main, absent = absent.Result };
            }
            finally
            {
                // Whatever the first pair did, the second's server and devices are stopped by their ids before the run ends.
                ((IAsyncResult)absent).AsyncWaitHandle.WaitOne();
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    static object TwoDevices(string program, string folder, int swaps)
    {
        using var server = new ServerProcess(program);
        using var proxyA = new FaultProxy(server.Port);
        using var proxyB = new FaultProxy(server.Port);
        using var a = new Device("A", Path.Combine(folder, "a"), server.Service, $"ws://127.0.0.1:{proxyA.Port}/relay");
        a.Await("ready", Moment);
        using var b = new Device("B", Path.Combine(folder, "b"), server.Service, $"ws://127.0.0.1:{proxyB.Port}/relay", "--stadium", "HYDERABAD");
        var pairedA = a.Await("paired", Moment);
        var pairedB = b.Await("paired", Moment);
        // The count from the created match to the network scene takes fifteen seconds.
        var (host, guest) = AwaitConnected(a, b, TimeSpan.FromSeconds(40));
        var proxies = new Dictionary<Device, FaultProxy> { [a] = proxyA, [b] = proxyB };

        var swapMilliseconds = new List<long>();
        for (var i = 0; i < swaps; i++)
        {
            var clock = Stopwatch.StartNew();
            host.Tell("swap");
            host.Await("swapped Client", Moment);
            guest.Await("swapped Server", Moment);
            swapMilliseconds.Add(clock.ElapsedMilliseconds);
            (host, guest) = (guest, host);
        }

        var cuts = new List<long>();
        foreach (var cut in new[] { guest, host })
        {
            var other = cut == host ? guest : host;
            var clock = Stopwatch.StartNew();
            proxies[cut].Cut();
            cut.Await("state SelfDisconnected", Moment);
            other.Await("state OpponentDisconnected", Moment);
            var (newHost, _) = AwaitConnected(host, guest, TimeSpan.FromSeconds(10) - clock.Elapsed);
            if (newHost != host)
            {
                throw new PlaytestFailure("The roles changed across a reconnection");
            }
            cuts.Add(clock.ElapsedMilliseconds);
        }

        proxies[guest].Stall(TimeSpan.FromSeconds(8));
        guest.AwaitQuiet(TimeSpan.FromSeconds(12));

        var longStall = Stopwatch.StartNew();
        // Each end pings every 10 s and drops a link whose answer is 20 s late, so a stall of 30 s is dropped 20-30 s in,
        // wherever it falls among the pings, by the relay or by the device.
        proxies[guest].Stall(TimeSpan.FromSeconds(30));
        guest.Await("state SelfDisconnected", TimeSpan.FromSeconds(35));
        var stallDropped = longStall.ElapsedMilliseconds;
        AwaitConnected(host, guest, TimeSpan.FromSeconds(30));
        var stallRecovery = longStall.ElapsedMilliseconds;

        guest.Kill();
        host.Await("state OpponentDisconnected", Moment);
        host.Await("ended OPPONENT LEFT THE MATCH", TimeSpan.FromSeconds(70));
        return new
        {
            pairedMilliseconds = new[] { pairedA, pairedB },
            swapMilliseconds,
            reconnectMilliseconds = cuts,
            longStallDroppedAfterMilliseconds = stallDropped,
            longStallRecoveredAfterMilliseconds = stallRecovery,
        };
    }

    static object OpponentNeverArrives(string program, string folder)
    {
        using var server = new ServerProcess(program);
        using var waiting = new Device("C", Path.Combine(folder, "c"), server.Service, server.Service.Replace("/service", "/relay"));
        waiting.Await("ready", Moment);
        using var leaving = new Device("D", Path.Combine(folder, "d"), server.Service, server.Service.Replace("/service", "/relay"), "--leave-when-paired");
        waiting.Await("paired", Moment);
        waiting.Await("state Waiting", TimeSpan.FromSeconds(40));
        var clock = Stopwatch.StartNew();
        waiting.Await("ended OPPONENT DID NOT ARRIVE", TimeSpan.FromSeconds(70));
        return new { gaveUpAfterMilliseconds = clock.ElapsedMilliseconds };
    }

    /// <summary>Waits until both report Connected, one hosting and one a guest, and returns them in that order.</summary>
    static (Device Host, Device Guest) AwaitConnected(Device one, Device other, TimeSpan limit)
    {
        var end = DateTime.UtcNow + limit;
        foreach (var device in new[] { one, other })
        {
            device.Await("state Connected", end - DateTime.UtcNow);
        }
        return (one.Role, other.Role) switch
        {
            ("Server", "Client") => (one, other),
            ("Client", "Server") => (other, one),
            var roles => throw new PlaytestFailure($"Connected as {roles}"),
        };
    }
}
