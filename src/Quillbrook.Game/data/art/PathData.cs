/*
 * Collects SVG path commands in one StringBuilder and gives the text out through ToString. The
 * single-letter methods each build one command and pass it to Add, which returns the same instance
 * so that calls chain; Poly, Circle and RoundRect compose closed sub-paths from them. SVG needs M
 * as a path's first command, and nothing here checks it. Extending a stored path changes it for
 * all its holders.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>Builds the "d" text of an SVG path with absolute commands.</summary>
internal sealed class PathData
{
    private readonly StringBuilder _d = new();

    public PathData M(double x, double y) => Add($"M{Svg.N(x)} {Svg.N(y)}");
    public PathData L(double x, double y) => Add($"L{Svg.N(x)} {Svg.N(y)}");
    public PathData Q(double cx, double cy, double x, double y) => Add($"Q{Svg.N(cx)} {Svg.N(cy)} {Svg.N(x)} {Svg.N(y)}");

    public PathData C(double c1x, double c1y, double c2x, double c2y, double x, double y) =>
        Add($"C{Svg.N(c1x)} {Svg.N(c1y)} {Svg.N(c2x)} {Svg.N(c2y)} {Svg.N(x)} {Svg.N(y)}");

    /// <summary>
    /// The axis rotation is fixed at 0. With y growing downward, sweep true runs clockwise on
    /// screen.
    /// </summary>
    public PathData A(double rx, double ry, bool largeArc, bool sweep, double x, double y) =>
        Add($"A{Svg.N(rx)} {Svg.N(ry)} 0 {(largeArc ? 1 : 0)} {(sweep ? 1 : 0)} {Svg.N(x)} {Svg.N(y)}");

    public PathData Z() => Add("Z");

    /// <summary>A closed polygon through <paramref name="points"/>.</summary>
    public PathData Poly(IEnumerable<(double X, double Y)> points)
    {
        // Three points give M, L, L, Z; an empty sequence adds a lone Z.
        var first = true;
        foreach (var (x, y) in points)
        {
            if (first) M(x, y); else L(x, y);
            first = false;
        }
        return Z();
    }

    /// <summary>A full circle as two arcs, so it can be a hole inside another sub-path.</summary>
    public PathData Circle(double cx, double cy, double r) =>
        M(cx - r, cy).A(r, r, false, true, cx + r, cy).A(r, r, false, true, cx - r, cy).Z();

    /// <summary>A rounded rectangle sub-path.</summary>
    public PathData RoundRect(double x, double y, double w, double h, double r) =>
        M(x + r, y).L(x + w - r, y).Q(x + w, y, x + w, y + r).L(x + w, y + h - r).Q(x + w, y + h, x + w - r, y + h)
            .L(x + r, y + h).Q(x, y + h, x, y + h - r).L(x, y + r).Q(x, y, x + r, y).Z();

    private PathData Add(string command)
    {
        if (_d.Length > 0) _d.Append(' ');
        _d.Append(command);
        return this;
    }

    public override string ToString() => _d.ToString();
}
