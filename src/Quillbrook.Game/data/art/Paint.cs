using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>How a shape is filled and outlined. Outlines always use round caps and joins.</summary>
internal readonly record struct Paint(string Fill, double Opacity = 1, string? Stroke = null, double StrokeWidth = 0, bool EvenOdd = false)
{
    /// <summary>A plain fill (a colour or a "url(#id)" gradient).</summary>
    public static Paint Solid(string fill, double opacity = 1) => new(fill, opacity);

    /// <summary>An outline only.</summary>
    public static Paint Line(string stroke, double width, double opacity = 1) => new("none", opacity, stroke, width);

    /// <summary>The translucent ink every soft shadow is drawn with.</summary>
    public static Paint Shadow(double opacity = 0.2) => new(Palette.Plum, opacity);

    public Paint WithStroke(string stroke, double width) => this with { Stroke = stroke, StrokeWidth = width };

    /// <summary>Holes in a path (inner sub-paths) stay transparent.</summary>
    public Paint WithHoles() => this with { EvenOdd = true };

    /// <summary>The SVG attributes, with a leading space.</summary>
    public string Attributes()
    {
        var s = new StringBuilder();
        s.Append($" fill=\"{Fill}\"");
        if (EvenOdd) s.Append(" fill-rule=\"evenodd\"");
        if (Opacity < 1) s.Append($" opacity=\"{Svg.N(Opacity)}\"");
        if (Stroke is not null)
            s.Append($" stroke=\"{Stroke}\" stroke-width=\"{Svg.N(StrokeWidth)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
        return s.ToString();
    }
}
