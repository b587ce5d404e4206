namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>Online, the player on the other device, whose side may review a decision that went against it.</summary>
public interface IReviewOpponent
{
    /// <summary>Offers him the review; <paramref name="answered"/> hears his choice, once, whenever he makes it.</summary>
    void OfferReview(int reviewsLeft, Action<bool> answered);

    /// <summary>This device's player may review; the other sees that he is thinking, or that he has no reviews left.</summary>
    void ShowOppositionReview(int reviewsLeft);

    /// <summary>The decision went against his side, which has no reviews left: he sees that he has none, with nothing to press.</summary>
    void ShowNoReviewsLeft();

    void HideReview();

    /// <summary>The review has overturned the decision and the score holds the new one, which he must see as the umpire signals it.</summary>
    void DecisionChanged();
}
