namespace Ostrevin.Playtest.Careers;

/// <summary>How one tournament of a career went.</summary>
public sealed record TournamentReport(string Name, int Teams, int Fixtures, int Simulated, string ClubPlace, string Champion, bool Promoted)
{
    public override string ToString() =>
        $"{Name}: {Teams} teams, {Fixtures} fixtures, {Simulated} simulated, the club {ClubPlace}, champion {Champion}, {(Promoted ? "promoted" : "not promoted")}";
}

/// <summary>A whole career, its measurements, and every rule it broke.</summary>
public sealed class CareerReport
{
    public readonly List<TournamentReport> tournaments = [];
    public readonly List<string> broken = [];
    public int simulatedBalls;
    public double simulatedBallMilliseconds;
    public double wallSeconds;
    public long largestTournamentBytes;
    public double largestSaveMilliseconds;
    public double largestLoadMilliseconds;
    public int frames;

    public double MillisecondsPerSimulatedBall => simulatedBalls == 0 ? 0 : simulatedBallMilliseconds / simulatedBalls;

    public override string ToString() => string.Join('\n', [
        .. tournaments.Select(tournament => tournament.ToString()),
        $"simulatedBalls {simulatedBalls}, msPerSimulatedBall {MillisecondsPerSimulatedBall:F3}, frames {frames}, wallSeconds {wallSeconds:F1}",
        $"largest tournament file {largestTournamentBytes / 1024} KB, saved in {largestSaveMilliseconds:F0} ms, loaded in {largestLoadMilliseconds:F0} ms",
        .. broken.Select(rule => $"BROKEN: {rule}"),
    ]);
}
