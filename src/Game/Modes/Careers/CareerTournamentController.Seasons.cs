namespace Ostrevin.Game.Modes.Careers;

public sealed partial class CareerTournamentController
{
    const int QualifierSkill = 55;
    const int PlayingSkillStep = 4;
    const int LowestBowlingSkill = 15;
    const int ReserveSkillSpread = 40;
    const int ReserveCount = 4;
    const int SeasonGoalCount = 5;

    /// <summary>The qualifiers: the club at home to the third qualifier, then the first against the second, then a final.</summary>
    public void CreatePreLeagueTournament(TournamentDetails tournamentDetails, Team careerTeam)
    {
        var collection = TeamCollection.Load(TeamPersistanceType.Career);
        var qualifiers = new List<int>();
        foreach (var template in CareerConfig.preLeagueTeams)
        {
            // A copy, for the list is the config's own and a second career would add the same objects again.
            var team = Json.Read<Team>(Json.Write(template));
            team.players = GetPlayers(QualifierSkill);
            team.id = collection.teams.Count + 1;
            team.country = tournamentDetails.country;
            collection.teams.Add(team);
            qualifiers.Add(team.id);
        }

        collection.Save();
        BuildQualifiers(careerTeam.id, qualifiers);
        SaveTournament();
    }

    /// <summary>Fifteen new players, the first eleven in batting order from a batsman of the given skill down to a bowler.</summary>
    public int[] GetPlayers(int highestSkill)
    {
        var count = PlayerService.GetAllPlayerCount();
        var ids = new List<int>();
        for (var i = 0; i < Team.PlayersInEleven; i++)
        {
            Add(count + i + 1, highestSkill - PlayingSkillStep * i, PlayingSkillStep * i + LowestBowlingSkill, save: false);
        }

        for (var i = 0; i < ReserveCount; i++)
        {
            var (batting, bowling) = (Rng.Range(highestSkill - ReserveSkillSpread, highestSkill), Rng.Range(highestSkill - ReserveSkillSpread, highestSkill));
            Add(count + Team.PlayersInEleven + i + 1, batting, bowling, save: i == ReserveCount - 1);
        }

        return [.. ids];

        void Add(int id, int batting, int bowling, bool save)
        {
            PlayerService.AddPlayer(PlayerGenerator.CreatePlayer(id, "indian", batting, bowling, "Indian", false, null, true), TeamPersistanceType.Career, save);
            ids.Add(id);
        }
    }

    /// <summary>A season of the league: goals drawn, the double round robin, a table of its teams.</summary>
    public void GenerateLeagueFixtures(TournamentDetails tournamentDetails, List<int>? proceddingTeams)
    {
        tournament = Tournament.WithStages();
        tournament.name = tournamentDetails.name;
        Wire(tournament);
        seasonGoalsMessageProcessor.GenerateSeasonGoals(SeasonGoalCount, tournament, isTopTierTournament: tournamentDetails.id > CareerConfig.MajorLeagueId);
        var teams = GetLeagueTeams(tournamentDetails, proceddingTeams);
        tournament.GetTournamentStage(TournamentStageType.League)!.fixtures = FixtureGenerator.GenerateLeagueFixtures(teams, profile.career.oversPerInnings);
        tournament.pointsTable.teams = [.. teams.Select(team => new TournamentPointTableEntry { team = Json.Read<Team>(Json.Write(team)) })];
        SaveTournament();
    }

    /// <summary>A club league's teams, the club among them; or the major league's, two from each league and the finalists of the club's.</summary>
    public List<Team> GetLeagueTeams(TournamentDetails details, List<int>? proceddingTeams)
    {
        if (details.id > CareerConfig.MajorLeagueId)
        {
            return TeamService.GetLeagueTeams(details.id, TeamPersistanceType.Career);
        }

        var teams = new List<Team>();
        foreach (var league in tournamentSelector.tournaments)
        {
            if (league.id == profile.career.selectedTournament?.id)
            {
                teams.AddRange((proceddingTeams ?? []).Distinct().Select(TeamService.RequireTeam));
            }
            else
            {
                teams.AddRange(GetRandomTeams(league.id, CareerConfig.majorLeageTeamCount));
            }
        }

        return teams;
    }

    /// <summary>Distinct teams of a league in the order drawn; all of them when it has no more than asked for.</summary>
    public List<Team> GetRandomTeams(int league, int total)
    {
        var pool = TeamService.GetLeagueTeams(league, TeamPersistanceType.Career);
        var chosen = new List<Team>();
        while (chosen.Count < Math.Min(total, pool.Count))
        {
            var drawn = pool[Rng.Range(0, pool.Count)];
            if (!chosen.Contains(drawn))
            {
                chosen.Add(drawn);
            }
        }

        return chosen;
    }

