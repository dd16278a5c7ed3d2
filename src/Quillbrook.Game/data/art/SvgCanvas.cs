using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One SVG document being drawn: its elements in paint order and the gradients and clips they
/// refer to, each with an id unique in the document.
/// </summary>
internal sealed class SvgCanvas
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _nextId;

    public SvgCanvas(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Adds elements on top of what is drawn so far.</summary>
    public SvgCanvas Add(params string[] elements)
    {
        foreach (var e in elements) _body.Append(e);
        return this;
    }

    /// <summary>A top-to-bottom gradient over the shape's own box.</summary>
    public string Vertical(string top, string bottom) => Linear(0, 0, 0, 1, new(0, top), new(1, bottom));

    /// <summary>A linear gradient over the shape's box, from (x1, y1) to (x2, y2) in 0..1.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params GradientStop[] stops) =>
        Define("linearGradient", $"x1=\"{Svg.N(x1)}\" y1=\"{Svg.N(y1)}\" x2=\"{Svg.N(x2)}\" y2=\"{Svg.N(y2)}\"", stops);

    /// <summary>A radial gradient over the shape's box, centred at (cx, cy) in 0..1.</summary>
    public string Radial(double cx, double cy, double r, params GradientStop[] stops) =>
        Define("radialGradient", $"cx=\"{Svg.N(cx)}\" cy=\"{Svg.N(cy)}\" r=\"{Svg.N(r)}\"", stops);

    /// <summary>A radial gradient in document pixels, for glows that span several shapes.</summary>
    public string RadialAt(double cx, double cy, double r, params GradientStop[] stops) =>
        Define("radialGradient", $"gradientUnits=\"userSpaceOnUse\" cx=\"{Svg.N(cx)}\" cy=\"{Svg.N(cy)}\" r=\"{Svg.N(r)}\"", stops);

    /// <summary>A clip made of <paramref name="shapes"/>; returns the "url(#id)" to clip with.</summary>
    public string Clip(string shapes)
    {
        var id = NextId("c");
        _defs.Append($"<clipPath id=\"{id}\">{shapes}</clipPath>");
        return $"url(#{id})";
    }

    private string Define(string kind, string geometry, GradientStop[] stops)
    {
        var id = NextId("g");
        _defs.Append($"<{kind} id=\"{id}\" {geometry}>");
        foreach (var s in stops)
        {
            var opacity = s.Opacity < 1 ? $" stop-opacity=\"{Svg.N(s.Opacity)}\"" : "";
            _defs.Append($"<stop offset=\"{Svg.N(s.At)}\" stop-color=\"{s.Color}\"{opacity}/>");
        }
        _defs.Append($"</{kind}>");
        return $"url(#{id})";
    }

    private string NextId(string prefix) => prefix + _nextId++;

    /// <summary>The finished document, sized in design pixels.</summary>
    public override string ToString() =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\">"
        + $"<defs>{_defs}</defs>{_body}</svg>";
}
