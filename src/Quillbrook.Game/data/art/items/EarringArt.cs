/*
 * Draws each earring once, for the left ear, in coordinates local to the earrings box and measured
 * from the lobe. Worn mirrors that drawing to make the pair, while Icon frames the single earring
 * for the swatch. Both look the design up in one table by index, and an index outside 0 to Count -
 * 1 throws. Most of the hanging charms start with Drop, which supplies the ring and chain, and
 * then paint their own shape over it.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The earrings, a pair in one sprite in the <see cref="FigureLayout.Earings"/> box, each hanging
/// from its ear lobe: studs, hoops and charms on short chains.
/// </summary>
internal static class EarringArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so Lobe must stay above X and Y, which
    /// are computed from it.
    /// </summary>
    private static readonly FacePoint Lobe = new(FigureLayout.Earings, FaceSpots.LobeX, FaceSpots.LobeY);
    private static readonly double X = Lobe.X, Y = Lobe.Y;

    /// <summary>One earring: how to draw the left one, and how far below the lobe it reaches.</summary>
    private sealed record Earring(Func<SvgCanvas, string> Draw, double Length);

    /// <summary>
    /// The position in this table is the index callers pass, so inserting or reordering entries
    /// changes which earring an index means. Length is used only to frame the icon, so it has to
    /// follow when a drawing grows or shrinks.
    /// </summary>
    private static readonly Earring[] Earrings =
    [
        new(c => Svg.Circle(X, Y + 2, 13, Paint.Solid(c.Vertical(Palette.Gold.Light, Palette.Gold.Base)).WithStroke(Palette.Gold.Deep, 2))
            + ItemShapes.Bead(c, X, Y + 2, 9.5, ItemTones.Pearl) + Ornaments.Sparkle(X + 12, Y - 9, 5, Palette.Gold.Base), 14),
        new(Hoop, 54),
        new(c => Drop(c, 26) + Ornaments.Heart(c, X, Y + 44, 34, Palette.Rose), 64),
        new(c => Drop(c, 24) + Ornaments.Star(c, X, Y + 46, 22, Palette.Gold), 68),
        new(Cherries, 62),
        new(Rainbow, 56),
        new(Moon, 66),
        new(c => Drop(c, 36) + ItemShapes.Bead(c, X, Y + 44, 8, ItemTones.Pearl) + ItemShapes.Flower(c, X, Y + 4, 16, Palette.Pink), 52),
        new(Chandelier, 80),
        new(Tassel, 70),
    ];

    public static int Count => Earrings.Length;

    public static string Worn(SvgCanvas c, int index) => Lobe.Pair(Earrings[index].Draw(c));

    /// <summary>The left earring large on the swatch.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var e = Earrings[index];
        // The square is at least 60 wide, so the short stud isn't framed too tightly. For lengths
        // of 30 and more it runs from 19 above the lobe to 11 past the given length: the
        // chandelier, at 80, gets a square of 110 from Y - 19 to Y + 91.
        var side = Math.Max(e.Length, 30) + 30;
        return ItemSwatch.Place(e.Draw(c), X - side / 2, Y + e.Length / 2 - 4 - side / 2, side, side, 112);
    }

    /// <summary>A gold ring at the lobe and a chain of <paramref name="length"/> below it.</summary>
    private static string Drop(SvgCanvas c, double length) =>
        Svg.Line(X, Y + 4, X, Y + length, Paint.Line(Palette.Gold.Deep, 3))
        + Svg.Circle(X, Y + 2, 5, Paint.Solid(c.Vertical(Palette.Gold.Light, Palette.Gold.Base)).WithStroke(Palette.Gold.Deep, 2));

    private static string Hoop(SvgCanvas c)
    {
        // With a radius of 25, a centre 26 below the lobe puts the top of the ring just under it.
        // The 5.5 line over the 9 line leaves a dark rim of 1.75 on each side.
        var (cx, cy) = (X, Y + 26);
        return Svg.Circle(cx, cy + 3, 25, Paint.Line(Palette.Plum, 8, 0.18))
            + Svg.Circle(cx, cy, 25, Paint.Line(Palette.Gold.Deep, 9))
            + Svg.Circle(cx, cy, 25, Paint.Line(Palette.Gold.Base, 5.5))
            + Svg.Path(new PathData().M(cx - 22, cy - 8).A(24, 24, false, true, cx + 4, cy - 25), Paint.Line(Palette.Gold.Light, 2.5));
    }

    private static string Cherries(SvgCanvas c)
    {
        var stem = Paint.Line(Palette.Leaf.Deep, 3);
        // The stems end 3 inside the tops of the cherries, which are drawn later and cover the
        // ends.
        return Svg.Path(new PathData().M(X, Y).Q(X - 4, Y + 22, X - 13, Y + 38).M(X, Y).Q(X + 8, Y + 20, X + 12, Y + 42), stem)
            + Svg.Path(Motifs.Leaf(X, Y + 2, 20, 6, -20), Paint.Solid(Palette.Leaf.Base).WithStroke(Palette.Leaf.Deep, 2))
            + ItemShapes.Bead(c, X - 13, Y + 46, 11, ItemTones.Cherry) + ItemShapes.Bead(c, X + 12, Y + 50, 11, ItemTones.Cherry);
    }

    private static string Rainbow(SvgCanvas c)
    {
        string[] colors = ["#F57FB5", "#FFD45E", "#7FD98B", "#6AB8F0"];
        var (cx, cy) = (X, Y + 46);
        var body = Drop(c, 24) + Svg.Path(new PathData().M(cx - 26, cy).A(26, 26, false, true, cx + 26, cy), Paint.Line(Palette.White, 26));
        for (var i = 0; i < colors.Length; i++)
        {
            var r = 22 - i * 5.5;
            body += Svg.Path(new PathData().M(cx - r, cy).A(r, r, false, true, cx + r, cy), Paint.Line(colors[i], 5));
        }
        return body + Ornaments.Cloud(cx - 20, cy + 8, 24) + Ornaments.Cloud(cx + 20, cy + 8, 24);
    }

    private static string Moon(SvgCanvas c)
    {
        var (cx, cy) = (X, Y + 44);
        var moon = ItemShapes.Crescent(cx, cy, 21);
        return Drop(c, 22) + ItemShapes.Filled(c, moon, Palette.Silver, 2.5)
            + Ornaments.Sparkle(cx + 14, cy - 2, 8, Palette.Gold.Base) + Svg.Circle(cx - 10, cy - 6, 2.4, Paint.Solid(Palette.White, 0.9));
    }

    private static string Chandelier(SvgCanvas c)
    {
        // The arc's middle is halfway between its ends at 30 and its control point at 14, so at
        // 22, exactly where the vertical post stops.
        var body = Svg.Path(new PathData().M(X - 18, Y + 30).Q(X, Y + 14, X + 18, Y + 30), Paint.Line(Palette.Silver.Deep, 3))
            + Svg.Line(X, Y + 6, X, Y + 22, Paint.Line(Palette.Silver.Deep, 3));
        // Each entry is a sideways offset, a chain length and a gem size. The middle gem hangs
        // lowest, centred at Y + 66, against about Y + 46 for the sides, and an offset of 0 also
        // picks its colour.
        foreach (var (dx, len, size) in new[] { (-18.0, 12.0, 14.0), (18.0, 12.0, 14.0), (0.0, 30.0, 20.0) })
            body += Svg.Line(X + dx, Y + 24, X + dx, Y + 24 + len, Paint.Line(Palette.Silver.Deep, 2.5))
                + Ornaments.Gem(c, X + dx, Y + 30 + len + size * 0.3, size, dx == 0 ? Palette.Gem : Palette.Sky);
        return body + Ornaments.Gem(c, X, Y + 4, 14, Palette.Gem);
    }

    private static string Tassel(SvgCanvas c)
    {
        var tone = Palette.Pink;
        var threads = "";
        for (var i = 0; i < 7; i++)
        {
            // The seven threads fan out from 6 either side at the top to 10 at the bottom, and end
            // 2 shorter per step from the middle, which rounds the tip.
            var dx = (i - 3) * 3.4;
            threads += Svg.Line(X + dx * 0.6, Y + 26, X + dx, Y + 68 - Math.Abs(i - 3) * 2, Paint.Line(i % 2 == 0 ? tone.Base : tone.Deep, 3.4));
        }
        // The gold cap covers Y + 16 to Y + 30 and must come after the threads, whose tops at Y +
        // 26 it hides.
        return Drop(c, 18) + threads
            + Svg.Rect(X - 8, Y + 16, 16, 14, 5, Paint.Solid(c.Vertical(Palette.Gold.Light, Palette.Gold.Base)).WithStroke(Palette.Gold.Deep, 2))
            + ItemShapes.Bead(c, X, Y + 14, 6, Palette.Mint);
    }
}
