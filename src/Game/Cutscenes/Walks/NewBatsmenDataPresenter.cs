/*
 * Fills the card from a player and his side; showing it is left to the walk-in, which passes it to
 * Run. PresentData raises onPresented first, so handlers run before the labels change.
 */
namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>The card that introduces a new batsman.</summary>
public sealed class NewBatsmenDataPresenter : Component
{
    public required Label batsmenName;
    public required Label batsmenDetails;
    public required Picture clubLogo;

    /// <summary>Carries the batsman's id.</summary>
    public event Action<int>? onPresented;

    public void PresentData(Player batsman, Team battingSide)
    {
        onPresented?.Invoke(batsman.id);
        batsmenName.Text = ScoreText.FullName(batsman);
        batsmenDetails.Text = batsman.battingHand.ToString().ToUpperInvariant() + " HAND BATSMEN ";
        clubLogo.Sprite = TeamService.GetTeamLogo(battingSide);
    }
}
