namespace Ostrevin.Game.Modes.Careers;

public sealed partial class TournamentSelector
{
    /// <summary>The new-career screen's choice of league, whose option ids are the leagues' ids.</summary>
    public OptionsInputController? tournamentName;
    public OptionsInputController? oversPerInnings;
    public Picture? tournamentLogo;

    /// <summary>The overs chosen, as a whole number in its label.</summary>
    public OptionInput? selectedOverInput;

    /// <summary>Hands the screen's two choosers to the selector: the leagues listed, and the first of each chosen.</summary>
    public void Bind(OptionsInputController leagues, OptionsInputController overs, Picture logo)
    {
        (tournamentName, oversPerInnings, tournamentLogo) = (leagues, overs, logo);
        leagues.options = [.. tournaments.Select(league => new OptionInput(league.name.ToUpperInvariant(), league.id))];
        leagues.onOptionChanged += option => OnTournamentSelected(option.id);
        overs.onOptionChanged += option => selectedOverInput = option;
        leagues.SetOption(0);
        overs.SetOption(0);
    }
}
