namespace Ostrevin.Content.Screens.Building;

/// <summary>
/// Declares screens. Each call adds a themed child to any widget and returns it, to be placed with <see cref="Layout"/>:
/// <c>card.Label("OVERS", TextStyle.Caption).Top(40)</c>.
/// </summary>
public static class Ui
{
    static Ui() => RichText.Sprites[Artwork.CoinSprite] = Artwork.Coin;

    /// <param name="sortOrder">One of <see cref="SortOrders"/>.</param>
    public static Canvas Screen(string name, int sortOrder, Transform? parent = null) => Canvas.Create(name, sortOrder, parent);

    /// <summary>An empty box, to show, hide and place things together.</summary>
    public static Box Group(this Widget parent, string name) =>
        new SceneObject(name, parent.Transform).Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>Puts a component on the widget's own object.</summary>
    public static T With<T>(this Widget widget, T component)
        where T : Component => widget.SceneObject.Add(component);

    public static Label Label(this Widget parent, string text, TextStyle? style = null, Align align = Align.Left, Color? colour = null)
    {
        style ??= TextStyle.Strong;
        return parent.Group("Label").With(new Label
        {
            Text = text,
            Face = style.Face,
            FontSize = style.Size,
            Tracking = style.Tracking,
            Color = colour ?? style.Colour,
            Align = align,
        });
    }

    /// <summary>Sentences that wrap, from the top of the box.</summary>
    public static Label Paragraph(this Widget parent, string text, TextStyle? style = null, Align align = Align.Left, Color? colour = null)
    {
        var label = parent.Label(text, style ?? TextStyle.Body, align, colour);
        label.Wraps = true;
        label.VerticalAlign = VerticalAlign.Top;
        return label;
    }

    /// <summary>For text that stands over the field without a plate.</summary>
    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }

    /// <summary>An icon, a shape, a crest or a camera's view.</summary>
    public static Picture Image(this Widget parent, Sprite? sprite, Color? colour = null) =>
        parent.Group("Picture").With(new Picture { Sprite = sprite, Color = colour ?? Palette.Text });

    public static Picture Block(this Widget parent, Color colour) => parent.Image(null, colour);

    public static Picture Panel(this Widget parent, Color? colour = null) => parent.Image(Shapes.Rounded, colour ?? Palette.Surface);

    /// <summary>The leaning plate of tags, tabs and captions.</summary>
    public static Picture Slant(this Widget parent, Color colour) => parent.Image(Shapes.Slant, colour);

    /// <summary>A short text on a leaning plate. Place the plate; the label is its child.</summary>
    public static (Picture Plate, Label Label) Tag(this Widget parent, string text, Color colour, TextStyle? style = null)
    {
        var plate = parent.Slant(colour);
        return (plate, plate.Label(text, style ?? TextStyle.Caption, Align.Centre, Palette.TextOn(colour)).Inset(16, 4, 16, 4));
    }

    /// <summary>Dims and blocks everything beneath.</summary>
    public static Picture Scrim(this Widget parent) => parent.Block(Palette.Scrim).Blocking();

    /// <summary>The opaque background of a full-screen menu: nothing beneath it is painted.</summary>
    public static Picture Backdrop(this Widget parent)
    {
        var backdrop = parent.Image(Artwork.Backdrop).Blocking();
        backdrop.Box.HidesWhatIsBeneath = true;
        return backdrop;
    }

    public static Card Card(this Widget parent, string title, float width, float height, Sprite? icon = null)
    {
        var frame = parent.Panel().Named(title).Centred(width, height).Blocking();
        var header = frame.Image(Shapes.Cap, Palette.Royal).Top(Spacing.CardHeader);
        header.Group("Stripe").With(Stripe()).Right(134, 98);
        header.Group("Stripe").With(Stripe()).Right(28, 244);
        header.Block(Palette.Gold).Bottom(4);
        var badge = icon is null ? null : header.Image(icon).At(Anchor.Left, Spacing.Padding, 2, 48, 48);
        var heading = header.Label(title, TextStyle.Heading).Inset(Spacing.Padding + (icon is null ? 0 : 68), 0, Spacing.Padding, 4);
        var body = frame.Group("Body").Inset(Spacing.Padding, Spacing.CardHeader + Spacing.Padding, Spacing.Padding, Spacing.Padding);
        return new Card(frame, header, badge, heading, body);

        static SkewedImage Stripe() => new() { Color = Palette.Text.Faded(0.08f), SkewVector = new(Spacing.CardHeader * Shapes.Lean / 2, 0) };
    }

    /// <summary>A progress bar. Place the track; set <c>Fill</c> on the other.</summary>
    public static (Picture Track, Picture Fill) Bar(this Widget parent, Color? colour = null, float fill = 0)
    {
        var track = parent.Image(Shapes.Pill, Palette.Text.Faded(0.14f));
        var bar = track.Image(Shapes.Pill, colour ?? Palette.Gold);
        bar.Fill = fill;
        return (track, bar);
    }

    /// <summary>A level shown as a row of lit segments.</summary>
    public static PowerMeterPresentor LevelBar(this Widget parent, int segments)
    {
        var bar = parent.Group("Level");
        var unlit = Palette.Text.Faded(0.16f);
        return bar.With(new PowerMeterPresentor
        {
            powerLevels = [.. Enumerable.Range(0, segments).Select(i => bar.Slant(unlit).Column(i, segments, 2))],
            activeLevelColor = Palette.Gold,
            inactiveLevelColor = unlit,
        });
    }

    /// <summary>Confetti that fills the box when it is set off.</summary>
    public static UIParticleController Celebration(this Widget parent)
    {
        var confetti = parent.Group("Confetti").With(new Confetti { colours = [Palette.Gold, Palette.Text, Palette.Sky, Palette.Bad] });
        return confetti.With(new UIParticleController { uiParticleSystem = confetti });
    }

    /// <summary>A turning ball, for waits.</summary>
    public static Picture Spinner(this Widget parent)
    {
        const int Frames = 12;
        var ball = parent.Image(Artwork.CricketBall);
        ball.With(new BallPreloader
        {
            ballAnimationTextures = [.. Enumerable.Range(0, Frames).Select(i => Artwork.BallTurned(180f * i / Frames))],
            duration = 0.5f,
        });
        return ball;
    }
}

/// <summary>A titled panel, centred until its frame is placed elsewhere. Contents go in the body.</summary>
public sealed record Card(Picture Frame, Picture Header, Picture? Icon, Label Title, Box Body);
