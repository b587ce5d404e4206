/*
 * Calls the inbox and the goal processor directly, with hand-made fixtures, innings and templates,
 * and checks what they file, count and pay. The constructor runs anew for each test and wires a
 * processor to two templates and to the display that holds the drawn goals. Tests draw goals with
 * GenerateSeasonGoals, then pass a fixture to OnUserFixtureProcessed or a goal to
 * ProcessGoalIncrement. The team id in the profile's career decides which innings is the club's,
 * so it is set before a fixture is processed. Some checks load the goals or the inbox again to see
 * what was stored.
 */
using Ostrevin.Content.Scenes.Careers;

namespace Ostrevin.Game.Tests.Modes;

/// <summary>The inbox's messages and the season's goals, as the career's events file and advance them.</summary>
public sealed class CareerNewsTests : StageTest
{
    readonly ApplicationStateController state;
    readonly SeasonGoalsDisplayController goals;
    readonly SeasonGoalsMessageProcessor processor;
    /// <summary>
    /// Counts the calls of onGoalsUpdate, which shows that drawing a whole set of goals raises the
    /// event once and not once per goal.
    /// </summary>
    int updates;

    public CareerNewsTests()
    {
        state = new SceneObject("profile").Add(new ApplicationStateController());
        goals = new SceneObject("goals").Add(new SeasonGoalsDisplayController());
        goals.onGoalsUpdate += () => updates++;
        // The base values are 3 hundreds for 100 coins and 4 sixes for 150. Only the label for
        // sixes has a second slot, which the tournament's name fills in capitals.
        processor = new SceneObject("goal processor").Add(new SeasonGoalsMessageProcessor
        {
            seasonGoalsTemplates = [new(SeasonGoalType.Century, 3, "{0} HUNDREDS", 100, false), new(SeasonGoalType.SixesCount, 4, "{0} SIXES IN THE {1}", 150, true)],
            seasonGoalsDisplayController = goals,
        });
    }

