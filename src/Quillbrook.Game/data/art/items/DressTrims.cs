/*
 * Builds the SVG fragments that finish a dress: sleeves, neck trim, waist trim and hem, each as a
 * string chosen by the style. The four public methods share no state and don't call one another;
 * each reads its tones and choices from the style and its positions from the cut. Offsets are
 * multiples of the cut's unit or fractions of its half widths, so trims scale with the dress. Most
 * symmetrical parts are drawn for the left and mirrored about the dress's centre line. Within a
 * fragment, later pieces paint over earlier ones, so the order of concatenation matters.
 */
using System.Text;
using static Quillbrook.Game.Data.Art.DressStyle;

namespace Quillbrook.Game.Data.Art;

/// <summary>The sleeves and straps of a dress and its trims at the neckline, waist and hem.</summary>
internal static class DressTrims
{
    /// <summary>Both sleeves, or the straps of a sweetheart top; a pinafore's are its tee's.</summary>
    public static string Sleeves(SvgCanvas c, DressStyle s, DressCut g)
    {
        var u = g.Unit;
        // The tee under a pinafore is in the accent tone, so its sleeves take that tone. The
        // straps case reads the body tone directly and isn't affected by this choice.
        var fabricTone = s.Pinafore ? s.Accent : s.Body;
        var fabric = Paint.Solid(c.Vertical(fabricTone.Light, fabricTone.Base)).WithStroke(fabricTone.Deep, 4 * u);
        string Left()
        {
            // The sleeve shapes hang from this anchor, the outer end of the left shoulder moved 34
            // units down; negative x offsets therefore point away from the body.
            var sx = g.X - g.ShoulderHalf;
            var sy = g.ShoulderY + 34 * u;
            switch (s.Sleeves)
            {
                case SleeveCut.Straps:
                    // A strap runs from the bodice's top edge, at 62% of the chest's half width,
                    // to a shoulder point 30 units outside the neckline. The 19-unit line over the
                    // 26-unit one leaves a 3.5-unit dark rim on each side.
                    var top = g.ArmpitY - 34 * u;
                    var strap = new PathData().M(g.X - g.ChestHalf * 0.62, top).L(g.X - g.NeckHalf - 30 * u, g.ShoulderY + 2 * u);
                    return Svg.Path(strap, Paint.Line(s.Body.Deep, 26 * u)) + Svg.Path(strap, Paint.Line(s.Body.Base, 19 * u));
                case SleeveCut.Puff:
                    // The order builds the puff up: the fabric ball, a faint crease, the accent
                    // cuff across its lower part, then a translucent highlight.
                    return Svg.Ellipse(sx + 14 * u, sy + 24 * u, 62 * u, 52 * u, fabric)
                        + Svg.Path(new PathData().M(sx - 24 * u, sy + 12 * u).Q(sx + 10 * u, sy + 30 * u, sx + 20 * u, sy + 70 * u), Paint.Line(fabricTone.Deep, 3 * u, 0.5))
                        + Svg.Path(new PathData().M(sx - 40 * u, sy + 50 * u).Q(sx + 10 * u, sy + 96 * u, sx + 66 * u, sy + 58 * u), Paint.Line(s.Accent.Base, 9 * u))
                        + Svg.Ellipse(sx, sy + 6 * u, 22 * u, 12 * u, Paint.Solid(Palette.White, 0.4));
                case SleeveCut.Flutter:
                    // The loose lower edge is three curves whose control points lie above their
                    // ends, so the cloth dips to a point at each join and lifts between them.
                    var flutter = new PathData().M(sx + 40 * u, sy - 24 * u).Q(sx - 40 * u, sy - 14 * u, sx - 50 * u, sy + 60 * u)
                        .Q(sx - 30 * u, sy + 54 * u, sx - 20 * u, sy + 72 * u).Q(sx, sy + 60 * u, sx + 14 * u, sy + 76 * u)
                        .Q(sx + 30 * u, sy + 56 * u, sx + 50 * u, sy + 64 * u).Q(sx + 40 * u, sy + 10 * u, sx + 40 * u, sy - 24 * u).Z();
                    return Svg.Path(flutter, Paint.Solid(fabricTone.Light, 0.92).WithStroke(fabricTone.Base, 4 * u))
                        + Svg.Path(new PathData().M(sx - 6 * u, sy).Q(sx - 20 * u, sy + 30 * u, sx - 18 * u, sy + 58 * u), Paint.Line(fabricTone.Base, 3 * u, 0.6));
                // Every cut not named above gets this short cap sleeve, with a light seam just
                // inside its lower edge.
                default:
                    var cap = new PathData().M(sx + 46 * u, sy - 22 * u).Q(sx - 30 * u, sy - 20 * u, sx - 38 * u, sy + 56 * u)
                        .Q(sx + 10 * u, sy + 72 * u, sx + 52 * u, sy + 56 * u).Z();
                    return Svg.Path(cap, fabric) + Svg.Path(new PathData().M(sx - 34 * u, sy + 50 * u).Q(sx + 10 * u, sy + 64 * u, sx + 48 * u, sy + 50 * u),
                        Paint.Line(fabricTone.Light, 4 * u, 0.8));
            }
        }
        // Pair mirrors about half the width it is given, so passing twice the centre's x puts the
        // mirror axis on the dress's centre line and not on the canvas's middle.
        return ItemShapes.Pair(Left(), 2 * g.X);
    }

