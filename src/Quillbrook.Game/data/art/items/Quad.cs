namespace Quillbrook.Game.Data.Art;

/// <summary>A quadratic curve from (X0, Y0) bending towards (Cx, Cy) and ending at (X1, Y1), for trims set along an edge.</summary>
internal readonly record struct Quad(double X0, double Y0, double Cx, double Cy, double X1, double Y1)
{
    public (double X, double Y) At(double t) =>
        ((1 - t) * (1 - t) * X0 + 2 * (1 - t) * t * Cx + t * t * X1, (1 - t) * (1 - t) * Y0 + 2 * (1 - t) * t * Cy + t * t * Y1);

    /// <summary><paramref name="count"/> points from the start of the first curve to the end of the last, evenly by parameter.</summary>
    public static IEnumerable<(double X, double Y)> Spread(IReadOnlyList<Quad> curves, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var s = count == 1 ? 0.5 : i * (double)curves.Count / (count - 1);
            var k = Math.Min((int)s, curves.Count - 1);
            yield return curves[k].At(s - k);
        }
    }

    /// <summary>The curves as one open path.</summary>
    public static PathData Path(IReadOnlyList<Quad> curves)
    {
        var p = new PathData().M(curves[0].X0, curves[0].Y0);
        foreach (var q in curves) p.Q(q.Cx, q.Cy, q.X1, q.Y1);
        return p;
    }
}
