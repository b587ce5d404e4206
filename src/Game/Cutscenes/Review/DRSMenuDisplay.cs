/*
 * Switches one panel between offering a review, telling that none remain, and showing the ruling
 * under review. Both offer methods funnel into ShowOffer, which sets every alternative explicitly,
 * so nothing is left over from the previous offer. The buttons report the user's choice through
 * onDRSChoiceComplete, and StopDisplay hides the panel and raises onDRSMenuHide.
 */
namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>The review's panel: the offer, the word that none are left, or the decision under review. It displaces the score bar.</summary>
public sealed class DRSMenuDisplay : Component
{
    const string strikeRateTemplate = "REVIEWS REMAINING - {0}";

    public required Button startReview;
    public required Button endReview;
    public required Label remainingReviewsCount;
    public required SceneObject drsActions;
    public required SceneObject noReviewActions;
    public required SceneObject noReviewOppositionMessage;
    public required SceneObject noReviewUserMessage;

    /// <summary>Says that the other side is making up its mind.</summary>
    public required SceneObject oppositionThinkingMessage;

    public required DRSDecisionDisplay dRSDecisionDisplay;
    public required SceneObject scorePresenter;

    /// <summary>Carries whether the user asks for the review.</summary>
    public event Action<bool>? onDRSChoiceComplete;

    public event Action? onDRSMenuHide;

    /// <summary>The decision is under review, and the panel shows it.</summary>
    public event Action? onReviewStarted;

    protected override void OnCreate()
    {
        startReview.onClick += OnReviewStart;
        endReview.onClick += OnReviewCancel;
    }

    public void StartDisplay(int reviewCount) => ShowOffer(reviewCount, isUsers: true);

    public void ShowOppositionReviewOptions(int reviewCount) => ShowOffer(reviewCount, isUsers: false);

    public void OnReviewStarted()
    {
        drsActions.SetActive(false);
        oppositionThinkingMessage.SetActive(false);
        dRSDecisionDisplay.SceneObject.SetActive(true);
        // Reads the ruling as it stands at this moment; the display is not updated from here if
        // the ruling changes later.
        dRSDecisionDisplay.UpdateDecision(BatsmanDismissalController.instance.isGivenOut);
        Show(true);
        onReviewStarted?.Invoke();
    }

    public void OnReviewComplete() => StopDisplay();

    public void StopDisplay()
    {
        Show(false);
        onDRSMenuHide?.Invoke();
    }

    void ShowOffer(int reviewCount, bool isUsers)
    {
        remainingReviewsCount.Text = string.Format(strikeRateTemplate, reviewCount);
        dRSDecisionDisplay.SceneObject.SetActive(false);
        // With 2 reviews left, either the buttons or the thinking message shows, depending on the
        // side; with 0, both are off and noReviewActions is on.
        drsActions.SetActive(reviewCount > 0 && isUsers);
        oppositionThinkingMessage.SetActive(reviewCount > 0 && !isUsers);
        noReviewActions.SetActive(reviewCount <= 0);
        noReviewUserMessage.SetActive(isUsers);
        noReviewOppositionMessage.SetActive(!isUsers);
        Show(true);
    }

    void OnReviewStart()
    {
        // The panel already shows the ruling, and onReviewStarted has been raised, before
        // listeners hear the choice.
        OnReviewStarted();
        onDRSChoiceComplete?.Invoke(true);
    }

    /// <summary>
    /// Only reports the refusal; the panel stays up until StopDisplay is called.
    /// </summary>
    void OnReviewCancel() => onDRSChoiceComplete?.Invoke(false);

    void Show(bool isShown)
    {
        // The score bar is always set to the opposite of the panel, so the two never show together
        // through this method.
        SceneObject.SetActive(isShown);
        scorePresenter.SetActive(!isShown);
    }
}
