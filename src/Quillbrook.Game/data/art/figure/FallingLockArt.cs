namespace Quillbrook.Game.Data.Art;

/// <summary>Draws a falling lock (a middle or back lock, or the side of a top lock) from its shaped edges and look.</summary>
internal static class FallingLockArt
{
    /// <summary>
    /// Adds the lock; <paramref name="fromUnder"/> is false for the side of a top lock, which grows on
    /// from the crown rather than out from under another layer.
    /// </summary>
    public static void Add(LockArt art, ShapedLock s, bool fromUnder)
    {
        var tip = LockTip.For(s);
        var outline = SmoothPath.Closed(Outline(s, tip));
        art.Add(outline);
        foreach (var (x, y, r) in tip.Puffs) art.AddCircle(x, y, r);
        if (s.Look.Fluff > 0) Fluff(art, s, tip.StartY);
        if (s.Look.End == LockEnd.Ringlets) RingletArt.Add(art, s);
        else Strands(art, s, tip);
        Shade(art, s, tip, outline, fromUnder);
        if (s.Look.Flyaways) Flyaways(art, s);
    }

    private static List<(double X, double Y)> Outline(ShapedLock s, LockTip tip)
    {
        var root = s.RootY;
        var points = new List<(double X, double Y)> { ((s.OuterX(root) + s.InnerX(root)) / 2, root - 20) };
        points.AddRange(s.Heights(root, tip.StartY).Select(y => (s.OuterX(y), y)));
        points.AddRange(tip.Points);
        points.AddRange(s.Heights(root, tip.StartY).Reverse().Select(y => (s.InnerX(y), y)));
        return points;
    }

    /// <summary>A cloud-like edge: overlapping puffs along both sides.</summary>
    private static void Fluff(LockArt art, ShapedLock s, double until)
    {
        var r = s.Look.Fluff;
        double[] sizes = [1, 0.78, 0.92, 0.7, 1.05, 0.85];
        var i = 0;
        for (var y = s.RootY + 50; y < until; y += r * 1.35, i++)
        {
            art.AddCircle(s.OuterX(y) + r * 0.5, y, r * sizes[i % sizes.Length]);
            art.AddCircle(s.InnerX(y) - r * 0.5, y + r * 0.6, r * sizes[(i + 3) % sizes.Length]);
        }
    }

    private static void Strands(LockArt art, ShapedLock s, LockTip tip)
    {
        switch (s.Look.Strands)
        {
            case StrandKind.Curls:
                foreach (var at in CurlSpots(s))
                    art.Detail(Svg.Path(CurlMark(at, 11), HairInk.StrandLine(4.5)));
                break;
            case StrandKind.Combed:
                for (var f = 0.14; f < 0.9; f += 0.12)
                    art.Detail(Svg.Path(SmoothPath.Open(Wrapped(s, tip, f)), HairInk.StrandLine(3.5)));
                break;
            default:
                var fractions = new[] { 0.24, 0.5, 0.76 };
                for (var j = 0; j < fractions.Length; j++)
                {
                    var from = s.RootY + 40 + 30 * (j % 2);
                    var to = tip.StartY + (s.Look.End == LockEnd.Points ? 20 : -6) - 34 * (j % 3 == 1 ? 1 : 0);
                    if (to - from > 30)
                        art.Detail(Svg.Path(SmoothPath.Open(s.Heights(from, to).Select(y => s.Across(y, fractions[j])).ToList()), HairInk.StrandLine()));
                }
                break;
        }
    }

    /// <summary>Where the curl marks of a curly lock sit: staggered rows down the lock.</summary>
    private static IEnumerable<(double X, double Y)> CurlSpots(ShapedLock s)
    {
        var row = 0;
        for (var y = s.RootY + 50; y < s.EndY - 24; y += 50, row++)
            foreach (var f in row % 2 == 0 ? new[] { 0.3, 0.72 } : [0.52])
                yield return s.Across(y, f);
    }

    /// <summary>A line a fraction across the lock from root to tip that, on a rounded end, bends round with the bottom.</summary>
    private static List<(double X, double Y)> Wrapped(ShapedLock s, LockTip tip, double f)
    {
        var points = s.Heights(s.RootY + 8, tip.StartY).Select(y => s.Across(y, f)).ToList();
        if (s.Look.End != LockEnd.Rounded) return points;
        var (ox, ix) = (s.OuterX(tip.StartY), s.InnerX(tip.StartY));
        var (cx, half, depth) = ((ox + ix) / 2, (ix - ox) / 2, s.EndY - tip.StartY);
        var u = (f - 0.5) * 2;
        foreach (var k in new[] { 0.3, 0.6, 0.85 })
            points.Add((cx + u * half * Math.Sqrt(1 - k * k), tip.StartY + depth * k * (1 - 0.12 * (1 - Math.Abs(u)))));
        return points;
    }

