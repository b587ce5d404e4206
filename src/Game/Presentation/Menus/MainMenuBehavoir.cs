namespace Ostrevin.Game.Presentation.Menus;

/// <summary>
/// The main panel's dialogs, one at a time: the disclaimer, then the daily reward, then, once a run, a prompt. The daily reward is
/// offered each time the panel shows.
/// </summary>
public sealed class MainMenuBehavoir : Widget
{
    public required MenuFlowController menuFlowController;
    public required DailyRewardsController dailyRewardsController;
    public required PromotionActionsController promotionActionsController;

    bool isPromptDue;

    protected override void OnCreate()
    {
        menuFlowController.onDisclaimerClosed += OnDisclaimerClosed;
        dailyRewardsController.onClosed += OfferPrompt;
    }

    protected override void OnEnable()
    {
        if (!menuFlowController.disclaimer.IsActiveSelf)
        {
            dailyRewardsController.OnMainMenuLoaded();
        }
    }

    protected override void OnDisable() => dailyRewardsController.SceneObject.SetActive(false);

    void OnDisclaimerClosed()
    {
        isPromptDue = true;
        if (SceneObject.IsActive)
        {
            dailyRewardsController.OnMainMenuLoaded();
        }

        if (!dailyRewardsController.IsOffering)
        {
            OfferPrompt();
        }
    }

    void OfferPrompt()
    {
        if (isPromptDue)
        {
            isPromptDue = false;
            promotionActionsController.OnDisclaimerClosed();
        }
    }
}
