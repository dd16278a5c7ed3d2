namespace Quillbrook.Game.Data.Art;

/// <summary>Outlines of the recurring shapes, as paths placed by centre and size.</summary>
internal static class Motifs
{
    /// <summary>A heart <paramref name="size"/> wide centred at (cx, cy); it is 0.9 × size tall.</summary>
    public static PathData Heart(double cx, double cy, double size)
    {
        var x0 = cx - size / 2;
        var y0 = cy - size * 0.45;
        double X(double u) => x0 + u * size;
        double Y(double v) => y0 + v * size;
        return new PathData().M(X(0.5), Y(0.9))
            .C(X(0.2), Y(0.7), X(0), Y(0.52), X(0), Y(0.3))
            .C(X(0), Y(0.12), X(0.14), Y(0), X(0.28), Y(0))
            .C(X(0.39), Y(0), X(0.47), Y(0.07), X(0.5), Y(0.17))
            .C(X(0.53), Y(0.07), X(0.61), Y(0), X(0.72), Y(0))
            .C(X(0.86), Y(0), X(1), Y(0.12), X(1), Y(0.3))
            .C(X(1), Y(0.52), X(0.8), Y(0.7), X(0.5), Y(0.9)).Z();
    }

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static PathData Star(double cx, double cy, double outer, double inner, int points = 5) =>
        new PathData().Poly(Ring(cx, cy, outer, inner, points));

    /// <summary>A four-pointed twinkle with softly pinched sides.</summary>
    public static PathData Sparkle(double cx, double cy, double r)
    {
        var k = r * 0.14;
        return new PathData().M(cx, cy - r)
            .Q(cx + k, cy - k, cx + r, cy)
            .Q(cx + k, cy + k, cx, cy + r)
            .Q(cx - k, cy + k, cx - r, cy)
            .Q(cx - k, cy - k, cx, cy - r).Z();
    }

    /// <summary>A round-topped arch filling (x, y, w, h), shrunk on every side by <paramref name="inset"/>.</summary>
    public static PathData Arch(double x, double y, double w, double h, double inset)
    {
        var r = w / 2 - inset;
        return new PathData().M(x + inset, y + h - inset).L(x + inset, y + w / 2)
            .A(r, r, false, true, x + w - inset, y + w / 2).L(x + w - inset, y + h - inset).Z();
    }

    /// <summary>A tick mark <paramref name="size"/> wide centred at (cx, cy), to be stroked with round caps.</summary>
    public static PathData Check(double cx, double cy, double size) =>
        new PathData().M(cx - size * 0.38, cy + size * 0.02).L(cx - size * 0.1, cy + size * 0.3).L(cx + size * 0.4, cy - size * 0.3);

    /// <summary>A cross <paramref name="size"/> wide centred at (cx, cy), to be stroked with round caps.</summary>
    public static PathData Cross(double cx, double cy, double size)
    {
        var h = size / 2;
        return new PathData().M(cx - h, cy - h).L(cx + h, cy + h).M(cx + h, cy - h).L(cx - h, cy + h);
    }

    /// <summary>Points alternating between two radii around a centre, starting straight up.</summary>
    public static IEnumerable<(double X, double Y)> Ring(double cx, double cy, double outer, double inner, int tips, double turnDegrees = 0)
    {
        for (var i = 0; i < tips * 2; i++)
        {
            var a = (turnDegrees - 90 + i * 180.0 / tips) * Math.PI / 180;
            var r = i % 2 == 0 ? outer : inner;
            yield return (cx + r * Math.Cos(a), cy + r * Math.Sin(a));
        }
    }

    /// <summary>A point at <paramref name="degrees"/> (0 = right, clockwise on screen) on a circle.</summary>
    public static (double X, double Y) OnCircle(double cx, double cy, double r, double degrees)
    {
        var a = degrees * Math.PI / 180;
        return (cx + r * Math.Cos(a), cy + r * Math.Sin(a));
    }

    /// <summary>A leaf from its stem at (x, y) pointing at <paramref name="degrees"/>.</summary>
    public static PathData Leaf(double x, double y, double length, double width, double degrees)
    {
        var tip = OnCircle(x, y, length, degrees);
        var mid1 = OnCircle(x, y, length * 0.5, degrees - Math.Atan2(width, length * 0.5) * 180 / Math.PI);
        var mid2 = OnCircle(x, y, length * 0.5, degrees + Math.Atan2(width, length * 0.5) * 180 / Math.PI);
        return new PathData().M(x, y).Q(mid1.X, mid1.Y, tip.X, tip.Y).Q(mid2.X, mid2.Y, x, y).Z();
    }
}
