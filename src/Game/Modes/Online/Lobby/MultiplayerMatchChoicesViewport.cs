namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>The strip of stadium cards, stepped one card at a time by its arrows, each step eased over half a second.</summary>
public sealed class MultiplayerMatchChoicesViewport : Component
{
    public readonly List<MultiplayerMatchOptionDisplay> options = [];
    public required Button nextStadium;
    public required Button lastStadium;
    public required ScrollView scrollRect;

    /// <summary>How many cards lie left of the strip's right edge.</summary>
    public int lastDisplayedStadium = 3;

    /// <summary>How many cards show at once, and the least of <see cref="lastDisplayedStadium"/>.</summary>
    public int minimumStadiumIndex = 3;
    public float animationStartScrollPosition;
    public float animationEndScrollPosition;
    public bool isAnimating;
    public float animationDuration = 0.5f;
    public float currentAnimationDuration;

    public void GoToNextStadium()
    {
        if (lastDisplayedStadium < options.Count)
        {
            lastDisplayedStadium++;
            Scroll(1f / (options.Count - minimumStadiumIndex));
        }
        UpdateButtons();
    }

    public void GoToLastStadium()
    {
        if (minimumStadiumIndex < lastDisplayedStadium)
        {
            lastDisplayedStadium--;
            Scroll(-1f / (options.Count - minimumStadiumIndex));
        }
        UpdateButtons();
    }

    protected override void OnCreate()
    {
        nextStadium.onClick += GoToNextStadium;
        lastStadium.onClick += GoToLastStadium;
    }

    protected override void OnStart() => UpdateButtons();

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        // Stepped by the fixed step, as the strip always was, not by the frame's time.
        currentAnimationDuration += Time.PhysicsStep;
        if (currentAnimationDuration <= animationDuration)
        {
            var t = Math.Clamp(currentAnimationDuration / animationDuration, 0, 1);
            scrollRect.HorizontalPosition = animationStartScrollPosition + ((animationEndScrollPosition - animationStartScrollPosition) * t * t * (3 - (2 * t)));
        }
        else
        {
            scrollRect.HorizontalPosition = animationEndScrollPosition;
            isAnimating = false;
        }
    }

    void Scroll(float step)
    {
        currentAnimationDuration = 0;
        animationStartScrollPosition = scrollRect.HorizontalPosition;
        animationEndScrollPosition = animationStartScrollPosition + step;
        isAnimating = true;
    }

    void UpdateButtons()
    {
        nextStadium.Interactable = lastDisplayedStadium < options.Count;
        lastStadium.Interactable = minimumStadiumIndex < lastDisplayedStadium;
    }
}
