namespace Quillbrook.Game.Data.Art;

/// <summary>Soft curves through given points (Catmull-Rom turned into cubic Béziers), for hair and faces.</summary>
internal static class SmoothPath
{
    /// <summary>A closed curve through every point, in order.</summary>
    public static PathData Closed(IReadOnlyList<(double X, double Y)> points)
    {
        var n = points.Count;
        var d = new PathData().M(points[0].X, points[0].Y);
        for (var i = 0; i < n; i++)
            Segment(d, points[(i - 1 + n) % n], points[i], points[(i + 1) % n], points[(i + 2) % n]);
        return d.Z();
    }

    /// <summary>An open curve from the first point to the last, through every point.</summary>
    public static PathData Open(IReadOnlyList<(double X, double Y)> points)
    {
        var n = points.Count;
        var d = new PathData().M(points[0].X, points[0].Y);
        for (var i = 0; i < n - 1; i++)
            Segment(d, points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, n - 1)]);
        return d;
    }

    private static void Segment(PathData d, (double X, double Y) p0, (double X, double Y) p1, (double X, double Y) p2, (double X, double Y) p3) =>
        d.C(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
            p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6,
            p2.X, p2.Y);
}
