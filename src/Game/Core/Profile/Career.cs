namespace Ostrevin.Game.Core.Profile;

public enum PlayerSkillType { Batting, Bowling }

/// <summary>A league that a career can be played in.</summary>
public sealed class TournamentDetails
{
    public string name = "";
    public int id;
    public string country = "";
}

/// <summary>How far the player's career has come, and the upgrade points he holds.</summary>
public sealed class Career
{
    public int teamId;
    public int league;
    public bool isComplete;
    public int oversPerInnings;
    public int experiencePoints;
    public int careerLevel;
    public int currentLevelProgressPoints;

    /// <summary>The total experience at which the next level begins.</summary>
    public int currentLevelTargetPoints;
    public TournamentDetails? selectedTournament;
    public Dictionary<PlayerSkillType, int> playerSkillPoints = Enum.GetValues<PlayerSkillType>().ToDictionary(type => type, _ => 0);

    public Dictionary<AccessoryPurchaseType, int> accessoriesPoints =
        Enum.GetValues<AccessoryPurchaseType>().ToDictionary(type => type, _ => 0);

    public Career() => UpdateCareerLevel();

    public void UpdateCareerLevel()
    {
        const int levelSize = CareerConfig.careerLevelInterval * CareerConfig.careerLevelMultiplier;
        careerLevel = experiencePoints / levelSize;
        currentLevelProgressPoints = experiencePoints - careerLevel * levelSize;
        currentLevelTargetPoints = (careerLevel + 1) * levelSize;
    }
}
