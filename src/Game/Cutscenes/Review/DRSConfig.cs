namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>The tuning of reviews.</summary>
public static class DRSConfig
{
    /// <summary>How often the computer's side reviews exactly when the batsman is in fact out.</summary>
    public const float batsmanDRSChoiceAccurecy = 0.4f, bowlerDRSChoiceAccurecy = 0.5f;

    /// <summary>The computer thinks for at least the first number of whole seconds, and for less than the second.</summary>
    public const int ShortestThought = 7, ThoughtLimit = 15;

    public const int CountdownSeconds = 15;

    /// <summary>From a player's signal to the first replay.</summary>
    public const float SignalSeconds = 2;

    public static readonly Vector3 drsCameraOffset = new(4, 4, -7);
    public static readonly Vector3 drsCameraTargetOffset = new(0, 2, 0);
}
