namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>The card at the start of an innings that says who is playing and what came of the toss.</summary>
public sealed class TossResultPresenter : Component
{
    const string teamDetailsTemplate = "{0} vs {1}";
    const string tossDetailsTemplate = "{0} WON THE TOSS AND DECIDED TO {1} FIRST";

    public required Label teamDetails;
    public required Label tossDetails;

    /// <summary>Whether there was a toss to tell of.</summary>
    public bool hasResult { get; private set; }

    public event Action? onPresented;

    public void PresentData(TossResult? tossResult, MatchDetails match)
    {
        onPresented?.Invoke();
        hasResult = tossResult?.tossWinner != null;
        if (tossResult?.tossWinner is { } winner)
        {
            teamDetails.Text = string.Format(teamDetailsTemplate, Capitals(match.homeTeam.name), Capitals(match.awayTeam.name));
            tossDetails.Text = string.Format(tossDetailsTemplate, Capitals(winner.name), Capitals(tossResult.tossChoice.ToString()));
        }
    }

    static string Capitals(string text) => text.ToUpperInvariant();
}
