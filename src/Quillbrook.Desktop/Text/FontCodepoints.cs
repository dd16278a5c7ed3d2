using SkiaSharp;

namespace Quillbrook.Desktop.Text;

/// <summary>The characters a font atlas is built for: Latin-1 and the symbols the game's texts use, where the font has them.</summary>
public static class FontCodepoints
{
    /// <summary>Punctuation and symbols beyond Latin-1: quotes, dashes, ellipsis, bullet, euro, stars, hearts, arrows, ticks, notes.</summary>
    private static readonly int[] Symbols =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2665, 0x2713, 0x2714, 0x266A,
    ];

    /// <summary>Printable Latin-1 plus those of <see cref="Symbols"/> that <paramref name="ttfPath"/> draws.</summary>
    public static int[] For(string ttfPath)
    {
        using var typeface = SKTypeface.FromFile(ttfPath) ?? throw new FileNotFoundException($"Cannot read the font {ttfPath}", ttfPath);
        using var font = new SKFont(typeface);
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        codepoints.AddRange(Symbols.Where(font.ContainsGlyph));
        return [.. codepoints];
    }
}
