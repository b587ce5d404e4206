using System.Diagnostics;
using System.Globalization;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// How the match came back from one cut or stall, read from both devices' lines: the banners of each side, the victim's connection
/// back, and the first sign of play after it (a step of the match, a ball, a handover). A cut, or a stall that the relay ended, must
/// show the victim "CONNECTING" and the other "WAITING FOR OPPONENT", and play must go on within <see cref="PlayAgainLimit"/> of
/// the connection's return. A victim may give up instead ("CONNECTION LOST") only when its link was still out after more than its
/// limit of disconnection, counted on its own clock: a run paced faster than real time counts that limit faster than the wall's
/// outage goes by.
/// </summary>
sealed class Recovery(Fault fault, Device victim, Device other, FaultProxy proxy, Stopwatch clock)
{
    public static readonly TimeSpan PlayAgainLimit = TimeSpan.FromSeconds(10);

    readonly TimeSpan befell = clock.Elapsed;
    TimeSpan? victimBanner, otherBanner, backAlone, returned, playedAgain;
    string? playedBy;
    GiveUp? gaveUp;

    // The other device lost its own link too, before or after this fault, and could not hear that the victim had gone.
    bool otherWasOut = other.Banner == "banner CONNECTING";

    /// <summary>The victim stopped trying after so many seconds without its link, by its own clock, against its limit; and whether the link was out still.</summary>
    sealed record GiveUp(double Disconnected, double Limit, bool WhileOut);

    // The fault fell on the ball that ended the match: the victim went to its result before it could come back, and there was
    // nothing left to come back to.
    bool endedFirst;

    // A device was killed before play went on: nobody comes back to this match, and the kill's own checks judge the survivor.
    bool killedFirst;

    public Fault Fault => fault;

    public Device Victim => victim;

    public Device Other => other;

    /// <summary>The victim gave the match up, rightly or not (<see cref="Shortfall"/> says which).</summary>
    public bool GaveUp => gaveUp is not null;

    /// <summary>The link went down: the victim reconnected, as it must after a cut and as a long stall may.</summary>
    public bool WasDropped => victimBanner is not null;

    /// <summary>Nothing more to wait for: play went on after the return, or a stall passed without a drop.</summary>
    public bool IsOver => playedAgain is not null || endedFirst || killedFirst || gaveUp is not null || (fault.Kind == FaultKind.Stall && victimBanner is null && clock.Elapsed - befell > TimeSpan.FromSeconds(fault.Seconds + 25));

    /// <summary>One of the two devices was killed while this fault was still being recovered from.</summary>
    public void EndByKill() => killedFirst = !IsOver;

    public void Hear(Device device, string line)
    {
        if (IsOver)
        {
            return;
        }
        if (device == victim && returned is null && line.StartsWith("result ", StringComparison.Ordinal))
        {
            endedFirst = true;
        }
        else if (device == victim && line.StartsWith("gave up ", StringComparison.Ordinal))
        {
            // Read after the device said it, so a link that is out now was out then.
            var figures = line.Split(' ').Skip(2).Select(pair => double.Parse(pair.Split('=')[1], CultureInfo.InvariantCulture)).ToArray();
            gaveUp = new GiveUp(figures[0], figures[1], proxy.IsHolding);
        }
        else if (device == other && line == "banner CONNECTING")
        {
            otherWasOut = true;
        }
        else if (device == victim && line == "banner CONNECTING")
        {
            victimBanner ??= clock.Elapsed;
        }
        // The same banner shows for a moment at every handover, while the relay swaps the roles, and stays up if the opponent
        // leaves in the middle of one: either may come first, the banner or the state.
        else if (device == other && otherBanner is null && device.Banner == "banner WAITING FOR OPPONENT" && device.State == "OpponentDisconnected")
        {
            otherBanner ??= clock.Elapsed;
        }
        // Back at the relay while the other was still out, it waits for him.
        else if (device == victim && victimBanner is not null && returned is null && line.StartsWith("state OpponentDisconnected", StringComparison.Ordinal))
        {
            backAlone ??= clock.Elapsed;
        }
        else if (device == victim && victimBanner is not null && returned is null && line.StartsWith("state Connected", StringComparison.Ordinal))
        {
            returned = clock.Elapsed;
        }
        else if (returned is not null && playedAgain is null && device.Role == "Server" && IsPlay(device, line))
        {
            (playedAgain, playedBy) = (clock.Elapsed, line);
        }
    }

    /// <summary>
    /// The match moves on, or it never stood still: once the host has brought the guest up to date while waiting for nothing of his,
    /// it plays on by itself, through a replay as long as it takes.
    /// </summary>
    static bool IsPlay(Device host, string line) =>
        line.StartsWith("step ", StringComparison.Ordinal) || line.StartsWith("at=", StringComparison.Ordinal) || line.StartsWith("swapped ", StringComparison.Ordinal)
        || (line == "resynced" && host.Step.Contains("asks=None", StringComparison.Ordinal));

    /// <summary>Why the recovery falls short, or null.</summary>
    public string? Shortfall()
    {
        if (endedFirst || killedFirst)
        {
            return null;
        }
        if (fault.Kind == FaultKind.Stall && !WasDropped)
        {
            return otherBanner is null ? null : $"{other.Name} showed \"WAITING FOR OPPONENT\" though {victim.Name}'s link was never dropped";
        }
        if (gaveUp is { } lost)
        {
            return !lost.WhileOut ? $"{victim.Name} gave up after {lost.Disconnected} s without its link, though the link was back"
                : lost.Disconnected <= lost.Limit ? $"{victim.Name} gave up after {lost.Disconnected} s without its link, within its limit of {lost.Limit} s"
                : otherBanner is null && !otherWasOut ? $"{other.Name} never showed \"WAITING FOR OPPONENT\"" : null;
        }
        if (victimBanner is null)
        {
            return $"{victim.Name} never showed \"CONNECTING\"";
        }
        if (otherBanner is null && !otherWasOut)
        {
            return $"{other.Name} never showed \"WAITING FOR OPPONENT\"";
        }
        if (returned is null)
        {
            return $"{victim.Name} never connected again";
        }
        return playedAgain is not { } again ? "play never went on after the return"
            : again - returned > PlayAgainLimit ? $"play went on {(again - returned.Value).TotalSeconds:0.0} s after the return" : null;
    }

    public object Summary() => new
    {
        fault = fault.ToString(),
        victim = victim.Name,
        dropped = WasDropped,
        matchEndedFirst = endedFirst,
        killedFirst,
        victimBannerAfterSeconds = Seconds(victimBanner),
        otherBannerAfterSeconds = Seconds(otherBanner),
        backAloneAfterSeconds = Seconds(backAlone),
        backAfterSeconds = Seconds(returned),
        playAgainAfterReturnSeconds = playedAgain is { } again && returned is { } back ? Math.Round((again - back).TotalSeconds, 1) : (double?)null,
        playedAgainWith = playedBy,
        gaveUpAfterSecondsOfItsClock = gaveUp?.Disconnected,
        gaveUpWhileLinkOut = gaveUp?.WhileOut,
    };

    double? Seconds(TimeSpan? at) => at is { } time ? Math.Round((time - befell).TotalSeconds, 1) : null;
}
