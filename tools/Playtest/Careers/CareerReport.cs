namespace Ostrevin.Playtest.Careers;

/// <summary>How one tournament of a career went.</summary>
public sealed record TournamentReport(string Name, int Teams, int Fixtures, int Simulated, string ClubPlace, string Champion, bool Promoted, int Replays = 0)
{
    public override string ToString() =>
        $"{Name}: {Teams} teams, {Fixtures} fixtures, {Simulated} simulated, the club {ClubPlace}, champion {Champion}, {(Promoted ? "promoted" : "not promoted")}{(Replays > 0 ? $", {Replays} replays" : "")}";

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

    /// <summary>For every count of replays, how many of the club's matches took that many before their result was taken.</summary>
    public readonly SortedDictionary<int, int> replaysTaken = [];

    /// <summary>The club's matches lost even after the last replay the runner allows.</summary>
    public int lostAfterReplays;

    /// <summary>Replays since the last tournament was reported, which were all of its matches.</summary>
    public int unreportedReplays;

    public int Replays => replaysTaken.Sum(entry => entry.Key * entry.Value);

    public void Replayed(int replays, bool isLost)
    {
        replaysTaken[replays] = replaysTaken.GetValueOrDefault(replays) + 1;
        lostAfterReplays += isLost ? 1 : 0;
        unreportedReplays += replays;
    }

    public double MillisecondsPerSimulatedBall => simulatedBalls == 0 ? 0 : simulatedBallMilliseconds / simulatedBalls;

    public override string ToString() => string.Join('\n', [
        .. tournaments.Select(tournament => tournament.ToString()),
        $"simulatedBalls {simulatedBalls}, msPerSimulatedBall {MillisecondsPerSimulatedBall:F3}, frames {frames}, wallSeconds {wallSeconds:F1}",
        $"replays {Replays}: {string.Join(", ", replaysTaken.Select(entry => $"{entry.Value} matches after {entry.Key}"))}; {lostAfterReplays} lost after the last",
        $"largest tournament file {largestTournamentBytes / 1024} KB, saved in {largestSaveMilliseconds:F0} ms, loaded in {largestLoadMilliseconds:F0} ms",
        .. broken.Select(rule => $"BROKEN: {rule}"),
    ]);
}
