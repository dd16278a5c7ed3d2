/*
 * Makes the pattern layer of a dress as SVG text. Lay picks by the style's print: scattered motifs
 * share Grid, which walks the area and calls back with a position and a running number, while
 * checks, rainbow and stitches build their own shapes from the cut's measures. Grid, checks and
 * rainbow reach past the dress on purpose, so the result is only right inside the caller's clip.
 * Sizes are scaled by Unit to look alike on both cuts.
 */
using System.Text;
using static Quillbrook.Game.Data.Art.DressStyle;

namespace Quillbrook.Game.Data.Art;

/// <summary>The prints laid over a dress's fabric; the caller clips them to the dress.</summary>
internal static class DressPrints
{
    /// <summary>The dress's print in motifs of its accent over the whole dress's area; none for plain fabric.</summary>
    public static string Lay(SvgCanvas c, DressStyle s, DressCut g)
    {
        var (u, a) = (g.Unit, s.Accent);
        // The running number i varies the motif, such as a bigger star at every third place or
        // alternating tones. A print without an arm gives an empty layer.
        return s.Pattern switch
        {
            Print.Dots => Grid(g, 60 * u, (x, y, i) => Svg.Circle(x, y, 10 * u, Paint.Solid(Palette.White, 0.95))),
            Print.Stars => Grid(g, 70 * u, (x, y, i) => Svg.Path(Motifs.Star(x, y, (i % 3 == 0 ? 15 : 11) * u, (i % 3 == 0 ? 7 : 5) * u),
                Paint.Solid(a.Base).WithStroke(a.Deep, 2 * u))),
            Print.Hearts => Grid(g, 66 * u, (x, y, i) => Svg.Path(Motifs.Heart(x, y, 24 * u), Paint.Solid(i % 2 == 0 ? a.Base : Palette.White, 0.85))),
            Print.Flowers => Grid(g, 74 * u, (x, y, i) => ItemShapes.Flower(c, x, y, 16 * u, i % 2 == 0 ? a : ItemTones.Pearl, i * 29)),
            Print.Sparkles => Grid(g, 80 * u, (x, y, i) => i % 2 == 0
                ? Ornaments.Sparkle(x, y, 12 * u, Palette.White, 0.9)
                : Svg.Circle(x, y, 4 * u, Paint.Solid(Palette.Gold.Light, 0.9))),
            Print.Scales => Grid(g, 40 * u, (x, y, i) => Svg.Path(new PathData().M(x - 20 * u, y).A(20 * u, 18 * u, false, false, x + 20 * u, y),
                Paint.Line(a.Light, 3.5 * u, 0.8))),
            Print.Checks => Checks(g, a),
            Print.Rainbow => Rainbow(g),
            Print.Stitches => Stitches(g),
            _ => "",
        };
    }

    /// <summary>A motif at every point of a grid over the dress, every other row shifted by half a step.</summary>
    private static string Grid(DressCut g, double step, Func<double, double, int, string> motif)
    {
        var s = new StringBuilder();
        // Counts on across rows instead of starting again, so the alternation depends on how many
        // motifs fit in a row.
        var i = 0;
        var row = 0;
        // With the half-step shift, a row height of 0.87 steps puts neighbours about equally far
        // apart: for a step of 60, rows are 52.2 apart and shifted by 30, a distance of about 60.
        for (var y = g.ShoulderY - step / 2; y < g.HemY + 40 * g.Unit; y += step * 0.87, row++)
            for (var x = g.X - g.HemHalf * 1.3 + (row % 2) * step / 2; x < g.X + g.HemHalf * 1.3; x += step)
                s.Append(motif(x, y, i++));
        return s.ToString();
    }

    /// <summary>Gingham: translucent bands of the accent both ways.</summary>
    private static string Checks(DressCut g, Tone a)
    {
        var step = 44 * g.Unit;
        var top = g.ShoulderY - 10 * g.Unit;
        var bottom = g.HemY + 60 * g.Unit;
        var left = g.X - g.HemHalf * 1.3;
        var s = new StringBuilder();
        // Each band is half a step wide, leaving an equal gap. Where it crosses a horizontal band
        // the two layers of 0.35 add up to about 0.58, which gives the darker squares.
        for (var x = left; x < g.X + g.HemHalf * 1.3; x += step)
            s.Append(Svg.Rect(x, top, step / 2, bottom - top, 0, Paint.Solid(a.Base, 0.35)));
        for (var y = top; y < bottom; y += step)
            s.Append(Svg.Rect(left, y, g.HemHalf * 2.6, step / 2, 0, Paint.Solid(a.Base, 0.35)));
        return s.ToString();
    }

    /// <summary>Rainbow bands across the skirt.</summary>
    private static string Rainbow(DressCut g)
    {
        string[] colors = ["#F57FB5", "#FFB35E", "#FFE36E", "#7FD98B", "#6AB8F0", "#B88AE8"];
        // Six equal bands fill the height from the waist to 50 units below the hem: on the worn
        // cut, 360 / 6 = 60 each.
        var band = (g.HemY + 50 * g.Unit - g.WaistY) / colors.Length;
        var s = new StringBuilder();
        for (var i = 0; i < colors.Length; i++)
        {
            // The lower edge reaches 2 past the next band's start, so rounding leaves no thin gap
            // between colours. Starting at the waist keeps the bodice plain.
            var y = g.WaistY + i * band;
            s.Append(Svg.Path(new PathData().M(g.X - g.HemHalf * 1.3, y).Q(g.X, y + 30 * g.Unit, g.X + g.HemHalf * 1.3, y)
                .L(g.X + g.HemHalf * 1.3, y + band + 2).Q(g.X, y + band + 32 * g.Unit, g.X - g.HemHalf * 1.3, y + band + 2).Z(), Paint.Solid(colors[i], 0.8)));
        }
        return s.ToString();
    }

    /// <summary>Golden top-stitching along the waist seam and above the hem, like on jeans.</summary>
    private static string Stitches(DressCut g)
    {
        var u = g.Unit;
        Quad[] seams =
        [
            new(g.X - g.WaistHalf, g.WaistY + 8 * u, g.X, g.WaistY + 24 * u, g.X + g.WaistHalf, g.WaistY + 8 * u),
            new(g.X - g.HemHalf, g.HemY - 24 * u, g.X, g.HemY + 10 * u, g.X + g.HemHalf, g.HemY - 24 * u),
        ];
        var d = new PathData();
        foreach (var seam in seams)
        {
            var points = Quad.Spread([seam], 40).ToList();
            // Points are taken in pairs, a dash within each pair and a gap before the next. The
            // bound on i + 1 drops a leftover last point.
            for (var i = 0; i + 1 < points.Count; i += 2)
                d.M(points[i].X, points[i].Y).L(points[i + 1].X, points[i + 1].Y);
        }
        var centre = new PathData();
        // Dashes of 9 with gaps of 9 down the middle of the skirt, starting below the waist seam
        // and stopping before the hem seam.
        for (var y = g.WaistY + 20 * u; y < g.HemY - 30 * u; y += 18 * u)
            centre.M(g.X, y).L(g.X, y + 9 * u);
        return Svg.Path(d, Paint.Line(Palette.Gold.Base, 3 * u)) + Svg.Path(centre, Paint.Line(Palette.Gold.Base, 3 * u));
    }
}
