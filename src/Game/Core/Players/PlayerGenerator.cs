/*
 * Builds a whole Player from a batting level, a bowling level and a name list, with chance filling
 * in the rest. CreatePlayer calls the smaller methods for names, skills, looks and accessories,
 * which can also be called alone. Names, jersey number and looks draw from ShowRng, while hands,
 * skill levels and accessory levels draw from Rng, so a new draw belongs with its own kind.
 * Nothing is stored here.
 */
namespace Ostrevin.Game.Core.Players;

/// <summary>The kind of player wanted, where chance would otherwise decide.</summary>
public sealed class PlayerCustomizationProperties
{
    /// <summary>
    /// None of the three fields can be null, so passing this object fixes them all: a field left
    /// unset counts as its enum's zero value, not as a request for chance.
    /// </summary>
    public BowlerType bowlerType;
    public PlayerHandType bowlingHand;
    public PlayerHandType battingHand;
}

/// <summary>Invents cricketers. The caller adds them to the player collection.</summary>
public static class PlayerGenerator
{
    const int SkillSpread = 5;
    const int AccessorySpread = 4;
    const int FieldingLevel = 100;

    public static Player CreatePlayer(
        int id, string nameType, float batting, float bowling, string race, bool isWicketkeeper,
        PlayerCustomizationProperties? customization, bool isUserTeam)
    {
        var player = new Player { id = id, firstName = GetFirstName(nameType), lastName = GetLastName(nameType), race = race };
        // A tie makes a bowler. The floats are compared before they are cut to ints below, so 62.9
        // against 62.1 is a batsman though both become level 62.
        var speciality = batting > bowling ? PlayerRole.Batsman : PlayerRole.Bowler;
        player.primaryRole = isWicketkeeper ? PlayerRole.WicketKeeper : speciality;
        player.modelName = player.modelTexture = "1";
        player.battingHand = customization?.battingHand ?? (Rng.Range(0, 2) == 0 ? PlayerHandType.Right : PlayerHandType.Left);
        // Falls back to the batting hand, which must therefore be set first.
        player.bowlingHand = customization?.bowlingHand ?? player.battingHand;
        player.fieldingHand = PlayerHandType.Right;
        player.jerseyName = player.lastName;
        player.jerseyNumber = ShowRng.Range(15, 50);
        player.battingAttributes = GetBattingAttributes((int)batting);
        player.bowlingAttributes = GetBowlingAttributes((int)bowling, customization);
        player.fieldingAttributes = GetFieldingAttributes(FieldingLevel);
        player.appearance = GetPlayerAppearance();
        player.accessories = GetPlayerAccessories((int)batting, isUserTeam);
        return player;
    }

    /// <summary>A list of names, one first name and one last name to a line.</summary>
    public static string GetNames(string nameType) =>
        ShippedData.Text(nameType is "jamaican" or "pakistani" or "english" ? $"Names/{nameType}" : "Names/indian");

    public static string GetFirstName(string nameType) => RandomName(nameType)[0];

    /// <summary>
    /// Takes the second word, so each line of the list needs two names with one space between them;
    /// a line of one word would throw.
    /// </summary>
    public static string GetLastName(string nameType) => RandomName(nameType)[1];

    public static BattingAttributes GetBattingAttributes(int level) => new()
    {
        aggression = Around(level),
        runningSpeed = Around(level),
        shotAccurecy = Around(level),
        shotJudgement = Around(level),
        shotMedium = Around(level),
        shotPower = Around(level),
        shotSpeed = Around(level),
        shotSpinner = Around(level),
        temprament = Around(level),
        shortBallStrength = Around(level),
        lengthBallStrength = Around(level),
        fullBallStrength = Around(level),
        squareStrength = Around(level),
        straightStrength = Around(level),
    };

    public static BowlingAttributes GetBowlingAttributes(int level, PlayerCustomizationProperties? customization)
    {
        var bowling = new BowlingAttributes
        {
            average = Around(level),
            bowlAccurecy = Around(level),
            bowlSpeed = Around(level),
            bowlerType = customization?.bowlerType ?? EnumExtensions.RandomEnumValue<BowlerType>(),
        };
        // Only the fields that suit the type are drawn: spin type and spin for a spinner, swing
        // for the others. The rest keep what a new BowlingAttributes holds.
        if (bowling.bowlerType == BowlerType.Spin)
        {
            bowling.spinType = Rng.Range(0, 2) == 0 ? BallSpinType.Off : BallSpinType.Leg;
            bowling.bowlSpin = Around(level);
        }
        else
        {
            bowling.bowlSwing = Around(level);
        }

        bowling.shortBallStrength = Around(level);
        bowling.lengthBallStrength = Around(level);
        bowling.fullBallStrength = Around(level);
        bowling.temprament = Around(level);
        return bowling;
    }

    public static FieldingAttributes GetFieldingAttributes(int level) =>
        new() { throwAccurecy = level, catchReliability = level, throwSpeed = level };

    /// <summary>
    /// Tattoo draws start at 0 so that a player can have none, while styles and colours start at 1.
    /// </summary>
    public static PlayerAppearance GetPlayerAppearance() => new()
    {
        faceAppearance = new PlayerFaceAppearance
        {
            cheeks = ShowRng.Range(0, 100),
            chin = ShowRng.Range(0, 100),
            earSize = ShowRng.Range(0, 100),
            jaw = ShowRng.Range(0, 100),
            lips = ShowRng.Range(0, 100),
            noseHeight = ShowRng.Range(0, 100),
            noseWidth = ShowRng.Range(0, 100),
        },
        beardColorId = ShowRng.Range(1, 5),
        hairColorId = ShowRng.Range(1, 5),
        beardStyleId = ShowRng.Range(1, 8),
        hairStyleId = ShowRng.Range(1, 7),
        leftArmTatooId = ShowRng.Range(0, 10),
        neckTatooId = ShowRng.Range(0, 10),
        rightArmTatooId = ShowRng.Range(0, 10),
        skinColorId = ShowRng.Range(1, 5),
    };

    public static PlayerAccessories GetPlayerAccessories(int battingLevel, bool isUserTeam)
    {
        // Dividing by 200f keeps the fraction and puts level 100 at half of maxUpgrade. Level 80
        // gives two fifths of it, rounded down.
        var ceiling = (int)(battingLevel / 200f * AccessoryConfig.maxUpgrade);
        int Level() => isUserTeam ? 1 : Rng.Range(ceiling - AccessorySpread, ceiling);
        return new PlayerAccessories
        {
            batLevel = Level(),
            glovesLevel = Level(),
            helmetLevel = Level(),
            padLevel = Level(),
            shoesLevel = Level(),
            wristbandLevel = Level(),
        };
    }

    /// <summary>
    /// Level 60 draws between 55 and 65, afresh on each call, so a player's skills scatter around
    /// his level.
    /// </summary>
    static int Around(int level) => Rng.Range(level - SkillSpread, level + SkillSpread);

    static string[] RandomName(string nameType)
    {
        // Trimming also takes off the carriage return of Windows line ends, which would otherwise
        // stick to the last name.
        var names = GetNames(nameType).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Relies on ShowRng.Range leaving out its upper bound, since names.Length is one past the
        // last line.
        return names[ShowRng.Range(0, names.Length)].Split(' ');
    }
}
