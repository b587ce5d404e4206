/*
 * Checks painting by its pixels, its count of paint calls and its allocations. The main method is
 * comparison: an InterfacePainter keeps one surface up to date across changes, PaintAll or a new
 * sprite paints the same scene afresh, and the two bitmaps must agree. Delegates that count their
 * calls show when a kept picture was used again. The remaining tests cover rich text tags and the
 * timing of interface animations.
 */
using SkiaSharp;

namespace Ostrevin.Engine.Tests.Interface;

public sealed class PaintingTests : InterfaceTest
{
    static readonly SKImageInfo Window = new(1920, 1080);

    [Fact]
    public void RepaintingOnlyTheChangesGivesThePictureOfPaintingEverything()
    {
        var back = Place(Root, 100, 100, 600, 300, new Picture { Color = Color.Blue.WithAlpha(0.5f) });
        var front = Place(back, 50, 50, 200, 200, new Picture { Color = Color.Red });
        var label = Place(back, 0, 0, 600, 40, new Label { Text = "Jumpy <size=40>42</size>", HasShadow = true });
        var fader = back.SceneObject.Add(new Fader());
        // Each change is made on top of those before it. The shorter text and the move of front,
        // which takes it out of its parent's box, leave old pixels behind that must be cleared as
        // well as new ones painted. Hiding the root comes last, as nothing shows after it.
        Action[] changes =
        [
            () => label.Text = "7",
            () => front.Box.Position += new Vector2(700, 0),
            () => front.Fill = 0.25f,
            () => fader.Opacity = 0.5f,
            () => front.SceneObject.SetActive(false),
            () => Root.SceneObject.SetActive(false),
        ];

        using var kept = new SKBitmap(Window);
        using var keptCanvas = new SKCanvas(kept);
        keptCanvas.Clear();
        var painter = new InterfacePainter();
        painter.Repaint(keptCanvas);
        foreach (var change in changes)
        {
            change();
            // Repaint returns the area it painted. It must find the change the first time and
            // nothing left to do the second, or an idle interface would be painted over and over.
            Assert.False(painter.Repaint(keptCanvas).IsEmpty);
            Assert.True(painter.Repaint(keptCanvas).IsEmpty);

            using var fresh = new SKBitmap(Window);
            using var freshCanvas = new SKCanvas(fresh);
            freshCanvas.Clear();
            InterfacePainter.PaintAll(freshCanvas);
            // Pixels left stale outside the returned area show up here, since the whole window is
            // compared.
            Assert.True(fresh.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
        }
    }

    [Fact]
    public void AGroupFadingInAsOneIsPaintedOnceWhereverItSlidesAndAtRestAsIfPaintedPartByPart()
    {
        var paintings = 0;
        Place(Root, 0, 0, 1920, 1080, new Picture { Color = Color.Green.WithAlpha(0.5f) });
        var group = Place(Root, 300, 200, 900, 300);
        group.MovesAsOne = true;
        var fader = group.SceneObject.Add(new Fader());
        Place(group, 0, 0, 400, 300, new Picture { Color = Color.Red });
        Place(group, 500, 0, 400, 300, new Picture
        {
            Sprite = Sprite.Shape((canvas, area, paint) =>
            {
                // Counts for both surfaces, the kept one and the fresh ones.
                paintings++;
                canvas.DrawOval(area, paint);
            }),
            Color = Color.Blue,
        });

        using var kept = new SKBitmap(Window);
        using var keptCanvas = new SKCanvas(kept);
        keptCanvas.Clear();
        var painter = new InterfacePainter();
        foreach (var shown in (float[])[0.05f, 0.25f, 0.5f, 0.75f, 1])
        {
            // The group slides from y = 162 to 200 and stands on a whole pixel each time (162,
            // 170, 180, 190, 200), so a picture of it can be shifted without being resampled.
            group.Position = new Vector2(300, 200 - (40 * (1 - shown)));
            fader.Opacity = shown;
            painter.Repaint(keptCanvas);

            // The parts do not overlap, so that fading them as a whole or one by one differs only by rounding.
            using var fresh = new SKBitmap(Window);
            using var freshCanvas = new SKCanvas(fresh);
            freshCanvas.Clear();
            InterfacePainter.PaintAll(freshCanvas);
            var were = fresh.GetPixelSpan();
            var are = kept.GetPixelSpan();
            var furthest = 0;
            for (var i = 0; i < are.Length; i++)
            {
                furthest = Math.Max(furthest, Math.Abs(are[i] - were[i]));
            }

            // Bytes may differ by 2 of 255 while the group is fading; at full opacity it must
            // match exactly.
            Assert.True(furthest <= (shown < 1 ? 2 : 0), $"{furthest} at {shown}");
        }

        // The kept surface has the oval painted twice, into the picture as it starts to slide and in place on arriving; painting afresh
        // paints it in every frame.
        Assert.Equal(2 + 5, paintings);
    }

    [Fact]
    public void AMovingInterfaceAllocatesNothingOnceWarm()
    {
        var button = Place(Root, 0, 0, 300, 100, new Button());
        Place(button, 0, 0, 300, 100, new Label { Text = "<b>OVERS</b> 4.3" });
        Place(button, 0, 0, 50, 50, new Picture { Sprite = Sprite.Painted((canvas, _) => canvas.Clear(SKColors.White)), Color = Color.Red });
        // The button never rests, so each frame has something to lay out and paint.
        button.SceneObject.Add(new InterfaceAnimation { Loops = true }).Track(x => button.Box.Position = new Vector2(x, 0), (0, 0), (1, 400));
        using var surface = SKSurface.Create(Window);
        var (canvas, painter) = (surface.Canvas, new InterfacePainter());

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Step();
                painter.Repaint(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run fills caches and its count is dropped; only the second has to be free of
        // allocations.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Painted ahead at 1920 wide, the art fits and is used for both drawings, one painting in all.
    /// Painted ahead at 960 it does not fit, so the first drawing paints it again at its own size
    /// and the second reuses that, two in all.
    /// </summary>
    [Theory]
    [InlineData(1920, 1)]
    [InlineData(960, 2)]
    public void VectorArtPaintedAheadIsWhatWouldHaveBeenPaintedAndOnlyForItsOwnSize(float aheadWidth, int paintings)
    {
        var painted = 0;
        void Art(SKCanvas canvas, SKRect area)
        {
            // Interlocked, so the count holds on whichever thread the art is painted.
            Interlocked.Increment(ref painted);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
            canvas.DrawCircle(area.MidX, area.MidY, area.Height / 3, paint);
        }

        var ahead = Sprite.Painted(Art);
        Graphics.Device = new Rendering.PaintingAheadTests.PackingDevice(packs: false);
        try
        {
            ahead.PaintAhead(new Vector2(aheadWidth, 1080));
        }
        finally
        {
            // The device is static and would otherwise stay set for the tests that follow.
            Graphics.Device = null;
        }

        SKBitmap Shown(Sprite sprite)
        {
            var bitmap = new SKBitmap(Window);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            sprite.Draw(canvas, SKRect.Create(1920, 1080), Color.White);
            return bitmap;
        }

        using var fromAhead = Shown(ahead);
        using var again = Shown(ahead);
        // Must come before the next sprite is shown, because that one runs the same art and raises
        // the count.
        Assert.Equal(paintings, painted);
        using var onTheSpot = Shown(Sprite.Painted(Art));
        Assert.True(onTheSpot.GetPixelSpan().SequenceEqual(fromAhead.GetPixelSpan()));
        Assert.True(onTheSpot.GetPixelSpan().SequenceEqual(again.GetPixelSpan()));
    }

    /// <summary>
    /// Known tags vanish, a sprite's even when its colour has seven digits. Runs of spaces, a lone
    /// "&lt;" and a tag with an unknown name stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>AB</b>     12/3", "AB     12/3")]
    [InlineData("+5<sprite=41 color=7777777> or 9<sprite=41 color=#585858>", "+5 or 9")]
    [InlineData("<size=24>a < b</size> <color=#FFC629><other></color>", "a < b <other>")]
    public void TagsAreReadAndAnythingElseIsText(string rich, string plain) => Assert.Equal(plain, RichText.Plain(rich));

    /// <summary>
    /// The colour is read with or without its "#". Seven digits make no colour, so the sprite stays
    /// untinted like one with no colour given.
    /// </summary>
    [Theory]
    [InlineData("<sprite=99 color=#585858>", 0x58)]
    [InlineData("<sprite=99 color=585858>", 0x58)]
    [InlineData("<sprite=99 color=5555555>", 0xFF)]
    [InlineData("<sprite=99>", 0xFF)]
    public void ASpriteTagsColourTintsItsSprite(string rich, int brightest)
    {
        RichText.Sprites[99] = Sprite.Painted((canvas, _) => canvas.Clear(SKColors.White));
        Place(Root, 0, 0, 400, 200, new Label { Text = rich, FontSize = 120 });
        using var painted = new SKBitmap(Window);
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear();
            InterfacePainter.PaintAll(canvas);
        }

        // The sprite is white, so its brightest red is the red of the tint itself: 0x58 for
        // 585858.
        Assert.Equal(brightest, painted.Pixels.Max(pixel => pixel.Red));
    }

    [Fact]
    public void AnAnimationRaisesEveryEventOfALongFrameAndStartsOverWhenShownAgain()
    {
        var raised = "";
        var box = Place(Root, 0, 0, 10, 10);
        // The events are added latest first but must be raised in order of time.
        box.SceneObject.Add(new InterfaceAnimation { onComplete = () => raised += "!" })
            .Track(degrees => box.Rotation = degrees, (0, 10), (1, 90))
            .Event(0.6f, () => raised += "b")
            .Event(0.2f, () => raised += "a");
        Step(2, seconds: 2);
        // The first step of 2 s passes the whole second of the animation: a, b, then the end, with
        // the rotation held at its last key. The second step must raise nothing more.
        Assert.Equal(("ab!", 90), (raised, box.Rotation));

        box.SceneObject.SetActive(false);
        box.SceneObject.SetActive(true);
        // Showing the box again puts it on its first key at once, before any step.
        Assert.Equal(10, box.Rotation);
    }
}
