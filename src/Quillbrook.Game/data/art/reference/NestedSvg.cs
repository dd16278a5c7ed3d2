using System.Text.RegularExpressions;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Puts the drawing of a part sprite inside a larger picture. Every part document numbers its own
/// gradients and clips from zero, so each embedded copy gets its ids (and the references to them)
/// prefixed to keep them apart from every other part's.
/// </summary>
internal static partial class NestedSvg
{
    private const string Root = "<svg";
    private const string End = "</svg>";

    /// <summary>
    /// The content of <paramref name="sprite"/>'s SVG document placed with its top-left corner at
    /// (<paramref name="x"/>, <paramref name="y"/>), its ids prefixed with <paramref name="prefix"/>.
    /// Throws when the sprite is not vector art drawn as a plain document.
    /// </summary>
    public static string Embed(Sprite sprite, double x, double y, string prefix)
    {
        var svg = sprite.Texture.Svg?.Invoke() ?? throw new ArgumentException($"{sprite.Name} is not vector art", nameof(sprite));
        var open = svg.IndexOf('>');
        var close = svg.LastIndexOf(End, StringComparison.Ordinal);
        if (!svg.StartsWith(Root, StringComparison.Ordinal) || open < 0 || close < open)
            throw new ArgumentException($"{sprite.Name} is not a plain SVG document", nameof(sprite));
        var content = IdUse().Replace(svg[(open + 1)..close], m => m.Groups["lead"].Value + prefix + m.Groups["id"].Value);
        return Svg.Group(content, Svg.Translate(x, y));
    }

    /// <summary>An id given (<c>id="…"</c>) or referred to (<c>url(#…)</c>, <c>href="#…"</c>).</summary>
    [GeneratedRegex("(?<lead>\\bid=\"|url\\(#|href=\"#)(?<id>[^\"()]+)")]
    private static partial Regex IdUse();
}
