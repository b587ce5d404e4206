namespace Ostrevin.Playtest.Online.Hostile;

/// <summary>A call that the other device must refuse, and the words its log must say it with.</summary>
sealed record HostileCall(string What, string Logged);

/// <summary>What the scripted guest says to the host, in turn and out of it, and what the host must log for each.</summary>
/// <param name="batsIfWinning">What the seat chooses if it wins the toss: to bat, so that the host bowls first and hands the match over.</param>
/// <param name="reached">Told what the script is doing, for the report of a run that overruns.</param>
sealed class HostileScript(HostileSeat seat, bool batsIfWinning, CancellationToken stop, Action<string> reached)
{
    readonly List<HostileCall> sent = [];

    public async Task<List<HostileCall>> Run()
    {
        reached("announces itself and waits for the coin call");
        await seat.CommandAsync("CmdOnClientConnected", null, stop);
        if (!await seat.AwaitCallAsync("RpcTossAsk", stop))
        {
            throw new PlaytestFailure("The host never asked the scripted guest for the coin call");
        }

        reached("sends answers that nobody asked for");
        // Before his call: answers and choices that nobody asked for, and packets that do not read.
        await Send("a bowler while none is asked for", "bowler 3 was dropped", "CmdBowlerChosen", writer => writer.WritePackedInt(3));
        await Send("a review answer with no review offered", "A review answer was dropped", "CmdReviewAnswer", writer => writer.WriteBool(true));
        await Send("a toss answer out of range", "A toss answer 7 was dropped", "CmdTossAnswer", writer => writer.WritePackedInt(7));
        await Send("a ball chosen out of turn, its strength not a number", "choice of a ball was dropped", "CmdBallChosen", writer =>
        {
            writer.WritePackedInt(1);
            writer.WriteFloat(float.NaN);
            writer.WriteVector(new Vector3(float.PositiveInfinity, 0, 0));
        });
        await Send("a leap out of turn, not finite", "leap (NaN", "CmdLeap", writer =>
        {
            writer.WriteFloat(float.NaN);
            writer.WriteBool(false);
            writer.WriteFloat(float.PositiveInfinity);
            writer.WriteFloat(-1);
        });
        await Send("a call on an unknown object", "at \"Nowhere/Thing\" was dropped", "CmdTossAnswer", writer => writer.WritePackedInt(1), path: "Nowhere/Thing");
        await Send("a call the host has no such body for", "CmdDance for ClientDetails", "CmdDance", null);
        await Send("a toss answer on the match control, not on his own player", "CmdTossAnswer for NetworkGameController at \"Network\" was dropped",
            "CmdTossAnswer", writer => writer.WritePackedInt(1), path: "Network", component: "NetworkGameController");
        await Send("a toss answer on another guest's player", "at \"Network player 9999/Client details\" was dropped",
            "CmdTossAnswer", writer => writer.WritePackedInt(1), path: "Network player 9999/Client details");
        await Send("a toss answer cut short", "A malformed message was dropped", "CmdTossAnswer", null);
        await Raw("a packet of an unknown kind", "unknown kind 77", writer => writer.WritePackedInt(77));
        await Raw("a packed integer that never ends", "A malformed message was dropped", writer =>
        {
            foreach (var _ in Enumerable.Range(0, 8))
            {
                writer.WriteByte(0xff);
            }
        });
        await Raw("a text longer than its packet", "A malformed message was dropped", writer =>
        {
            writer.WritePackedInt(NetworkManager.CommandKind);
            writer.WritePackedInt(int.MaxValue);
        });

        reached("calls the coin");
        // His call, then a second answer to the same question.
        await seat.CommandAsync("CmdTossAnswer", writer => writer.WritePackedInt(1), stop);
        await Send("a second answer to the coin call", "A toss answer 2 was dropped", "CmdTossAnswer", writer => writer.WritePackedInt(2));

        reached("waits for his prompts after the toss");
        // On to his own prompts: if he won the toss he fields, so that the host bats and he bowls.
        while (await Within(PromptWait, wait => seat.AwaitCallAsync(["RpcTossAsk", "RpcNewBall", "RpcSwitchRoles", "RpcStartBowlerSelection"], wait)) is var (call, arguments))
        {
            switch (call)
            {
                case "RpcSwitchRoles":
                    // The host bowls first and hands the match over: the seat hosts from here on.
                    IsHandedOver = true;
                    Outcome = "the host bowled first and handed the match over to the seat";
                    return sent;
                case "RpcTossAsk":
                    var (_, first, _) = (arguments.ReadString(), arguments.ReadString(), arguments.ReadString());
                    Toss = batsIfWinning ? "won, and bats" : "won, and fields";
                    await seat.CommandAsync("CmdTossAnswer", writer => writer.WritePackedInt(first == (batsIfWinning ? "BAT" : "FIELD") ? 1 : 2), stop);
                    break;
                case "RpcStartBowlerSelection":
                    await ChooseBowler(arguments.ReadPackedInt());
                    break;
                default:
                    await BowlBadly();
                    return sent;
            }
        }
        return sent;
    }

