/*
 * Gathers a cricketer's identity, skills, kits and equipment, and works out the skills as his
 * equipment improves them. The Get methods for power, vision and speed each pass a raw skill and a
 * number of levels to Boosted, and leave the stored attributes unchanged.
 */
namespace Ostrevin.Game.Core.Players;

public enum PlayerHandType { Left, Right }

public enum PlayerRole { Batsman, Bowler, AllRounder, WicketKeeper }

/// <summary>The job a player is doing on the field, which decides how he is dressed.</summary>
public enum PlayerType { Batsman, Fielder, WicketKeeper, Bowler }

/// <summary>A cricketer. Field names are the keys of the shipped data and of the saves.</summary>
public sealed class Player
{
    const float JudgementPerAccessoryLevel = 0.25f;

    public int id;
    public string firstName = "";
    public string lastName = "";
    public string jerseyName = "";
    public int jerseyNumber;
    public BattingAttributes battingAttributes = new();
    public BowlingAttributes bowlingAttributes = new();
    public FieldingAttributes fieldingAttributes = new();
    public PlayerHandType battingHand;
    public PlayerHandType bowlingHand;
    public PlayerHandType fieldingHand;
    public string modelName = "";
    public PlayerAppearance appearance = new();
    public string modelTexture = "";
    public PlayerRole primaryRole;
    public string race = "";
    public List<int> kitIds = [];
    public float transferValue;
    public PlayerAccessories accessories = new();

    /// <summary>The strongest kit he owns; the earlier of two equals.</summary>
    public BatsmenKit GetBatsmenKit()
    {
        // The basic kit is the starting point, so a player who owns none still gets one.
        var best = BatsmenKitConfig.GetBatsmenKit(BatsmenKitLevel.Basic);
        foreach (var kitId in kitIds)
        {
            // Ids for which the config has no kit are passed over.
            if (BatsmenKitConfig.GetBatsmenKit(kitId) is { } kit && kit.strength > best.strength)
            {
                best = kit;
            }
        }

        return best;
    }

    /// <summary>
    /// Gloves count twice as much as the bat, so level 1 of each makes three levels.
    /// </summary>
    public int GetShotPower() => Boosted(battingAttributes.shotPower, accessories.batLevel + 2 * accessories.glovesLevel);

    public int GetBattingVision() => Boosted(battingAttributes.shotJudgement, accessories.helmetLevel);

    public int GetBattingNavigationSpeed() => Boosted(battingAttributes.runningSpeed, accessories.shoesLevel + accessories.padLevel);

    public int GetBowlingSpeed() => Boosted(bowlingAttributes.bowlSpeed, accessories.shoesLevel);

    /// <summary>
    /// Each level adds a quarter of shotJudgement, for bowling speed too. A skill of 60 with a
    /// judgement of 50 and three levels is 60 + 37.5, cut to 97; the result is not held to 100, and
    /// with no levels the skill is returned as it is.
    /// </summary>
    int Boosted(int skill, int levels) => (int)(skill + JudgementPerAccessoryLevel * battingAttributes.shotJudgement * levels);
}
