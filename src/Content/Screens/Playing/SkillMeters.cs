/*
 * Lays out two labelled bars on one plate, with a hidden popup beside them. Build returns the fill
 * of each bar and the popup's component, so its caller can drive them without searching the
 * widgets.
 */
namespace Ostrevin.Content.Screens.Playing;

/// <summary>The focus and skill meters in the top left corner, with the popup for a new skill point.</summary>
public static class SkillMeters
{
    public static (Picture Focus, Picture Skill, SkillUpgradeDisplay Popup) Build(Widget parent)
    {
        var plate = parent.Panel(Palette.Glass).At(Anchor.TopLeft, Spacing.Margin, 44, 320, 88);
        // A child of the plate, so it moves with it. The offset of 334 puts it 14 past the plate's
        // 320 width.
        var popup = plate.Panel(Palette.Royal).At(Anchor.Left, 334, 0, 380, 88).SlidesIn(-40, 0).Hidden();
        popup.Image(Icons.Star, Palette.Gold).At(Anchor.Left, 20, 0, 48, 48);
        return (Meter(plate, "FOCUS", 12, Palette.Sky), Meter(plate, "SKILL", 46, Palette.Gold), popup.With(new SkillUpgradeDisplay
        {
            title = popup.Label("", TextStyle.Strong).Inset(84, 8, 10, 42),
            description = popup.Label("", TextStyle.Data, colour: Palette.Gold).Inset(84, 44, 10, 8),
        }));
    }

    static Picture Meter(Widget plate, string name, float y, Color colour)
    {
        var row = plate.Group(name).Top(30, y, 18);
        row.Label(name, TextStyle.Caption).Left(90);
        // The track is placed here but the fill is returned, since the fill is the part that shows
        // the value. The insets of 9 leave a bar 12 high in the row of 30.
        var (track, fill) = row.Bar(colour);
        track.Inset(92, 9, 0, 9);
        return fill;
    }
}