    async Task ChooseBowler(int last)
    {
        reached("offers bowlers who may not bowl, and waits for the host to choose one for him");
        await Send("a bowler who is not in the side", "bowler 9999 was dropped", "CmdBowlerChosen", writer => writer.WritePackedInt(9999));
        await Send(last >= 0 ? "a bowler who may not bowl, being the last over's" : "a bowler who is nobody, as no over was bowled yet", $"bowler {last} was dropped",
            "CmdBowlerChosen", writer => writer.WritePackedInt(last));
        if (await Within(PromptWait, wait => seat.AwaitCallAsync(["RpcNewBall"], wait)) is null)
        {
            throw new PlaytestFailure($"The host still waits for a bowler after {PromptWait.TotalSeconds} s, having refused the seat's");
        }
        Outcome = "the host chose the bowler itself once the seat's choices were refused";
        await BowlBadly();
    }

    /// <summary>His ball: one that no bowler has, at no strength, aimed off the ground; the host must bowl one for him and play on.</summary>
    async Task BowlBadly()
    {
        reached("bowls a ball that no bowler has, and waits for the host to bowl it for him");
        await Send("a ball no bowler has, its strength not a number, aimed off the ground", "The opponent's ball (42, NaN", "CmdBallChosen", writer =>
        {
            writer.WritePackedInt(42);
            writer.WriteFloat(float.NaN);
            writer.WriteVector(new Vector3(1e9f, float.NegativeInfinity, 0));
        });
        await Send("a second ball for the same delivery", "choice of a ball was dropped", "CmdBallChosen", writer =>
        {
            writer.WritePackedInt(0);
            writer.WriteFloat(0.5f);
            writer.WriteVector(Vector3.Zero);
        });
        Outcome = await Within(PromptWait, wait => seat.AwaitCallAsync(["RpcBallProcessed"], wait)) is not null
            ? "the host bowled the refused ball for the seat and processed it"
            : "the host did not process the refused ball in time";
    }

    /// <summary>How the toss went for the seat.</summary>
    public string Toss { get; private set; } = "lost";

    /// <summary>The host bowled first and handed the match over to the seat.</summary>
    public bool IsHandedOver { get; private set; }

    /// <summary>Long enough for any countdown of the host's, at four times real speed, and the cutscenes before it.</summary>
    static readonly TimeSpan PromptWait = TimeSpan.FromSeconds(40);

    /// <summary>The awaited call, or null if it did not come in time.</summary>
    async Task<(string, NetworkReader)?> Within(TimeSpan time, Func<CancellationToken, Task<(string, NetworkReader)?>> awaited)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(time);
        try
        {
            return await awaited(patience.Token);
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            return null;
        }
    }

    /// <summary>How far into the match the script got.</summary>
    public string Outcome { get; private set; } = "the match never reached the seat's first delivery";

    async Task Send(string what, string logged, string call, Action<NetworkWriter>? arguments, string? path = null, string component = "ClientDetails")
    {
        sent.Add(new HostileCall(what, logged));
        await seat.CommandAsync(call, arguments, stop, path, component);
        // Apart, so that each lands in a frame of its own and the log keeps their order.
        await Task.Delay(100, stop);
    }

    async Task Raw(string what, string logged, Action<NetworkWriter> write)
    {
        sent.Add(new HostileCall(what, logged));
        await seat.SendAsync(write, stop);
        await Task.Delay(100, stop);
    }
}