    /// <summary>Moves the career on to its next tournament, when the one just ended takes it there.</summary>
    /// <returns>False, with nothing changed, when the club went out or the career is over.</returns>
    public bool GoToNextTournament()
    {
        if (!CanAdvance())
        {
            return false;
        }

        var proceeding = tournament?.GetTournamentStage(TournamentStageType.Final)?.fixtures is [var final, ..] ? new List<int> { final.homeId, final.awayId } : [];
        ApplicationStateController.instance.AdvanceCarrerLeague();
        DeleteTournament();
        PersistanceManager.DeleteMatchDetails(MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
        if (profile.career.league != CareerConfig.MajorLeagueId)
        {
            GenerateLeagueFixtures(profile.career.selectedTournament!, null);
            careerContextMessageProcessor.OnLeagueLevelProcessed(true);
        }
        else
        {
            GenerateLeagueFixtures(majorLeageDetails, proceeding);
            careerContextMessageProcessor.OnFinalLeagueLevelProcessed(true);
        }

        return true;
    }

    /// <summary>
    /// Whether the finished tournament takes the club up: the qualifiers by winning their final, a league by reaching its final.
    /// Nothing follows the major league.
    /// </summary>
    public bool CanAdvance()
    {
        if (tournament is not { isComplete: true } || profile.career.league == CareerConfig.MajorLeagueId)
        {
            return false;
        }

        return profile.career.league == CareerConfig.preLeageTournamentID ? HasWonFinal() : HasReachedFinal();
    }

    public bool HasWonFinal() => FinalFixture() is { result.winner: var winner } && winner == profile.career.teamId;

    public bool HasReachedFinal() => FinalFixture() is { } final && final.GetTeam(profile.career.teamId) >= 0;

    Fixture? FinalFixture() => tournament?.tournamentStages is [.., { type: TournamentStageType.Final, fixtures: [var final, ..] }] ? final : null;

    void BuildQualifiers(int clubId, List<int> qualifiers)
    {
        tournament = Tournament.WithStages();
        tournament.name = CareerConfig.preLeagueTournamentName;
        Wire(tournament);
        tournament.GetTournamentStage(TournamentStageType.League)!.isCompleted = true;
        var knockout = tournament.GetTournamentStage(TournamentStageType.Knockout)!;
        knockout.fixtures.Add(Knockout(clubId, qualifiers[2], TournamentStageType.Knockout, isGiftBagAssured: true));
        knockout.fixtures.Add(Knockout(qualifiers[0], qualifiers[1], TournamentStageType.Knockout, isGiftBagAssured: false));
    }

    Fixture Knockout(int home, int away, TournamentStageType stage, bool isGiftBagAssured, int? higherRanked = null) => new()
    {
        id = tournament!.GetNewFixtureId(),
        homeId = home,
        awayId = away,
        higherRankedTeam = higherRanked ?? home,
        matchMode = MatchMode.Career,
        isKnockOut = true,
        oversPerInning = profile.career.oversPerInnings,
        tournamentStageType = stage,
        isGiftBagAssured = isGiftBagAssured,
    };

    // A file that cannot be read loses only the season's progress: the career goes on in the league it stands in.
    Tournament RebuildTournament()
    {
        PersistanceManager.DeleteMatchDetails(MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
        var career = profile.career;
        var qualifiers = TeamService.GetLeagueTeams(CareerConfig.preLeageTournamentID, TeamPersistanceType.Career).Select(team => team.id).ToList();
        if (career.league == CareerConfig.preLeageTournamentID && qualifiers.Count == CareerConfig.preLeagueTeams.Count)
        {
            BuildQualifiers(career.teamId, qualifiers);
            SaveTournament();
        }
        else if (career.league == CareerConfig.preLeageTournamentID)
        {
            CreatePreLeagueTournament(career.selectedTournament ?? tournamentSelector.tournaments[0], TeamService.RequireTeam(career.teamId));
        }
        else if (career.league != CareerConfig.MajorLeagueId)
        {
            GenerateLeagueFixtures(career.selectedTournament ?? tournamentSelector.tournaments[0], null);
        }
        else
        {
            // The finalists are lost with the file: the club goes up with one of its league's other clubs.
            var partner = TeamService.GetLeagueTeams(career.selectedTournament?.id ?? -1, TeamPersistanceType.Career).Find(team => team.id != career.teamId);
            GenerateLeagueFixtures(majorLeageDetails, [career.teamId, .. partner is null ? Array.Empty<int>() : [partner.id]]);
        }

        return tournament!;
    }
}
