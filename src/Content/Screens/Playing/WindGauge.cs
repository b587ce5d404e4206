namespace Ostrevin.Content.Screens.Playing;

/// <summary>The wind, beside the buttons in the top right corner of a match.</summary>
public static class WindGauge
{
    public static void Build(Widget parent)
    {
        var plate = parent.Image(Shapes.Pill, Palette.Glass).At(Anchor.TopRight, 232, 50, 170, 52);
        plate.Image(Icons.Wind, Palette.Sky).At(Anchor.Left, 18, 0, 32, 32);
        plate.With(new WindDisplayController
        {
            speed = plate.Label("", TextStyle.Data, Align.Centre).Inset(54, 0, 48, 0),
            arrow = plate.Group("Bearing").At(Anchor.Right, 18, 0, 26, 26).Image(Icons.Arrow, Palette.Muted).Box,
        });
    }
}
