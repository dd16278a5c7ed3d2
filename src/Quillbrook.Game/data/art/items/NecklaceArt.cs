/*
 * Draws a necklace as SVG text, chosen by its index in one table of drawing functions. Worn
 * returns the bare drawing, while Icon lays the same entry over a bust and crops the result for a
 * swatch. Apart from the choker, the entries hang from one shared curve, which Drape gives as a
 * path and At as single points, so beads stay on their string only while those two agree. Pieces
 * cover one another in the order their strings are joined. The static positions are set in the
 * order they are written, so Box and its points must stay above the numbers taken from them.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The necklaces, in the <see cref="FigureLayout.Necklace"/> box: a chain or string draped from
/// both sides of the neck to a low point over the collar, most with a pendant hanging there, and a
/// choker high round the neck.
/// </summary>
internal static class NecklaceArt
{
    private static readonly FigureBox Box = FigureLayout.Necklace;
    private static readonly FacePoint NeckSide = new(Box, FaceSpots.NeckSideX, FaceSpots.NeckSideY);
    private static readonly FacePoint Collar = new(Box, FigureLayout.HeadCentreX, FaceSpots.CollarY);
    /// <summary>The drape hangs from just behind the neck's sides to a little below the collar bone.</summary>
    private static readonly double Mid = Collar.X, SideX = NeckSide.X - 2, SideY = NeckSide.Y - 10, LowY = Collar.Y + 36;

    private static readonly Tone[] RainbowTones = [Palette.Pink, Palette.Peach, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lilac];

    /// <summary>
    /// An entry's position is the index callers pass, so reordering the table changes which
    /// necklace an index shows. Pendants are joined after their chain to lie over it. In the first
    /// string, bead 10 of 21 is the middle one, hence its own colour. For the butterfly, SVG
    /// applies the scale before the move, so x 45 of the ornament lands on Mid (45 * 0.6 = 27).
    /// </summary>
    private static readonly Func<SvgCanvas, string>[] Necklaces =
    [
        c => Beads(c, 21, i => i == 10 ? Palette.Pink : ItemTones.Pearl, 7.5),
        c => Chain(Palette.Gold) + Ornaments.Heart(c, Mid, LowY + 22, 44, Palette.Gold) + Ornaments.Gem(c, Mid, LowY + 20, 14, Palette.Gem),
        c => Chain(Palette.Silver) + Ornaments.Star(c, Mid, LowY + 24, 26, Palette.Gold),
        Choker,
        c => Beads(c, 19, i => RainbowTones[i % RainbowTones.Length], 8),
        Daisies,
        c => Chain(Palette.Gold) + Ornaments.Gem(c, Mid - 34, LowY - 6, 14, Palette.Sky) + Ornaments.Gem(c, Mid + 34, LowY - 6, 14, Palette.Sky)
            + Ornaments.Gem(c, Mid, LowY + 26, 40, Palette.Gem),
        Shell,
        Moon,
        c => Chain(Palette.Gold) + Svg.Group(HairClipArt.Ornament(c, HairClipArt.ButterflyIndex),
            $"translate({Svg.N(Mid - 27)} {Svg.N(LowY - 4)}) scale(0.6)"),
    ];

    public static int Count => Necklaces.Length;

    /// <summary>
    /// The index must lie from 0 to Count - 1, otherwise the array lookup throws. The result stays
    /// in necklace-box coordinates.
    /// </summary>
    public static string Worn(SvgCanvas c, int index) => Necklaces[index](c);

    /// <summary>The necklace on a velvet display bust.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var right = Box.Width - SideX;
        // The bust runs past the crop at the top, bottom and shoulders, so its cut ends stay out
        // of the picture.
        var bust = new PathData().M(SideX + 4, -60).L(SideX + 4, SideY + 10).C(SideX + 4, SideY + 50, SideX - 80, SideY + 60, SideX - 130, SideY + 110)
            .L(SideX - 150, 320).L(right + 150, 320).L(right + 130, SideY + 110).C(right - 80, SideY + 60, right - 4, SideY + 50, right - 4, SideY + 10)
            .L(right - 4, -60).Z();
        var picture = Svg.Path(bust, Paint.Solid(c.Vertical(Palette.Cream, Palette.Vanilla)).WithStroke(Palette.Mist.Deep, 3))
            + Svg.Rect(SideX + 14, -60, 14, SideY + 70, 7, Paint.Solid(Palette.White, 0.35))
            + Necklaces[index](c);
        // The frame leaves 20 units beside each end of the drape and reaches from 30 above those
        // ends to 50 below the low point, which leaves room for a pendant.
        return ItemSwatch.Clipped(c, ItemSwatch.Place(picture, SideX - 20, SideY - 30, right - SideX + 40, LowY + 80 - SideY, 124, -4));
    }

    /// <summary>A point on the drape, from the left side of the neck (0) through the low point (0.5) to the right (1).</summary>
    private static (double X, double Y) At(double t)
    {
        var side = t <= 0.5 ? -1 : 1;
        // On both halves u runs from 0 at the neck to 1 at the low point, so one half curve serves
        // both and side only flips its x offset. For t = 0.25, u is 0.5: the point lies 0.6875 of
        // the half width left of Mid, and 26.25 below the height midway between SideY and LowY.
        var u = t <= 0.5 ? t * 2 : (1 - t) * 2;
        double Bez(double a, double b, double c, double d) =>
            (1 - u) * (1 - u) * (1 - u) * a + 3 * (1 - u) * (1 - u) * u * b + 3 * (1 - u) * u * u * c + u * u * u * d;
        var dx = Bez(Mid - SideX, Mid - SideX, (Mid - SideX) * 0.5, 0);
        return (Mid + side * dx, Bez(SideY, SideY + 72, LowY - 2, LowY));
    }

    /// <summary>
    /// These control points are the ones At evaluates, so change both together. The right end is
    /// Box.Width - SideX, which meets At(1) only while Mid is half the box width.
    /// </summary>
    private static PathData Drape()
    {
        var d = 0.5 * (Mid - SideX);
        return new PathData().M(SideX, SideY).C(SideX, SideY + 72, Mid - d, LowY - 2, Mid, LowY)
            .C(Mid + d, LowY - 2, Box.Width - SideX, SideY + 72, Box.Width - SideX, SideY);
    }

    private static string Chain(Tone metal)
    {
        var links = new StringBuilder();
        // The 31 dots include both ends of the drape, and dot 15 falls exactly on the low point.
        for (var i = 0; i <= 30; i++)
        {
            var (x, y) = At(i / 30.0);
            links.Append(Svg.Circle(x, y, 1.6, Paint.Solid(metal.Light)));
        }
        // The base line is narrower than the deep one beneath it, which leaves a dark edge of 1.2
        // on each side.
        return Svg.Group(Svg.Path(Drape(), Paint.Line(Palette.Plum, 5, 0.15)), Svg.Translate(0, 3))
            + Svg.Path(Drape(), Paint.Line(metal.Deep, 5)) + Svg.Path(Drape(), Paint.Line(metal.Base, 2.6)) + links;
    }

    /// <summary>
    /// Beads sit at the middles of equal steps of t, so none lands on the drape's ends. An odd
    /// count puts the enlarged bead exactly at the low point: for 19, bead 9 is at 9.5 / 19 = 0.5.
    /// </summary>
    private static string Beads(SvgCanvas c, int count, Func<int, Tone> tone, double r)
    {
        var beads = new StringBuilder(Svg.Path(Drape(), Paint.Line(Palette.Silver.Deep, 2)));
        for (var i = 0; i < count; i++)
        {
            var (x, y) = At((i + 0.5) / count);
            beads.Append(ItemShapes.Bead(c, x, y, i == count / 2 ? r * 1.35 : r, tone(i)));
        }
        return beads.ToString();
    }

    private static string Choker(SvgCanvas c)
    {
        var tone = ItemTones.Velvet;
        var y = SideY + 18;
        // A quadratic curve passes halfway between its ends and its control point, so the band's
        // centre is at y + 13 in the middle. The bow sits there and is drawn last, covering the
        // top of the pendant's line.
        var band = new PathData().M(SideX - 2, y - 4).Q(Mid, y + 30, Box.Width - SideX + 2, y - 4);
        return Svg.Group(Svg.Path(band, Paint.Line(Palette.Plum, 16, 0.18)), Svg.Translate(0, 4))
            + Svg.Path(band, Paint.Line(tone.Deep, 16)) + Svg.Path(band, Paint.Line(tone.Base, 11))
            + Svg.Path(new PathData().M(SideX + 6, y - 4).Q(Mid, y + 24, Box.Width - SideX - 6, y - 4), Paint.Line(tone.Light, 2.5, 0.7))
            + Svg.Line(Mid, y + 18, Mid, y + 36, Paint.Line(Palette.Silver.Deep, 2.5))
            + ItemShapes.Bead(c, Mid, y + 42, 8, ItemTones.Pearl)
            + Ornaments.Bow(c, Mid, y + 12, 44, tone);
    }

    private static string Daisies(SvgCanvas c)
    {
        var s = new StringBuilder(Svg.Path(Drape(), Paint.Line(Palette.Leaf.Deep, 3.5)));
        for (var i = 0; i < 8; i++)
        {
            var (x, y) = At((i + 0.5) / 8);
            s.Append(Svg.Path(Motifs.Leaf(x, y, 16, 5, i < 4 ? 150 : 30), Paint.Solid(Palette.Leaf.Base).WithStroke(Palette.Leaf.Deep, 1.5)));
        }
        // Flowers fall at whole eighths, midway between the leaves, and are drawn over them.
        // Flower 3 is at 4 / 8, the low point, so it is the large one.
        for (var i = 0; i < 7; i++)
        {
            var (x, y) = At((i + 1) / 8.0);
            s.Append(ItemShapes.Flower(c, x, y, i == 3 ? 20 : 14, i % 2 == 0 ? ItemTones.Pearl : Palette.Pink, i * 23));
        }
        return s.ToString();
    }

    private static string Shell(SvgCanvas c)
    {
        var tone = Palette.Peach;
        var (x, y) = (Mid, LowY + 24);
        var fan = new PathData().M(x, y + 22).L(x - 26, y - 6).Q(x - 20, y - 24, x, y - 26).Q(x + 20, y - 24, x + 26, y - 6).Z();
        var ribs = new PathData();
        // The ribs share one foot and fan out, the outer ones ending 4.8 lower than the middle one
        // to follow the shell's rounded top. The small bar drawn last hides that foot.
        foreach (var dx in new[] { -16.0, -8, 0, 8, 16 })
            ribs.M(x, y + 20).L(x + dx, y - 20 + Math.Abs(dx) * 0.3);
        var beads = new StringBuilder(Svg.Path(Drape(), Paint.Line(ItemTones.Cocoa.Light, 3)));
        // The values mirror around 0.5 and leave the low point free for the shell.
        foreach (var t in new[] { 0.16, 0.3, 0.7, 0.84 })
        {
            var (bx, by) = At(t);
            beads.Append(ItemShapes.Bead(c, bx, by, 6, Palette.Sky));
        }
        return beads + Svg.Shadowed(p => Svg.Path(fan, p), Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 2.5), 0, 3)
            + Svg.Path(ribs, Paint.Line(tone.Deep, 2, 0.6)) + Svg.Rect(x - 7, y + 16, 14, 8, 4, Paint.Solid(tone.Deep));
    }

    private static string Moon(SvgCanvas c)
    {
        var (x, y) = (Mid, LowY + 24);
        var moon = ItemShapes.Crescent(x, y, 24);
        return Chain(Palette.Silver) + ItemShapes.Filled(c, moon, Palette.Silver, 2.5)
            + Svg.Path(Motifs.Star(x + 10, y + 2, 9, 4), Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 1.5))
            + Ornaments.Sparkle(x - 30, y - 4, 7, Palette.Gold.Base);
    }
}