    /// <summary>The neckline's trim (a collar, ruffle, fur or gem) and the buttons below it.</summary>
    public static string Neck(SvgCanvas c, DressStyle s, DressCut g)
    {
        var u = g.Unit;
        var a = s.Accent;
        // Two curves from the left shoulder to the right that meet at the lowest point of the
        // neck. Ruffle and fur spread their bumps along them, and the plain trim strokes them, so
        // all three follow the same edge.
        Quad[] neckline =
        [
            new(g.X - g.NeckHalf, g.ShoulderY, g.X - g.NeckHalf * 0.9, g.NeckY, g.X, g.NeckY),
            new(g.X, g.NeckY, g.X + g.NeckHalf * 0.9, g.NeckY, g.X + g.NeckHalf, g.ShoulderY),
        ];
        var extras = new StringBuilder();
        // Three buttons run down the centre line, 40, 96 and 152 units below the neckline.
        if (s.Buttons)
            for (var i = 0; i < 3; i++)
                extras.Append(ItemShapes.Bead(c, g.X, g.NeckY + (40 + i * 56) * u, 10 * u, s.Pinafore ? Palette.Gold : a));
        // Where extras stands in each result decides the layering: before a collar, gem or plain
        // edge the buttons lie beneath it, while after a ruffle or fur they lie on top.
        switch (s.Neck)
        {
            case NeckTrim.PeterPan:
                var flap = new PathData().M(g.X - g.NeckHalf - 6 * u, g.ShoulderY - 2 * u).Q(g.X - g.NeckHalf - 30 * u, g.NeckY + 30 * u, g.X - 6 * u, g.NeckY + 26 * u)
                    .Q(g.X - 2 * u, g.NeckY + 4 * u, g.X - 2 * u, g.NeckY).Q(g.X - g.NeckHalf * 0.9, g.NeckY, g.X - g.NeckHalf, g.ShoulderY).Z();
                return extras + ItemShapes.Pair(Svg.Path(flap, Paint.Solid(c.Vertical(Palette.White, a.Base)).WithStroke(a.Deep, 3.5 * u)), 2 * g.X);
            // This case doesn't use extras, so the Buttons setting has no effect with a sailor
            // collar. The bow is centred 96 units below the neckline, where the second button
            // would otherwise be.
            case NeckTrim.Sailor:
                var collar = new PathData().M(g.X - g.NeckHalf - 4 * u, g.ShoulderY - 2 * u).L(g.X - g.NeckHalf - 60 * u, g.ShoulderY + 40 * u)
                    .L(g.X - g.NeckHalf - 30 * u, g.NeckY + 80 * u).L(g.X, g.NeckY + 96 * u).L(g.X, g.NeckY).Q(g.X - g.NeckHalf * 0.9, g.NeckY, g.X - g.NeckHalf, g.ShoulderY).Z();
                var stripe = new PathData().M(g.X - g.NeckHalf - 44 * u, g.ShoulderY + 40 * u).L(g.X - g.NeckHalf - 18 * u, g.NeckY + 66 * u).L(g.X - 8 * u, g.NeckY + 80 * u);
                return ItemShapes.Pair(Svg.Path(collar, Paint.Solid(c.Vertical(a.Light, a.Base)).WithStroke(a.Deep, 3.5 * u))
                        + Svg.Path(stripe, Paint.Line(Palette.White, 5 * u)), 2 * g.X)
                    + Ornaments.Bow(c, g.X, g.NeckY + 96 * u, 80 * u, ItemTones.Cherry);
            case NeckTrim.Ruffle:
                return Scallops(neckline, 9, 13 * u, Paint.Solid(a.Light).WithStroke(a.Base, 3 * u)) + extras;
            case NeckTrim.Gem:
                // A top with straps has no neckline curve, so the gem is placed from the armpit
                // height instead, 18 units below the point where the straps start.
                return extras + Ornaments.Gem(c, g.X, (s.Sleeves == SleeveCut.Straps ? g.ArmpitY - 16 * u : g.NeckY + 16 * u), 40 * u, Palette.Gem);
            case NeckTrim.Fur:
                return Fluff(neckline, 11, 20 * u) + extras;
            default:
                // With straps there is no neckline to outline, and only the buttons, if any, are
                // returned.
                return extras + (s.Sleeves == SleeveCut.Straps ? "" : Svg.Path(Quad.Path(neckline), Paint.Line(s.Pinafore ? a.Base : s.Body.Deep, 7 * u)));
        }
    }

