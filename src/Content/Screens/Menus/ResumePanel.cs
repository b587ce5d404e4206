namespace Ostrevin.Content.Screens.Menus;

/// <summary>The offer to go on with an interrupted quick game.</summary>
public static class ResumePanel
{
    public static QuickGameResumeController Build(Widget parent)
    {
        var card = parent.Card("MATCH IN PROGRESS", 1160, 660, Icons.Clock);
        card.Frame.At(Anchor.Centre, 0, -30, 1160, 660).SlidesIn(0, -40).Hidden();
        var sides = card.Body.Group("Sides").Top(390);
        var answers = card.Body.Group("Answers").Bottom(84);
        sides.Label("VS", TextStyle.Title, Align.Centre, Palette.Muted).Centred(120, 80);
        return card.Frame.With(new QuickGameResumeController
        {
            home = Side(sides.Panel(Palette.Raised).Column(0, 2, 140)),
            away = Side(sides.Panel(Palette.Raised).Column(1, 2, 140)),
            startNewMatch = answers.Button("NEW MATCH", icon: Icons.Replay).Column(0, 2, 140),
            resumeCurrentMatch = answers.Button("RESUME", style: ButtonStyle.Primary, icon: Icons.Play).Column(1, 2, 140),
        });
    }

    static SavedSideDisplay Side(Widget tile)
    {
        // The score's text fixes the size of its overs, too small to read unless the whole label is enlarged.
        var score = tile.Label("", TextStyle.Title with { Size = 42 }, Align.Centre, Palette.Gold).At(Anchor.Bottom, 0, 24, 290, 52);
        score.Box.Scale = new Vector2(1.5f);
        return new SavedSideDisplay(
            tile.Image(null).At(Anchor.Top, 0, 28, 190, 190), tile.Label("", TextStyle.Heading, Align.Centre).Top(56, 228, 20), score);
    }
}
