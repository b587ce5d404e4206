/*
 * Offers a review prompt or a social prompt and remembers the answers that settle it.
 * OnDisclaimerClosed decides by launch count and chance whether to ask, and DisplayPromotionAction
 * picks among the prompts not yet done. The buttons wired in OnCreate lead either to Answer, which
 * records and saves a lasting answer, or to HideBoth, which records nothing and so leaves the
 * prompt open for another time. The saved settings must be loaded by OnCreate before a prompt is
 * chosen, as ReviewDone and SocialDone read them.
 */
namespace Ostrevin.Game.Economy.Promotion;

/// <summary>Now and then, after the disclaimer, asks the player to rate the game or to follow it.</summary>
public sealed class PromotionActionsController : Widget
{
    public required SceneObject socialPromotionActions;
    public required SceneObject reviewPromotionActions;
    public required Button reviewButton;
    public required Button reviewCancelButton;
    public required Button reviewCancelPermanentButton;
    public required Button socialButton;
    public required Button socialCancelButton;
    public required Button socialCancelPermanentButton;
    public float promotionDisplayChance = 0.75f;
    /// <summary>
    /// With 3, a start count of 1 or 2 shows nothing and a count of 3 is the first that can.
    /// </summary>
    public int minimumLaunches = 3;

    /// <summary>A prompt whose address is empty is never offered.</summary>
    public string reviewAddress = PromotionAddresses.Rate;
    public string socialAddress = PromotionAddresses.Social;

    public PromotionActionSettings promotionActionSettings = new();

    public bool IsShowing => socialPromotionActions.IsActiveSelf || reviewPromotionActions.IsActiveSelf;

    /// <summary>
    /// One reason out of three is enough. The plain cancel button sets neither flag, so a prompt
    /// closed that way can come back.
    /// </summary>
    bool ReviewDone => promotionActionSettings.hasClickedReview || promotionActionSettings.dontShowReview || reviewAddress.Length == 0;

    bool SocialDone => promotionActionSettings.hasClickedSocial || promotionActionSettings.dontShowSocial || socialAddress.Length == 0;

    /// <summary>Once a run, when the disclaimer, and the daily reward after it, have closed.</summary>
    public void OnDisclaimerClosed()
    {
        // The chance is drawn only once the launch count is high enough, because the second test
        // is skipped when the first fails.
        if (ApplicationStateController.instance.profile.applicationStartCount >= minimumLaunches && Rng.Value < promotionDisplayChance)
        {
            DisplayPromotionAction();
        }
    }

    public void DisplayPromotionAction()
    {
        // With both prompts open a draw above 0.5 takes the social one; with one open it is shown
        // without a draw; with neither open nothing appears.
        var (review, social) = (!ReviewDone, !SocialDone);
        if (review && social)
        {
            (Rng.Value > 0.5f ? socialPromotionActions : reviewPromotionActions).SetActive(true);
        }
        else if (review || social)
        {
            (social ? socialPromotionActions : reviewPromotionActions).SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        HideBoth();
        // With no saved answers the defaults leave all four flags false, so neither prompt is
        // ruled out by an earlier answer.
        promotionActionSettings = PersistanceManager.LoadData<PromotionActionSettings>() ?? new();
        // The address is read at the click and not here, so a value set on the field after
        // creation is the one opened.
        reviewButton.onClick += () => Answer(settings => settings.hasClickedReview = true, reviewAddress);
        reviewCancelPermanentButton.onClick += () => Answer(settings => settings.dontShowReview = true, null);
        reviewCancelButton.onClick += HideBoth;
        socialButton.onClick += () => Answer(settings => settings.hasClickedSocial = true, socialAddress);
        socialCancelPermanentButton.onClick += () => Answer(settings => settings.dontShowSocial = true, null);
        socialCancelButton.onClick += HideBoth;
    }

    protected override void OnFrame()
    {
        // Escape acts as the plain cancel: the prompt closes and no answer is saved.
        if (IsShowing && Input.WasPressed(Key.Escape))
        {
            HideBoth();
        }
    }

    void Answer(Action<PromotionActionSettings> answer, string? address)
    {
        answer(promotionActionSettings);
        // Saved before the address is opened, so the answer is already kept when the player is
        // sent out of the game. A refusal passes null and opens nothing.
        PersistanceManager.SaveData(promotionActionSettings);
        HideBoth();
        if (address is not null)
        {
            Host.OpenAddress(address);
        }
    }

    void HideBoth()
    {
        socialPromotionActions.SetActive(false);
        reviewPromotionActions.SetActive(false);
    }
}
