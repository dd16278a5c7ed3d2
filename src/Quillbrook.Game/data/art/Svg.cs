using System.Globalization;

namespace Quillbrook.Game.Data.Art;

/// <summary>The SVG elements the art is made of, as text. Only features Svg.Skia draws reliably.</summary>
internal static class Svg
{
    /// <summary>A number as SVG writes it: invariant, at most two decimals.</summary>
    public static string N(double v) => Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public static string Rect(double x, double y, double w, double h, double r, Paint paint) =>
        $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\"{paint.Attributes()}/>";

    public static string Circle(double cx, double cy, double r, Paint paint) =>
        $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\"{paint.Attributes()}/>";

    public static string Ellipse(double cx, double cy, double rx, double ry, Paint paint) =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"{paint.Attributes()}/>";

    public static string Path(PathData d, Paint paint) => $"<path d=\"{d}\"{paint.Attributes()}/>";

    public static string Polygon(Paint paint, params (double X, double Y)[] points) =>
        $"<polygon points=\"{string.Join(" ", points.Select(p => N(p.X) + "," + N(p.Y)))}\"{paint.Attributes()}/>";

    public static string Line(double x1, double y1, double x2, double y2, Paint paint) =>
        Path(new PathData().M(x1, y1).L(x2, y2), paint);

    /// <summary>Groups <paramref name="content"/> under an optional transform, opacity and clip.</summary>
    public static string Group(string content, string? transform = null, double opacity = 1, string? clip = null)
    {
        var attributes = (transform is null ? "" : $" transform=\"{transform}\"")
            + (opacity < 1 ? $" opacity=\"{N(opacity)}\"" : "")
            + (clip is null ? "" : $" clip-path=\"{clip}\"");
        return $"<g{attributes}>{content}</g>";
    }

    public static string Translate(double dx, double dy) => $"translate({N(dx)} {N(dy)})";

    public static string Rotate(double degrees, double cx, double cy) => $"rotate({N(degrees)} {N(cx)} {N(cy)})";

    /// <summary>Scales about the point (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static string ScaleAbout(double sx, double sy, double cx, double cy) =>
        $"translate({N(cx)} {N(cy)}) scale({N(sx)} {N(sy)}) translate({N(-cx)} {N(-cy)})";

    /// <summary>A shape drawn twice: first as a soft shadow moved by (dx, dy), then in its own paint.</summary>
    public static string Shadowed(Func<Paint, string> shape, Paint paint, double dx, double dy, double shadowOpacity = 0.2)
    {
        var shadow = Paint.Shadow(shadowOpacity) with { Stroke = paint.Stroke is null ? null : Palette.Plum, StrokeWidth = paint.StrokeWidth };
        return Group(shape(shadow), Translate(dx, dy)) + shape(paint);
    }
}
