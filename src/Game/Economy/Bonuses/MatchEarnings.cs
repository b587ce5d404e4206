using System.Security.Cryptography;
using System.Text;

namespace Ostrevin.Game.Economy.Bonuses;

/// <summary>
/// What one playing of a match earned: its coin lines, its career experience and perhaps a bag. Paid as the result is stored, in one
/// profile save with a receipt named by the match's whole score, so that a run ended during the closing cutscene loses nothing and
/// a match completed again from the same saved score after a restart is not paid twice, while a replay, whose balls differ, earns
/// again; the bag goes into its inventory after, which the receipt completes if need be.
/// </summary>
public sealed record MatchEarnings(List<SingleMatchBonus> lines, bool hasUserWon, bool isBagAwarded, GiftBagType awardedGiftBag, string bagId)
{
    const float giftBagAwardChance = 0.33f;
    const float goldGiftBagChance = 0.05f;
    const float silverGiftBagChance = 0.15f;

    public int Total => lines.Sum(line => line.Coins);

    /// <summary>Draws the bag of a win: always for a fixture that promises one, else a third of the time. Its kind is drawn either way.</summary>
    public static (bool IsAwarded, GiftBagType Kind) DrawGiftBag(bool hasUserWon, bool isGiftBagAssured)
    {
        var isAwarded = hasUserWon && (isGiftBagAssured || Rng.Value < giftBagAwardChance);
        var roll = hasUserWon ? Rng.Value : 1;
        return (isAwarded, roll < goldGiftBagChance ? GiftBagType.Gold : roll < silverGiftBagChance ? GiftBagType.Silver : GiftBagType.Bronze);
    }

    /// <summary>Works out and pays what the match earned, or, when a receipt says it was paid already, what it earned then.</summary>
    /// <param name="ownedHomeGround">The career's own home ground when the match is a career match there, else null.</param>
    public static MatchEarnings Earn(Fixture fixture, FixtureResult result, ScoreContext score, TeamScore side, int? ownedHomeGround)
    {
        var state = ApplicationStateController.instance;
        var hasUserWon = SingleMatchBonus.HasWon(result, score, side);
        var lines = SingleMatchBonus.GetMatchBonuses(result, score, side, ownedHomeGround);
        var key = KeyOf(score);
        if (Paid(state.profile, key) is { } paid)
        {
            return new MatchEarnings(lines, hasUserWon, paid.IsAwarded, paid.Kind, paid.Id);
        }

        // A custom tournament's match pays its coins as any match does, but no bag and no career experience.
        var (isAwarded, kind) = score.matchMode == MatchMode.Tournament ? (false, GiftBagType.Bronze) : DrawGiftBag(hasUserWon, fixture.isGiftBagAssured);
        var earnings = new MatchEarnings(lines, hasUserWon, isAwarded, kind, isAwarded ? Guid.NewGuid().ToString() : "-");
        var experience = score.matchMode != MatchMode.Career ? 0
            : hasUserWon ? MatchBonusConfig.matchVictoryExperience : MatchBonusConfig.matchLossExperience;
        state.Credit(profile =>
        {
            profile.balance = int.CreateSaturating((long)profile.balance + earnings.Total);
            profile.career.experiencePoints += experience;
            profile.career.UpdateCareerLevel();
        }, Receipts.Key(GiftBagService.WonReceipt, key, isAwarded ? kind : "none", earnings.bagId));
        if (isAwarded)
        {
            GiftBagService.AddGiftBag(kind, earnings.bagId);
        }

        return earnings;
    }

    /// <summary>The same for the same score, ball by ball, and so for the same playing of a match however often it completes.</summary>
    public static string KeyOf(ScoreContext score) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write(score))))[..20];

    static (bool IsAwarded, GiftBagType Kind, string Id)? Paid(ApplicationProfile profile, string matchKey) =>
        Receipts.Of(profile, GiftBagService.WonReceipt).LastOrDefault(parts => parts.Length == 3 && parts[0] == matchKey) is { } parts
            ? (Enum.TryParse<GiftBagType>(parts[1], out var kind), kind, parts[2])
            : null;
}
