using System.Globalization;

namespace Ostrevin.Game.Modes.Careers.Goals;

/// <summary>Draws a league season's goals and advances them on the club's results and signings.</summary>
public sealed class SeasonGoalsMessageProcessor : Component
{
    const int HalfCenturyRuns = 50;
    const int CenturyRuns = 100;

    /// <summary>The goals that can be drawn, one or more a type; a type without one is never drawn.</summary>
    public required IReadOnlyList<SeasonGoalsTemplate> seasonGoalsTemplates;
    public required SeasonGoalsDisplayController seasonGoalsDisplayController;

    /// <summary>Distinct goals of the season; in a club league their targets and bonuses are half as large again.</summary>
    public void GenerateSeasonGoals(int count, Tournament tournament, bool isTopTierTournament)
    {
        var goals = seasonGoalsDisplayController.goalsCollection.seasonGoals = [];
        var drawable = seasonGoalsTemplates.Select(template => template.goalType).Distinct().Count();
        for (var i = 0; i < Math.Min(count, drawable); i++)
        {
            var template = GetRandomSeasonGoalsTemplate(goals);
            var (target, bonus) = isTopTierTournament
                ? (template.defaultEventCount * 3 / 2, template.bonus * 3 / 2)
                : (template.defaultEventCount, template.bonus);
            goals.Add(new SeasonGoal
            {
                type = template.goalType,
                eventTotalCount = target,
                coinBounusCount = bonus,
                isTournamentDependent = template.isTournamentDependent,
                label = template.isTournamentDependent
                    ? string.Format(CultureInfo.InvariantCulture, template.label, target, tournament.name.ToUpperInvariant())
                    : string.Format(CultureInfo.InvariantCulture, template.label, target),
            });
        }

        seasonGoalsDisplayController.Save();
    }

    /// <summary>A template of a type not yet drawn, every such type as likely.</summary>
    public SeasonGoalsTemplate GetRandomSeasonGoalsTemplate(List<SeasonGoal> drawn)
    {
        while (true)
        {
            var type = EnumExtensions.RandomEnumValue<SeasonGoalType>();
            if (!drawn.Exists(goal => goal.type == type) && GetSeasonGoalsTemplate(type) is { } template)
            {
                return template;
            }
        }
    }

    public SeasonGoalsTemplate? GetSeasonGoalsTemplate(SeasonGoalType type) => seasonGoalsTemplates.LastOrDefault(template => template.goalType == type);

    /// <summary>Adds to a goal that is not yet complete; the one that reaches its target pays its bonus, once.</summary>
    public void ProcessGoalIncrement(SeasonGoal goal, int increment)
    {
        if (goal.isComplete)
        {
            return;
        }

        goal.eventProgressCount += increment;
        if (goal.eventProgressCount >= goal.eventTotalCount)
        {
            goal.eventProgressCount = goal.eventTotalCount;
            goal.isComplete = goal.isUnread = true;
            ApplicationStateController.instance.AddCoins(goal.coinBounusCount);
        }

        seasonGoalsDisplayController.Save();
    }

    /// <summary>The club's innings counts for its batting goals, the opposition's for the wickets it took. A forfeit counts for nothing.</summary>
    public void OnUserFixtureProcessed(Fixture fixture)
    {
        if (fixture.isForfeited || fixture.result is not { homeScore: { } home, awayScore: { } away })
        {
            return;
        }

        var clubId = ApplicationStateController.instance.profile.career.teamId;
        var isHome = home.teamId == clubId || home.teamId != clubId && away.teamId != clubId && fixture.userTeam == UserTeam.Home;
        var (own, theirs) = isHome ? (home, away) : (away, home);
        Advance(SeasonGoalType.SixesCount, GetSixesCount(own));
        Advance(SeasonGoalType.BoundryCount, GetBoundryCount(own));
        Advance(SeasonGoalType.RunsCount, own.GetTotalRuns());
        Advance(SeasonGoalType.Century, GetCenturiesCount(own));
        Advance(SeasonGoalType.HalfCentury, GetHalfCenturiesCount(own));
        Advance(SeasonGoalType.WicketsCount, GetWicketsCount(theirs));
    }

    public void OnPlayerTransferComplete(Player player) => Advance(SeasonGoalType.PlayersSigned, 1);

    public void OnStadiumPurchase() => Advance(SeasonGoalType.StadiumPurchase, 1);

    public static int GetSixesCount(TeamScore side) => Batted(side).Sum(batsman => batsman.GetSixes(side));

    public static int GetBoundryCount(TeamScore side) => Batted(side).Sum(batsman => batsman.GetFours(side) + batsman.GetSixes(side));

    /// <summary>The wickets that fell in the innings given: the club's take, in the opposition's innings.</summary>
    public static int GetWicketsCount(TeamScore side) => side.GetWickets();

    public static int GetCenturiesCount(TeamScore side) => Batted(side).Count(batsman => batsman.GetRuns(side) >= CenturyRuns);

    /// <summary>A century is also a fifty.</summary>
    public static int GetHalfCenturiesCount(TeamScore side) => Batted(side).Count(batsman => batsman.GetRuns(side) >= HalfCenturyRuns);

    protected override void OnCreate() => StadiumShopController.onStadiumPurchase += OnStadiumPurchase;

    // The shop's event outlives the scene.
    protected override void OnDestroy() => StadiumShopController.onStadiumPurchase -= OnStadiumPurchase;

    static IEnumerable<BatsmenScore> Batted(TeamScore side) => side.batsmen.Where(batsman => batsman.isBatting || batsman.isOut);

    void Advance(SeasonGoalType type, int increment)
    {
        if (seasonGoalsDisplayController.GetSeasonGoal(type) is { } goal)
        {
            ProcessGoalIncrement(goal, increment);
        }
    }
}
