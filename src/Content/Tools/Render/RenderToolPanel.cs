/*
 * Lays out the card under the bench's own panel: two sliders wired straight to MenuDemo's
 * handlers, and a disc whose filled share FillTest controls. FillTest's rows join the bench's
 * selection, which is how Check can type into its fillAmount.
 */
namespace Ostrevin.Content.Tools.Render;

/// <summary>The menu camera's two sliders, and a picture filled to a share.</summary>
public static partial class RenderTool
{
    static void Panel(Box panel, MenuDemo menu, BenchSelection selection)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(470, 20, 20);
        card.Label("MENU CAMERA", TextStyle.Caption).Top(40, 12, 20);
        Slider(card, "Zoom", 60, menu.OnZoom);
        Slider(card, "Rotate", 130, menu.OnRotate);

        card.Label("FILL", TextStyle.Caption).Top(40, 210, 20);
        // The well spans 20 to 160 across, and the rows begin at 170 to clear it.
        var well = card.Block(Palette.Raised).At(Anchor.TopLeft, 20, 256, 140, 140);
        var picture = well.Image(Shapes.Disc, Palette.Gold).Named("Fill picture");
        picture.FillMode = FillMode.Radial;
        var fill = card.With(new FillTest { image = picture });
        BenchRigs.AddRows(card.Group("Fill rows").Inset(170, 0, 10, 0), fill, selection, 256);
    }

    /// <summary>
    /// The slider's name gains a "Menu " prefix, and Check finds "Menu Zoom" by it to drag the
    /// handle.
    /// </summary>
    static void Slider(Widget card, string name, float top, Action<float> moved)
    {
        var row = card.Group($"{name} row").Top(56, top, 20);
        row.Label(name, TextStyle.Note).Inset(0, 0, 300, 0);
        var slider = row.Slider($"Menu {name}").Right(290, 0, 6);
        slider.onValueChange += moved;
    }
}
