/*
 * Lays out marked-up text once, in the constructor, so that Draw only has to shift and paint
 * finished pieces. Each span is cut into words, AppendWord turns a word into positioned glyphs,
 * and Append places it at the pen of the last line or opens a new one. Baselines and Size are
 * worked out last, because they need the final font size and width of the lines. The layout owns
 * its glyph blobs, so it must not be drawn after Dispose.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ostrevin.Engine.Interface.Text;

/// <summary>Rich text broken into lines and turned into glyphs, ready to be drawn any number of times.</summary>
sealed partial class TextLayout : IDisposable
{
    // From one baseline down to the next line's capitals, as a share of the smaller line's size.
    const float Leading = 0.6f;
    const float HeadlineLeading = 0.3f;

    /// <summary>
    /// At size 20 a sprite takes 24 along the line but is drawn 20 wide, which leaves 2 on either
    /// side.
    /// </summary>
    const float SpriteAdvance = 1.2f;

    /// <summary>
    /// Starts with one line, so that the last line and the widest line exist even for empty text.
    /// </summary>
    readonly List<Line> lines = [new()];
    readonly float tracking;
    readonly float wrapWidth;

    /// <param name="tracking">Extra room after each letter, as a share of the font size.</param>
    public TextLayout(string text, Face face, float fontSize, float tracking, float wrapWidth)
    {
        this.tracking = tracking;
        this.wrapWidth = wrapWidth;
        foreach (var span in RichText.Parse(text))
        {
            var size = span.Size ?? fontSize;
            if (span.Sprite is { } number)
            {
                var sprite = RichText.Sprites.GetValueOrDefault(number) ?? throw new KeyNotFoundException($"There is no inline sprite {number}");
                Append(new Piece(null, sprite, size, span.Colour), size * SpriteAdvance, isBlank: false);
            }

            foreach (Match word in Words().Matches(span.Text))
            {
                AppendWord(word.Value, Fonts.Of(span.Bold ? Fonts.Bolder(face) : face, size), span.Colour);
            }
        }

        // Measured from the top of the first capitals to the last baseline, so that capitals centre exactly.
        var (baseline, sizeAbove) = (0f, 0f);
        foreach (var line in lines)
        {
            // A line without visible pieces has size 0 and takes the default size, so blank lines
            // keep their height.
            var size = line.FontSize > 0 ? line.FontSize : fontSize;
            // The first line has 0 above it and so gets no leading. Size 10 under size 20 adds 10
            // × 0.6 plus its own capitals.
            baseline += MathF.Min(size, sizeAbove) * (face == Face.Headline ? HeadlineLeading : Leading) + size * Fonts.CapHeight;
            (line.Baseline, sizeAbove) = (baseline, size);
        }

        Size = new Vector2(lines.Max(line => line.Width), baseline);
    }

    public Vector2 Size { get; }

    /// <param name="alignment">0 for left, 1 for right.</param>
    /// <param name="inOneColour">Draws the letters only, all in the given colour: a shadow.</param>
    public void Draw(SKCanvas canvas, float alignment, Color colour, float opacity, bool inOneColour = false)
    {
        foreach (var line in lines)
        {
            var left = (Size.X - line.Width) * alignment;
            foreach (var piece in line.Pieces)
            {
                if (piece.Glyphs is not null)
                {
                    // A span's own colour keeps its hue but takes the caller's alpha, so the whole
                    // text fades together.
                    var ink = piece.Colour is { } own && !inOneColour ? own with { A = colour.A } : colour;
                    canvas.DrawText(piece.Glyphs, left + piece.X, line.Baseline, SharedPaint.Solid(ink, opacity));
                }
                else if (!inOneColour)
                {
                    // Centres the square on the middle of the capitals, not on the baseline.
                    var top = line.Baseline - piece.FontSize * (1 + Fonts.CapHeight) / 2;
                    var inset = piece.FontSize * (SpriteAdvance - 1) / 2;
                    var square = SKRect.Create(left + piece.X + inset, top, piece.FontSize, piece.FontSize);
                    piece.Sprite?.Draw(canvas, square, piece.Colour ?? Color.White, opacity * colour.A);
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var piece in lines.SelectMany(line => line.Pieces))
        {
            piece.Glyphs?.Dispose();
        }
    }

    void AppendWord(string word, SKFont font, Color? colour)
    {
        if (word == "\n")
        {
            lines.Add(new Line());
            return;
        }

        using var borrowed = FallbackFonts.For(word, font);
        font = borrowed ?? font;
        var positions = font.GetGlyphWidths(word);
        var width = 0f;
        // Turns widths into left edges in place. At size 10 with tracking 0.1, widths 5 and 7
        // become 0 and 6, and the total is 14.
        for (var i = 0; i < positions.Length; i++)
        {
            (positions[i], width) = (width, width + positions[i] + tracking * font.Size);
        }

        var isBlank = word[0] == ' ';
        Append(new Piece(isBlank ? null : SKTextBlob.CreateHorizontal(word, font, positions, 0), null, font.Size, colour), width, isBlank);
    }

    void Append(Piece piece, float width, bool isBlank)
    {
        // Blanks never wrap, and a word too wide for any line still goes on an empty one and
        // overflows.
        if (!isBlank && lines[^1].Pen > 0 && lines[^1].Pen + width > wrapWidth)
        {
            lines.Add(new Line());
        }

        var line = lines[^1];
        if (!isBlank)
        {
            line.Pieces.Add(piece with { X = line.Pen });
            // Only visible pieces set the width, so trailing spaces move the pen without upsetting
            // the alignment.
            line.Width = line.Pen + width;
            line.FontSize = MathF.Max(line.FontSize, piece.FontSize);
        }

        line.Pen += width;
    }

    /// <summary>
    /// A carriage return matches nothing and is dropped, so "\r\n" breaks the line once.
    /// </summary>
    [GeneratedRegex(@"\n| +|[^ \r\n]+")]
    private static partial Regex Words();

    readonly record struct Piece(SKTextBlob? Glyphs, Sprite? Sprite, float FontSize, Color? Colour, float X = 0);

    sealed class Line
    {
        public readonly List<Piece> Pieces = [];
        public float Pen;
        public float Width;
        public float FontSize;
        public float Baseline;
    }
}
