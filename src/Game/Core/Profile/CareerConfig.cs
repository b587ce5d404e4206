namespace Ostrevin.Game.Core.Profile;

/// <summary>The constants of a career.</summary>
public static class CareerConfig
{
    public const int careerLevelInterval = 100;
    public const int careerLevelMultiplier = 2;

    /// <summary>The league id of the qualifiers.</summary>
    public const int preLeageTournamentID = 99;
    public const int MajorLeagueId = 0;
    public const string TournamentFileName = "M95zplo2jq9464VhDsoCD6u3lAZ3hEMdq5gY14S3EWId0TKZ3VGekPLHlQ77lklc.gd";
}
