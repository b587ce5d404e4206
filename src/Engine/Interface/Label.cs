/*
 * Measures and draws text through one cached layout, which both painting and size queries get from
 * LayOut. Each property setter goes through Change, so only a value that differs raises the
 * version and asks for a repaint. The layout is not rebuilt then, but at the next LayOut call that
 * finds its inputs changed.
 */
using SkiaSharp;

namespace Ostrevin.Engine.Interface;

/// <summary>
/// The order matters: Paint casts the members to numbers and halves them, giving 0, 0.5 and 1 as
/// the share of spare room left before the text.
/// </summary>
public enum Align
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Rich text in a box. Text that is too big for the box is drawn smaller rather than cut off.</summary>
public sealed class Label : Graphic
{
    static readonly Color ShadowColour = new(0, 0, 0, 0.55f);

    /// <summary>
    /// Owned by the label: disposed when replaced and when the label is destroyed.
    /// </summary>
    TextLayout? layout;
    (string, Face, float, float, float) laidOutFor;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public string PlainText => RichText.Plain(Text);

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    public Face Face
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align
    {
        get;
        set => Change(ref field, value);
    }

    public VerticalAlign VerticalAlign
    {
        get;
        set => Change(ref field, value);
    } = VerticalAlign.Middle;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps text readable where it stands directly over the field.</summary>
    public bool HasShadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The room the text takes at its full size.</summary>
    public Vector2 TextSize => LayOut(Box.Width).Size;

    protected internal override float Overhang => FontSize * 0.35f;

    protected internal override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        var text = LayOut(size.X);
        // Text without width would make the division below divide by zero.
        if (text.Size.X <= 0)
        {
            return;
        }

        // The tighter direction decides: text of 400 by 30 in a box of 200 by 40 is drawn at half
        // size. The cap of 1 keeps small text from growing.
        var shrink = MathF.Min(1, MathF.Min(size.X / text.Size.X, size.Y / text.Size.Y));
        var alignment = new Vector2((int)Align, (int)VerticalAlign) / 2;
        var corner = (size - text.Size * shrink) * alignment;
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(shrink);
        if (HasShadow)
        {
            var drop = 1 + FontSize * 0.04f;
            canvas.Translate(drop / 2, drop);
            text.Draw(canvas, alignment.X, ShadowColour, opacity * Color.A, inOneColour: true);
            canvas.Translate(-drop / 2, -drop);
        }

        text.Draw(canvas, alignment.X, Color, opacity);
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    TextLayout LayOut(float width)
    {
        // Without wrapping the key leaves out the real width, so resizing the box doesn't force a
        // new layout.
        var wrapWidth = Wraps ? width : float.PositiveInfinity;
        var wanted = (Text, Face, FontSize, Tracking, wrapWidth);
        if (layout is null || laidOutFor != wanted)
        {
            layout?.Dispose();
            layout = new TextLayout(Text, Face, FontSize, Tracking, wrapWidth);
            laidOutFor = wanted;
        }

        return layout;
    }
}
