/*
 * Loads the career's teams at the start, lists their distinct countries and selects the first. Two
 * indices hold the selection: one into countries, the other into teams, which holds only the
 * selected country's sides. Stepping wraps round at both ends, and the widgets change only in
 * UpdateLabel.
 */
namespace Ostrevin.Game.Presentation.Appearance.Branding;

/// <summary>Browses the career's teams by country. Stepping does not redraw: its buttons call <see cref="UpdateLabel"/> afterwards.</summary>
public sealed class TeamSelector : Component
{
    public required Label countryText, teamText;
    public required Picture teamLogo;
    public required Slider battingAttrs, bowlingAttrs, fieldingAttrs;
    public List<string> countries = [];
    public List<Team> teams = [];
    public int currentCountryIndex, currentTeamIndex;

    TeamCollection teamCollection = new();

    /// <summary>
    /// Replaces the list but leaves currentTeamIndex alone, so a caller should follow it with
    /// ResetTeamSelection.
    /// </summary>
    public void LoadTeamByCountry(string country) => teams = teamCollection.teams.FindAll(team => team.country == country);

    public void NextCountry() => StepCountry(1);

    /// <summary>
    /// Adding one less than the count steps back without going negative: with five countries, index
    /// 0 becomes (0 + 4) % 5 = 4.
    /// </summary>
    public void PreviousCountry() => StepCountry(countries.Count - 1);

    public void NextTeam() => currentTeamIndex = (currentTeamIndex + 1) % teams.Count;

    public void PreviousTeam() => currentTeamIndex = (currentTeamIndex + teams.Count - 1) % teams.Count;

    public void ResetTeamSelection() => currentTeamIndex = 0;

    public void UpdateLabel()
    {
        var team = teams[currentTeamIndex];
        countryText.Text = countries[currentCountryIndex].ToUpperInvariant();
        teamText.Text = team.name.ToUpperInvariant();
        teamLogo.Sprite = TeamService.GetTeamLogo(team);
        (battingAttrs.Value, bowlingAttrs.Value, fieldingAttrs.Value) = (team.batting / 100f, team.bowling / 100f, team.fielding / 100f);
    }

    protected override void OnStart()
    {
        teamCollection = TeamCollection.Load(TeamPersistanceType.Career);
        countries = [.. teamCollection.teams.Select(team => team.country).Distinct()];
        // A step of zero stays on the first country but still loads its teams.
        StepCountry(0);
    }

    void StepCountry(int steps)
    {
        currentCountryIndex = (currentCountryIndex + steps) % countries.Count;
        LoadTeamByCountry(countries[currentCountryIndex]);
        // The old index could lie beyond the end of a shorter team list.
        ResetTeamSelection();
    }
}
