/*
 * Gathers the fixed numbers, ids and names of a career and builds the qualifiers' clubs. Career
 * multiplies the two level constants into the size of a level, and ApplicationStateController uses
 * the league ids to move a career on from the qualifiers. The clubs are made once through
 * Qualifier, which fills in what they have in common.
 */
namespace Ostrevin.Game.Core.Profile;

/// <summary>The constants of a career.</summary>
public static class CareerConfig
{
    /// <summary>
    /// Times the multiplier, this makes 200 experience to a level: 450 points give level 2, with 50
    /// of progress and the next level at 600.
    /// </summary>
    public const int careerLevelInterval = 100;
    public const int careerLevelMultiplier = 2;

    /// <summary>The league id of the qualifiers.</summary>
    public const int preLeageTournamentID = 99;
    public const int MajorLeagueId = 0;
    /// <summary>
    /// DeleteCareerMatches deletes the career's tournament by this exact name, so whatever writes
    /// that file must use the same constant.
    /// </summary>
    public const string TournamentFileName = "M95zplo2jq9464VhDsoCD6u3lAZ3hEMdq5gY14S3EWId0TKZ3VGekPLHlQ77lklc.gd";
    public const string defaultTeamName = "SUPER BRAXLERS";
    public const string preLeagueTournamentName = "LEAGUE QUALIFIERS";

    /// <summary>Teams that each other league sends to the major league.</summary>
    public const int majorLeageTeamCount = 2;

    /// <summary>The qualifiers' three clubs, without ids, squads or country: copy them before adding them to a collection.</summary>
    public static readonly IReadOnlyList<Team> preLeagueTeams =
    [
        Qualifier("STW", "stw", "STAR WARRIORS", 13, (173, 33, 173), (173, 33, 173), (173, 83, 173), (173, 33, 173), (173, 83, 173)),
        Qualifier("NTR", "ntr", "NIGHT RANGERS", 12, (39, 148, 189), (110, 186, 210), (57, 154, 189), (39, 148, 189), (110, 186, 210)),
        Qualifier("", "dch", "DEVIL CHALLENGERS", 11, (128, 128, 128), (128, 128, 128), (150, 150, 150), (150, 150, 150), (150, 150, 150)),
    ];

    /// <summary>
    /// The shirt colour also serves for sleeves and cap. The five colours share a type, so the
    /// compiler will not notice two swapped: the order is shirt, line, pattern, pants, pant
    /// pattern.
    /// </summary>
    static Team Qualifier(string abbreviation, string logo, string name, int shirtTexture, (int, int, int) shirt, (int, int, int) line,
        (int, int, int) pattern, (int, int, int) pants, (int, int, int) pantPattern) => new()
        {
            abbreviation = abbreviation,
            logo = logo,
            name = name,
            jerseyTexture = "0",
            league = preLeageTournamentID,
            jersey = new TeamJersey
            {
                shirtColor = Colour(shirt),
                shirtLineColor = Colour(line),
                shirtSleveColor = Colour(shirt),
                capColor = Colour(shirt),
                shirtPatternColor = Colour(pattern),
                pantColor = Colour(pants),
                pantPatternColor = Colour(pantPattern),
                shirtTexture = shirtTexture,
                pantTexture = 1,
                numberColor = Colour((255, 255, 255)),
                socksColor = Colour((76, 76, 76)),
                shoeColor = Colour((137, 137, 137)),
                studioLogoColor = Colour((255, 255, 255)),
            },
        };

    static JSONColor Colour((int Red, int Green, int Blue) rgb) => new() { red = rgb.Red, green = rgb.Green, blue = rgb.Blue };
}
