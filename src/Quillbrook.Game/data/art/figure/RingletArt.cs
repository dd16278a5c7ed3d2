/*
 * Draws the coiled part of a ringlet lock as one or two columns, starting around the height where
 * LockTip ends the plain root. Each column joins the lock's union as a closed outline, then adds a
 * line, a shadow and a light streak per turn. LockArt clips those marks to the finished shape, so
 * they may run up to the edges.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Springy spiral ringlets: below the root the lock turns into columns that corkscrew down, each
/// turn a band leaning across the column with its edge bulging out on alternate sides.
/// </summary>
internal static class RingletArt
{
    public static void Add(LockArt art, ShapedLock s)
    {
        var start = LockTip.CoilStart(s);
        var width = s.Width(start + 40);
        // Truncation means a second column appears only from a width of 124.
        var columns = Math.Clamp((int)(width / 62), 1, 2);
        for (var j = 0; j < columns; j++)
        {
            var f = (j + 0.5) / columns;
            var end = s.EndY - (columns > 1 && j == 0 ? 26 : 0);
            // Columns are wider than their share, so two of them overlap: a width of 130 gives a
            // half width of 39 at a spacing of 65.
            var rx = width / columns * 0.6;
            Column(art, y => s.Across(y, f).X, start - rx * 0.4 + j * rx * 0.5, end, rx, s.Look.Sheen);
        }
    }

    /// <summary>A corkscrew column centred on <paramref name="centre"/> from <paramref name="top"/> down to <paramref name="end"/>.</summary>
    private static void Column(LockArt art, Func<double, double> centre, double top, double end, double rx, double sheen)
    {
        var pitch = rx * 1.35;
        // Rounds to whole turns, at least one so the next division is valid, then stretches the
        // pitch to fit. For rx 40 over 300 px, 272 / 54 gives 5 turns of 54.4.
        var turns = Math.Max(1, (int)Math.Round((end - top - rx * 0.7) / pitch));
        pitch = (end - top - rx * 0.7) / turns;
        double X(int k) => centre(top + k * pitch) + (k % 2 == 0 ? -1 : 1) * rx * 0.06;
        double R(int k) => rx * (1 - 0.18 * k / Math.Max(1, turns));

        var left = new List<(double X, double Y)>();
        var right = new List<(double X, double Y)>();
        for (var k = 0; k < turns; k++)
        {
            var y = top + k * pitch;
            // The left side is widest high in the turn and the right side low, which makes each
            // band lean down to the right.
            left.Add((X(k) - R(k), y + pitch * 0.3));
            left.Add((X(k) - R(k) * 0.84, y + pitch * 0.85));
            right.Add((X(k) + R(k) * 0.84, y + pitch * 0.35));
            right.Add((X(k) + R(k), y + pitch * 0.8));
        }
        var last = X(turns - 1);
        var rLast = R(turns - 1);
        var outline = new List<(double X, double Y)> { (X(0), top - rx * 0.3) };
        outline.AddRange(right);
        outline.Add((last + rLast * 0.7, end - rLast * 0.45));
        outline.Add((last, end));
        outline.Add((last - rLast * 0.75, end - rLast * 0.5));
        // The outline goes down the right and back up the left, so the left points must be
        // reversed or the closed curve would cross itself.
        outline.AddRange(Enumerable.Reverse(left));
        art.Add(SmoothPath.Closed(outline));

        for (var k = 0; k < turns; k++)
        {
            var y = top + k * pitch;
            var (x, r) = (X(k), R(k));
            var edge = new PathData().M(x - r * 0.9, y + pitch * 0.28).Q(x - r * 0.05, y + pitch * 1.25, x + r * 0.92, y + pitch * 0.82);
            art.Detail(Svg.Path(edge, Paint.Line(HairInk.Outline, 4)));
            art.Shade(Svg.Path(new PathData().M(x - r * 0.8, y + pitch * 0.2).Q(x, y + pitch * 1.05, x + r * 0.85, y + pitch * 0.72),
                HairInk.Shadow(9, 0.2)));
            art.Shade(Svg.Path(new PathData().M(x - r * 0.55, y + pitch * 0.55).Q(x - r * 0.1, y + pitch * 0.95, x + r * 0.45, y + pitch * 0.9),
                HairInk.Light(6, Math.Min(0.8, 0.55 * sheen))));
        }
    }
}
