namespace Ostrevin.Game.Economy.Bonuses;

/// <summary>One line of a match's earnings: <paramref name="multiplier"/> times <paramref name="amount"/> coins.</summary>
public sealed record SingleMatchBonus(string name, MatchBonusType bonusType, bool hasMultiplier, int multiplier, int amount)
{
    public int Coins => multiplier * amount;

    /// <summary>Online both sides may be the same team, so the winner is told by side there, not by team.</summary>
    public static bool HasWon(FixtureResult result, ScoreContext score, TeamScore side) => score.matchMode == MatchMode.Network
        ? result.hasResult && result.winnerType == score.GetSide(side)
        : result.winner == side.teamId;

    /// <summary>Everything that a side earned, in the order it is listed.</summary>
    /// <param name="ownedHomeGround">The career's home ground, which it owns, in a career match; null in any other match.</param>
    public static List<SingleMatchBonus> GetMatchBonuses(FixtureResult result, ScoreContext score, TeamScore side, int? ownedHomeGround = null)
    {
        var opponents = score.GetOpponents(side);
        List<SingleMatchBonus> lines =
        [
            Line(score.matchMode == MatchMode.Network ? MatchBonusType.NetworkVictory : MatchBonusType.Victory, HasWon(result, score, side) ? 1 : 0) with { hasMultiplier = false },
            Line(MatchBonusType.Centuries, side.batsmen.Count(batsman => batsman.GetRuns(side) >= 100)),
            Line(MatchBonusType.HalfCenturies, side.batsmen.Count(batsman => batsman.GetRuns(side) >= 50)),
            Line(MatchBonusType.Wickets, side.bowlers.Sum(bowler => bowler.GetWickets(opponents))),
            Line(MatchBonusType.Fours, side.batsmen.Sum(batsman => batsman.GetFours(side))),
            Line(MatchBonusType.Sixes, side.batsmen.Sum(batsman => batsman.GetSixes(side))),
        ];

        // Only a career's own ground pays, to the career playing at home there: a quick game at a career ground earns nothing from it.
        var ground = StadiumProductConfig.GetStadiumDetails(score.currentFixture.stadiumId);
        if (side == score.team1Score && ground is not null && ground.stadiumId == ownedHomeGround)
        {
            lines.Add(new SingleMatchBonus("Home Stadium", MatchBonusType.HomeStadium, true, 1, ground.revenuePerGame));
        }

        return lines.FindAll(line => line.multiplier > 0);
    }

    static SingleMatchBonus Line(MatchBonusType type, int count) => new($"{type}", type, true, count, MatchBonusConfig.GetBonusAmount(type));
}
