namespace Ostrevin.Playtest.Careers;

/// <summary>How one tournament of a career went.</summary>
public sealed record TournamentReport(string Name, int Teams, int Fixtures, int Simulated, string ClubPlace, string Champion, bool Promoted)
{
    public override string ToString() =>
        $"{Name}: {Teams} teams, {Fixtures} fixtures, {Simulated} simulated, the club {ClubPlace}, champion {Champion}, {(Promoted ? "promoted" : "not promoted")}";

    /// <summary>Where the club stood, and how many of its own matches it won: a table's place alone hides how far off it was.</summary>
    public static string PlaceOf(Tournament tournament, int clubId)
    {
        var place = tournament.pointsTable.GetTeamIndex(clubId);
        var played = tournament.AllFixtures().Where(fixture => fixture.GetTeam(clubId) >= 0 && fixture.result is not null).ToList();
        var won = played.Count(fixture => fixture.result!.winner == clubId);
        return $"{(place < 0 ? "unplaced" : $"placed {place + 1}")} (won {won} of {played.Count})";
    }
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
