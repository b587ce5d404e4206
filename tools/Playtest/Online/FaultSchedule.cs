using System.Globalization;

namespace Ostrevin.Playtest.Online;

/// <summary>What a fault does to one device's link or process.</summary>
enum FaultKind { Cut, Stall, Kill, Leave }

/// <summary>
/// One fault of an online run: what, to whom (A or B, or whichever is the host or the guest at the time), and when: after so many
/// balls that both books agreed on, at the result, at the host's first (or n-th) moment of a kind (<see cref="Moments"/>), or so
/// many seconds after the fault before it; with the seconds of a stall.
/// </summary>
sealed record Fault(FaultKind Kind, string Who, int AfterBall, double Seconds = 0, string? Moment = null, int Occurrence = 1, double AfterSeconds = 0)
{
    /// <summary>At the result rather than after a ball.</summary>
    public const int AtResult = -1;

    /// <summary>The host's moments a fault may wait for, each read from its step line (<see cref="MatchMoment"/>).</summary>
    public static readonly Dictionary<string, Func<string, bool>> Moments = new()
    {
        ["flight"] = line => line.StartsWith("step InPlay ", StringComparison.Ordinal),
        ["delivery"] = line => line.Contains(" asks=Delivery", StringComparison.Ordinal),
        ["toss"] = line => line.Contains(" asks=Toss", StringComparison.Ordinal),
        ["bowler"] = line => line.Contains(" asks=Bowler", StringComparison.Ordinal),
        ["review"] = line => line.Contains(" asks=Review", StringComparison.Ordinal),
        ["check"] = line => line.Contains(" check", StringComparison.Ordinal),
        ["innings"] = line => line.Contains(" innings-over", StringComparison.Ordinal),
    };

    public bool IsByMoment => Moment is not null;

    public bool IsAfterPrevious => AfterSeconds > 0;

    public override string ToString()
    {
        var when = AfterBall == AtResult ? "result" : IsByMoment ? $"{Moment}{(Occurrence > 1 ? $"#{Occurrence}" : "")}"
            : IsAfterPrevious ? $"after={AfterSeconds}" : $"ball={AfterBall}";
        return $"{Kind.ToString().ToLowerInvariant()}{(Kind == FaultKind.Stall ? $"={Seconds}" : "")}:{Who}@{when}";
    }
}

/// <summary>
/// The faults of an online run, written as "kill:guest@ball=7,stall=8:A@ball=3,cut:guest@review,cut:guest@after=40,leave:B@result",
/// or drawn from a seed: a few cuts and stalls of either device, short and long, at balls spread over the match. Faults go off in
/// the order written.
/// </summary>
static class FaultSchedule
{
    public static List<Fault> Parse(string written) =>
        [.. written.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(ParseOne)];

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
        if ((kind == FaultKind.Stall) != (seconds > 0))
        {
            throw Wrong(text);
        }
        var when = parts[1];
        var moment = when.Split('#');
        if (Fault.Moments.ContainsKey(moment[0]) && kind != FaultKind.Leave)
        {
            var occurrence = moment.Length == 1 ? 1 : int.TryParse(moment[1], CultureInfo.InvariantCulture, out var n) && n > 0 ? n : throw Wrong(text);
            return new Fault(kind, what[1], 0, seconds, moment[0], occurrence);
        }
        if (when.StartsWith("after=", StringComparison.Ordinal) && kind != FaultKind.Leave)
        {
            return double.TryParse(when[6..], CultureInfo.InvariantCulture, out var after) && after > 0
                ? new Fault(kind, what[1], 0, seconds, AfterSeconds: after)
                : throw Wrong(text);
        }
        var ball = when == "result" ? Fault.AtResult
            : when.StartsWith("ball=", StringComparison.Ordinal) && int.TryParse(when[5..], CultureInfo.InvariantCulture, out var after2) && after2 > 0 ? after2
            : throw Wrong(text);
        if ((kind == FaultKind.Leave) != (ball == Fault.AtResult))
        {
            throw Wrong(text);
        }
        return new Fault(kind, what[1], ball, seconds);
    }

    static PlaytestFailure Wrong(string text) => new(
        $"No such fault as \"{text}\": write cut, kill, or stall=SECONDS, then :A, :B, :host or :guest, then @ball=N, @after=SECONDS, "
        + $"or @{string.Join(", @", Fault.Moments.Keys)} (with #N for the n-th); or leave:A@result");
}
