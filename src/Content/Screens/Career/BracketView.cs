namespace Ostrevin.Content.Screens.Career;

/// <summary>The knock-out bracket: the semi-finals on the left, their winners drawn through to the final on the right.</summary>
public static class BracketView
{
    const float SideHeight = 84, SemiWidth = 400, Joint = 40, FinalWidth = 170, PlaceWidth = 110;

    /// <summary>Fills its parent; drawn for 716 by 700.</summary>
    public static TournamentSemifinalPresenter Build(Widget parent)
    {
        var card = parent.Panel().Named("Bracket").Blocking();
        card.Label("KNOCKOUTS", TextStyle.Heading with { Size = 36 }).Top(60, 20, Spacing.Padding);
        var area = card.Group("Area").Inset(Spacing.Padding, 100, Spacing.Padding, Spacing.Padding);
        var semis = new[] { Semi(area, "Semifinal 1", 40), Semi(area, "Semifinal 2", 340) };

        var final = area.Group("Final").At(Anchor.Right, 0, 0, FinalWidth, 340);
        final.Label("FINAL", TextStyle.Caption, Align.Centre, Palette.Gold).Top(36);
        var places = new[] { Place(final, 56), Place(final, 200) };
        final.Image(Icons.Trophy, Palette.Gold.Faded(0.6f)).At(Anchor.Centre, 0, 22, 40, 40);
        return card.With(new TournamentSemifinalPresenter
        {
            matches = semis,
            finalMatchDisplay = new(places),
            winningTeamLineColor = Palette.Gold,
            lineColor = Palette.Rule,
            outlineColor = Palette.Rule,
        });
    }

    static SemifinalMatchDisplay Semi(Box area, string name, float top)
    {
        var semi = area.Group(name).At(Anchor.TopLeft, 0, top, SemiWidth + Joint + 40, 2 * SideHeight + 20);
        semi.Label(name.ToUpperInvariant(), TextStyle.Caption).At(Anchor.TopLeft, 0, -34, SemiWidth, 30);
        // The joint between the two sides, lit for whichever wins, and the line from it on towards the final.
        var joint = semi.Block(Palette.Rule).At(Anchor.TopLeft, SemiWidth + Joint, SideHeight / 2, 4, SideHeight + 20);

        // It runs on to the final's places however wide the bracket is drawn.
        var reach = area.Group($"{name} onwards").Inset(SemiWidth + Joint, 0, (FinalWidth + PlaceWidth) / 2, 0);
        var onwards = reach.Block(Palette.Rule).Top(4, top + SideHeight + 8);
        return new(Side(semi, 0, joint), Side(semi, SideHeight + 20, joint), onwards);
    }

    static SemifinalSingleTeamDisplay Side(Box semi, float top, Picture joint)
    {
        var side = semi.Panel(Palette.Raised).At(Anchor.TopLeft, 0, top, SemiWidth, SideHeight);
        var outline = side.Image(Shapes.Frame(3), Palette.Rule);
        var logo = side.Image(null).At(Anchor.Left, 14, 0, 60, 60);
        var name = side.Label("", TextStyle.Strong with { Size = 28 }).Inset(88, 4, 12, 4);
        var stub = semi.Block(Palette.Rule).At(Anchor.TopLeft, SemiWidth, top + SideHeight / 2 - 2, Joint + 4, 4);
        return new(outline, logo, name, [stub, joint]);
    }

    static Picture Place(Box final, float top)
    {
        var place = final.Panel(Palette.Raised).At(Anchor.Top, 0, top, PlaceWidth, PlaceWidth);
        place.Image(Shapes.Frame(3), Palette.Rule);
        return place.Image(null).Inset(14);
    }
}
