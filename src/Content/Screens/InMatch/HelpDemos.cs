/*
 * Draws one small scene per lesson on a stage box and adds tracks to the loop it is given; it
 * neither starts nor stops that loop. Where a pointer drags something, a single track sets both,
 * so they cannot drift apart. Tracks are lists of time and value, and most end on the value they
 * began with, so that the repeat does not jump. Pointer and Around supply the shared arrow and the
 * angle arithmetic.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The tutorial's little looping pictures, each of a pointer working one control. They are drawn about the stage's middle.</summary>
static class HelpDemos
{
    public static void Shuffle(Box stage, InterfaceAnimation loop)
    {
        stage.Image(Icons.Stumps, Palette.Pitch).At(Anchor.Centre, 0, 70, 110, 110);
        var batsman = stage.Image(Icons.Person, Palette.Sky).Centred(110, 110).Box;
        stage.Image(Icons.Previous, Palette.Muted).At(Anchor.Left, 16, -90, 36, 36);
        stage.Image(Icons.Next, Palette.Muted).At(Anchor.Right, 16, -90, 36, 36);
        var pointer = Pointer(stage);
        // The batsman covers 0.8 of the pointer's way: with the pointer at -60 he is at -48.
        loop.Track(x => (batsman.Position, pointer.Position) = (new(x * 0.8f, 30), new(x, -70)), (0, -60), (1, 60), (2, -60));
    }

    public static void Aim(Box stage, InterfaceAnimation loop)
    {
        stage.Image(Shapes.Ring(4), Palette.Muted).Centred(220, 220);
        var arm = stage.Group("Direction").Centred(220, 220);
        arm.Image(Icons.Arrow, Palette.Gold).At(Anchor.Top, 0, 6, 44, 44);
        arm.Image(Shapes.Disc, Palette.Sky).At(Anchor.Centre, 0, 26, 60, 60);
        var pointer = Pointer(stage);
        // The radius of 26 is the disc's own offset inside the arm, so the pointer stays on the
        // disc as the arm turns.
        loop.Track(angle => (arm.Rotation, pointer.Position) = (angle, Around(angle, 26)), (0, 80), (1.2f, -80), (2.4f, 80));
    }

    public static void Stroke(Box stage, InterfaceAnimation loop)
    {
        var bat = stage.Image(Icons.Bat, Palette.Pitch).At(Anchor.Centre, 40, 20, 120, 120).Box;
        var ball = stage.Image(Artwork.CricketBall).Centred(34, 34).Box;
        var button = stage.Tag("DRIVE", Palette.Gold, TextStyle.Strong).Plate.At(Anchor.Centre, 0, -100, 190, 60).Box;
        Pointer(stage).Position = new Vector2(62, -104);
        // The three tracks share one clock: the button dips at 0.7, the bat swings from 0.6 to 1,
        // and the ball arrives at 0.9 in the middle of the swing. Lerp does not clamp, so -0.1
        // sends the ball 9 to the left and 13 above its start before it settles there.
        loop.Track(t => ball.Position = Vector2.Lerp(new(-100, 130), new(-10, 0), t), (0, 0), (0.9f, 1), (1.2f, -0.1f), (1.7f, 0));
        loop.Track(angle => bat.Rotation = angle, (0.6f, 40), (1, -30), (1.7f, 40));
        loop.Track(scale => button.Scale = new Vector2(scale), (0.6f, 1), (0.7f, 0.88f), (0.85f, 1));
    }

    public static void Running(Box stage, InterfaceAnimation loop)
    {
        stage.Block(Palette.Pitch).At(Anchor.Centre, 0, -6, 240, 8);
        var runner = stage.Image(Icons.Run, Palette.Sky).Centred(96, 96).Box;
        stage.Tag("RUN", Palette.Gold, TextStyle.Strong).Plate.At(Anchor.Centre, 0, -100, 190, 60);
        Pointer(stage).Position = new Vector2(52, -104);
        // The run goes one way: he waits at the far end until 1.8 and starts afresh from the near
        // one.
        loop.Track(x => runner.Position = new Vector2(x, 46), (0.3f, -76), (1.5f, 76), (1.8f, 76));
    }

    public static void Seam(Box stage, InterfaceAnimation loop)
    {
        stage.Image(Shapes.Ring(4), Palette.Muted).Centred(220, 220);
        var ball = stage.Image(Artwork.BallTurned(0)).Centred(140, 140).Box;
        var pointer = Pointer(stage);
        // At a radius of 90 the pointer runs between the ball's edge at 70 and the ring at 110.
        loop.Track(angle => (ball.Rotation, pointer.Position) = (angle, Around(angle, 90)), (0, 50), (1.2f, -50), (2.4f, 50));
    }

    public static void Target(Box stage, InterfaceAnimation loop)
    {
        stage.Panel(Palette.Pitch).Centred(150, 290);
        stage.Image(Icons.Stumps, Palette.Ink).At(Anchor.Centre, 0, 110, 48, 48);
        var target = stage.Image(Icons.Target, Palette.Bad).Centred(64, 64).Box;
        var pointer = Pointer(stage);
        loop.Track(Drag, (0, 0), (1.2f, 1), (2.4f, 0));

        // The pointer is worked out from the target's new position, so the target has to be moved
        // first.
        void Drag(float along)
        {
            target.Position = Vector2.Lerp(new(-30, -80), new(20, 40), along);
            pointer.Position = target.Position + new Vector2(66, -20);
        }
    }

    public static void Needle(Box stage, InterfaceAnimation loop)
    {
        var gauge = stage.Group("Gauge").At(Anchor.Centre, 100, -90, 420, 420);
        // The limits are degrees from upright towards the left. A band fills what remains of the
        // quarter turn: from 26 it is 64 / 360, from 80 just 10 / 360. The order matters, as later
        // bands cover the earlier ones.
        foreach (var (until, colour) in new[] { (0f, Palette.Sky), (26f, Palette.Gold), (53f, Palette.Good), (80f, Palette.Bad) })
        {
            // Radial fills run clockwise, so each band is laid from the needle's far end and the next is laid over it.
            var band = gauge.Image(Shapes.Ring(30), colour).Turned(90);
            (band.FillMode, band.Fill) = (FillMode.Radial, (90 - until) / 360);
        }

        var needle = gauge.Group("Needle");
        // The pill hangs from the top of the group, so turning the group swings it about the
        // gauge's centre.
        needle.Image(Shapes.Pill).At(Anchor.Top, 0, 0, 8, 214);
        // The needle stops at 72, inside the band from 53 to 80, and holds there until 2.2 to show
        // a good moment to click.
        loop.Track(angle => needle.Rotation = angle, (0, 0), (1.4f, 72), (2.2f, 72));
    }

    /// <summary>An arrow whose tip is at the box's position.</summary>
    static Box Pointer(Box stage)
    {
        // Call this after drawing the things pointed at, since later children lie on top.
        var pointer = stage.Group("Pointer").Centred(64, 64);
        pointer.Pivot = new Vector2(0.25f, 0.92f);
        // A dark copy, 6 larger on each side, lies beneath as an outline.
        pointer.Image(Icons.Pointer, Palette.Ink).Inset(-6);
        pointer.Image(Icons.Pointer);
        return pointer;
    }

    /// <summary>
    /// Zero degrees is straight up and positive angles go to the left, the same sense as a box's
    /// Rotation: 90 gives (-radius, 0).
    /// </summary>
    static Vector2 Around(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(-sin, cos) * radius;
    }
}
