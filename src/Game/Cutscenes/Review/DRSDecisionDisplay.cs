namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>The on-field decision, shown for as long as it is under review.</summary>
public sealed class DRSDecisionDisplay : Component
{
    public required Color outColor;
    public required Color notOutColor;
    public required Graphic colorIndicator;
    public required Label decisionResult;

    public void UpdateDecision(bool isOut)
    {
        colorIndicator.Color = isOut ? outColor : notOutColor;
        decisionResult.Text = isOut ? "OUT" : "NOT OUT";
    }
}