    /// <summary>The sash, belt, ribbon or pearls at the waist, and a pinafore's pockets.</summary>
    public static string Waist(SvgCanvas c, DressStyle s, DressCut g)
    {
        var u = g.Unit;
        var a = s.Accent;
        // The ends lie 6 units above the waist and the control point 10 below, so the middle
        // passes 2 units below it. That is the height at which the bows are centred.
        var band = new PathData().M(g.X - g.WaistHalf - 4 * u, g.WaistY - 6 * u).Q(g.X, g.WaistY + 10 * u, g.X + g.WaistHalf + 4 * u, g.WaistY - 6 * u);
        var pockets = "";
        if (s.Pinafore)
        {
            // Pockets start 30% of the way from waist to hem: with the waist at 400 and the hem at
            // 900, at 550. The stitching is inset by 6 units on all sides, hence 58 by 50 inside
            // 70 by 62.
            var py = g.WaistY + (g.HemY - g.WaistY) * 0.3;
            var pocket = Svg.Rect(g.X - g.WaistHalf * 0.75, py, 70 * u, 62 * u, 12 * u, Paint.Solid(s.Body.Light).WithStroke(s.Body.Deep, 3 * u))
                + Svg.Rect(g.X - g.WaistHalf * 0.75 + 6 * u, py + 6 * u, 58 * u, 50 * u, 8 * u, Paint.Line(Palette.Gold.Base, 2 * u, 0.8));
            pockets = ItemShapes.Pair(pocket, 2 * g.X);
        }
        // The switch binds tighter than the plus, so the pockets are kept for every waist trim,
        // and the trim paints over them.
        return pockets + s.Waist switch
        {
            WaistTrim.Sash => Svg.Path(band, Paint.Line(a.Deep, 34 * u)) + Svg.Path(band, Paint.Line(a.Base, 27 * u))
                + ItemShapes.Glint(new PathData().M(g.X - g.WaistHalf, g.WaistY - 14 * u).Q(g.X, g.WaistY, g.X + g.WaistHalf, g.WaistY - 14 * u), 4 * u, 0.5)
                + Ornaments.Bow(c, g.X - g.WaistHalf * 0.45, g.WaistY + 2 * u, 150 * u, a),
            WaistTrim.Belt => Svg.Path(band, Paint.Line(ItemTones.Ink.Base, 22 * u))
                + Svg.Rect(g.X - 20 * u, g.WaistY - 12 * u, 40 * u, 30 * u, 6 * u, Paint.Line(Palette.Gold.Base, 6 * u)),
            WaistTrim.Ribbon => Svg.Path(band, Paint.Line(a.Deep, 18 * u)) + Svg.Path(band, Paint.Line(a.Base, 12 * u))
                + Ornaments.Bow(c, g.X, g.WaistY + 2 * u, 70 * u, a),
            WaistTrim.Pearls => Pearls(c, g) + ItemShapes.Filled(c, Shell(g.X, g.WaistY + 8 * u, 44 * u), Palette.Peach, 3 * u),
            _ => "",
        };
    }

