namespace Quillbrook.Game.Data.Art;

/// <summary>The round pastel swatch every item-grid icon sits on, and the placing of a drawing onto it.</summary>
internal static class ItemSwatch
{
    /// <summary>Icons are square, this many design pixels wide.</summary>
    public const int Size = 160;
    private const double Mid = Size / 2.0;
    private const double Radius = 70;

    /// <summary>The pastel tones the swatches take in turn along a grid.</summary>
    private static readonly Tone[] Tones = [Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Gold];

    /// <summary>The tone of the swatch of entry <paramref name="index"/>.</summary>
    public static Tone ToneFor(int index) => Tones[index % Tones.Length];

    /// <summary>A soft disc with a white sticker edge, a pastel well and two glints.</summary>
    public static string Disc(SvgCanvas c, Tone tone) =>
        Svg.Circle(Mid, Mid + 5, Radius, Paint.Shadow(0.16))
        + Svg.Circle(Mid, Mid, Radius, Paint.Solid(Palette.White))
        + Svg.Circle(Mid, Mid, Radius - 7, Paint.Solid(c.Radial(0.42, 0.36, 0.7,
            new(0, Palette.White), new(0.55, tone.Light), new(1, tone.Base))))
        + Svg.Circle(Mid, Mid, Radius - 7, Paint.Line(tone.Base, 3, 0.7))
        + Ornaments.Sparkle(126, 36, 9)
        + Ornaments.Sparkle(34, 122, 6, Palette.White, 0.8);

    /// <summary>
    /// <paramref name="drawing"/>, whose interesting part is the rectangle (x, y, w, h) of its own
    /// coordinates, scaled evenly to fit a square <paramref name="fit"/> wide centred on the swatch.
    /// </summary>
    public static string Place(string drawing, double x, double y, double w, double h, double fit, double lift = 0)
    {
        var k = fit / Math.Max(w, h);
        var transform = $"translate({Svg.N(Mid)} {Svg.N(Mid - lift)}) scale({Svg.N(k)}) translate({Svg.N(-(x + w / 2))} {Svg.N(-(y + h / 2))})";
        return Svg.Group(drawing, transform);
    }

    /// <summary><paramref name="content"/> cut to the swatch's well, for pictures that run past its edge.</summary>
    public static string Clipped(SvgCanvas c, string content) =>
        Svg.Group(content, clip: c.Clip(Svg.Circle(Mid, Mid, Radius - 7, Paint.Solid(Palette.White))));
}
