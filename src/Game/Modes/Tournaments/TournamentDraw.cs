namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>
/// Draws up a custom tournament between international sides: a world cup's round robin of all, a 20-20 cup's two groups, or a
/// three-match series at the user's ground. Only the league stage is drawn here; the knock-out fixtures follow from its tables.
/// </summary>
public static partial class TournamentDraw
{
    public const int SeriesMatches = 3;
    public const string GroupA = "GROUP A", GroupB = "GROUP B";

    /// <summary>The lengths a custom tournament can be played at.</summary>
    public static readonly int[] OversOffered = [1, 2, 5, 10, 20];

    /// <summary>The fewest sides a kind needs: four semi-finalists, groups of at least three, or the two of a series.</summary>
    public static int FewestSides(TournamentType kind) => kind switch
    {
        TournamentType.WorldCup => 4,
        TournamentType.T20WorldCup => 6,
        TournamentType.Bilateral => 2,
        _ => int.MaxValue,
    };

    /// <summary>A new tournament of the kind, its league stage drawn and its tables empty.</summary>
    /// <param name="sides">The international sides, in the order their list gives them.</param>
    /// <param name="opponent">The series' guest; ignored by the cups.</param>
    public static Tournament Create(TournamentType kind, List<Team> sides, int userTeam, int opponent, int overs)
    {
        if (sides.Count < FewestSides(kind) || !sides.Exists(side => side.id == userTeam) || !OversOffered.Contains(overs))
        {
            throw new ArgumentException($"No {kind} of {overs} overs can be drawn for side {userTeam} among {sides.Count}");
        }

        var tournament = kind == TournamentType.Bilateral ? Series(sides, userTeam, opponent) : Cup(kind, sides);
        (tournament.tournamentType, tournament.userTeam, tournament.teamPersistanceType) = (kind, userTeam, TeamPersistanceType.Career);
        var league = tournament.GetTournamentStage(TournamentStageType.League)!;
        foreach (var fixture in league.fixtures)
        {
            Fill(fixture, userTeam, overs);
        }

        return tournament;
    }

    /// <summary>A knock-out fixture of a custom tournament, with the next id.</summary>
    public static Fixture Knockout(Tournament tournament, int home, int away, TournamentStageType stage, int higherRanked, int overs) =>
        Fill(new Fixture
        {
            id = tournament.GetNewFixtureId(),
            homeId = home,
            awayId = away,
            isKnockOut = true,
            higherRankedTeam = higherRanked,
            tournamentStageType = stage,
        }, tournament.userTeam, overs);

    // Every custom fixture is played at its home side's ground and at the tournament's length.
    static Fixture Fill(Fixture fixture, int userTeam, int overs)
    {
        fixture.matchMode = MatchMode.Tournament;
        fixture.oversPerInning = overs;
        fixture.stadiumId = TeamService.RequireTeam(fixture.homeId).stadiumId;
        fixture.userTeam = fixture.awayId == userTeam ? UserTeam.Away : UserTeam.Home;
        return fixture;
    }

    static Tournament Cup(TournamentType kind, List<Team> sides)
    {
        var tournament = Tournament.WithStages();
        tournament.name = kind == TournamentType.WorldCup ? "WORLD CUP" : "20-20 WORLD CUP";
        tournament.pointsTable.teams = [.. sides.Select(side => new TournamentPointTableEntry { team = side })];
        var pairs = kind == TournamentType.WorldCup ? FixtureGenerator.ShuffledFirstLeg(sides) : Groups(tournament, sides);
        Number(tournament, pairs);
        return tournament;
    }

    static Tournament Series(List<Team> sides, int host, int guest)
    {
        var (home, away) = (sides.Find(side => side.id == host)!, sides.Find(side => side.id == guest));
        if (away is null || guest == host)
        {
            throw new ArgumentException($"Side {host} has no opponent {guest} among the international sides");
        }

        var tournament = new Tournament
        {
            name = $"{home.abbreviation} V {away.abbreviation} SERIES",
            tournamentStages = [new() { type = TournamentStageType.League }],
        };
        tournament.pointsTable.teams = [new() { team = home }, new() { team = away }];
        Number(tournament, [.. Enumerable.Repeat((home, away), SeriesMatches)]);
        return tournament;
    }

    static void Number(Tournament tournament, List<(Team Home, Team Away)> pairs) =>
        tournament.GetTournamentStage(TournamentStageType.League)!.fixtures = [.. pairs.Select((pair, i) => new Fixture
        {
            id = i + 1,
            homeId = pair.Home.id,
            awayId = pair.Away.id,
            tournamentStageType = TournamentStageType.League,
        })];
}
