/*
 * Returns markup for small coloured pieces, placed by position and size, for callers to insert
 * wherever their paint order needs it. Dimensions are fractions of the given size, stroke widths
 * included, so a piece keeps its proportions at any scale. Pieces shaded with gradients take the
 * canvas that supplies those fills, and the result belongs on that same canvas; sparkles and
 * clouds use flat colours and need none. The sparkle, heart and star get their outlines from
 * Motifs, while the others are built here.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>The small coloured pieces that decorate many pictures: sparkles, clouds, bows, gems, hearts, stars.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Default arguments must be compile-time constants, so Palette.White has to remain a const.
    /// </summary>
    public static string Sparkle(double cx, double cy, double r, string color = Palette.White, double opacity = 1) =>
        Svg.Path(Motifs.Sparkle(cx, cy, r), Paint.Solid(color, opacity));

    /// <summary>A fluffy cloud <paramref name="w"/> wide whose flat bottom sits at <paramref name="bottom"/>.</summary>
    public static string Cloud(double cx, double bottom, double w, string color = Palette.White, double opacity = 1)
    {
        // Painted opaque on purpose; the opacity goes on the finished group, otherwise the
        // overlaps between puffs would show as denser patches.
        var paint = Paint.Solid(color);
        // For w = 100 the base is 22 high and the largest puff tops out at about 51. Each puff's
        // radius is less than its height above the bottom, so none breaks the flat edge.
        var h = w * 0.22;
        var puffs = Svg.Rect(cx - w / 2, bottom - h, w, h, h / 2, paint)
            + Svg.Circle(cx - w * 0.2, bottom - h * 0.9, w * 0.19, paint)
            + Svg.Circle(cx + w * 0.08, bottom - h * 1.2, w * 0.25, paint)
            + Svg.Circle(cx + w * 0.3, bottom - h * 0.75, w * 0.15, paint);
        return Svg.Group(puffs, opacity: opacity);
    }

    /// <summary>A ribbon bow <paramref name="size"/> wide with its knot at (cx, cy).</summary>
    public static string Bow(SvgCanvas c, double cx, double cy, double size, Tone tone)
    {
        var s = size;
        // A side of -1 or 1 mirrors the loop, and k scales it about the knot. At k = 1 it reaches
        // half of size sideways, so the pair is exactly size wide; k = 0.55 gives the darker inner
        // fold.
        string Loop(int side, Paint paint, double k) => Svg.Path(new PathData().M(cx, cy)
            .C(cx + side * 0.15 * s * k, cy - 0.42 * s * k, cx + side * 0.5 * s * k, cy - 0.42 * s * k, cx + side * 0.5 * s * k, cy - 0.05 * s * k)
            .C(cx + side * 0.5 * s * k, cy + 0.3 * s * k, cx + side * 0.15 * s * k, cy + 0.28 * s * k, cx, cy).Z(), paint);
        // Each tail starts slightly across the centre line, so the two overlap beneath the knot;
        // the third point is the notch in the ribbon's end.
        string Tail(int side, Paint paint) => Svg.Polygon(paint,
            (cx - side * 0.03 * s, cy), (cx + side * 0.2 * s, cy + 0.46 * s), (cx + side * 0.12 * s, cy + 0.4 * s),
            (cx + side * 0.05 * s, cy + 0.5 * s), (cx + side * 0.02 * s, cy + 0.05 * s));
        var ribbon = Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, s * 0.025);
        var fold = Paint.Solid(tone.Deep, 0.35);
        var knotSize = s * 0.2;
        // The knot is painted after the tails, loops and folds to hide where they meet.
        return Tail(-1, ribbon) + Tail(1, ribbon)
            + Loop(-1, ribbon, 1) + Loop(1, ribbon, 1)
            + Loop(-1, fold, 0.55) + Loop(1, fold, 0.55)
            + Svg.Rect(cx - knotSize / 2, cy - knotSize / 2, knotSize, knotSize, knotSize * 0.38, ribbon)
            + Svg.Ellipse(cx - s * 0.22, cy - s * 0.16, s * 0.09, s * 0.04, Paint.Solid(Palette.White, 0.6));
    }

    /// <summary>A faceted gem <paramref name="w"/> wide centred at (cx, cy), pointing down.</summary>
    public static string Gem(SvgCanvas c, double cx, double cy, double w, Tone tone)
    {
        // For w = 100 the gem is 86 high and its widest line lies 27.5 below the top. The names
        // starting with t are on the top edge, l, r, gl and gr on the widest line, and b is the
        // point.
        var h = w * 0.86;
        var top = cy - h / 2;
        var girdle = top + h * 0.32;
        var bottom = top + h;
        (double, double) tl = (cx - w * 0.28, top), tr = (cx + w * 0.28, top), l = (cx - w / 2, girdle), r = (cx + w / 2, girdle),
            b = (cx, bottom), gl = (cx - w * 0.17, girdle), gr = (cx + w * 0.17, girdle);
        // The full silhouette goes down first in the deep tone, so its stroke frames the gem and
        // any hairline between facets shows dark.
        var outline = Paint.Solid(tone.Deep).WithStroke(tone.Deep, w * 0.06);
        return Svg.Ellipse(cx, bottom + w * 0.04, w * 0.36, w * 0.07, Paint.Shadow(0.18))
            + Svg.Polygon(outline, tl, tr, r, b, l)
            + Svg.Polygon(Paint.Solid(tone.Light), tl, gl, l)
            + Svg.Polygon(Paint.Solid(c.Vertical(Palette.White, tone.Light)), tl, tr, gr, gl)
            + Svg.Polygon(Paint.Solid(tone.Base), tr, r, gr)
            + Svg.Polygon(Paint.Solid(tone.Base), l, gl, b)
            + Svg.Polygon(Paint.Solid(c.Vertical(tone.Light, tone.Base)), gl, gr, b)
            + Svg.Polygon(Paint.Solid(tone.Deep, 0.8), gr, r, b)
            + Sparkle(cx - w * 0.16, top + h * 0.16, w * 0.12);
    }

    /// <summary>A glossy heart <paramref name="size"/> wide centred at (cx, cy).</summary>
    public static string Heart(SvgCanvas c, double cx, double cy, double size, Tone tone)
    {
        // The outline is a function of its paint, so Shadowed can be given the shape and the body
        // paint separately.
        var heart = (Paint p) => Svg.Path(Motifs.Heart(cx, cy, size), p);
        var body = Paint.Solid(c.Linear(0.2, 0, 0.8, 1, new(0, tone.Light), new(0.45, tone.Base), new(1, tone.Deep)))
            .WithStroke(tone.Deep, size * 0.05);
        // The glint turns about its own centre, which tilts it without moving it; keep the two
        // pairs of coordinates equal.
        return Svg.Shadowed(heart, body, 0, size * 0.05, 0.18)
            + Svg.Group(Svg.Ellipse(cx - size * 0.24, cy - size * 0.2, size * 0.13, size * 0.08, Paint.Solid(Palette.White, 0.75)),
                Svg.Rotate(-35, cx - size * 0.24, cy - size * 0.2))
            + Svg.Circle(cx - size * 0.09, cy - size * 0.29, size * 0.03, Paint.Solid(Palette.White, 0.75));
    }

    /// <summary>A chubby star of outer radius <paramref name="r"/>, its points rounded off.</summary>
    public static string Star(SvgCanvas c, double cx, double cy, double r, Tone tone)
    {
        // The tips stop at 0.9 r to leave room for the stroke, half of which adds 0.08 r: for r =
        // 50 that is 45 + 4 = 49.
        var star = (Paint p) => Svg.Path(Motifs.Star(cx, cy, r * 0.9, r * 0.47), p);
        var body = Paint.Solid(c.Linear(0.3, 0, 0.7, 1, new(0, tone.Light), new(0.5, tone.Base), new(1, tone.Deep)))
            .WithStroke(tone.Deep, r * 0.16);
        // The smaller pale star, raised by 0.02 r, makes the middle look domed; it is translucent,
        // so the body's gradient shows through.
        return Svg.Shadowed(star, body, 0, r * 0.07, 0.2)
            + Svg.Path(Motifs.Star(cx, cy - r * 0.02, r * 0.58, r * 0.3), Paint.Solid(Palette.White, 0.22).WithStroke(Palette.White, r * 0.06))
            + Svg.Group(Svg.Ellipse(cx - r * 0.22, cy - r * 0.3, r * 0.12, r * 0.07, Paint.Solid(Palette.White, 0.8)),
                Svg.Rotate(-40, cx - r * 0.22, cy - r * 0.3));
    }
}
