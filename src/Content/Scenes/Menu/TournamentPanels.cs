namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The custom tournaments' panels: the list, the new tournament and the open one's page. The search, the standings and
/// the result are the career's panels, which show whichever tournament opened them.</summary>
public static class TournamentPanels
{
    public static void Add(MenuFlowController flow, ProfileDisplayController header, SingleTournamentController tournaments, SharedStandings standings,
        Action<MenuRole, string, SceneObject, MenuRole> add)
    {
        add(MenuRole.TournamentListing, "TOURNAMENTS", ListingPanel.Build(tournaments, flow).SceneObject, MenuRole.Main);
        add(MenuRole.TournamentCreate, "NEW TOURNAMENT", CreatePanel.Build(tournaments, flow).SceneObject, MenuRole.TournamentListing);

        // Its title is the open tournament's name, which the page puts on the header as it opens.
        var (page, home) = HomePanel.Build(tournaments, flow, header.profilePageTitleController);
        home.TableSlot.With(new BorrowedView { view = standings.Table });
        home.BracketSlot.With(new BorrowedView { view = standings.Bracket });
        add(MenuRole.TournamentHomePage, "TOURNAMENT", page.SceneObject, MenuRole.TournamentListing);

        // The search and the standings are the career's panels, titled for it; a custom tournament's name takes the title.
        flow.onMenuNavigated += role =>
        {
            if (role is MenuRole.TournamentMatchSimulation && ShownTournament.IsCustom && tournaments.tournament is { } open)
            {
                header.profilePageTitleController.pageTitle.Text = open.name;
            }
        };
    }
}
