namespace Ostrevin.Game.Presentation.Menus;

/// <summary>The panels of the menu scene. Their names are recorded in analytics.</summary>
public enum MenuRole
{
    Main, NewCareer, ExistingCareer, Stadiums, Squad, Transfers, JerseyCustomization, Settings, QuickGame, TournamentMatchSimulation,
    TournamentPointsTable, TournamentSemifinal, TournamentResult, Messages, Goals, PlayerEditor, TournamentListing, TournamentHomePage,
    TournamentCreate, NetworkMatchChoices, MatchmakingInformation, GiftBagOpening,
}

/// <summary>A panel of the menu, and the camera behind it.</summary>
public sealed record NavigationMenu(SceneObject menu, Camera camera, MenuRole menuRole);
