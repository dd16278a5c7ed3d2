/*
 * Draws a mouth as SVG around one spot in the lips box, with the Finish of the chosen Style
 * deciding both outline and shine. Worn sends the Heart finish to HeartPout and the rest to Lips,
 * which varies size, gradient and highlights by finish. Icon enlarges the same worn drawing, so a
 * change to a lipstick shows in both pictures.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The lipsticks, drawn in the <see cref="FigureLayout.Lips"/> box: the first is the natural mouth a
/// client shows without lipstick, then glosses, mattes, glitters, a heart-shaped pout and an ombré.
/// </summary>
internal static class LipstickArt
{
    private enum Finish { Natural, Matte, Gloss, Glitter, Heart, Ombre }

    private sealed record Style(Tone Tone, Finish Finish);

    /// <summary>
    /// Entry 0 is the look shown when no lipstick is worn, so the natural style has to stay first.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(new("#F7C1B6", "#E99A94", "#C8716F"), Finish.Natural),
        new(Palette.Pink, Finish.Gloss),
        new(ItemTones.Cherry, Finish.Gloss),
        new(ItemTones.Coral, Finish.Matte),
        new(ItemTones.Berry, Finish.Gloss),
        new(Palette.Lilac, Finish.Glitter),
        new(Palette.Peach, Finish.Gloss),
        new(Palette.Gold, Finish.Glitter),
        new(Palette.Rose, Finish.Heart),
        new(Palette.Pink, Finish.Ombre),
    ];

    private static readonly FacePoint Spot = new(FigureLayout.Lips, FaceSpots.MouthX, FaceSpots.MouthY);
    /// <summary>
    /// Read from Spot, which must be declared earlier because static fields initialise in textual
    /// order.
    /// </summary>
    private static readonly double Cx = Spot.X, Cy = Spot.Y;
    private const double Half = FaceSpots.MouthHalfWidth;

    public static int Count => Styles.Length;

    public static string Worn(SvgCanvas c, int index)
    {
        var s = Styles[index];
        return s.Finish == Finish.Heart ? HeartPout(c, s.Tone) : Lips(c, s);
    }

    /// <summary>The lips large on the swatch.</summary>
    public static string Icon(SvgCanvas c, int index) =>
        ItemSwatch.Place(Worn(c, index), Cx - Half - 4, Cy - 20, Half * 2 + 8, 40, 112, 2);

    private static string Lips(SvgCanvas c, Style s)
    {
        var natural = s.Finish == Finish.Natural;
        var tone = s.Tone;
        var l = Cx - Half;
        var r = Cx + Half;
        // The natural mouth is 22 units high (9 up, 13 down) and a painted one 29 (12 up, 17
        // down), so lipstick makes the lips fuller at the same width.
        var top = natural ? Cy - 9 : Cy - 12;
        var bottom = natural ? Cy + 13 : Cy + 17;
        // The control point at Cy + 6 makes the seam sag to Cy + 3 in the middle. Both lips below
        // repeat this curve as their shared edge; changing it in one place only would open a gap
        // or an overlap.
        var seam = new PathData().M(l, Cy).Q(Cx, Cy + 6, r, Cy);
        // The top edge peaks on either side of the middle and dips 4 units at Cx, forming the bow
        // of the lip.
        var upper = new PathData().M(l, Cy).C(l + 8, Cy - 6, Cx - 20, top, Cx - 10, top)
            .Q(Cx - 4, top, Cx, top + 4).Q(Cx + 4, top, Cx + 10, top).C(Cx + 20, top, r - 8, Cy - 6, r, Cy)
            .Q(Cx, Cy + 6, l, Cy).Z();
        var lower = new PathData().M(l, Cy).Q(Cx, Cy + 6, r, Cy).C(r - 10, bottom - 2, Cx + 16, bottom, Cx, bottom)
            .C(Cx - 16, bottom, l + 10, bottom - 2, l, Cy).Z();
        var fill = s.Finish == Finish.Ombre
            ? c.Linear(0, 0, 1, 0, new(0, ItemTones.Berry.Base), new(0.5, tone.Light), new(1, ItemTones.Berry.Base))
            : c.Vertical(tone.Light, tone.Base);
        var rim = natural ? 1.6 : 2.2;
        var body = Svg.Path(upper, Paint.Solid(fill).WithStroke(tone.Deep, rim))
            + Svg.Path(lower, Paint.Solid(fill).WithStroke(tone.Deep, rim))
            + Svg.Path(seam, Paint.Line(tone.Deep, natural ? 2 : 2.6));
        // The default arm serves Gloss and Ombre; Heart does not arrive here because Worn has
        // already sent it to HeartPout.
        body += s.Finish switch
        {
            Finish.Natural => Svg.Ellipse(Cx - 4, Cy + 7, 10, 2.5, Paint.Solid(Palette.White, 0.35)),
            Finish.Matte => Svg.Ellipse(Cx - 6, Cy + 8, 9, 2.5, Paint.Solid(Palette.White, 0.25)),
            Finish.Glitter => Glitter(Cx, Cy, tone),
            _ => Svg.Ellipse(Cx - 7, Cy + 8, 13, 3.6, Paint.Solid(Palette.White, 0.75))
                + Svg.Ellipse(Cx + 12, Cy - 6, 4, 1.6, Paint.Solid(Palette.White, 0.6)),
        };
        return body;
    }

    private static string Glitter(double cx, double cy, Tone tone)
    {
        (double X, double Y)[] spots = [(-22, -3), (-12, 8), (-3, -7), (6, 10), (15, 2), (24, -4), (-28, 4), (30, 3), (0, 3)];
        // Every third dot is larger and even ones are white, so dot 0 is large and white while dot
        // 3 is large in the tone's light colour. The fixed spots give the same picture on each
        // drawing.
        var dots = string.Concat(spots.Select((p, i) =>
            Svg.Circle(cx + p.X, cy + p.Y, i % 3 == 0 ? 1.8 : 1.2, Paint.Solid(i % 2 == 0 ? Palette.White : tone.Light, 0.9))));
        return dots + Ornaments.Sparkle(cx - 10, cy + 8, 5) + Ornaments.Sparkle(cx + 18, cy - 6, 3.5);
    }

    /// <summary>A puckered heart-shaped kiss.</summary>
    private static string HeartPout(SvgCanvas c, Tone tone)
    {
        var heart = Motifs.Heart(Cx, Cy + 1, 50);
        // The crease and highlights follow the filled heart so they lie on top. The first
        // highlight turns about its own centre, which tilts it without moving it.
        return ItemShapes.Filled(c, heart, tone, 2.4)
            + Svg.Path(new PathData().M(Cx - 12, Cy + 1).Q(Cx, Cy + 6, Cx + 12, Cy + 1), Paint.Line(tone.Deep, 2.4))
            + Svg.Group(Svg.Ellipse(Cx - 12, Cy - 8, 6, 3.4, Paint.Solid(Palette.White, 0.75)), Svg.Rotate(-30, Cx - 12, Cy - 8))
            + Svg.Ellipse(Cx + 2, Cy + 12, 6, 2.2, Paint.Solid(Palette.White, 0.5));
    }
}
