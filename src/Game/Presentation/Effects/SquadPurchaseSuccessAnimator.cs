/*
 * A purchase button's click, or a direct call, starts the celebration at a screen position.
 * DisplayPurchaseAnimation resets any run in progress, shows the message and the particles, and
 * emits one burst. OnFrame then animates the message on real time until Finish restores and hides
 * everything. OnCreate must have recorded the message's original colour and position, because both
 * OnFrame and Finish work from them.
 */
namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Celebrates a purchase: a message rises and fades while confetti bursts from the button.</summary>
public sealed class SquadPurchaseSuccessAnimator : Component
{
    const float textAnimationDistance = 200;
    const float duration = 1.4f;

    /// <summary>
    /// Maps the share of the duration to opacity: still 0.9 at 0.35, which is 0.49 seconds in, then
    /// down to 0 at the end.
    /// </summary>
    static readonly Curve textAnimationCurve = Curve.Eased((0, 1), (0.35f, 0.9f), (1, 0));

    public required Label purchaseMessage;
    public required UIParticleController uIParticleController;
    public List<Button> purchaseButtons = [];

    Color originalTextColor;
    Vector2 originalTextPosition;
    float currentAnimDuration;
    bool isAnimating;

    /// <param name="pos">In screen pixels.</param>
    public void DisplayPurchaseAnimation(Vector2 pos)
    {
        Finish();
        Show(true);
        var burst = uIParticleController.Box;
        // The gap is in screen pixels, and dividing by the scale turns it into layout units: 300
        // pixels at a scale of 1.5 move the box by 200.
        burst.Position += (pos - burst.ScreenCentre) / Canvas.ScaleFactor;
        uIParticleController.EmitParticles();
    }

    protected override void OnCreate()
    {
        originalTextColor = purchaseMessage.Color;
        originalTextPosition = purchaseMessage.Box.Position;
        foreach (var button in purchaseButtons)
        {
            button.onClick += () => DisplayPurchaseAnimation(button.Box.ScreenCentre);
        }

        Show(false);
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        var opacity = textAnimationCurve.Evaluate(currentAnimDuration / duration);
        purchaseMessage.Color = originalTextColor.WithAlpha(opacity);
        // The rise is tied to the fade: 20 units at an opacity of 0.9, and the full 200 at 0.
        purchaseMessage.Box.Position = originalTextPosition + Vector2.UnitY * (1 - opacity) * textAnimationDistance;
        currentAnimDuration += Time.RealDelta;
        if (currentAnimDuration > duration)
        {
            Finish();
        }
    }

    void Finish()
    {
        purchaseMessage.Color = originalTextColor;
        purchaseMessage.Box.Position = originalTextPosition;
        currentAnimDuration = 0;
        Show(false);
    }

    void Show(bool isShown)
    {
        isAnimating = isShown;
        purchaseMessage.SceneObject.SetActive(isShown);
        uIParticleController.SceneObject.SetActive(isShown);
    }
}
