/*
 * Turns a dress style and a set of measures into SVG text, for the figure, the hanger picture and
 * the swatch icon. All three go through Dress, which works out the skirt and bodice outlines,
 * makes one clip from them and appends the layers from back to front, with prints from DressPrints
 * and trims from DressTrims. Offsets that aren't measures of the cut are multiplied by its Unit,
 * so the same code serves both sizes. Skirt styles may draw extra pieces, but print and shading
 * are clipped to the basic skirt and bodice outlines.
 */
using System.Text;
using static Quillbrook.Game.Data.Art.DressStyle;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Draws a dress of <see cref="DressStyles"/> to a <see cref="DressCut"/>: the skirt, the bodice,
/// the print over both, the sleeves and the trims at neck, waist and hem.
/// </summary>
internal static class DressArt
{
    public static int Count => DressStyles.All.Count;

    public static string Worn(SvgCanvas c, int index) => Dress(c, DressStyles.All[index], DressCut.Worn);

    /// <summary>The dress alone on a wooden hanger, for the dress-unlock popup: 400 × 500, the hem at y 470.</summary>
    public static string Picture(SvgCanvas c, int index)
    {
        var wood = Palette.Wood;
        // The hook is stroked twice along this path, 6 wide in the deep tone and then 3 wide in
        // the base tone, which leaves a dark edge on both sides.
        var hook = new PathData().M(200, 44).L(200, 30).Q(200, 14, 214, 14).Q(228, 14, 228, 26);
        var hanger = new PathData().M(200, 44).L(96, 84).Q(88, 90, 98, 92).L(302, 92).Q(312, 90, 304, 84).Z();
        return Svg.Ellipse(200, 484, 150, 12, Paint.Shadow(0.14))
            + Svg.Path(hook, Paint.Line(Palette.Silver.Deep, 6)) + Svg.Path(hook, Paint.Line(Palette.Silver.Base, 3))
            + Svg.Path(hanger, Paint.Solid(c.Vertical(wood.Light, wood.Base)).WithStroke(wood.Deep, 4))
            + Dress(c, DressStyles.All[index], DressCut.Picture)
            + Ornaments.Sparkle(344, 120, 16, Palette.Gold.Base) + Ornaments.Sparkle(60, 200, 11, Palette.Gold.Light)
            + Ornaments.Sparkle(352, 330, 9, Palette.Pink.Base);
    }

    /// <summary>The picture small on the swatch.</summary>
    public static string Icon(SvgCanvas c, int index) => ItemSwatch.Place(Dress(c, DressStyles.All[index], DressCut.Picture), 20, 62, 360, 420, 132, -2);

    private static string Dress(SvgCanvas c, DressStyle s, DressCut g)
    {
        var u = g.Unit;
        var fabric = Paint.Solid(c.Linear(0, 0, 0.3, 1, new(0, s.Body.Light), new(0.6, s.Body.Base), new(1, s.Body.Base))).WithStroke(s.Body.Deep, 4 * u);
        // This full-length outline serves the clip and the shadow as well as the skirt, so a
        // change to SkirtShape moves all three.
        var skirt = SkirtShape(g, s.Skirt, g.HemY, 1);
        var bodice = Bodice(g, s.Sleeves);
        var outline = Svg.Path(skirt, Paint.Solid(Palette.White)) + Svg.Path(bodice, Paint.Solid(Palette.White));
        var clip = c.Clip(outline);
        var d = new StringBuilder();
        // The two shapes are filled at full strength and faded together as a group, so their
        // overlap at the waist doesn't come out darker.
        d.Append(Svg.Group(Svg.Path(skirt, Paint.Shadow(1)) + Svg.Path(bodice, Paint.Shadow(1)), Svg.Translate(6 * u, 10 * u), 0.16));
        d.Append(Skirt(c, s, g, fabric, skirt));
        d.Append(Svg.Path(bodice, fabric));
        // Prints are laid over an area larger than the dress and rely on this clip to end at its
        // edges.
        d.Append(Svg.Group(DressPrints.Lay(c, s, g), clip: clip));
        d.Append(Svg.Group(Shading(c, g), clip: clip));
        // From here on nothing is clipped, so trims may reach past the outline, and they cover the
        // print and shading. The waist trim goes last, over the seam between bodice and skirt.
        d.Append(DressTrims.Sleeves(c, s, g));
        d.Append(DressTrims.Neck(c, s, g));
        d.Append(DressTrims.Hem(c, s, g));
        d.Append(DressTrims.Waist(c, s, g));
        return d.ToString();
    }

