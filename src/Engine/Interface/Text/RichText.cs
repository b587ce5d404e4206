using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ostrevin.Engine.Interface.Text;

/// <summary>A stretch of text in one style, or one inline sprite. Without a size or colour it takes the label's.</summary>
readonly record struct TextSpan(string Text, bool Bold, float? Size, Color? Colour, int? Sprite = null);

/// <summary>
/// Reads the tags b, size=N, color=#RRGGBB and sprite=N, the last with an optional color=#RRGGBB that tints it. Anything else in angle
/// brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    /// <summary>What a sprite tag shows, by its number, in its own colours unless the tag gives a colour to multiply them by.</summary>
    public static Dictionary<int, Sprite> Sprites { get; } = [];

    /// <summary>The text as it reads, without tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var sizes = new Stack<float?>([null]);
        var colours = new Stack<Color?>([null]);
        var bold = false;
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(new TextSpan(text[from..tag.Index], bold, sizes.Peek(), colours.Peek()));
            from = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b" or "/b":
                    bold = tag.Groups["name"].Value == "b";
                    break;
                case "size":
                    sizes.Push(float.Parse(value));
                    break;
                case "color":
                    var colour = (SKColorF)SKColor.Parse(value);
                    colours.Push(new Color(colour.Red, colour.Green, colour.Blue));
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
                case "/color" when colours.Count > 1:
                    colours.Pop();
                    break;
                case "sprite":
                    spans.Add(new TextSpan("", bold, sizes.Peek(), Tint(tag.Groups["tint"].Value), int.Parse(value)));
                    break;
            }
        }

        spans.Add(new TextSpan(text[from..], bold, sizes.Peek(), colours.Peek()));
        return spans;
    }

    /// <summary>Six hexadecimal digits make a colour; any other value leaves the sprite as it is.</summary>
    static Color? Tint(string value) =>
        value.Length == 6 && SKColor.TryParse(value, out var parsed) ? new Color(parsed.Red / 255f, parsed.Green / 255f, parsed.Blue / 255f) : null;

    [GeneratedRegex("""
        <(?: (?<name>/?b|/size|/color)
           | (?<name>size)=(?<value>[0-9]{1,3})
           | (?<name>sprite)=(?<value>[0-9]{1,3}) (?:\ color=\#?(?<tint>\w+))?
           | (?<name>color)=\#?(?<value>[0-9a-fA-F]{6}) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
