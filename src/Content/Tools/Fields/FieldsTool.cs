namespace Ostrevin.Content.Tools.Fields;

/// <summary>The field editor: nine markers on a plan of the ground, the setting's lists as toggles, and loading and saving.</summary>
public static partial class FieldsTool
{
    public const string Scene = "tool-fields";

    const float PlanRadius = 400, MarkerSize = 52, InspectorWidth = 620, StripHeight = 150;

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var screen = Ui.Screen("Field plan", SortOrders.Controls);
        screen.Block(Color.Hex(0x1D2433));
        var plan = Plan(screen);
        var markers = Enumerable.Range(1, 9).Select(number => Marker(plan, number)).ToList();
        var editor = new SceneObject("Field editor").Add(new FieldEditor { fielders = markers, radius = PlanRadius });
        var bench = BenchRigs.Build("FIELDS", null, editor);
        Lists(bench.Panel, editor);
        Strip(screen, editor);
    }

    static Picture Plan(Widget screen)
    {
        var area = screen.Group("Plan area");
        (area.AnchorMin, area.AnchorMax) = (Vector2.Zero, Vector2.One);
        area.Size = new Vector2(-InspectorWidth - 460, -64 - StripHeight);
        area.Position = new Vector2((InspectorWidth - 460) / 2, StripHeight / 2 - 32);
        var ground = area.Image(Shapes.Disc, Palette.Turf).Centred(PlanRadius * 2, PlanRadius * 2);
        ground.Image(Shapes.Ring(4), Palette.Text.Faded(0.85f));

        // The match draws infielders in to this ring, whatever fraction they are saved at.
        var ring = SingleFielderPostion.RingRadius / GameSettings.boundryDistance;
        ground.Image(Shapes.Ring(2), Palette.Text.Faded(0.4f)).Centred(PlanRadius * 2 * ring, PlanRadius * 2 * ring);
        ground.Block(Palette.Pitch).Centred(PlanRadius * 2 * 0.04f, PlanRadius * 2 * 0.16f);
        Fixed(ground, "Keeper", World.KeeperStandingUp, Palette.Sky);
        Fixed(ground, "Bowler", World.BowlingStumps, Palette.Gold);
        return ground;
    }

    /// <summary>Plan x is world x and plan y world z, from the middle of the ground, 1 being the boundary.</summary>
    static void Fixed(Widget ground, string name, Vector3 world, Color colour)
    {
        var at = (world - World.GroundCentre) / GameSettings.boundryDistance * PlanRadius;
        var marker = ground.Image(Shapes.Disc, colour).Named(name).Centred(MarkerSize * 0.7f, MarkerSize * 0.7f);
        marker.Box.Position = new Vector2(at.X, at.Z);
    }

    static Box Marker(Widget ground, int number)
    {
        var marker = ground.Image(Shapes.Disc, Palette.Text).Named($"Fielder {number}").Centred(MarkerSize, MarkerSize);
        marker.With(new PointerArea());
        marker.With(new SingleFielderControl());
        marker.Label($"{number}", TextStyle.Strong, Align.Centre, Palette.Ink);
        return marker.Box;
    }
}
