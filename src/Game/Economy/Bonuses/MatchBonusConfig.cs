namespace Ostrevin.Game.Economy.Bonuses;

public enum MatchBonusType { NetworkVictory, Victory, Centuries, HalfCenturies, Wickets, Fours, Sixes, HomeStadium }

/// <summary>What a match pays.</summary>
public static class MatchBonusConfig
{
    public const int matchVictoryExperience = 200;
    public const int matchLossExperience = 50;

    /// <summary>An advert adds this many times the total.</summary>
    public const int AdvertMultiplier = 2;

    /// <summary>Coins for each. A home ground pays its own revenue.</summary>
    public static readonly IReadOnlyDictionary<MatchBonusType, int> bonusValues = new Dictionary<MatchBonusType, int>
    {
        [MatchBonusType.Victory] = 250,

        // An online win, whichever of the online grounds it was played at.
        [MatchBonusType.NetworkVictory] = 10,
        [MatchBonusType.Centuries] = 50,
        [MatchBonusType.HalfCenturies] = 20,
        [MatchBonusType.Wickets] = 5,
        [MatchBonusType.Fours] = 2,
        [MatchBonusType.Sixes] = 5,
    };

    public static int GetBonusAmount(MatchBonusType matchBonusType) => bonusValues[matchBonusType];
}
