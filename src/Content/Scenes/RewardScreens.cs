namespace Ostrevin.Content.Scenes;

/// <summary>The profile and the rewards of a scene in which cricket is played.</summary>
public static class RewardScreens
{
    /// <summary>Returns the header, hidden until a menu shows it.</summary>
    public static ProfileDisplayController ForPractice() => ProfileRig.Build().Hidden();

    /// <summary>Adds adverts in the breaks, achievements and skill progress. The result screen holds the <see cref="BonusPanel"/>.</summary>
    public static ProfileDisplayController ForMatch()
    {
        var header = ForPractice();
        var rewards = new SceneObject("Rewards");
        rewards.Add(new AdsController());
        rewards.Add(new PlayerSkillUpgradeController());
        rewards.Add(new GameAchivementsController
        {
            achivementsEntries = AchievementList.Entries,
            achivementAnimator = AchievementBanner.Build(),
            lastSixDistance = () => BallController.instance.lastSixDistance,
        });
        return header;
    }
}
