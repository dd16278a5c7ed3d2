using System.Globalization;
using System.Xml.Linq;

namespace Quillbrook.Game.Tests.Art;

/// <summary>Reads the colours an SVG document paints with, for checks on how art takes a tint.</summary>
internal static class SvgColours
{
    private static readonly string[] PaintAttributes = ["fill", "stroke", "stop-color"];

    /// <summary>Every "#RRGGBB" colour painted by an element outside clip paths, with the element it is on.</summary>
    public static IEnumerable<(string Colour, XElement Element)> Painted(XElement root) =>
        root.Descendants()
            .Where(e => !e.AncestorsAndSelf().Any(a => a.Name.LocalName == "clipPath"))
            .SelectMany(e => PaintAttributes.Select(a => ((string?)e.Attribute(a), e)))
            .Where(p => p.Item1 is { } v && v.StartsWith('#'))
            .Select(p => (p.Item1!.ToUpperInvariant(), p.e));

    /// <summary>Relative luminance, 0 (black) to 1 (white).</summary>
    public static double Luminance(string hex)
    {
        double Channel(int at)
        {
            var c = int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber) / 255.0;
            return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(1) + 0.7152 * Channel(3) + 0.0722 * Channel(5);
    }

    /// <summary>The opacity an element is drawn with, its own times its groups' (stops count their stop-opacity).</summary>
    public static double Opacity(XElement e) =>
        e.AncestorsAndSelf().Aggregate(1.0, (o, a) =>
            o * Parse(a, "opacity") * (a.Name.LocalName == "stop" ? Parse(a, "stop-opacity") : 1));

    private static double Parse(XElement e, string attribute) =>
        (string?)e.Attribute(attribute) is { } v ? double.Parse(v, CultureInfo.InvariantCulture) : 1;
}