    /// <summary>The bodice: shoulders to waist, a round neckline, or a sweetheart top held by straps.</summary>
    private static PathData Bodice(DressCut g, SleeveCut sleeves)
    {
        var u = g.Unit;
        var p = new PathData();
        if (sleeves == SleeveCut.Straps)
        {
            // The top edge makes two humps that dip in the middle: on the worn cut top is 196, the
            // sides start at 208 and the centre sits at 204. The straps themselves aren't part of
            // this outline.
            var top = g.ArmpitY - 34 * u;
            return p.M(g.X - g.ChestHalf - 4 * u, top + 12 * u).Q(g.X - g.ChestHalf * 0.5, top - 26 * u, g.X, top + 8 * u)
                .Q(g.X + g.ChestHalf * 0.5, top - 26 * u, g.X + g.ChestHalf + 4 * u, top + 12 * u)
                .L(g.X + g.WaistHalf, g.WaistY).L(g.X - g.WaistHalf, g.WaistY).Z();
        }
        // Goes from the left of the neck down to the waist, across, up the right side as a mirror
        // image, and back along the neckline. A change on one side needs the same change on the
        // other.
        return p.M(g.X - g.NeckHalf, g.ShoulderY).L(g.X - g.ShoulderHalf, g.ShoulderY + 34 * u)
            .Q(g.X - g.ShoulderHalf - 4 * u, g.ArmpitY - 60 * u, g.X - g.ChestHalf, g.ArmpitY).L(g.X - g.WaistHalf, g.WaistY)
            .L(g.X + g.WaistHalf, g.WaistY).L(g.X + g.ChestHalf, g.ArmpitY)
            .Q(g.X + g.ShoulderHalf + 4 * u, g.ArmpitY - 60 * u, g.X + g.ShoulderHalf, g.ShoulderY + 34 * u)
            .L(g.X + g.NeckHalf, g.ShoulderY).Q(g.X + g.NeckHalf * 0.9, g.NeckY, g.X, g.NeckY).Q(g.X - g.NeckHalf * 0.9, g.NeckY, g.X - g.NeckHalf, g.ShoulderY).Z();
    }

    /// <summary>
    /// A skirt from the waist to <paramref name="hemY"/>, <paramref name="widen"/> times as wide at the
    /// hem; bell skirts swell out at the hips, tutus end in points and the rest in a soft curve.
    /// </summary>
    private static PathData SkirtShape(DressCut g, SkirtCut cut, double hemY, double widen)
    {
        var u = g.Unit;
        var half = g.HemHalf * widen;
        // Pushes the side curves outwards without moving the waist or hem ends, so a bell keeps
        // the width of the other cuts at the hem.
        var bulge = cut == SkirtCut.Bell ? 40 * u : 0;
        // Starting 6 units above the waist tucks the skirt under the bodice, which is drawn later,
        // so no gap shows at the seam.
        var top = g.WaistY - 6 * u;
        var p = new PathData().M(g.X - g.WaistHalf, top)
            .C(g.X - g.WaistHalf - bulge - 20 * u, top + (hemY - top) * 0.35, g.X - half - bulge * 0.4, hemY - 80 * u, g.X - half, hemY);
        if (cut == SkirtCut.Tutu)
        {
            // Nine points take 18 steps of half / 9: odd steps drop 26 units to a tip and even
            // ones return to the hem line. The last step lands on the right-hand end, where the
            // closing side curve begins.
            const int points = 9;
            for (var i = 1; i <= points * 2; i++)
            {
                var x = g.X - half + i * half / points;
                p.L(x, g.HemAt(x, hemY) + (i % 2 == 1 ? 26 * u : 0));
            }
        }
        else
            p.Q(g.X, hemY + 34 * u, g.X + half, hemY);
        // The left side mirrored and run upwards, so its two control points come in reverse order.
        return p.C(g.X + half + bulge * 0.4, hemY - 80 * u, g.X + g.WaistHalf + bulge + 20 * u, top + (hemY - top) * 0.35, g.X + g.WaistHalf, top).Z();
    }

