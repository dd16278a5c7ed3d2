/*
 * Builds cheek blushes as SVG text, chosen by index from one style table. The worn form draws a
 * single cheek around a shared spot and hands it to Spot.Pair to make the two; the icon draws at
 * its own fixed centre and takes only the tone and the touch from the style. Each form has its own
 * switch on the touch, so a new touch needs an arm in both or it falls to their defaults. The
 * index isn't checked against Count, so one outside the table throws.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The cheek blushes, both cheeks in one sprite in the <see cref="FigureLayout.Blush"/> box: soft
/// translucent glows, some with little hearts, sparkles, freckles or shy strokes on top. The icon is
/// a powder compact of the same colour.
/// </summary>
internal static class BlushArt
{
    /// <summary>
    /// HeartShape differs from the others on a cheek: it changes the glow itself, while the rest
    /// only add marks on top of an oval glow.
    /// </summary>
    private enum Touch { None, Strokes, Freckles, Sparkles, Hearts, Glitter, HeartShape }

    private sealed record Style(Tone Tone, Touch Touch);

    /// <summary>
    /// The position here is the index callers pass, so inserting or reordering entries changes
    /// which blush an index gives.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(Palette.Pink, Touch.None),
        new(Palette.Peach, Touch.None),
        new(Palette.Rose, Touch.Strokes),
        new(ItemTones.Coral, Touch.Freckles),
        new(Palette.Lilac, Touch.Sparkles),
        new(ItemTones.Cherry, Touch.Hearts),
        new(Palette.Gold, Touch.Glitter),
        new(ItemTones.Berry, Touch.HeartShape),
    ];

    /// <summary>
    /// Must stay above Cx and Cy: static initialisers run in text order, and those two read this
    /// field.
    /// </summary>
    private static readonly FacePoint Spot = new(FigureLayout.Blush, FaceSpots.CheekX, FaceSpots.CheekY);
    private static readonly double Cx = Spot.X, Cy = Spot.Y;

    public static int Count => Styles.Length;

    public static string Worn(SvgCanvas c, int index) => Spot.Pair(Cheek(c, Styles[index]));

    /// <summary>An open compact with the blush pressed in its pan.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var s = Styles[index];
        var t = s.Tone;
        const double x = 80, y = 82;
        var pan = Svg.Circle(x, y, 40, Paint.Solid(c.Radial(0.4, 0.35, 0.7, new(0, t.Light), new(0.7, t.Base), new(1, t.Deep))));
        // A plain blush has no arm of its own and gets the star from the default.
        var emboss = s.Touch switch
        {
            Touch.Hearts or Touch.HeartShape => Svg.Path(Motifs.Heart(x, y + 2, 34), Paint.Solid(Palette.White, 0.35).WithStroke(t.Deep, 2.5)),
            Touch.Sparkles or Touch.Glitter => Ornaments.Sparkle(x, y, 18, Palette.White, 0.6) + Ornaments.Sparkle(x + 18, y - 14, 7, Palette.White, 0.8),
            Touch.Strokes => Svg.Path(new PathData().M(x - 16, y + 8).L(x - 8, y - 8).M(x - 3, y + 8).L(x + 5, y - 8).M(x + 10, y + 8).L(x + 18, y - 8),
                Paint.Line(Palette.White, 4, 0.55)),
            Touch.Freckles => Dots(x, y, 5, 2.4, Palette.White, 0.6),
            _ => Svg.Path(Motifs.Star(x, y, 16, 7), Paint.Solid(Palette.White, 0.3).WithStroke(t.Deep, 2)),
        };
        var gold = Palette.Gold;
        // Later pieces cover earlier ones, so the order runs from shadow to shine. Radii of 52, 44
        // and 40 leave a gold rim 8 wide and a cream ring 4 wide around the pan.
        return Svg.Circle(x, y + 4, 52, Paint.Shadow(0.18))
            + Svg.Circle(x, y, 52, Paint.Solid(c.Linear(0, 0, 1, 1, new(0, gold.Light), new(0.5, gold.Base), new(1, gold.Deep))).WithStroke(gold.Deep, 3))
            + Svg.Circle(x, y, 44, Paint.Solid(Palette.Cream).WithStroke(gold.Deep, 2))
            + pan + emboss
            + Svg.Path(new PathData().M(x - 30, y - 18).A(36, 36, false, true, x - 4, y - 36), Paint.Line(Palette.White, 5, 0.6));
    }

    private static string Cheek(SvgCanvas c, Style s)
    {
        var t = s.Tone;
        // The opacity falls to 0 at the rim, so the oval melts into the skin with no visible edge.
        var glow = Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, t.Base, 0.62), new(0.6, t.Base, 0.36), new(1, t.Base, 0)));
        var body = s.Touch == Touch.HeartShape
            ? Svg.Ellipse(Cx, Cy, 50, 28, glow) + Svg.Path(Motifs.Heart(Cx, Cy + 2, 46), Paint.Solid(c.Radial(0.5, 0.5, 0.55,
                new(0, t.Base, 0.5), new(0.8, t.Base, 0.35), new(1, t.Base, 0.1))))
            : Svg.Ellipse(Cx, Cy, 52, 30, glow);
        // None and HeartShape add nothing here; the heart is already part of the body.
        body += s.Touch switch
        {
            Touch.Strokes => Svg.Path(new PathData().M(Cx - 20, Cy + 8).L(Cx - 12, Cy - 8).M(Cx - 4, Cy + 8).L(Cx + 4, Cy - 8)
                .M(Cx + 12, Cy + 8).L(Cx + 20, Cy - 8), Paint.Line(t.Deep, 3, 0.55)),
            Touch.Freckles => Dots(Cx, Cy, 6, 2.6, ItemTones.Cocoa.Base, 0.45),
            Touch.Sparkles => Ornaments.Sparkle(Cx - 16, Cy - 8, 8, Palette.White, 0.9) + Ornaments.Sparkle(Cx + 14, Cy + 6, 6, Palette.White, 0.8)
                + Ornaments.Sparkle(Cx + 6, Cy - 14, 4, Palette.White, 0.8),
            Touch.Hearts => Svg.Path(Motifs.Heart(Cx - 14, Cy - 2, 14), Paint.Solid(t.Base, 0.7))
                + Svg.Path(Motifs.Heart(Cx + 12, Cy + 6, 11), Paint.Solid(t.Base, 0.6))
                + Svg.Path(Motifs.Heart(Cx + 4, Cy - 12, 8), Paint.Solid(t.Base, 0.5)),
            Touch.Glitter => Dots(Cx, Cy, 9, 1.8, Palette.White, 0.85) + Ornaments.Sparkle(Cx + 8, Cy - 4, 6, Palette.White, 0.9),
            _ => "",
        };
        return body;
    }

    /// <summary>Little dots scattered over an oval around (cx, cy), the same every time.</summary>
    private static string Dots(double cx, double cy, int count, double r, string color, double opacity)
    {
        var dots = "";
        for (var i = 0; i < count; i++)
        {
            // Distance and angle come from i alone, with no random source, which keeps the dots
            // the same on every call. The multiplication runs before the remainder, so the
            // distances go 8, 25, 23, 21, 19 and so on, while the angle moves on by 137.5 each
            // time.
            var (x, y) = Motifs.OnCircle(cx, cy, 8 + i * 17 % 19, i * 137.5);
            // Only the vertical offset is squeezed, to 0.7, which turns the circle into an oval.
            // Odd dots are smaller: a radius of 2.6 becomes 2.08.
            dots += Svg.Circle(x, cy + (y - cy) * 0.7, r * (i % 2 == 0 ? 1 : 0.8), Paint.Solid(color, opacity));
        }
        return dots;
    }
}