    /// <summary>
    /// The first case multiplies the template's values by one and a half: 3 hundreds make 4.5 and
    /// are asked for as 4, 4 sixes become 6, and the bonuses go from 100 to 150 and from 150 to
    /// 225. The second case keeps them as they stand.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 150, 6, 225)]
    [InlineData(false, 3, 100, 4, 150)]
    public void AClubLeagueAsksHalfAsMuchAgainAndPaysHalfAsMuchAgain(bool isClubLeague, int hundreds, int hundredsBonus, int sixes, int sixesBonus)
    {
        // Five goals are asked for from two templates, so both are drawn and neither is repeated
        // to make up the number.
        processor.GenerateSeasonGoals(5, new Tournament { name = "Shires Championship" }, isClubLeague);
        // Sorting by type frees the check from the order of the draw. SixesCount sorts ahead of
        // Century.
        var drawn = goals.goalsCollection.seasonGoals.OrderBy(goal => goal.type).Select(goal => (goal.type, goal.eventTotalCount, goal.coinBounusCount)).ToList();
        Assert.Equal([(SeasonGoalType.SixesCount, sixes, sixesBonus), (SeasonGoalType.Century, hundreds, hundredsBonus)], drawn);
        Assert.Equal($"{sixes} SIXES IN THE SHIRES CHAMPIONSHIP", goals.GetSeasonGoal(SeasonGoalType.SixesCount)!.label);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void EveryTemplateOfTheGameIsDrawnOnceInASeason()
    {
        // This processor has the game's own templates but shares the display, so its goals land in
        // the same collection that the checks read.
        var all = new SceneObject("all goals").Add(new SeasonGoalsMessageProcessor { seasonGoalsTemplates = CareerWriting.Goals, seasonGoalsDisplayController = goals });
        all.GenerateSeasonGoals(5, new Tournament { name = "X" }, isTopTierTournament: true);
        Assert.Equal(5, goals.goalsCollection.seasonGoals.DistinctBy(goal => goal.type).Count());
        // The count from Load shows that drawing the goals also stored them.
        Assert.Equal(goals.goalsCollection.seasonGoals.Count, SeasonGoalsCollection.Load().seasonGoals.Count);
    }

    [Fact]
    public void AGoalReachedPaysOnceAndStaysAtItsTarget()
    {
        var goal = new SeasonGoal { type = SeasonGoalType.RunsCount, eventTotalCount = 10, eventProgressCount = 8, coinBounusCount = 300 };
        var before = state.profile.balance;
        // The first call takes 8 to 13, which is held at the target of 10, completes the goal and
        // pays 300 coins. The second finds it complete and changes nothing.
        processor.ProcessGoalIncrement(goal, 5);
        processor.ProcessGoalIncrement(goal, 5);
        Assert.Equal((10, true, before + 300), (goal.eventProgressCount, goal.isComplete, state.profile.balance));
    }

    [Fact]
    public void TheClubsInningsCountsItsHundredsAndFiftiesAndTheOppositionsItsWickets()
    {
        state.profile.career.teamId = 7;
        // Two goals from two templates, so the one for hundreds is sure to be among them.
        processor.GenerateSeasonGoals(2, new Tournament(), isTopTierTournament: false);
        var club = Innings(7, (1, 104), (2, 56), (3, 12));
        var opposition = Innings(8, (20, 5));
        opposition.overs[0].balls[0].hasWicket = true;
        // The club plays away here, so its innings has to be picked by team id and not by side.
        processor.OnUserFixtureProcessed(new Fixture { homeId = 8, awayId = 7, result = new FixtureResult { homeScore = opposition, awayScore = club } });
        Assert.Equal(1, goals.GetSeasonGoal(SeasonGoalType.Century)!.eventProgressCount);
        // A hundred counts as a fifty too: 104 and 56 make two half centuries, and 12 makes none.
        Assert.Equal((1, 2), (SeasonGoalsMessageProcessor.GetCenturiesCount(club), SeasonGoalsMessageProcessor.GetHalfCenturiesCount(club)));
        Assert.Equal(1, SeasonGoalsMessageProcessor.GetWicketsCount(opposition));

        // A forfeit has no innings to count.
        processor.OnUserFixtureProcessed(new Fixture { homeId = 8, awayId = 7, isForfeited = true, result = new FixtureResult { winner = 8, looser = 7 } });
        Assert.Equal(1, goals.GetSeasonGoal(SeasonGoalType.Century)!.eventProgressCount);
    }

    [Fact]
    public void MessagesNameBothSidesAndAResultlessLeagueMatchFilesNothing()
    {
        new SceneObject("teams").Add(new TournamentSelector { tournaments = CareerLeagues.Leagues() });
        var messages = new SceneObject("inbox").Add(new CareerMessageController());
        var inbox = messages.SceneObject.Add(new CareerContextMessageProcessor { templates = CareerWriting.Messages, messageController = messages });
        var (home, club) = (TeamService.RequireTeam(9), TeamService.RequireTeam(10));
        state.profile.career.teamId = club.id;
        var semi = new Fixture { homeId = home.id, awayId = club.id, tournamentStageType = TournamentStageType.Knockout };
        inbox.OnUserFixtureFound(semi);
        // The club is named first although it is the away side.
        Assert.Equal($"SEMI-FINAL: {club.name} V {home.name}", messages.careerMessageInbox.messages[^1].subject);
        Assert.Contains(home.name, messages.careerMessageInbox.messages[^1].body);

        inbox.OnUserFixtureProcessed(new Fixture { homeId = home.id, awayId = club.id, result = new FixtureResult { winner = -1, looser = -1, hasResult = false } });
        // The same fixture object now serves as a lost final, so its stage type and result are
        // both replaced before it is processed.
        semi.tournamentStageType = TournamentStageType.Final;
        semi.result = new FixtureResult { winner = home.id, looser = club.id };
        inbox.OnUserFixtureProcessed(semi);
        // One message came from the semi-final found and one from the final lost. The match
        // without a result, processed between them, added none.
        Assert.Equal(2, messages.careerMessageInbox.messages.Count);
        Assert.Equal($"THE FINAL: {club.name} AND {home.name}", messages.careerMessageInbox.messages[^1].subject);
        Assert.Equal(2, messages.GetUnreadMessagesCount());
        messages.OpenMessage(0);
        // Opening message 0 marks it as read and stores that, so the inbox loaded afresh has one
        // unread message of two.
        Assert.Equal(1, CareerMessageInbox.Load().GetUnreadMessagesCount());
    }

    [Fact]
    public void EveryKindOfMessageIsWrittenWithOnlyThePlaceholdersItsKindFills()
    {
        string[] fixtureFills = ["[UserTeam]", "[OppositionTeam]"];
        // Lists what each kind of message can fill, with subject and body apart: CareerStarted may
        // name the tournament in its body but not in its subject. A kind without an entry falls
        // back to the two team names of fixtureFills.
        var fills = new Dictionary<CareerContextMessageType, (string[] Subject, string[] Body)>
        {
            [CareerContextMessageType.CareerStarted] = (["[UserTeam]"], ["[UserTeam]", "[SelectedCareerTournament]"]),
            [CareerContextMessageType.PlayerPurchased] = (["[UserTeam]", "[PlayerName]"], ["[UserTeam]", "[PlayerName]"]),
            [CareerContextMessageType.OnLeagueLevelProgressed] = (["[SelectedCareerTournament]"], ["[SelectedCareerTournament]"]),
            [CareerContextMessageType.OnLeagueLevelUnprogressed] = (["[SelectedCareerTournament]"], ["[SelectedCareerTournament]"]),
            [CareerContextMessageType.OnTeamProgressed] = (["[UserTeam]"], ["[UserTeam]"]),
            [CareerContextMessageType.OnTeamUnprogressed] = (["[UserTeam]"], ["[UserTeam]"]),
        };
        // The sorted types must match the enum value for value, so a kind with no template fails,
        // and so does a kind with two.
        Assert.Equal(Enum.GetValues<CareerContextMessageType>(), CareerWriting.Messages.Select(template => template.careerContextMessageType).Order());
        foreach (var template in CareerWriting.Messages)
        {
            var (subject, body) = fills.GetValueOrDefault(template.careerContextMessageType, (fixtureFills, fixtureFills));
            Assert.All(Placeholders(template.subject), found => Assert.Contains(found, subject));
            Assert.All(Placeholders(template.message), found => Assert.Contains(found, body));
        }
    }

    /// <summary>
    /// Finds letters between square brackets, such as [UserTeam]. A placeholder's name has to be
    /// made of letters alone to be checked.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => System.Text.RegularExpressions.Regex.Matches(text, @"\[[A-Za-z]+\]").Select(match => match.Value);

    /// <summary>Each batsman scores his runs off a ball of his own.</summary>
    static TeamScore Innings(int team, params (int Batsman, int Runs)[] scores)
    {
        // One over takes all the balls, however many there are, and a single ball may carry 104
        // runs. The counts need totals, not lawful cricket.
        var over = new OverScore();
        foreach (var (batsman, runs) in scores)
        {
            over.balls.Add(new BallScore { isProcessed = true, batsmenId = batsman, runs = [new Run { type = RunType.Run, total = runs }] });
        }

        // The batsmen get only an id and the mark of being out, so their runs are found in the
        // balls alone.
        return new TeamScore { teamId = team, overs = [over], batsmen = [.. scores.Select(score => new BatsmenScore { batsmenId = score.Batsman, isOut = true })] };
    }
}
