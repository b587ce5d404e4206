namespace Ostrevin.Content.Screens.Tournaments;

/// <summary>A custom tournament's end, on the career's result screen: the kind's trophy or the user's finish, and the ways on.</summary>
public static class TournamentResult
{
    /// <param name="card">The result's card.</param>
    /// <param name="buttons">Where the career's action groups stand, which the tournament's take over.</param>
    /// <param name="careerElements">The career's parts of the screen, hidden for a custom tournament.</param>
    public static void Add(Picture card, Box buttons, TrophyPreviewGenerator generator, SceneObject[] careerElements)
    {
        var victory = card.Group("Tournament won");
        var caption = victory.Label("", TextStyle.Hero with { Size = 100 }, Align.Centre, Palette.Gold).Top(130, 20);
        var trophy = victory.Panel(Palette.Surface).At(Anchor.Top, 0, 160, 400, 400).Image(null).Inset(4);
        var defeat = card.Group("Tournament over");
        var finish = defeat.Label("", TextStyle.Hero with { Size = 100 }, Align.Centre).Top(130, 20);
        defeat.Image(Icons.Flag, Palette.Muted).At(Anchor.Top, 0, 220, 220, 220);
        var verdict = card.Label("", TextStyle.Strong, Align.Centre, Palette.Muted).Top(50, 580, Spacing.Padding);
        var (actions, choices) = ResultPanel.Actions(buttons, "Tournament", "Play another, or pick up one under way.",
            ("NEW TOURNAMENT", ButtonStyle.Primary), ("TOURNAMENTS", ButtonStyle.Normal), ("MAIN MENU", ButtonStyle.Normal));
        card.With(new TournamentResultPresenter
        {
            trophies = generator,
            ownElements = [victory.SceneObject, defeat.SceneObject, verdict.SceneObject, actions.SceneObject],
            careerElements = careerElements,
            victory = victory.SceneObject,
            defeat = defeat.SceneObject,
            trophy = trophy,
            caption = caption,
            finish = finish,
            verdict = verdict,
            newTournament = choices[0],
            listing = choices[1],
            mainMenu = choices[2],
        });
    }
}
