/*
 * Builds the hair clip drawings as SVG strings, laid out around the middle M of a square of side
 * S. An index picks a drawing from the Clips table; Worn puts the snap beneath it, and Icon scales
 * that worn picture onto the grid swatch. ItemArt takes Count, Worn and Icon from here to make the
 * sprites, so the table's length and order decide which entries exist.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The hair clips, each <see cref="FigureLayout.HairClipSize"/> square with its ornament in the
/// middle over a little silver snap clip: a bow, a star, a heart, a daisy, a butterfly, a
/// strawberry, a rainbow and a moon.
/// </summary>
internal static class HairClipArt
{
    private const double S = FigureLayout.HairClipSize, M = S / 2;

    /// <summary>
    /// Position in this list is the entry index used everywhere else. Butterfly has to stay at
    /// position 4 unless ButterflyIndex changes with it, or the necklace pendant becomes another
    /// ornament.
    /// </summary>
    private static readonly Func<SvgCanvas, string>[] Clips =
    [
        c => Ornaments.Bow(c, M, M - 4, 76, Palette.Pink),
        c => Ornaments.Star(c, M, M + 2, 38, Palette.Gold),
        c => Ornaments.Heart(c, M, M + 1, 66, Palette.Rose),
        c => ItemShapes.Flower(c, M, M, 38, ItemTones.Pearl, 10),
        Butterfly,
        Strawberry,
        Rainbow,
        Moon,
    ];

    public static int Count => Clips.Length;

    /// <summary>The list position of the butterfly, which a necklace also wears as its pendant.</summary>
    public const int ButterflyIndex = 4;

    /// <summary>
    /// SVG paints in text order, so the snap must come first for the ornament to cover its middle.
    /// </summary>
    public static string Worn(SvgCanvas c, int index) => Snap(c) + Ornament(c, index);

    /// <summary>Clip <paramref name="index"/>'s ornament alone, centred in the clip's square.</summary>
    public static string Ornament(SvgCanvas c, int index) => Clips[index](c);

    /// <summary>
    /// The whole square is the interesting part, so the scale is 116 / S whatever the ornament's
    /// own extent.
    /// </summary>
    public static string Icon(SvgCanvas c, int index) => ItemSwatch.Place(Worn(c, index), 0, 0, S, S, 116);

    /// <summary>The snap clip behind the ornament; only its ends show.</summary>
    private static string Snap(SvgCanvas c) =>
        Svg.Rect(18, M - 4, S - 36, 8, 4, Paint.Solid(c.Vertical(Palette.Silver.Light, Palette.Silver.Deep)).WithStroke(Palette.Silver.Deep, 2));

    private static string Butterfly(SvgCanvas c)
    {
        var wing = Palette.Lilac;
        // Shared by the shadow and the coloured wings, so both keep the same outline.
        string Wings(Paint upper, Paint lower) =>
            Svg.Ellipse(M - 20, M - 12, 20, 17, upper) + Svg.Ellipse(M + 20, M - 12, 20, 17, upper)
            + Svg.Ellipse(M - 15, M + 15, 14, 12, lower) + Svg.Ellipse(M + 15, M + 15, 14, 12, lower);
        var paint = Paint.Solid(c.Vertical(wing.Light, wing.Base)).WithStroke(wing.Deep, 3);
        var lowerPaint = Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Pink.Base)).WithStroke(Palette.Pink.Deep, 3);
        // The shadow wings are painted at full strength and faded to 0.2 as one group, so the
        // overlap of upper and lower wings does not turn darker. The body comes after the wings
        // because it hides the line at M where the two sides meet.
        return Svg.Group(Wings(Paint.Shadow(1), Paint.Shadow(1)), Svg.Translate(0, 4), 0.2) + Wings(paint, lowerPaint)
            + Svg.Circle(M - 22, M - 14, 6, Paint.Solid(Palette.White, 0.8)) + Svg.Circle(M + 22, M - 14, 6, Paint.Solid(Palette.White, 0.8))
            + Svg.Rect(M - 5, M - 24, 10, 46, 5, Paint.Solid(ItemTones.Plum.Base).WithStroke(ItemTones.Plum.Deep, 2))
            + Svg.Path(new PathData().M(M - 2, M - 22).Q(M - 8, M - 36, M - 16, M - 36).M(M + 2, M - 22).Q(M + 8, M - 36, M + 16, M - 36),
                Paint.Line(ItemTones.Plum.Deep, 2.5));
    }

    private static string Strawberry(SvgCanvas c)
    {
        var berry = new PathData().M(M, M + 32).C(M - 26, M + 18, M - 34, M - 4, M - 26, M - 14)
            .C(M - 16, M - 24, M + 16, M - 24, M + 26, M - 14).C(M + 34, M - 4, M + 26, M + 18, M, M + 32).Z();
        var seeds = "";
        foreach (var (x, y) in new[] { (-14.0, -4.0), (0.0, -8.0), (14.0, -4.0), (-8.0, 8.0), (8.0, 8.0), (0.0, 20.0), (-18.0, 8.0), (18.0, 8.0) })
            seeds += Svg.Ellipse(M + x, M + y, 2, 3, Paint.Solid(Palette.Gold.Light));
        var leaves = "";
        // The angles run 200, 235, 270, 305 and 340, an even fan about 270.
        for (var i = 0; i < 5; i++)
            leaves += Svg.Path(Motifs.Leaf(M, M - 18, 18, 6, 200 + i * 35), Paint.Solid(Palette.Leaf.Base).WithStroke(Palette.Leaf.Deep, 2));
        return Svg.Shadowed(p => Svg.Path(berry, p), Paint.Solid(c.Vertical(ItemTones.Cherry.Light, ItemTones.Cherry.Base))
                .WithStroke(ItemTones.Cherry.Deep, 3), 0, 4)
            + seeds + leaves + Svg.Ellipse(M - 14, M - 10, 6, 4, Paint.Solid(Palette.White, 0.7));
    }

    private static string Rainbow(SvgCanvas c)
    {
        string[] colors = ["#F57FB5", "#FFB35E", "#FFE36E", "#7FD98B", "#6AB8F0"];
        var bands = "";
        for (var i = 0; i < colors.Length; i++)
        {
            // Radii run 34, 28, 22, 16, 10 from the outer band inwards. The 6.5 stroke is wider
            // than the step of 6, so neighbouring bands overlap by 0.5 and leave no gap. A sixth
            // colour would get radius 4, but a seventh would get -2.
            var r = 34 - i * 6;
            bands += Svg.Path(new PathData().M(M - r, M + 10).A(r, r, false, true, M + r, M + 10), Paint.Line(colors[i], 6.5));
        }
        return Svg.Group(Svg.Path(new PathData().M(M - 34, M + 10).A(34, 34, false, true, M + 34, M + 10), Paint.Line(Palette.Plum, 8, 0.2)), Svg.Translate(0, 4))
            + bands + Ornaments.Cloud(M - 28, M + 22, 34) + Ornaments.Cloud(M + 28, M + 22, 34)
            + Svg.Path(new PathData().M(M - 28, M - 2).A(28, 28, false, true, M - 8, M - 24), Paint.Line(Palette.White, 2.5, 0.7));
    }

    private static string Moon(SvgCanvas c)
    {
        // With radius 34 the horns end at x = M + 8.2, so the star at M + 14 sits in the hollow
        // between them.
        var moon = ItemShapes.Crescent(M - 2, M, 34);
        return Svg.Shadowed(p => Svg.Path(moon, p), Paint.Solid(c.Linear(0, 0, 1, 1, new(0, Palette.Gold.Light), new(1, Palette.Gold.Base)))
                .WithStroke(Palette.Gold.Deep, 3), 0, 4)
            + Ornaments.Star(c, M + 14, M + 2, 14, Palette.Sky) + Ornaments.Sparkle(M + 24, M - 22, 7, Palette.Gold.Base)
            + Svg.Circle(M - 16, M - 4, 3, Paint.Solid(Palette.White, 0.7));
    }
}
