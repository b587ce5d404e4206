/*
 * Plays a short move and fade on a label: DisplaySkill sets the text and rewinds the progress, and
 * OnFrame advances it, reading position and opacity from two curves.
 */
namespace Ostrevin.Game.Economy.Skills;

/// <summary>A "+1" that floats away and fades.</summary>
public sealed class SkillUpdateDisplayController : Widget
{
    public required Label skillLabel;
    public required Fader fader;
    public required Vector2 startPosition, endPosition;
    public required Curve translationAnimationCurve, transparancyAnimationCurve;
    public float animationSpeed = 1f;

    /// <summary>
    /// Progress from 0 to 1. Starting at 1 means finished, so nothing moves until DisplaySkill sets
    /// it to 0.
    /// </summary>
    float animationDuration = 1f;

    public void DisplaySkill(string skillText)
    {
        skillLabel.Text = $"+1 {skillText.ToUpperInvariant()}";
        animationDuration = 0f;
    }

    protected override void OnFrame()
    {
        if (animationDuration >= 1f)
        {
            return;
        }

        // Doubling animationSpeed halves the running time. The last step may pass 1, as from 0.99
        // to 1.01, and the curves are still read there once.
        animationDuration += Time.Delta * animationSpeed;
        Box.Position = Vectors.Lerp(startPosition, endPosition, translationAnimationCurve.Evaluate(animationDuration));
        fader.Opacity = transparancyAnimationCurve.Evaluate(animationDuration);
    }
}
