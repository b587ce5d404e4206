/*
 * Builds input controls by extending any widget: each method adds a named child, gives it its
 * visible parts and puts the component that runs it on the same object. The component holds
 * references to those parts, so they are mostly made before or while it is set up. The caller
 * still has to place what is returned, since it fills its parent by default.
 */
namespace Ostrevin.Content.Screens.Building;

/// <summary>Themed widgets that take a choice, a value or a text. They look best about 64 units high.</summary>
public static class Inputs
{
    /// <summary>One choice at a time between two arrows, which are named "NAME previous" and "NAME next".</summary>
    public static OptionsInputController Selector(this Widget parent, string name, params string[] labels)
    {
        var well = parent.Slant(Palette.Ink).Named(name);
        // An option's id is its position in labels, so reordering them changes the ids. With no
        // labels the text is empty. The 88-unit insets keep it clear of the two 80-unit arrows.
        return well.With(new OptionsInputController
        {
            options = [.. labels.Select((label, id) => new OptionInput(label, id))],
            selectionLabel = well.Label(labels.FirstOrDefault() ?? "", TextStyle.Strong, Align.Centre).Inset(88, 4, 88, 4),
            previousButton = Arrow(well, $"{name} previous", Icons.Previous).Left(80),
            nextButton = Arrow(well, $"{name} next", Icons.Next).Right(80),
        });
    }

    /// <summary>Radio buttons side by side, or stacked in rows of the given height. Each one's value is its index.</summary>
    public static RadioInputController Radios(this Widget parent, string name, string[] labels, float rowHeight = 0)
    {
        var group = parent.Group(name);
        // Select is lazy: the buttons are made only when the list is spread into the controller
        // below. Enumerate it just once, for a second pass would add a second set of buttons.
        var options = labels.Select((text, i) =>
        {
            var button = group.Pressable(text, Shapes.Rounded, Palette.Raised);
            // Rows of height 64 start at 0, 76 and 152. Without a row height the options share the
            // width equally.
            _ = rowHeight > 0 ? button.Row(i, rowHeight, 12) : button.Column(i, labels.Length, 12);
            return button.With(new RadioInputOption
            {
                button = button,
                icon = button.Image(Icons.RadioOff, Palette.Muted).At(Anchor.Left, 20, 0, 34, 34),
                label = button.Label(text, colour: Palette.Muted).Inset(68, 4, 12, 4),
                value = i,
            });
        });
        return group.With(new RadioInputController
        {
            options = [.. options],
            activeTexture = Icons.RadioOn,
            inactiveTexture = Icons.RadioOff,
            activeColor = Palette.Gold,
            inactiveColor = Palette.Muted,
        });
    }

    public static Toggle Toggle(this Widget parent, string text, bool isOn = false)
    {
        // Responsive comes before the label and track because it adds the sheen as a child, which
        // should precede the contents.
        var toggle = parent.Group(text).With(new Toggle { IsOn = isOn }).Responsive(Shapes.Rounded);
        toggle.Label(text).Inset(12, 0, 110, 0);
        var track = toggle.Image(Shapes.Pill, Palette.Ink).At(Anchor.Right, 12, 0, 84, 44);
        track.Image(Shapes.Disc, Palette.Muted).At(Anchor.Left, 6, 0, 32, 32);
        // The gold pill fills the whole track and covers the grey knob, so showing or hiding this
        // one object is enough to flip the look.
        var on = track.Image(Shapes.Pill, Palette.Gold);
        on.Image(Shapes.Disc, Palette.Ink).At(Anchor.Right, 6, 0, 32, 32);
        toggle.mark = on.SceneObject;
        // IsOn was set before there was a mark, so the mark's first state is applied here.
        toggle.mark.SetActive(isOn);
        return toggle;
    }

    public static Slider Slider(this Widget parent, string name, float min = 0, float max = 1)
    {
        var slider = parent.Group(name).With(new Slider { Min = min, Max = max });
        var (track, fill) = slider.Bar();
        // Centred sets both anchors to the middle, so the stretch to the full width has to follow
        // it. The width of 0 then means no difference from the parent: in a 400-unit slider the
        // track is 400 by 12.
        track.Centred(0, 12);
        (track.Box.AnchorMin, track.Box.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        var handle = slider.Image(Shapes.Disc).Centred(36, 36).Box;
        (slider.fill, slider.handle) = (fill, handle);
        // The slider is not made Responsive, so growing from 36 to about 43 units is the handle's
        // only sign of hovering or pressing here.
        slider.onStateChange = state => handle.Scale = new Vector2(state is ControlState.Hovered or ControlState.Pressed ? 1.2f : 1);
        return slider;
    }

    public static TextEntry TextEntry(this Widget parent, string name, int maxLength = 24)
    {
        var well = parent.Panel(Palette.Ink).Named(name);
        well.Image(Shapes.Frame(2), Palette.Rule);
        well.Image(Icons.Edit, Palette.Muted).At(Anchor.Right, 18, 0, 26, 26);
        var label = well.Label("").Inset(20, 4, 60, 4);
        // A child of the label, so its x is measured from where the text box begins.
        var caret = label.Block(Palette.Gold).At(Anchor.Left, 0, 0, 3, 34).Hidden();
        return well.With(new TextEntry { label = label, caret = caret.Box, MaxLength = maxLength });
    }

    /// <summary>Put rows in the view's <c>content</c>, and keep that box's height in step with them.</summary>
    public static ScrollView ScrollView(this Widget parent, string name, float contentHeight = 0)
    {
        var view = parent.Group(name);
        // The group's upper anchor stays at the top right, so the content spans the top edge, less
        // 16 units that leave room for the thumb. With its pivot at the top, added height extends
        // downwards.
        var content = view.Group("Content");
        (content.AnchorMin, content.Pivot, content.Size) = (Vector2.UnitY, Vector2.UnitY, new Vector2(-16, contentHeight));
        return view.With(new ScrollView { content = content, thumb = view.Image(Shapes.Pill, Palette.Rule).Right(8).Box });
    }

    /// <summary>
    /// No action is given here: the selector's controller receives the button. The caller places
    /// it.
    /// </summary>
    static Button Arrow(Widget parent, string name, Sprite icon)
    {
        var button = parent.Pressable(name, Shapes.Slant, Palette.Rule);
        button.Image(icon).Centred(30, 30);
        return button;
    }
}
