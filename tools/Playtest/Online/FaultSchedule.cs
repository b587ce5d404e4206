using System.Globalization;

namespace Ostrevin.Playtest.Online;

/// <summary>What a fault does to one device's link or process.</summary>
enum FaultKind { Cut, Stall, Kill, Leave }

/// <summary>
/// One fault of an online run: what, to whom (A or B, or whichever is the host or the guest at the time), and when (after so many balls
/// that both books agreed on, or at the result), with the seconds of a stall.
/// </summary>
sealed record Fault(FaultKind Kind, string Who, int AfterBall, double Seconds = 0)
{
    /// <summary>At the result rather than after a ball.</summary>
    public const int AtResult = -1;

    public override string ToString() =>
        $"{Kind.ToString().ToLowerInvariant()}{(Kind == FaultKind.Stall ? $"={Seconds}" : "")}:{Who}@{(AfterBall == AtResult ? "result" : $"ball={AfterBall}")}";
}

/// <summary>
/// The faults of an online run, written as "kill:guest@ball=7,stall=8:A@ball=3,leave:B@result", or drawn from a seed: a few cuts and
/// stalls of either device, short and long, at balls spread over the match.
/// </summary>
static class FaultSchedule
{
    public static List<Fault> Parse(string written) =>
        [.. written.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ParseOne).OrderBy(fault => fault.AfterBall)];

    public static List<Fault> Draw(int seed, int count)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => random.Next(3) switch
        {
            0 => new Fault(FaultKind.Cut, Who(random), random.Next(2, 22)),
            1 => new Fault(FaultKind.Stall, Who(random), random.Next(2, 22), 8),
            _ => new Fault(FaultKind.Stall, Who(random), random.Next(2, 22), 30),
        }).OrderBy(fault => fault.AfterBall)];
    }

    static string Who(Random random) => random.Next(2) == 0 ? "A" : "B";

    static Fault ParseOne(string text)
    {
        var parts = text.Split('@');
        var what = parts[0].Split(':');
        if (parts.Length != 2 || what.Length != 2 || what[1] is not ("A" or "B" or "host" or "guest"))
        {
            throw Wrong(text);
        }
        var kindAndSeconds = what[0].Split('=');
        if (!Enum.TryParse<FaultKind>(kindAndSeconds[0], ignoreCase: true, out var kind))
        {
            throw Wrong(text);
        }
        var seconds = kindAndSeconds.Length > 1 && double.TryParse(kindAndSeconds[1], CultureInfo.InvariantCulture, out var given) ? given : 0;
        var when = parts[1] == "result" ? Fault.AtResult
            : parts[1].StartsWith("ball=", StringComparison.Ordinal) && int.TryParse(parts[1][5..], CultureInfo.InvariantCulture, out var ball) && ball > 0 ? ball
            : throw Wrong(text);
        if ((kind == FaultKind.Leave) != (when == Fault.AtResult) || (kind == FaultKind.Stall) != (seconds > 0))
        {
            throw Wrong(text);
        }
        return new Fault(kind, what[1], when, seconds);
    }

    static PlaytestFailure Wrong(string text) => new(
        $"No such fault as \"{text}\": write cut, kill, or stall=SECONDS, then :A, :B, :host or :guest, then @ball=N; or leave:A@result");
}
