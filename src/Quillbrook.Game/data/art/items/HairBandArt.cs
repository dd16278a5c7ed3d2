/*
 * Draws the hair bands as SVG strings, each placed along one shared elliptical arc whose centre
 * lies below the box. At turns an angle into a point on that arc, and Arc returns the whole curve,
 * optionally shifted up or down. Most designs lay down Band first and add decorations at chosen
 * angles, but the pearls and the rainbow stroke the arc themselves, and the cat ears go under the
 * band. Worn and Icon pick a design from the table by index and throw for one outside it.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The hair bands, in the <see cref="FigureLayout.HairBand"/> box: each follows one arc over the
/// top of the head, its ends at the bottom corners of the box, and carries its own decoration.
/// </summary>
internal static class HairBandArt
{
    /// <summary>
    /// Coordinates are local to the box. The arc's top is at y = 196 - 150 = 46, and its ends come
    /// to about (44, 112) and (376, 112), which leaves the room above for decorations.
    /// </summary>
    private const int W = 420, H = 140;
    private const double Cx = W / 2.0, Cy = 196, Rx = 200, Ry = 150;
    /// <summary>The arc's ends, as angles round its centre (270 is the top).</summary>
    private const double From = 214, To = 326;

    /// <summary>
    /// The order is the index callers pass, so moving an entry changes which band an index draws.
    /// </summary>
    private static readonly Func<SvgCanvas, string>[] Bands =
    [
        BowBand, Tiara, FlowerCrown, CatEars, Pearls, KnotBand, StarBoppers, Rainbow,
    ];

    public static int Count => Bands.Length;

    public static string Worn(SvgCanvas c, int index) => Bands[index](c);

    /// <summary>
    /// The framed area runs from x = 34 to 386, centred on Cx, and takes in both ends of the arc.
    /// </summary>
    public static string Icon(SvgCanvas c, int index) => ItemSwatch.Clipped(c, ItemSwatch.Place(Bands[index](c), 34, 10, 352, 130, 140, -4));

    /// <summary>
    /// Since y grows downwards, angles increase clockwise on screen: 214 is the left end and 326
    /// the right. Angles the same distance from 270 give mirrored points, which is how the
    /// symmetrical designs are placed.
    /// </summary>
    private static (double X, double Y) At(double degrees)
    {
        var a = degrees * Math.PI / 180;
        return (Cx + Rx * Math.Cos(a), Cy + Ry * Math.Sin(a));
    }

    /// <summary>
    /// The inset moves the whole curve down, or up when negative, and leaves its radii as they are.
    /// Shifted lines are therefore a full step apart at the top but closer together where the arc
    /// slopes. The flags pick the short way round, over the top; the other sweep would sag below
    /// the ends.
    /// </summary>
    private static PathData Arc(double inset = 0)
    {
        var (x0, y0) = At(From);
        var (x1, y1) = At(To);
        return new PathData().M(x0, y0 + inset).A(Rx, Ry, false, true, x1, y1 + inset);
    }

    /// <summary>The plain band: a rounded ribbon along the arc with a shine along its top.</summary>
    private static string Band(SvgCanvas c, Tone tone, double width)
    {
        var arc = Arc();
        // Painted from the bottom up: shadow, dark rim, base, light stripe, glint. At width 20 the
        // rim shows 2.5 on each side, and the light stripe, 6 wide and 4.4 above the middle, stays
        // inside the base.
        return Svg.Group(Svg.Path(arc, Paint.Line(Palette.Plum, width + 6, 0.2)), Svg.Translate(0, 5))
            + Svg.Path(arc, Paint.Line(tone.Deep, width + 5))
            + Svg.Path(arc, Paint.Line(tone.Base, width))
            + Svg.Path(Arc(-width * 0.22), Paint.Line(tone.Light, width * 0.3, 0.9))
            + ItemShapes.Glint(Arc(-width * 0.25), width * 0.12, 0.7);
    }

    private static string BowBand(SvgCanvas c) =>
        Band(c, Palette.Rose, 20) + Ornaments.Bow(c, At(228).X, At(228).Y - 6, 120, Palette.Pink);

    private static string Tiara(SvgCanvas c)
    {
        var gold = Palette.Gold;
        var metal = Paint.Solid(c.Linear(0, 0, 1, 1, new(0, gold.Light), new(0.5, gold.Base), new(1, gold.Deep))).WithStroke(gold.Deep, 3);
        var (tx, ty) = At(270);
        // A zigzag with five peaks, the highest in the middle. The closing curve bows upwards by 9
        // at its centre, so the base follows the band. The beads below are placed by the peaks'
        // offsets and must move with them.
        var crown = new PathData().M(tx - 96, ty + 18).L(tx - 82, ty - 8).L(tx - 56, ty + 4).L(tx - 30, ty - 22).L(tx - 12, ty - 2)
            .L(tx, ty - 36).L(tx + 12, ty - 2).L(tx + 30, ty - 22).L(tx + 56, ty + 4).L(tx + 82, ty - 8).L(tx + 96, ty + 18)
            .Q(tx, ty, tx - 96, ty + 18).Z();
        return Band(c, gold, 10)
            + Svg.Group(Svg.Path(crown, Paint.Shadow(1)), Svg.Translate(0, 5), 0.2)
            + Svg.Path(crown, metal)
            + ItemShapes.Bead(c, tx, ty - 34, 6, ItemTones.Pearl) + ItemShapes.Bead(c, tx - 30, ty - 19, 5, ItemTones.Pearl)
            + ItemShapes.Bead(c, tx + 30, ty - 19, 5, ItemTones.Pearl)
            + Ornaments.Gem(c, tx, ty - 4, 26, Palette.Gem)
            + Ornaments.Gem(c, tx - 52, ty + 8, 16, Palette.Sky) + Ornaments.Gem(c, tx + 52, ty + 8, 16, Palette.Sky)
            + Ornaments.Sparkle(tx + 74, ty - 22, 10) + Ornaments.Sparkle(tx - 76, ty - 20, 7);
    }

    private static string FlowerCrown(SvgCanvas c)
    {
        var s = new StringBuilder(Band(c, Palette.Leaf, 9));
        Tone[] petals = [Palette.Pink, Palette.Gold, Palette.Lilac, Palette.Peach, Palette.Sky];
        for (var i = 0; i < 9; i++)
        {
            // Nine leaves stand 12 degrees apart, from 222 to 318. The seven flowers that follow
            // are 14 apart, from 228 to 312, and are painted over the leaves.
            var deg = From + 8 + i * (To - From - 16) / 8;
            var (x, y) = At(deg);
            s.Append(Svg.Path(Motifs.Leaf(x, y, 30, 9, deg - 60), Paint.Solid(Palette.Leaf.Base).WithStroke(Palette.Leaf.Deep, 2)));
        }
        for (var i = 0; i < 7; i++)
        {
            var (x, y) = At(From + 14 + i * (To - From - 28) / 6);
            // There are more flowers than petal tones, so the index wraps: the sixth and seventh
            // flowers are pink and gold again.
            s.Append(ItemShapes.Flower(c, x, y - 2, i % 2 == 0 ? 26 : 20, petals[i % petals.Length], i * 17));
        }
        return s.ToString();
    }

    private static string CatEars(SvgCanvas c)
    {
        var tone = Palette.Lilac;
        string Ear(double deg)
        {
            var (x, y) = At(deg);
            // The tip leans away from the top of the head, left for the left ear and right for the
            // right one.
            var lean = deg < 270 ? -1 : 1;
            var outer = new PathData().M(x - 30, y + 8).L(x + lean * 12, y - 56).L(x + 30, y + 8).Z();
            var inner = new PathData().M(x - 16, y + 2).L(x + lean * 9, y - 38).L(x + 16, y + 2).Z();
            return Svg.Path(outer, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4))
                + Svg.Path(inner, Paint.Solid(c.Vertical(Palette.Pink.Base, Palette.Pink.Light)));
        }
        // The ears come first so that the band covers their bases, which reach 8 below the arc.
        return Ear(236) + Ear(304) + Band(c, tone, 16);
    }

    private static string Pearls(SvgCanvas c)
    {
        var s = new StringBuilder(Svg.Path(Arc(), Paint.Line(Palette.Silver.Deep, 4)));
        // Seventeen beads, 7 degrees apart, include both ends. Bead 8 falls on 270, the top of the
        // arc, and is the pink one.
        for (var i = 0; i <= 16; i++)
        {
            var (x, y) = At(From + i * (To - From) / 16);
            s.Append(ItemShapes.Bead(c, x, y, i % 2 == 0 ? 11 : 8, i == 8 ? Palette.Pink : ItemTones.Pearl));
        }
        return s.ToString();
    }

    private static string KnotBand(SvgCanvas c)
    {
        var tone = ItemTones.Cherry;
        var dots = new StringBuilder();
        for (var i = 0; i < 12; i++)
        {
            var (x, y) = At(From + 6 + i * (To - From - 12) / 11);
            // Dots alternate 5 above and below the middle line. With a radius of 4.5 they reach
            // 9.5, inside the half width of 12.
            dots.Append(Svg.Circle(x, y + (i % 2 == 0 ? -5 : 5), 4.5, Paint.Solid(Palette.White)));
        }
        var (kx, ky) = At(248);
        // The outline is a function of its paint, which lets Svg.Shadowed supply the paint. The
        // knot covers some of the band's dots, so three more are set on it afterwards.
        var knot = (Paint p) => Svg.Path(new PathData().M(kx - 30, ky + 8).C(kx - 44, ky - 24, kx - 6, ky - 48, kx + 6, ky - 22)
            .C(kx + 20, ky - 52, kx + 56, ky - 24, kx + 34, ky + 8).Q(kx + 2, ky + 22, kx - 30, ky + 8).Z(), p);
        var body = Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4);
        return Band(c, tone, 24) + dots
            + Svg.Shadowed(knot, body, 0, 5, 0.2)
            + Svg.Circle(kx - 12, ky - 22, 4.5, Paint.Solid(Palette.White)) + Svg.Circle(kx + 20, ky - 18, 4.5, Paint.Solid(Palette.White))
            + Svg.Circle(kx + 4, ky - 2, 4.5, Paint.Solid(Palette.White))
            + Svg.Path(new PathData().M(kx + 6, ky - 24).Q(kx + 2, ky - 6, kx + 4, ky + 10), Paint.Line(tone.Deep, 3, 0.6));
    }

    private static string StarBoppers(SvgCanvas c)
    {
        var s = new StringBuilder();
        foreach (var (deg, lean, tone) in new[] { (238.0, -18.0, Palette.Gold), (270.0, 0.0, Palette.Pink), (302.0, 18.0, Palette.Gold) })
        {
            var (x, y) = At(deg);
            // The middle stalk is shorter because it starts at the arc's top: its star is centred
            // at y = 20, while the side ones come to about 31.
            var (tx, ty) = (x + lean, y - (deg == 270 ? 22 : 34));
            s.Append(Svg.Path(new PathData().M(x, y).Q(x + lean * 0.2 - 10, y - 16, tx, ty), Paint.Line(Palette.Silver.Deep, 4)))
                .Append(Ornaments.Star(c, tx, ty - 4, deg == 270 ? 20 : 18, tone));
        }
        return Band(c, Palette.Sky, 16) + s + Ornaments.Sparkle(At(222).X - 8, At(222).Y - 26, 9) + Ornaments.Sparkle(At(318).X + 8, At(318).Y - 26, 7);
    }

    private static string Rainbow(SvgCanvas c)
    {
        string[] colors = ["#F57FB5", "#FFB35E", "#FFE36E", "#7FD98B", "#6AB8F0", "#B88AE8"];
        var s = new StringBuilder(Svg.Group(Svg.Path(Arc(), Paint.Line(Palette.Plum, 38, 0.2)), Svg.Translate(0, 5))
            + Svg.Path(Arc(), Paint.Line(Palette.White, 40)));
        for (var i = 0; i < colors.Length; i++)
            s.Append(Svg.Path(Arc(-15 + i * 6), Paint.Line(colors[i], 6.5)));
        // The clouds sit 4 degrees in from each end and come after the stripes, so they paint over
        // the cut ends of the colours.
        var (lx, ly) = At(From + 4);
        var (rx, ry) = At(To - 4);
        return s + Ornaments.Cloud(lx + 6, ly + 10, 64) + Ornaments.Cloud(rx - 6, ry + 10, 64)
            + ItemShapes.Glint(Arc(-18), 3, 0.8);
    }
}
