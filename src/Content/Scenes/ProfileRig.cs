namespace Ostrevin.Content.Scenes;

/// <summary>What every scene needs of the player's own things: profile, settings, adverts, coins and the header that shows them.</summary>
public static class ProfileRig
{
    /// <summary>Returns the header, shown and without a title bar.</summary>
    public static ProfileDisplayController Build()
    {
        new SceneObject("Profile").Add(new ApplicationStateController());
        new SceneObject("Gameplay settings").Add(new GameplaySettingsProvider());
        new SceneObject("Screen resolution").Add(new ScreenResolutionController());
        new SceneObject("Skill curves").Add(new PlayerSkillEvaluationProvider());
        HouseAdvert.Build();
        new SceneObject("Transactions").Add(new TransactionService { purchaseController = CoinShop.Build() });
        return ProfileHeader.Build();
    }
}
