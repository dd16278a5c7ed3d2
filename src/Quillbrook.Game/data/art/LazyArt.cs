using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Makes sprites whose SVG text is drawn on first use and then kept.</summary>
internal static class LazyArt
{
    /// <summary>
    /// A sprite named <paramref name="name"/> of <paramref name="width"/> × <paramref name="height"/>
    /// design pixels, drawn by <paramref name="draw"/> the first time its picture is needed.
    /// </summary>
    public static Sprite Sprite(string name, int width, int height, Action<SvgCanvas> draw,
        Vector2? pivot = null, Vector4 border = default)
    {
        var svg = new Lazy<string>(() =>
        {
            var canvas = new SvgCanvas(width, height);
            draw(canvas);
            return canvas.ToString();
        });
        return new Sprite(name, Texture.FromSvg(name, width, height, () => svg.Value), null, pivot) { Border = border };
    }
}
