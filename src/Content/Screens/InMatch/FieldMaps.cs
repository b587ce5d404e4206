/*
 * Draws the ground and the pitch from above out of plain shapes, for the live map, the field
 * settings and the choice of bowling side. Ground lays the turf, rings and pitch in proportion to
 * its box, so one drawing serves different sizes. Marker adds the dots, and these are handed to
 * preview controllers together with the area or radius they work in. BowlingSides draws a closer
 * view of the pitch instead, with a hidden run-up for each combination.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The ground from above, with the batsman's end at the top.</summary>
public static class FieldMaps
{
    public const float LiveSize = 220;

    /// <summary>
    /// The bowler and the keeper have markers of their own, which makes up the eleven.
    /// </summary>
    const int Fielders = 9;

    /// <summary>A button that shows where everybody is standing.</summary>
    public static Button Live(Widget parent)
    {
        var button = parent.Pressable("Field map", Shapes.Disc, Palette.Glass);
        var ground = Ground(button.Group("Ground").Inset(8), Palette.Turf.Faded(0.75f));
        // The markers begin at the ground's centre; the controller receives their boxes along with
        // the area they belong to.
        ground.With(new FieldingLivePreviewController
        {
            fieldingPreviewArea = ground.Box,
            fieldingOptions = button,
            fielders = [.. Enumerable.Range(0, Fielders).Select(_ => Marker(ground, 11, Palette.Text))],
            keeper = Marker(ground, 11, Palette.Sky),
            bowler = Marker(ground, 11, Palette.Gold),
            ball = Marker(ground, 8, Palette.Bad),
        });
        return button;
    }

    /// <summary>Shows a field setting. The box must already have its size.</summary>
    public static FieldingOptionPreviewController Setting(Box map)
    {
        var ground = Ground(map, Palette.Turf);
        // On a map 400 wide this is 44 above the centre. The pitch reaches 32 and the marker's
        // radius is 9, so the keeper stands just behind its end, and the bowler likewise at the
        // other.
        Marker(ground, 18, Palette.Sky).Position = new Vector2(0, map.Width * 0.11f);
        Marker(ground, 18, Palette.Gold).Position = new Vector2(0, map.Width * -0.11f);
        // The radius stops 10 short of the edge, 190 on a map 400 wide, so a marker of radius 9 at
        // the limit is still on the grass.
        return map.With(new FieldingOptionPreviewController
        {
            fielderPreview = [.. Enumerable.Range(0, Fielders).Select(_ => Marker(ground, 18, Palette.Text))],
            radius = map.Width / 2 - 10,
        });
    }

    /// <summary>The pitch from the bowler's end, with a picture of his run-up for each arm and side.</summary>
    public static BowlingSidePreview[] BowlingSides(Box picture)
    {
        var pitch = picture.Panel(Palette.Turf).Block(Palette.Pitch).Inset(100, 0, 100, 0);
        pitch.Block(Palette.Text).Top(4, 76);
        pitch.Block(Palette.Text).Bottom(4, 150);
        pitch.Image(Icons.Stumps, Palette.Ink).At(Anchor.Top, 0, 20, 40, 40);
        pitch.Image(Icons.Stumps, Palette.Ink).At(Anchor.Bottom, 0, 80, 56, 56);
        // Over the wicket with the right hand passes on the left, and around the wicket on the
        // right; for the left hand the two change places. Comparing the two tests for equality
        // gives just that.
        return
        [
            .. from side in Enum.GetValues<BowlingSide>()
               from hand in Enum.GetValues<PlayerHandType>()
               let passesOnLeft = (side == BowlingSide.OverTheWicket) == (hand == PlayerHandType.Right)
               select new BowlingSidePreview(side, hand, RunUp(pitch, passesOnLeft)),
        ];
    }

    static SceneObject RunUp(Widget pitch, bool passesOnLeft)
    {
        // The run-up is 56 wide and 64 off the middle, so its inner edge is at 36, clear of the
        // near stumps, which reach 28.
        var run = pitch.Group("Run-up").At(Anchor.Bottom, passesOnLeft ? -64 : 64, 20, 56, 200).Hidden();
        run.Image(Icons.Arrow, Palette.Royal).Top(56);
        run.Block(Palette.Royal).Inset(20, 40, 20, 30);
        run.Image(Shapes.Disc, Palette.Royal).Bottom(56).Image(Icons.Run).Inset(10);
        return run.SceneObject;
    }

    static Picture Ground(Box map, Color grass)
    {
        var ground = map.Image(Shapes.Disc, grass);
        ground.Image(Shapes.Ring(3), Palette.Text.Faded(0.8f));
        Share(ground.Image(Shapes.Ring(2), Palette.Text.Faded(0.35f)), new Vector2(0.5f, 0.56f));
        Share(ground.Block(Palette.Pitch), new Vector2(0.04f, 0.16f));
        return ground;
    }

    /// <summary>
    /// Centres the widget by its anchors, so it grows with its parent. A share of 0.16 gives
    /// anchors at 0.42 and 0.58.
    /// </summary>
    static void Share(Widget widget, Vector2 ofParent) =>
        (widget.Box.AnchorMin, widget.Box.AnchorMax) = ((Vector2.One - ofParent) / 2, (Vector2.One + ofParent) / 2);

    static Box Marker(Widget ground, float size, Color colour) => ground.Image(Shapes.Disc, colour).Centred(size, size).Box;
}
