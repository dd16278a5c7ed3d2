namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The crown part of a top lock: the hair over the left half of the head from the centre part out
/// to the side, with its fringe over the forehead corner. The side below it is a falling lock.
/// </summary>
internal static class TopCapArt
{
    /// <summary>The crown's outline from the top of the part round to the side, before any volume.</summary>
    private static readonly (double X, double Y)[] Contour =
        [(503, 137), (446, 140), (388, 153), (338, 183), (302, 229), (287, 287), (286, 336)];

    private const double PartX = 503;
    private const double PartBottomY = 228;
    private static readonly (double X, double Y) Middle = (505, 335);

    public static void Add(LockArt art, LockLook look)
    {
        var outer = Contour.Select(p => Swell(p, look)).ToList();
        var tidy = look.Strands == StrandKind.Combed;
        var points = new List<(double X, double Y)> { (tidy ? PartX - 7 : PartX, PartBottomY - 12), (PartX, outer[0].Y + 40), (PartX, outer[0].Y + 10) };
        points.AddRange(outer);
        points.Add((352, 340));
        points.AddRange(FringeEdge(look));
        points.Add((tidy ? PartX - 8 : PartX, PartBottomY));
        art.Add(SmoothPath.Closed(points));
        if (look.Fluff > 0)
            foreach (var (x, y) in outer.Skip(1))
                art.AddCircle(x + look.Fluff * 0.4, y + look.Fluff * 0.4, look.Fluff);
        Bangs(art, look);
        Strands(art, look, outer);
        Shade(art, look, outer);
        if (look.Flyaways)
            art.Loose(Svg.Path(new PathData().M(outer[3].X + 10, outer[3].Y + 4).Q(outer[3].X - 14, outer[3].Y - 26, outer[3].X + 16, outer[3].Y - 28),
                Paint.Line(HairInk.Outline, 3.5)));
    }

    /// <summary>More volume pushes the crown outwards from the head's middle, within the box.</summary>
    private static (double X, double Y) Swell((double X, double Y) p, LockLook look)
    {
        var v = 1 + (look.Volume - 1) * 0.5;
        var box = FigureLayout.LeftTopHair;
        var margin = 5 + look.Fluff * 0.6;
        return (Math.Max(Middle.X + (p.X - Middle.X) * v, box.X + margin), Math.Max(Middle.Y + (p.Y - Middle.Y) * v, box.Y + margin));
    }

    /// <summary>The fringe's hairline, from the part (0) to the temple (1).</summary>
    private static (double X, double Y) Fringe(double s) =>
        (Sq(1 - s) * PartX + 2 * s * (1 - s) * 432 + Sq(s) * 350, Sq(1 - s) * PartBottomY + 2 * s * (1 - s) * 244 + Sq(s) * 338);

    /// <summary>The downward normal of the hairline at <paramref name="s"/>.</summary>
    private static (double X, double Y) Down(double s)
    {
        var (ax, ay) = Fringe(Math.Max(s - 0.01, 0));
        var (bx, by) = Fringe(Math.Min(s + 0.01, 1));
        var (tx, ty) = (bx - ax, by - ay);
        var len = Math.Sqrt(tx * tx + ty * ty);
        return ty > 0 ? (ty / len, -tx / len) : (-ty / len, tx / len);
    }

    private static (double X, double Y) Off(double s, double by)
    {
        var (x, y) = Fringe(s);
        var (nx, ny) = Down(s);
        return (x + nx * by, y + ny * by);
    }

    private static double Sq(double v) => v * v;

    /// <summary>The fringe's lower edge from the temple back to the part: soft points, or a smooth sweep.</summary>
    private static IEnumerable<(double X, double Y)> FringeEdge(LockLook look)
    {
        if (look.End == LockEnd.Points)
        {
            const int clumps = 4;
            var lean = look.Wave > 0 ? 0.07 : 0.03;
            for (var j = clumps - 1; j >= 0; j--)
            {
                yield return Off(Math.Min((j + 0.5) / clumps + lean, 1), 20);
                if (j > 0) yield return Off(j / (double)clumps, -2);
            }
        }
        else
            foreach (var s in new[] { 0.97, 0.75, 0.5, 0.25 })
                yield return Off(s, look.End is LockEnd.Flip or LockEnd.Rounded or LockEnd.Ringlets ? 10 : 0);
    }

