using SkiaSharp;

namespace Ostrevin.Content.Screens.Broadcast;

/// <summary>The banners that name what a ball produced. They stand to one side, so that the performer stays in view.</summary>
public static class EventBanners
{
    const int RayCount = 14;
    const int SparkCount = 10;
    const float WipeSeconds = 0.9f;

    static readonly Sprite Rays = Sprite.Shape(PaintRays);

    public static CutsceneEventDisplayController Build()
    {
        var screen = Ui.Screen("Event banners", SortOrders.Broadcast).Hidden();
        var displays = screen.With(new GameEventsDisplayController
        {
            eventDisplays =
            [
                Banner(screen, CutsceneEventHUDType.Default, Palette.Surface, Palette.Sky),
                Banner(screen, CutsceneEventHUDType.BallEvent, Palette.Royal, Palette.Gold),
                Banner(screen, CutsceneEventHUDType.NoBall, Palette.Bad, Palette.Text, "<size=150>NO BALL</size>"),
            ],
        });
        return screen.With(new CutsceneEventDisplayController { gameEventsDisplayController = displays });
    }

    /// <summary>The sting that crosses the screen as an action replay starts.</summary>
    public static SceneObject ReplayWipe()
    {
        var screen = Ui.Screen("Replay banner", SortOrders.Broadcast).Hidden();
        var band = screen.Group("Band").Centred(900, 190);
        band.Slant(Palette.Gold).Inset(-46, 0, -46, 0);
        band.Slant(Palette.Ink).Inset(-18, 0, -18, 0);
        band.Slant(Palette.Royal).Label("REPLAY", TextStyle.Hero, Align.Centre);
        var controller = screen.With(new ReplayAnimationController());
        screen.With(new InterfaceAnimation())
            .Track(x => band.Position = new Vector2(x, 0), (0, -1800), (0.2f, -50), (0.7f, 50), (WipeSeconds, 1800))
            .Event(WipeSeconds, controller.OnAnimationComplete);
        return screen.SceneObject;
    }

    static CutsceneEventDisplay Banner(Widget screen, CutsceneEventHUDType type, Color plate, Color trim, string text = "")
    {
        var banner = screen.Group($"{type} banner").At(Anchor.Centre, -590, 60, 600, 290).SlidesIn(-260, 0).Hidden();
        banner.Image(Rays, trim.Faded(0.55f)).Centred(700, 700).With(new CutsceneHUDLayerAttributes { rotationSpeed = 22 });

        var sparks = banner.Group("Sparks").Centred(1, 1);
        sparks.With(new CutsceneHUDParticleEmitter { speed = 35 });
        for (var i = 0; i < SparkCount; i++)
        {
            var (across, up) = float.SinCosPi(2f * i / SparkCount);
            var (radius, size) = i % 2 == 0 ? (270, 34) : (215, 22);
            sparks.Image(Icons.Star, trim).At(Anchor.Centre, across * radius, up * radius, size, size);
        }

        banner.Slant(trim).Inset(-16, 14, -16, 14);
        var label = banner.Slant(plate).Label(text, TextStyle.Hero, Align.Centre).Inset(64, 26, 64, 26).Shadowed();
        label.With(new CutsceneHUDTextAtrributes { scaleAnimationDuration = 0.25f });
        return new CutsceneEventDisplay(label, type, banner.SceneObject);
    }

    /// <summary>
    /// The rays are drawn afresh as wedges in every frame they turn. A picture of them turned costs several times more, for it is
    /// filtered over the whole of its square, while the wedges cover less than half of their circle.
    /// </summary>
    static void PaintRays(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        var art = RayArtFor(area, paint.Color.WithAlpha(255));

        // The paint's alpha still carries the tint's and the fade's.
        paint.Shader = art.Fade;
        canvas.DrawPath(art.Wedges, paint);
    }

    /// <summary>One for each banner's colour, as their size is fixed.</summary>
    static readonly List<RayArt> RayArts = [];

    static RayArt RayArtFor(SKRect area, SKColor tint)
    {
        foreach (var art in RayArts)
        {
            if (art.Area == area && art.Tint == tint)
            {
                return art;
            }
        }

        if (RayArts.Count == 8)
        {
            RayArts[0].Dispose();
            RayArts.RemoveAt(0);
        }

        RayArts.Add(new RayArt(area, tint));
        return RayArts[^1];
    }

    /// <summary>The wedges, and the fade towards their tips, for one size and colour.</summary>
    sealed class RayArt : IDisposable
    {
        public RayArt(SKRect area, SKColor tint)
        {
            (Area, Tint) = (area, tint);
            Fade = SKShader.CreateRadialGradient(
                new SKPoint(area.MidX, area.MidY), area.Width / 2, [tint, tint, tint.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var wedges = new SKPathBuilder();
            for (var i = 0; i < RayCount; i++)
            {
                wedges.MoveTo(area.MidX, area.MidY);
                wedges.ArcTo(area, 360f * i / RayCount, 150f / RayCount, forceMoveTo: false);
                wedges.Close();
            }

            Wedges = wedges.Detach();
        }

        public SKRect Area { get; }

        public SKColor Tint { get; }

        public SKShader Fade { get; }

        public SKPath Wedges { get; }

        public void Dispose()
        {
            Fade.Dispose();
            Wedges.Dispose();
        }
    }
}
