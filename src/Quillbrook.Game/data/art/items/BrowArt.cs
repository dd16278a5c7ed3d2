/*
 * Builds eyebrows as SVG text from a table of tone, arch, thickness and finish. One brow is drawn
 * around a shared spot; the worn form passes it to Spot.Pair, and the icon sets the same brow
 * above an open eye and crops around them. The brow is a closed outline filled with a gradient,
 * and the finish then adds hairs or glitter on top, placed from the same end and peak points so
 * that they follow the arch.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The eyebrows, both in one sprite in the <see cref="FigureLayout.EyeBrow"/> box; the first is the
/// natural soft brown arch. Each brow is thick at its inner end (towards the nose) and tapers outwards.
/// </summary>
internal static class BrowArt
{
    private enum Finish { Soft, Feathered, Glitter }

    /// <param name="Arch">How far the brow's peak rises above its ends.</param>
    /// <param name="Thickness">The height of the inner end.</param>
    private sealed record Style(Tone Tone, double Arch, double Thickness, Finish Finish = Finish.Soft);

    /// <summary>
    /// After the tone come the arch and then the thickness. The order of the entries is the index
    /// callers use.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(new("#B98A66", "#8A5A3C", "#603A24"), 12, 9),
        new(ItemTones.Cocoa, 4, 13),
        new(new("#A77B62", "#6E4630", "#48281A"), 19, 6),
        new(new("#F0D08A", "#D2A050", "#A77628"), 11, 10, Finish.Feathered),
        new(ItemTones.Ink, 14, 11),
        new(new("#E39A73", "#B4582F", "#7E3518"), 10, 11, Finish.Feathered),
        new(Palette.Rose, 10, 10),
        new(Palette.Lilac, 12, 10, Finish.Glitter),
    ];

    /// <summary>
    /// Has to be initialised before Cx and Cy, which read it, so keep it above them.
    /// </summary>
    private static readonly FacePoint Spot = new(FigureLayout.EyeBrow, FaceSpots.BrowX, FaceSpots.BrowY);
    private static readonly double Cx = Spot.X, Cy = Spot.Y;

    public static int Count => Styles.Length;

    public static string Worn(SvgCanvas c, int index) => Spot.Pair(Brow(c, Styles[index]));

    /// <summary>The brow over a plain eye.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var eye = new FacePoint(Spot.Box, FaceSpots.EyeX, FaceSpots.EyeY);
        var (eyeX, eyeY) = (eye.X, eye.Y);
        var open = IconEye.Open(c, eyeX, eyeY, LensArt.NaturalIris(c, eyeX, eyeY));
        // The crop starts 22 above the brow's centre and ends 34 below the eye's, so its height
        // follows the distance between the two spots.
        return ItemSwatch.Place(open + Brow(c, Styles[index]), Cx - 54, Cy - 22, 108, eyeY + 34 - (Cy - 22), 104);
    }

    private static string Brow(SvgCanvas c, Style s)
    {
        var t = s.Tone;
        // The inner end has the larger x, so this is a brow whose nose side is on the right.
        double xi = Cx + 36, yi = Cy + 6, xo = Cx - 42, yo = Cy + 9;
        var peakX = Cx - 14;
        // The arch is measured from the inner end: with an arch of 12 the peak lies at Cy - 6,
        // which is 12 above yi and 15 above yo.
        var peakY = Cy + 6 - s.Arch;
        var half = s.Thickness / 2;
        var peakHalf = half * 0.85;
        // The outline runs along the lower edge to the outer tip, back over the upper edge, and
        // closes with a rounded cap at the inner end. Both edges meet in the single point (xo,
        // yo), which makes the taper.
        var shape = new PathData().M(xi, yi + half)
            .Q(xi - 24, yi + half - 2, peakX + 4, peakY + peakHalf + 1)
            .Q(xo + 14, peakY + peakHalf * 0.6, xo, yo)
            .Q(xo + 8, peakY - peakHalf - 1, peakX, peakY - peakHalf)
            .Q(xi - 22, peakY - peakHalf + 2, xi - 1, yi - half)
            .C(xi + half * 1.2, yi - half, xi + half * 1.2, yi + half, xi, yi + half).Z();
        // The gradient runs from right to left, so the inner end is lighter and the tail darker.
        var body = Svg.Path(shape, Paint.Solid(c.Linear(1, 0, 0, 0, new(0, t.Base, 0.85), new(1, t.Deep, 0.95))));
        body += s.Finish switch
        {
            Finish.Feathered => Hairs(xi, yi, peakX, peakY, t.Deep),
            Finish.Glitter => Svg.Circle(peakX, peakY + 4, 1.6, Paint.Solid(Palette.White))
                + Svg.Circle(xi - 14, yi - 1, 1.4, Paint.Solid(Palette.White))
                + Svg.Circle(peakX - 16, peakY + 8, 1.2, Paint.Solid(Palette.White))
                + Ornaments.Sparkle(peakX + 10, peakY + 3, 5) + Ornaments.Sparkle(xo + 8, yo - 6, 3.5),
            _ => "",
        };
        return body;
    }

    /// <summary>Short strokes along the brow, like combed hairs.</summary>
    private static string Hairs(double xi, double yi, double peakX, double peakY, string ink)
    {
        var strokes = "";
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 6.0 keeps the fraction, so the seven strokes run from 0 to 1 inclusive.
            var u = i / 6.0;
            var x = xi - 4 - u * (xi - peakX + 14);
            // The sine reaches 1 at u = 5/6, the sixth stroke, so the hairs climb to the peak and
            // sink slightly after it. With x going from Cx + 32 to Cx - 32 they stay within the
            // brow's length.
            var y = yi + (peakY - yi) * Math.Sin(u * Math.PI * 0.6) + 3;
            strokes += Svg.Line(x, y + 2, x - 7, y - 4, Paint.Line(ink, 1.6, 0.7));
        }
        return strokes;
    }
}
