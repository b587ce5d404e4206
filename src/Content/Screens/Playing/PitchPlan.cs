/*
 * Draws a plan of the pitch and wires it for aiming a delivery. Build lays down the plate and
 * pitch, then the length bands, wicket strip, crease and stumps, and finally the batsman and
 * target. The target, batsman and pin go to a BallDeliveryDragPreview on the plate. The marks get
 * their places from that component's own OnPlan and Place, so a change to its mapping moves them
 * too.
 */
namespace Ostrevin.Content.Screens.Playing;

/// <summary>The batsman's end from above, as the bowler faces it, with the lengths marked and the target on it.</summary>
public static class PitchPlan
{
    /// <summary>
    /// A round head as wide as the area, with a stem a fifth of that width running from the head's
    /// centre to the bottom. At 20 by 46 the radius is 10 and the stem is 4 wide and 36 long.
    /// </summary>
    static readonly Sprite Pin = Sprite.Shape((canvas, area, paint) =>
    {
        var radius = area.Width / 2f;
        canvas.DrawCircle(area.MidX, area.Top + radius, radius, paint);
        canvas.DrawRect(area.MidX - radius / 5f, area.Top + radius, radius / 2.5f, area.Height - radius, paint);
    });

    public static void Build(Box parent)
    {
        var pin = parent.Image(Pin, Palette.Gold).At(Anchor.Bottom, 0, 0, 20, 46);
        pin.Image(Shapes.Disc, Palette.Bad).At(Anchor.Top, 0, 4, 12, 12);

        var plate = parent.Panel(Palette.Glass).At(Anchor.TopLeft, Spacing.Margin, 144, 320, 280);
        var pitch = plate.Block(Palette.Pitch).Inset(104, 12, 12, 12);
        Color[] colours = [Palette.Gold, Palette.Good, Palette.Bad];
        // Zip pairs lengths with colours by position and stops at the shorter list, so a fourth
        // length would get no band until a fourth colour is added.
        foreach (var ((length, from, to), colour) in PitchMaps.Lengths.Zip(colours))
        {
            var band = Span(pitch.Block(colour.Faded(0.45f)).Box, -World.PitchWidth / 2f, from, World.PitchWidth / 2f, to);
            band.Label(length.ToString().ToUpperInvariant(), TextStyle.Caption, colour: colour).At(Anchor.Left, -86, 0, 84, 30);
        }

        // Half the width of the strip: the outer stump's centre, plus one radius to its edge and
        // one more as a margin.
        var wicket = World.StumpSpacing + 2f * World.StumpRadius;
        Span(pitch.Block(Palette.Ink.Faded(0.16f)).Box, -wicket, BallDeliveryDragPreview.Shown.Y, wicket, 0f);
        Span(pitch.Block(Palette.Text).Box, -World.PitchWidth / 2f, World.BattingCrease.Z - 0.1f, World.PitchWidth / 2f, World.BattingCrease.Z + 0.1f);
        for (var stump = -1; stump <= 1; stump++)
        {
            BallDeliveryDragPreview.Place(pitch.Block(Palette.Royal).At(Anchor.Bottom, 0, 0, 3, 20).Box, Vectors.Right * stump * World.StumpSpacing);
        }

        var batsman = pitch.Image(Icons.Person, Palette.Ink).Centred(30, 30);
        var target = pitch.Image(Shapes.Disc, Palette.Text).Centred(24, 24);
        target.Image(Shapes.Disc, Palette.Bad).Inset(4);
        plate.With(new BallDeliveryDragPreview { ballDeliveryPreview = target.Box, batsman = batsman.Box, pin = pin.Box });
    }

    /// <summary>Stretches a box between two corners on the pitch.</summary>
    static Box Span(Box box, float left, float near, float right, float far)
    {
        box.AnchorMin = BallDeliveryDragPreview.OnPlan(new Vector3(left, 0f, near));
        box.AnchorMax = BallDeliveryDragPreview.OnPlan(new Vector3(right, 0f, far));
        return box;
    }
}