    /// <summary>A little curl like a "c" turning in, centred at <paramref name="at"/>.</summary>
    public static PathData CurlMark((double X, double Y) at, double r)
    {
        var (x, y) = at;
        return new PathData().M(x + r * 0.9, y - r * 0.5).Q(x, y - r * 1.4, x - r * 0.9, y - r * 0.2)
            .Q(x - r, y + r * 0.9, x + r * 0.1, y + r * 0.8).Q(x + r * 0.8, y + r * 0.4, x + r * 0.2, y - r * 0.1);
    }

    private static void Shade(LockArt art, ShapedLock s, LockTip tip, PathData outline, bool fromUnder)
    {
        if (fromUnder)
            art.Shade(() => Svg.Path(outline, Paint.Solid(Palette.White, 0.12))
                + Svg.Path(outline, Paint.Solid(art.Canvas.Linear(0, 0, 0, 1,
                    new(0, Palette.Plum, 0.45), new(Math.Min(1, 150 / (s.Length + 20)), Palette.Plum, 0)))));
        var inner = s.Heights(s.RootY, s.EndY).Select(y => (s.InnerX(y) - 6, y)).ToList();
        art.Shade(Svg.Path(SmoothPath.Open(inner), HairInk.Shadow(20, 0.13)));
        if (s.Look.End == LockEnd.Ringlets) return;
        if (s.Look.Strands == StrandKind.Curls)
        {
            foreach (var (x, y) in CurlSpots(s))
                art.Shade(Svg.Path(new PathData().M(x - 12, y - 8).Q(x - 6, y - 18, x + 6, y - 16), HairInk.Light(5, 0.5 * s.Look.Sheen))
                    + Svg.Ellipse(x + 2, y + 14, 13, 6, Paint.Solid(Palette.Plum, 0.13)));
            return;
        }

        foreach (var f in new[] { 0.37, 0.63 })
        {
            var to = tip.StartY - 20;
            if (to - s.RootY > 120)
                art.Shade(Svg.Path(SmoothPath.Open(s.Heights(s.RootY + 90, to).Select(y => s.Across(y, f)).ToList()), HairInk.Shadow(6, 0.15)));
        }
        Sheen(art, s, s.RootY + Math.Clamp(s.Length * 0.2, fromUnder ? 56 : 70, 150), fromUnder ? 1 : 0.7);
        if (s.Look.Sheen > 1 && s.Length > 380) Sheen(art, s, s.RootY + s.Length * 0.62, 0.6);
    }

    /// <summary>
    /// A glossy band of light across the lock at height <paramref name="y"/>, slightly bowed like the
    /// lock's round surface and tapering at both sides, with two fine streaks running down from it.
    /// </summary>
    private static void Sheen(LockArt art, ShapedLock s, double y, double strength)
    {
        var height = (10 + 8 * s.Look.Sheen) * strength;
        var opacity = Math.Min(0.6, 0.2 + 0.28 * s.Look.Sheen) * strength;
        double[] across = [0.2, 0.35, 0.5, 0.65, 0.8];
        double Bow(double f) => -8 * Math.Sin(Math.PI * f);
        double Thick(double f) => height * Math.Sin(Math.PI * (0.1 + 0.8 * f));
        var band = new List<(double X, double Y)> { s.Across(y, 0.1) };
        band.AddRange(across.Select(f => s.Across(y + Bow(f) - Thick(f) / 2, f)));
        band.Add(s.Across(y, 0.9));
        band.AddRange(across.Reverse().Select(f => s.Across(y + Bow(f) + Thick(f) / 2, f)));
        art.Shade(Svg.Path(SmoothPath.Closed(band), Paint.Solid(Palette.White, opacity)));
        foreach (var f in new[] { 0.3, 0.62 })
        {
            var from = y + Bow(f) + height;
            art.Shade(Svg.Path(SmoothPath.Open(s.Heights(from, from + 24 + 30 * s.Look.Sheen, 12).Select(h => s.Across(h, f)).ToList()),
                HairInk.Light(4, opacity * 0.7)));
        }
    }

    /// <summary>Two loose hairs springing from the outer edge: this lock is waiting for the stylist.</summary>
    private static void Flyaways(LockArt art, ShapedLock s)
    {
        foreach (var at in new[] { 0.32, 0.7 })
        {
            var y = s.RootY + s.Length * at;
            var x = s.OuterX(y) + 4;
            var curl = s.Look.Strands == StrandKind.Curls;
            var d = curl
                ? new PathData().M(x, y).C(x - 30, y - 6, x - 34, y - 34, x - 16, y - 36).C(x - 4, y - 36, x - 8, y - 20, x - 18, y - 22)
                : new PathData().M(x, y).Q(x - 30, y - 20, x - 22, y - 58);
            art.Loose(Svg.Path(d, Paint.Line(HairInk.Outline, 3.5)));
        }
    }
}
