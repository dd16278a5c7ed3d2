/*
 * Turns the end kind of a look into the geometry that closes a falling lock. Each builder measures
 * the ShapedLock near its end, sets the height where the side edges stop, and returns either
 * outline points or puffs, leaving the other list empty. Points must run from outer to inner edge.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The end of a falling lock: where its straight edges stop, the outline points from the outer edge
/// round the bottom to the inner edge, and round puffs to add to the hair.
/// </summary>
internal sealed record LockTip(double StartY, IReadOnlyList<(double X, double Y)> Points, IReadOnlyList<(double X, double Y, double R)> Puffs)
{
    /// <summary>How far above the end the coils of ringlets begin.</summary>
    public static double CoilStart(ShapedLock s) => s.RootY + Math.Clamp(s.Length * 0.22, 40, 150);

    /// <summary>
    /// Ringlets take the default arm: a rounded cap 40 px below CoilStart, from where RingletArt's
    /// columns carry on. With root 292 and end 524, CoilStart is about 343 and the cap ends near
    /// 383.
    /// </summary>
    public static LockTip For(ShapedLock s) => s.Look.End switch
    {
        LockEnd.Points => Pointed(s),
        LockEnd.Rounded => Rounded(s, s.EndY),
        LockEnd.Flip => Flip(s),
        LockEnd.Puffs => Puffed(s),
        _ => Rounded(s, CoilStart(s) + 40),
    };

    private static LockTip Pointed(ShapedLock s)
    {
        const double depth = 38;
        var top = s.EndY - depth;
        var clumps = s.Width(top) > 95 ? 3 : 2;
        var points = new List<(double X, double Y)>();
        for (var j = 0; j < clumps; j++)
        {
            var tip = s.Across(top, (j + 0.5) / clumps);
            var lean = (j - (clumps - 1) / 2.0) * 5;
            // The clump at index clumps / 2 reaches EndY and the others stop 8 px short: the
            // middle of three, or the inner of two.
            points.Add((tip.X + lean, s.EndY - (j == clumps / 2 ? 0 : 8)));
            if (j < clumps - 1) points.Add((s.Across(top, (j + 1.0) / clumps).X, top + depth * 0.35));
        }
        return new(top, points, []);
    }

    private static LockTip Rounded(ShapedLock s, double end)
    {
        var r = Math.Min(s.Width(end) * 0.42, 46);
        var top = end - r;
        var (ox, ix) = (s.OuterX(top), s.InnerX(top));
        var points = new List<(double X, double Y)>();
        // Cosine falls from positive to negative, so the points run outer to inner; 90 degrees
        // lands exactly on the end.
        foreach (var a in new[] { 25.0, 55, 90, 125, 155 })
        {
            var rad = a * Math.PI / 180;
            points.Add(((ox + ix) / 2 - (ix - ox) / 2 * Math.Cos(rad), top + r * Math.Sin(rad)));
        }
        return new(top, points, []);
    }

    private static LockTip Flip(ShapedLock s)
    {
        // The length limit keeps the flick small on short locks: a length of 100 allows 12 px at
        // most.
        var f = Math.Min(Math.Min(42, s.Width(s.EndY) * 0.4), s.Length * 0.12);
        var top = s.EndY - 1.9 * f;
        var (ox, w) = (s.OuterX(top), s.Width(top));
        return new(top,
        [
            (ox + 0.05 * f, s.EndY - 1.25 * f),
            (ox - 0.4 * f, s.EndY - 1.1 * f),
            (ox - 0.62 * f, s.EndY - 0.8 * f),
            (ox - 0.45 * f, s.EndY - 0.3 * f),
            (ox + 0.3 * w, s.EndY),
            (ox + 0.75 * w, s.EndY - 0.15 * f),
        ], []);
    }

    private static LockTip Puffed(ShapedLock s)
    {
        var probe = s.EndY - 30;
        var count = s.Width(probe) > 100 ? 3 : 2;
        // The factor 0.62 exceeds half the spacing, so neighbouring puffs overlap: a width of 120
        // gives three puffs of radius 24.8.
        var r = s.Width(probe) / count * 0.62;
        var top = s.EndY - r;
        var puffs = Enumerable.Range(0, count)
            .Select(j => { var p = s.Across(top, (j + 0.5) / count); return (p.X, top - (j == 1 ? -3 : 4), r); })
            .ToList();
        return new(top, [], puffs);
    }
}