    /// <summary>The skirt: one piece, or tiers of ruffles, or layered tulle, or pleats.</summary>
    private static string Skirt(SvgCanvas c, DressStyle s, DressCut g, Paint fabric, PathData skirt)
    {
        var u = g.Unit;
        switch (s.Skirt)
        {
            case SkirtCut.Tiers:
                var tiers = new StringBuilder();
                // The lowest tier is drawn first so that each higher one overlaps it. On the worn
                // cut they end near 771, 674 and 577, at 1.02, 0.92 and 0.82 of the hem width.
                for (var k = 3; k >= 1; k--)
                    tiers.Append(Svg.Path(Tier(g, g.WaistY + (g.HemY - g.WaistY) * k / 3.2, 0.72 + k * 0.1), fabric));
                return tiers.ToString();
            case SkirtCut.Tutu:
                var tulle = Paint.Solid(s.Body.Light, 0.9).WithStroke(s.Body.Base, 3 * u);
                // Three layers from back to front: a longer, 12% wider one that peeks out below,
                // the slightly see-through skirt, and a short one ending 62% of the way down.
                return Svg.Path(SkirtShape(g, SkirtCut.Tutu, g.HemY + 10 * u, 1.12), tulle)
                    + Svg.Path(skirt, fabric with { Opacity = 0.92 })
                    + Svg.Path(SkirtShape(g, SkirtCut.Tutu, g.WaistY + (g.HemY - g.WaistY) * 0.62, 0.82), Paint.Solid(s.Body.Light, 0.6).WithStroke(s.Body.Base, 2 * u));
            case SkirtCut.Pleats:
                var pleats = new PathData();
                // Nine lines fan out from 0.8 of the half waist to about 0.87 of the half hem on
                // either side, and stop 6 units short of the hem.
                for (var i = -4; i <= 4; i++)
                    pleats.M(g.X + i * g.WaistHalf / 5, g.WaistY).L(g.X + i * g.HemHalf / 4.6, g.HemAt(g.X + i * g.HemHalf / 4.6, g.HemY) - 6 * u);
                return Svg.Path(skirt, fabric) + Svg.Path(pleats, Paint.Line(s.Body.Deep, 3 * u, 0.45));
            // A-line and bell need nothing extra, as their difference is already in the outline.
            default:
                return Svg.Path(skirt, fabric);
        }
    }

    /// <summary>One ruffle tier reaching down to <paramref name="bottom"/>, its edge in soft scallops.</summary>
    private static PathData Tier(DressCut g, double bottom, double widen)
    {
        var u = g.Unit;
        var half = g.HemHalf * widen;
        var p = new PathData().M(g.X - g.WaistHalf, g.WaistY - 6 * u).L(g.X - half, bottom);
        const int scallops = 7;
        for (var i = 1; i <= scallops; i++)
        {
            // Neighbouring scallops share an end point, so the edge is unbroken. The control point
            // hangs 30 units below the hem line, which makes each one bulge downwards.
            var x0 = g.X - half + (i - 1) * 2 * half / scallops;
            var x1 = x0 + 2 * half / scallops;
            p.Q((x0 + x1) / 2, g.HemAt((x0 + x1) / 2, bottom) + 30 * u, x1, g.HemAt(x1, bottom));
        }
        return p.L(g.X + g.WaistHalf, g.WaistY - 6 * u).Z();
    }

    /// <summary>A soft fold shadow down the sides and a sheen on the bodice.</summary>
    private static string Shading(SvgCanvas c, DressCut g)
    {
        var u = g.Unit;
        // The shadow fades out over the outer fifth on each side. On the worn cut the box runs
        // from 70 to 670, so the middle from 190 to 550 stays clear.
        return Svg.Rect(g.X - g.HemHalf * 1.2, g.ShoulderY, g.HemHalf * 2.4, g.HemY - g.ShoulderY + 60 * u, 0,
                Paint.Solid(c.Linear(0, 0, 1, 0, new(0, Palette.Plum, 0.16), new(0.2, Palette.Plum, 0), new(0.8, Palette.Plum, 0), new(1, Palette.Plum, 0.16))))
            + Svg.Ellipse(g.X - g.ChestHalf * 0.45, g.ArmpitY - 10 * u, 26 * u, 60 * u, Paint.Solid(Palette.White, 0.18));
    }
}
