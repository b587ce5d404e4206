/*
 * Keeps the menu header in step with the player's profile and with the panel on show. On creation
 * it subscribes to the coin and career events and then draws both figures once, so that the labels
 * are right before any event comes. OnMenuNavigation looks up the entry for a role and sets the
 * header, the title and the back button's target from it.
 */
namespace Ostrevin.Game.Presentation.Menus;

/// <summary>How the header looks over one panel. An empty title means no title bar.</summary>
public sealed record ProfileDisplayEntry(MenuRole menuRole, bool isHeaderVisible, string pageTitle = "", MenuRole previousMenu = MenuRole.Main);

/// <summary>The header over the menus: coins, career level, and a title with a way back.</summary>
public sealed class ProfileDisplayController : Widget
{
    public required Label coinBalance;
    public required Label playerCareerLevel;
    public required Label currentLevelProgress;
    public required Picture currentLevelProgressImage;
    public required ProfilePageTitleController profilePageTitleController;
    public readonly List<ProfileDisplayEntry> profileDisplayEntries = [];

    /// <summary>The screen that the coin shop should hide while it is open, if any.</summary>
    public Func<SceneObject?>? screenToCover;

    static ApplicationStateController State => ApplicationStateController.instance;

    public void OnMenuNavigation(MenuRole role)
    {
        var entry = profileDisplayEntries.Find(known => known.menuRole == role);
        // A role without an entry hides the title bar here but skips the block below, so the
        // header stays as the last panel left it.
        profilePageTitleController.SceneObject.SetActive(entry is { isHeaderVisible: true, pageTitle.Length: > 0 });
        if (entry is not null)
        {
            SceneObject.SetActive(entry.isHeaderVisible);
            profilePageTitleController.pageTitle.Text = entry.pageTitle;
            profilePageTitleController.backButtonTargetMenu = entry.previousMenu;
        }
    }

    public void UpdateBalance() => coinBalance.Text = $"{State.profile.balance}";

    public void UpdateCareerExperience()
    {
        var career = State.profile.career;
        // The stored level counts from 0, so level 0 is shown as 1.
        playerCareerLevel.Text = $"{career.careerLevel + 1}";
        currentLevelProgress.Text = $"{career.currentLevelProgressPoints} / {career.currentLevelTargetPoints}";
        // The cast keeps the fraction: 30 of 120 points fills 0.25. A target of 0 is divided as 1.
        currentLevelProgressImage.Fill = (float)career.currentLevelProgressPoints / Math.Max(1, career.currentLevelTargetPoints);
    }

    public void AddMoreCoins() => PurchaseController.instance.OpenShopWindow(screenToCover?.Invoke());

    protected override void OnCreate()
    {
        State.onCoinBalanceChange += UpdateBalance;
        State.onCareerExperienceChanged += UpdateCareerExperience;
        // Without a scene loader the whole subscription is skipped.
        SceneLoader.instanceOrNull?.onSceneLoadStart += () => SceneObject.SetActive(false);
        UpdateBalance();
        UpdateCareerExperience();
    }
}
