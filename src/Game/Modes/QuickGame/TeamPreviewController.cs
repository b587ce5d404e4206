/*
 * Fills a team's summary from its data each time ChangeTeam is called, leaving the rating figures
 * and bars to RatingDisplay.
 */
namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>Shows a team's crest, name, colour and ratings.</summary>
public sealed class TeamPreviewController : Component
{
    public required Picture teamLogo;
    public required Label teamName;
    public required Picture[] inTeamColour;
    public required RatingDisplay battingDisplay;
    public required RatingDisplay bowlingDisplay;
    public required RatingDisplay fieldingDisplay;

    public void ChangeTeam(Team team)
    {
        teamLogo.Sprite = TeamLogos.Find(team.logo);
        teamName.Text = team.name.ToUpperInvariant();
        foreach (var picture in inTeamColour)
        {
            // Each picture keeps its own alpha, so tinted overlays stay as transparent as they
            // were.
            picture.Color = team.jersey.shirtColor.toColor().WithAlpha(picture.Color.A);
        }

        battingDisplay.Show(team.batting);
        bowlingDisplay.Show(team.bowling);
        fieldingDisplay.Show(team.fielding);
    }
}

/// <summary>A rating out of 100, as a figure and a bar.</summary>
public sealed record RatingDisplay(Label figure, Picture bar)
{
    /// <summary>
    /// Dividing by 100f keeps the fraction: 85 fills 0.85 of the bar, where whole-number division
    /// would give 0.
    /// </summary>
    public void Show(int rating)
    {
        figure.Text = $"{rating}";
        bar.Fill = rating / 100f;
    }
}
