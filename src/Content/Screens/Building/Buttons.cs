namespace Ostrevin.Content.Screens.Building;

/// <summary>A button's plate and the type on it.</summary>
public sealed record ButtonStyle(Color Plate, Color Ink)
{
    /// <summary>The one thing a screen wants pressed.</summary>
    public static readonly ButtonStyle Primary = new(Palette.Gold, Palette.Ink);

    public static readonly ButtonStyle Normal = new(Palette.Rule, Palette.Text);
    public static readonly ButtonStyle Accent = new(Palette.Royal, Palette.Text);
    public static readonly ButtonStyle Danger = new(Palette.Bad, Palette.Text);

    /// <summary>For buttons over live play.</summary>
    public static readonly ButtonStyle Glass = new(Palette.Glass, Palette.Text);

    /// <summary>No plate until the pointer is over it.</summary>
    public static readonly ButtonStyle Quiet = new(Palette.Clear, Palette.Text);
}

/// <summary>Themed buttons: they light under the pointer, darken when pressed, fade when disabled, and click.</summary>
public static class Buttons
{
    const float DisabledOpacity = 0.38f;

    static readonly Color DisabledPlate = Palette.Raised.Faded(0.62f);
    static readonly Color DisabledInk = Palette.Text.Faded(0.45f);

    /// <summary>A leaning button, named after its text.</summary>
    public static Button Button(this Widget parent, string text, Action? onClick = null, ButtonStyle? style = null, Sprite? icon = null)
    {
        style ??= ButtonStyle.Normal;
        var button = parent.Pressable(text, Shapes.Slant, style.Plate, onClick);
        var glyph = icon is null ? null : button.Image(icon, style.Ink).At(Anchor.Left, 32, 0, 36, 36);
        var label = button.Label(text, TextStyle.Strong, Align.Centre, style.Ink).Inset(icon is null ? 22 : 78, 6, icon is null ? 22 : 30, 6);

        // A bright plate that was merely faded would turn to mud over the grass.
        var (plate, fader) = (button.SceneObject.Get<Picture>(), button.SceneObject.Get<Fader>());
        button.onStateChange += state =>
        {
            var isDisabled = state == ControlState.Disabled;
            fader.Opacity = 1;
            plate.Color = isDisabled ? DisabledPlate : style.Plate;
            label.Color = isDisabled ? DisabledInk : style.Ink;
            glyph?.Color = label.Color;
        };
        return button;
    }

    /// <summary>A round button with an icon alone.</summary>
    public static Button IconButton(this Widget parent, string name, Sprite icon, Action? onClick = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Glass;
        var button = parent.Pressable(name, Shapes.Disc, style.Plate, onClick);
        var glyph = button.Image(icon, style.Ink).Box;
        (glyph.AnchorMin, glyph.AnchorMax) = (new Vector2(0.26f), new Vector2(0.74f));
        return button;
    }

    /// <summary>A bare plate that behaves as a button, for tiles and rows. Its own picture is the plate: recolour it freely.</summary>
    public static Button Pressable(this Widget parent, string name, Sprite? shape, Color colour, Action? onClick = null) =>
        parent.Image(shape, colour).Named(name).With(new Button { onClick = onClick }).Responsive(shape);

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Label Caption(this Button button) => button.SceneObject.AllInChildren<Label>().First();

    /// <summary>Gives any control the theme's states and sound. Call it before adding the control's contents.</summary>
    public static T Responsive<T>(this T control, Sprite? shape)
        where T : Control
    {
        var fader = control.With(new Fader());
        var sheen = control.Image(shape, Palette.Clear).Named("Sheen");
        control.onFeedback = PlayClick;
        control.onStateChange += state =>
        {
            fader.Opacity = state == ControlState.Disabled ? DisabledOpacity : 1;
            sheen.Color = state switch
            {
                ControlState.Hovered => Palette.Text.Faded(0.18f),
                ControlState.Pressed => Palette.Ink.Faded(0.3f),
                _ => Palette.Clear,
            };
        };
        return control;
    }

    static void PlayClick() => UIAudioController.instanceOrNull?.PlayClickSound();
}