    /// <summary>Curly fringes: puffs along the hairline, or ringlet coils for rod curls.</summary>
    private static void Bangs(LockArt art, LockLook look)
    {
        if (look.End == LockEnd.Ringlets)
            foreach (var s in new[] { 0.14, 0.45, 0.78 })
            {
                var (x, y) = Off(s, 4);
                art.AddStacked(p => Svg.Circle(x, y + 6, 17, p) + Svg.Path(FallingLockArt.CurlMark((x, y + 7), 8), Paint.Line(HairInk.Outline, 3.5)));
                art.Shade(Svg.Ellipse(x - 5, y - 2, 7, 4, Paint.Solid(Palette.White, 0.6)));
            }
        else if (look.End == LockEnd.Puffs)
            foreach (var s in new[] { 0.08, 0.27, 0.46, 0.65, 0.84 })
            {
                var (x, y) = Off(s, 2);
                art.AddCircle(x, y, look.Fluff > 0 ? 15 : 19);
            }
    }

    /// <summary>The crown's outline drawn <paramref name="f"/> of the way in towards the head's middle.</summary>
    private static List<(double X, double Y)> Inward(IReadOnlyList<(double X, double Y)> outer, double f, int skip = 0) =>
        outer.Skip(skip).Select(p => (p.X + (Middle.X - p.X) * f, p.Y + (Middle.Y - p.Y) * f)).ToList();

    private static void Strands(LockArt art, LockLook look, IReadOnlyList<(double X, double Y)> outer)
    {
        if (look.Strands == StrandKind.Curls)
        {
            foreach (var f in new[] { 0.18, 0.42 })
                foreach (var p in Inward(outer, f).Skip(1).Where((_, i) => i % 2 == (f < 0.3 ? 0 : 1)))
                    art.Detail(Svg.Path(FallingLockArt.CurlMark(p, 8), HairInk.StrandLine(4)));
            return;
        }
        var fractions = look.Strands == StrandKind.Combed ? new[] { 0.1, 0.19, 0.28, 0.37, 0.46, 0.55 } : [0.2, 0.44];
        foreach (var f in fractions)
            art.Detail(Svg.Path(SmoothPath.Open(Inward(outer, f)), HairInk.StrandLine(look.Strands == StrandKind.Combed ? 3.5 : 4.5)));
        if (look.End == LockEnd.Points)
            foreach (var s in new[] { 0.22, 0.47, 0.72 })
                art.Detail(Svg.Path(SmoothPath.Open([Off(s, -46), Off(s + 0.03, -16), Off(s + 0.06, 8)]), HairInk.StrandLine(4)));
    }

    private static void Shade(LockArt art, LockLook look, IReadOnlyList<(double X, double Y)> outer)
    {
        var box = FigureLayout.LeftTopHair;
        art.Shade(Svg.Rect(box.X, box.Y, box.Width, box.Height, 0, Paint.Solid(Palette.White, 0.12)));
        art.Shade(Svg.Line(PartX - 2, outer[0].Y + 6, PartX - 2, PartBottomY, HairInk.Shadow(8, look.Strands == StrandKind.Combed ? 0.12 : 0.3)));
        art.Shade(Svg.Path(SmoothPath.Open(Inward(outer, 0.5)), HairInk.Shadow(14, 0.14)));
        art.Shade(Svg.Path(SmoothPath.Open([Off(0.05, -12), Off(0.5, -14), Off(0.95, -12)]), HairInk.Shadow(16, 0.14)));
        var ring = Inward(outer, 0.27, 1).Take(5).ToList();
        ring.AddRange(Enumerable.Reverse(Inward(outer, 0.36, 1).Take(5).ToList()));
        art.Shade(Svg.Path(SmoothPath.Closed(ring), Paint.Solid(Palette.White, Math.Min(0.7, 0.45 * look.Sheen))));
    }
}
