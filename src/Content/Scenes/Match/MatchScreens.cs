namespace Ostrevin.Content.Scenes.Match;

/// <summary>What the player reads and presses around the play: the score bar, the menus, the prompts, the help and the result.</summary>
public sealed record MatchScreens(SceneObject ScoreBar, SceneObject PauseButton, MatchResultPresenter ResultPanel)
{
    const float CornerButton = 72;

    public static MatchScreens Build(ProfileDisplayController header)
    {
        var hud = Ui.Screen("HUD", SortOrders.Hud);
        var live = hud.Group("Live play");
        ScoreStrip.Build(live);
        FieldMaps.Live(live).At(Anchor.TopRight, Spacing.Margin, Spacing.Margin + CornerButton + Spacing.Gap, FieldMaps.LiveSize, FieldMaps.LiveSize);
        var help = live.IconButton("Help", Icons.Help)
            .At(Anchor.TopRight, Spacing.Margin + CornerButton + Spacing.Gap, Spacing.Margin, CornerButton, CornerButton);

        // Cutscenes hide the button and the tutorial hides its holder, so neither undoes the other.
        var inGameMenu = hud.Group("In-game menu");
        var pause = inGameMenu.IconButton("Pause", Icons.Pause).At(Anchor.TopRight, Spacing.Margin, Spacing.Margin, CornerButton, CornerButton);

        var menus = Ui.Screen("Match menus", SortOrders.Menu);
        ResultScreens.PostMatch(menus, header.SceneObject, pause.SceneObject);
        PauseScreen.Build(menus, header.SceneObject, hud.SceneObject, pause);
        HelpScreens.Build(inGameMenu.SceneObject, help);
        return new MatchScreens(live.SceneObject, pause.SceneObject, ResultScreens.Caption());
    }
}
