/*
 * Lays a hidden overlay, a scrim with a card on it, over the given screen and returns the
 * controller attached to that overlay. The rows come from NewCareerPanel.Field, so a change to the
 * row sizes there moves this card's rows too. CLOSE only deactivates the overlay; SAVE gets no
 * handler here and is passed to the controller.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The club's name, crest and overs, over the career's home screen.</summary>
public static class CareerSettingsCard
{
    const float Width = 1100, Height = 700;

    public static CareerSettingsController Build(Widget screen, IReadOnlyList<LogoOption> logos, IReadOnlyList<int> overs)
    {
        var overlay = screen.Group("Career settings").Hidden();
        overlay.Scrim();
        var card = overlay.Card("CLUB SETTINGS", Width, Height, Icons.Settings);
        card.Frame.SlidesIn(0, -40);
        var rows = card.Body.Group("Rows").Inset(0, 0, 0, Spacing.ButtonHeight + Spacing.Gap);
        var name = NewCareerPanel.Field(rows, 0, "CLUB NAME").TextEntry("Club name");
        // Places count in steps of 100. Place 1.5 puts this 80-high row at 150 to 230, so the
        // 150-high preview centred on it covers 115 to 265, clear of the name row ending at 80 and
        // the overs row starting at 300.
        var crest = NewCareerPanel.Field(rows, 1.5f, "CREST");
        var previous = crest.IconButton("Crest previous", Icons.Previous, style: ButtonStyle.Normal).At(Anchor.Left, 0, 0, 72, 72);
        var next = crest.IconButton("Crest next", Icons.Next, style: ButtonStyle.Normal).At(Anchor.Right, 0, 0, 72, 72);
        var picker = crest.With(new TeamLogoSelector
        {
            options = [.. logos.Select(logo => new TeamLogoOption(logo.texture, logo.logoName))],
            logoPreview = crest.Image(null).At(Anchor.Centre, 0, 0, 150, 150),
            next = next,
            previous = previous,
        });
        // The choices keep the order of overs, so a choice's position is also its position in that
        // list.
        var oversInput = NewCareerPanel.Field(rows, 3, "OVERS").Selector("Career overs", [.. overs.Select(count => $"{count}")]);

        var buttons = card.Body.Group("Buttons").Bottom(Spacing.ButtonHeight);
        buttons.Button("CLOSE", () => overlay.SceneObject.SetActive(false), icon: Icons.Close).Left(300);
        var save = buttons.Button("SAVE", style: ButtonStyle.Primary, icon: Icons.Check).Right(300);
        return overlay.With(new CareerSettingsController { teamName = name, teamLogoSelector = picker, oversInput = oversInput, saveSettings = save });
    }
}
