/*
 * Draws a tournament's knock-out stage into a fixed set of pictures and labels, on enabling if a
 * tournament is being shown, or whenever Show is called. Show pairs each match display with the
 * fixture and the final place of the same index. Reset has to run before Fill and Light, because
 * it clears the logo, name and colours that they set.
 */
namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>One side of a semi-final in the bracket.</summary>
public sealed record SemifinalSingleTeamDisplay(Picture background, Picture logo, Label teamName, Picture[] lines);

/// <summary>A semi-final, and the line that leads its winner to the final.</summary>
public sealed record SemifinalMatchDisplay(SemifinalSingleTeamDisplay homeTeam, SemifinalSingleTeamDisplay awayTeam, Picture line);

/// <summary>The two places of the final.</summary>
public sealed record FinalMatchDisplay(Picture[] teamLogos);

/// <summary>The knock-out bracket: two semi-finals whose winners are drawn through to the final.</summary>
public sealed class TournamentSemifinalPresenter : SceneSingleton<TournamentSemifinalPresenter>
{
    public required SemifinalMatchDisplay[] matches;
    public required FinalMatchDisplay finalMatchDisplay;
    public required Color winningTeamLineColor, lineColor, outlineColor;
    public TournamentStage? tournamentStage;

    public void Show(Tournament tournament)
    {
        tournamentStage = tournament.GetTournamentStage(TournamentStageType.Knockout);
        // Without a tournament stage the list is empty, so the loop still runs and leaves a blank
        // bracket.
        var fixtures = tournamentStage?.fixtures ?? [];

        // The same pictures serve every season, so the last one's winners must not stay lit.
        foreach ((var index, var display) in matches.Index())
        {
            Reset(display.homeTeam);
            Reset(display.awayTeam);
            display.line.Color = lineColor;
            // Indexed by match, so teamLogos needs at least as many entries as matches.
            var place = finalMatchDisplay.teamLogos[index];
            place.SceneObject.SetActive(false);
            // With one fixture and two matches, index 1 stops here, already reset and with its
            // final place hidden.
            if (index >= fixtures.Count)
            {
                continue;
            }

            var fixture = fixtures[index];
            Fill(display.homeTeam, fixture.homeId);
            Fill(display.awayTeam, fixture.awayId);
            // A negative winner counts as undecided: both teams are shown, but nothing is lit and
            // the final place stays hidden.
            if (fixture is { isCompleted: true, result.winner: var winner } && winner >= 0)
            {
                // Any winner other than the home id lights the away side.
                Light(winner == fixture.homeId ? display.homeTeam : display.awayTeam);
                place.Sprite = TeamService.GetTeamLogo(winner);
                place.SceneObject.SetActive(true);
                display.line.Color = winningTeamLineColor;
            }
        }
    }

    protected override void OnEnable()
    {
        if (ShownTournament.Current.shownTournament is { } tournament)
        {
            Show(tournament);
        }
    }

    static void Fill(SemifinalSingleTeamDisplay side, int teamId)
    {
        side.logo.Sprite = TeamService.GetTeamLogo(teamId);
        // An id that matches no team gives an empty name.
        side.teamName.Text = TeamService.GetTeamById(teamId)?.name.ToUpperInvariant() ?? "";
    }

    void Reset(SemifinalSingleTeamDisplay side)
    {
        (side.logo.Sprite, side.teamName.Text, side.background.Color) = (null, "", outlineColor);
        Array.ForEach(side.lines, line => line.Color = lineColor);
    }

    void Light(SemifinalSingleTeamDisplay side)
    {
        side.background.Color = winningTeamLineColor;
        Array.ForEach(side.lines, line => line.Color = winningTeamLineColor);
    }
}
