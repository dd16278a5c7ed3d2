/*
 * Draws the paint pot for one hair colour as SVG text. Icon takes the colour from the catalogue by
 * index, ToneOf turns it into light, base and deep shades, and the pot is then stacked from back
 * to front. Only the paint, the heart and the brush tip change with the colour.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The icons of the hair-colour grid: an open pot of hair paint in each colour of
/// <see cref="ItemCatalog.HairColors"/>, the paint dripping over its rim.
/// </summary>
internal static class PaintPotArt
{
    public static int Count => ItemCatalog.HairColors.Count;

    public static string Icon(SvgCanvas c, int index)
    {
        var paint = ToneOf(ItemCatalog.HairColors[index]);
        var pot = ItemTones.Pearl;
        const double cx = 80, rim = 62, bottom = 126, half = 36;
        var body = new PathData().M(cx - half, rim).L(cx - half + 2, bottom - 14).Q(cx - half + 3, bottom, cx - half + 16, bottom)
            .L(cx + half - 16, bottom).Q(cx + half - 3, bottom, cx + half - 2, bottom - 14).L(cx + half, rim).Z();
        // The coat shares the pot's top corners and side line, so it looks poured over the edge.
        // Its longest drip ends at rim + 38, halfway between the curve's ends and its control
        // point.
        var coat = new PathData().M(cx - half, rim).L(cx - half + 1, rim + 16).Q(cx - half + 6, rim + 22, cx - 24, rim + 18)
            .L(cx - 22, rim + 34).Q(cx - 16, rim + 42, cx - 11, rim + 34).L(cx - 10, rim + 20).Q(cx, rim + 24, cx + 8, rim + 20)
            .L(cx + 9, rim + 26).Q(cx + 14, rim + 32, cx + 18, rim + 26).L(cx + 19, rim + 18).Q(cx + 28, rim + 22, cx + half - 1, rim + 14)
            .L(cx + half, rim).Z();
        var paintFill = Paint.Solid(c.Vertical(paint.Light, paint.Base)).WithStroke(paint.Deep, 2.5);
        // The rim ellipse has to follow the body and coat because it hides their flat tops. The
        // paint surface goes inside it, and the brush comes later so that it stands in front. Its
        // tip starts 30 units along the handle's direction, at about (120.1, 31.5), so the angle
        // of -62 must change in all its uses together.
        return Svg.Ellipse(cx, bottom + 4, half + 8, 7, Paint.Shadow(0.18))
            + Svg.Path(body, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, pot.Base), new(0.35, Palette.White), new(1, pot.Deep))).WithStroke(Palette.Mist.Deep, 3))
            + Svg.Path(coat, paintFill)
            + Svg.Path(Motifs.Heart(cx, rim + 42 + 6, 22), Paint.Solid(paint.Base).WithStroke(paint.Deep, 2))
            + Svg.Ellipse(cx, rim, half + 3, 11, Paint.Solid(c.Vertical(Palette.White, pot.Deep)).WithStroke(Palette.Mist.Deep, 3))
            + Svg.Ellipse(cx, rim + 1, half - 4, 7, Paint.Solid(c.Vertical(paint.Deep, paint.Base)))
            + Svg.Ellipse(cx - 10, rim - 1, 12, 3, Paint.Solid(Palette.White, 0.55))
            + Svg.Rect(cx - half + 7, rim + 26, 6, 30, 3, Paint.Solid(Palette.White, 0.7))
            + Svg.Path(Motifs.Leaf(cx + 26, rim - 4, 46, 7, -62), Paint.Solid(c.Vertical(Palette.Wood.Light, Palette.Wood.Base)).WithStroke(Palette.Wood.Deep, 2.5))
            + Svg.Path(Motifs.Leaf(cx + 26 + 30 * Math.Cos(-62 * Math.PI / 180), rim - 4 + 30 * Math.Sin(-62 * Math.PI / 180), 26, 9, -62),
                paintFill)
            + Ornaments.Sparkle(cx - 40, rim - 22, 8, Palette.White);
    }

    /// <summary>A paint colour as a tone: lightened for the gloss, darkened for the rim.</summary>
    private static Tone ToneOf(Color color)
    {
        // Moves each channel the fraction k towards white (1) or black (0), then writes it as two
        // hex digits. A channel of 0.2 gives 85 for the light shade, 33 for the base and 21 for
        // the deep one. Channels must lie within 0 to 1, as 1.1 would give three digits and break
        // the colour text.
        string Mix(float towards, float k) => "#" + string.Concat(new[] { color.R, color.G, color.B }
            .Select(v => ((int)Math.Round((v + (towards - v) * k) * 255)).ToString("X2")));
        return new(Mix(1, 0.4f), Mix(0, 0), Mix(0, 0.35f));
    }
}
