namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>
/// Takes a standing view (the table, the bracket) back to whichever screen opened it: the career's home, or any other screen
/// that shows a tournament. The search and the main panel are no place to return to, and neither is the view itself: then it
/// leads to the shown tournament's own page.
/// </summary>
public sealed class ReturnsToOpener : Component
{
    public required MenuFlowController flow;
    public required ProfilePageTitleController titleBar;
    public required MenuRole self;
    public MenuRole opener { get; private set; } = MenuRole.ExistingCareer;

    public void Continue() => flow.NavigateToMenu(opener);

    protected override void OnEnable()
    {
        opener = flow.previousRole is { } previous && previous != self && previous is not (MenuRole.Main or MenuRole.TournamentMatchSimulation)
            ? previous : ShownTournament.Current.home;
        titleBar.backButtonTargetMenu = opener;
    }
}
