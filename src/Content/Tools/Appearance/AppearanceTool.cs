/*
 * Registers and builds a scene with two separate tests. Sliders makes one slider per entry in
 * Features, and the customization controller takes them together with the blend maps and mesh
 * service to morph a player's face. ColourTest joins a colour picker to two swatches and a line of
 * figures. Build has to make the sliders before the controller that holds them, and the bench
 * before the colour card that sits on its panel.
 */
namespace Ostrevin.Content.Tools.Appearance;

/// <summary>The appearance tests: the colour picker with the hue, saturation and value it gives, and sliders that morph a face.</summary>
public static partial class AppearanceTool
{
    public const string Scene = "tool-appearance";

    static readonly (PlayerCustomizationType Feature, string Name)[] Features =
    [
        (PlayerCustomizationType.Jaw, "JAW"), (PlayerCustomizationType.Chin, "CHIN"), (PlayerCustomizationType.Cheek, "CHEEKS"),
        (PlayerCustomizationType.Lips, "LIPS"), (PlayerCustomizationType.NoseWidth, "NOSE WIDTH"),
        (PlayerCustomizationType.NoseHeight, "NOSE HEIGHT"), (PlayerCustomizationType.EarSize, "EARS"),
    ];

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var meshService = Wardrobe.Build();
        var stand = new SceneObject("Stand").Transform;
        var screen = Ui.Screen("Appearance", SortOrders.Controls);
        var sliders = Sliders(screen);
        var face = new SceneObject("Face test").Add(new PlayerCustomizationController
        {
            customizationSliders = sliders,
            customizationBlendMaps = [.. FaceShapes.BlendMaps],
            meshService = meshService,
            stand = stand,

            // A cap hides less of the face than a helmet's grille.
            spawnedPlayerType = PlayerType.Fielder,
        });

        var bench = BenchRigs.Build("APPEARANCE", null, face);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(0.1f, 3.55f, 0), 1.7f, 180, 4);
        // The camera is only 1.7 from the face, so the near plane is drawn in to keep close
        // features from being cut away.
        bench.Camera.lens.Near = 0.05f;
        var colours = ColourTest(bench.Panel);
        new SceneObject("Colour test").Add(colours);
    }

    /// <summary>Two columns of sliders along the foot of the screen, beside the log.</summary>
    static List<CustomizationSlider> Sliders(Widget screen)
    {
        var card = screen.Panel(Palette.Ink.Faded(0.9f)).At(Anchor.BottomLeft, 640, 10, 1260, 230).Blocking();
        // The spread runs the query once, which matters because each pass over it would create the
        // widgets again.
        return [.. Features.Select((row, i) =>
        {
            // Four rows to a column: entry 5, NOSE HEIGHT, lands at 640, 66. Two columns fill the
            // card's 1260, so it has room for eight features and a ninth would fall outside. The
            // check finds a slider by this "... row" name, so names in Features must stay unique.
            var place = card.Group($"{row.Name} row").At(Anchor.TopLeft, 20 + i / 4 * 620, 14 + i % 4 * 52, 600, 48);
            place.Label(row.Name, TextStyle.Strong with { Size = 24 }, colour: Palette.Muted).Left(160, 0);
            // Wider than the 400 rail, so the pointer area reaches 15 past either end.
            var grip = place.Group($"{row.Name} slider").With(new PointerArea()).Right(430);
            var (rail, fill) = grip.Bar();
            rail.Centred(400, 12);
            var handle = rail.Image(Shapes.Disc).Centred(34, 34).With(new UiSliderHandle { sliderRail = rail.Box, fillArea = fill, grip = grip });
            return place.With(new CustomizationSlider { customizationType = row.Feature, sliderHandle = handle });
        })];
    }

    static ColorWheelTestController ColourTest(Box panel)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.9f)).Top(560, 10, 16).Blocking();
        card.Label("COLOUR PICKER", TextStyle.Caption).Top(30, 12, 16);
        var (wheel, box) = ColorPickerPopup.Picker(card, 44);
        card.Label("WHEEL", TextStyle.Caption).At(Anchor.BottomLeft, 16, 64, 90, 30);
        // Both swatches start white because the check takes any other colour as proof that a pick
        // was painted.
        var wheelSwatch = card.Block(Color.White).Named("Wheel colour").At(Anchor.BottomLeft, 110, 62, 90, 34);
        card.Label("FINAL", TextStyle.Caption).At(Anchor.BottomLeft, 230, 64, 90, 30);
        var finalSwatch = card.Block(Color.White).Named("Final colour").At(Anchor.BottomLeft, 320, 62, 90, 34);
        var info = card.Label("", TextStyle.Data).Named("Colour figures").At(Anchor.BottomLeft, 16, 14, 400, 40);
        // The controller is only created here; Build still has to add it to a scene object.
        return new ColorWheelTestController { colorWheelBehaviour = wheel, colorBoxBehaviour = box, wheelColor = wheelSwatch, finalColor = finalSwatch, debugInfo = info };
    }
}
