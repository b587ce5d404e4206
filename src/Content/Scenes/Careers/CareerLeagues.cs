namespace Ostrevin.Content.Scenes.Careers;

/// <summary>The career's designer data: its leagues, match lengths, crests and the price of a player.</summary>
public static class CareerLeagues
{
    /// <summary>The club leagues of the shipped teams, by the league and country in their records.</summary>
    public static List<TournamentDetails> Leagues() =>
    [
        new() { id = 1, name = "Monsoon Premier League", country = "India" },
        new() { id = 2, name = "Indus Super League", country = "Pakistan" },
        new() { id = 3, name = "Shires Championship", country = "England" },
        new() { id = 4, name = "Trade Wind League", country = "West Indies" },
    ];

    /// <summary>Overs an innings that a career can be played at, the first the default. Each has a par score.</summary>
    public static readonly IReadOnlyList<int> Overs = [1, 2, 5, 10, 20];

    /// <summary>The crests a new club may wear, which no shipped team does; the new-career and settings screens offer the same.</summary>
    public static readonly IReadOnlyList<string> ClubCrests = [.. Crests.ClubCrests.Select(crest => crest.Logo)];

    /// <summary>
    /// Transfer value / 100 to a share of 25,000 coins. The shipped values, 32 to 78, fall in every price band of the market: below
    /// 0.12, up to 0.2, up to 0.32 and above; a generated player, valued 0, still costs something.
    /// </summary>
    public static Curve PlayerPriceCurve() =>
        Curve.Linear((0, 0.04f), (0.32f, 0.08f), (0.45f, 0.12f), (0.55f, 0.2f), (0.65f, 0.32f), (0.8f, 0.5f), (1, 0.8f));
}
