using System.Collections.Concurrent;
using SkiaSharp;

namespace Ostrevin.Engine.Interface.Text;

/// <summary>Borrows a typeface from the computer for words, such as a typed name, in letters that the game's own lacks.</summary>
public static class FallbackFonts
{
    const string LinuxFonts = "/usr/share/fonts";

    // Textures are painted on other threads.
    static readonly ConcurrentDictionary<char, SKTypeface?> ByLetter = [];

    /// <summary>A new font like this one that can write the text. Null when this one can, or when nothing installed does better.</summary>
    public static SKFont? For(string text, SKFont font)
    {
        if (font.ContainsGlyphs(text))
        {
            return null;
        }

        var missing = text.FirstOrDefault(letter => !font.ContainsGlyph(letter));
        var typeface = char.IsLetter(missing) ? ByLetter.GetOrAdd(missing, Find) : null;
        return typeface is null ? null : new SKFont(typeface, font.Size, skewX: font.SkewX) { Hinting = font.Hinting, Subpixel = true };
    }

    static SKTypeface? Find(char letter) =>
        ByLetter.Values.FirstOrDefault(known => known is not null && Has(known, letter))
        ?? SKFontManager.Default.MatchCharacter(letter)
        ?? SearchFolder(letter);

    // On Linux the font manager knows of no installed fonts.
    static SKTypeface? SearchFolder(char letter)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var files = Directory.Exists(LinuxFonts) ? Directory.GetFiles(LinuxFonts, "*.?t?", everywhere) : [];
        foreach (var file in files.OrderByDescending(name => name.Contains("Sans")).ThenBy(name => name.Length))
        {
            var typeface = SKTypeface.FromFile(file);
            if (typeface is not null && Has(typeface, letter))
            {
                return typeface;
            }

            typeface?.Dispose();
        }

        return null;
    }

    static bool Has(SKTypeface typeface, char letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter);
    }
}