    /// <summary>Lace, gold, fur or stripes along the hem; ruffled and tulle skirts end in their own edge.</summary>
    public static string Hem(SvgCanvas c, DressStyle s, DressCut g)
    {
        var u = g.Unit;
        // These two skirts return before any trim is considered, so the style's Hem setting has no
        // effect on them.
        if (s.Skirt is SkirtCut.Tutu or SkirtCut.Tiers) return "";
        var half = g.HemHalf;
        // The control point is 34 units below the ends, so the hem's middle sags by half of that,
        // 17 units.
        Quad[] edge = [new(g.X - half, g.HemY, g.X, g.HemY + 34 * u, g.X + half, g.HemY)];
        // The same curve raised by 26 units and drawn in by 4 at each end, which keeps stripes on
        // the cloth. The second stripe of Bands is raised by another 26, so a change to the sag
        // must be made in all three.
        var lifted = new PathData().M(g.X - half + 4 * u, g.HemY - 26 * u).Q(g.X, g.HemY + 8 * u, g.X + half - 4 * u, g.HemY - 26 * u);
        return s.Hem switch
        {
            HemTrim.Lace => Scallops(edge, 17, 16 * u, Paint.Solid(Palette.White).WithStroke(ItemTones.Pearl.Deep, 2.5 * u)),
            HemTrim.Gold => Svg.Path(lifted, Paint.Line(Palette.Gold.Deep, 12 * u)) + Svg.Path(lifted, Paint.Line(Palette.Gold.Base, 7 * u)),
            HemTrim.Fur => Fluff(edge, 16, 22 * u),
            HemTrim.Bands => Svg.Path(lifted, Paint.Line(s.Accent.Base, 12 * u))
                + Svg.Path(new PathData().M(g.X - half + 12 * u, g.HemY - 52 * u).Q(g.X, g.HemY - 18 * u, g.X + half - 12 * u, g.HemY - 52 * u), Paint.Line(s.Accent.Base, 6 * u)),
            _ => "",
        };
    }

    /// <summary>Round bumps of radius <paramref name="r"/> evenly along an edge.</summary>
    private static string Scallops(Quad[] edge, int count, double r, Paint paint) =>
        string.Concat(Quad.Spread(edge, count).Select(p => Svg.Circle(p.X, p.Y, r, paint)));

    /// <summary>White fur: overlapping puffs with a soft outline.</summary>
    private static string Fluff(Quad[] edge, int count, double r)
    {
        // The points are kept in a list because two passes go over them.
        var puffs = Quad.Spread(edge, count).ToList();
        // All the darker discs go down before any white one, so the rims show only round the
        // outside of the row. Drawn puff by puff, each rim would cut across its neighbour.
        return string.Concat(puffs.Select(p => Svg.Circle(p.X, p.Y, r * 1.1, Paint.Solid(ItemTones.Pearl.Deep))))
            + string.Concat(puffs.Select(p => Svg.Circle(p.X, p.Y, r, Paint.Solid(Palette.White))));
    }

    /// <summary>
    /// Eleven beads, both ends included, hang along the waist in a shallow curve.
    /// </summary>
    private static string Pearls(SvgCanvas c, DressCut g)
    {
        var beads = new StringBuilder();
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10.0;
            var x = g.X - g.WaistHalf + t * 2 * g.WaistHalf;
            // 4t(1 - t) is 0 at both ends and 1 in the middle, so the string runs from 6 units
            // above the waist to 10 below it; at t = 0.2 the factor is 0.64 and the bead sits
            // about 4 below.
            beads.Append(ItemShapes.Bead(c, x, g.WaistY - 6 * g.Unit + 16 * g.Unit * 4 * t * (1 - t), 9 * g.Unit, ItemTones.Pearl));
        }
        return beads.ToString();
    }

    /// <summary>
    /// A fan 2r wide that comes to a point 0.8r below y and is rounded to r above it.
    /// </summary>
    private static PathData Shell(double x, double y, double r) =>
        new PathData().M(x, y + r * 0.8).L(x - r, y - r * 0.2).Q(x - r * 0.8, y - r, x, y - r).Q(x + r * 0.8, y - r, x + r, y - r * 0.2).Z();
}
