/*
 * Shows loading progress, given as a share from 0 to 1, as text and bar together.
 */
namespace Ostrevin.Game.Presentation.Loading;

/// <summary>The loading screen's percentage and bar.</summary>
public sealed class SceneProgressUIController : Component
{
    const string precentageTemplate = "{0}%";

    public required Label percentageText;
    public required Picture progressBar;

    public void UpdateProgress(float progress)
    {
        // The cast drops the fraction, so 0.999 reads 99%.
        percentageText.Text = string.Format(precentageTemplate, (int)(progress * 100f));
        progressBar.Fill = progress;
    }
}
