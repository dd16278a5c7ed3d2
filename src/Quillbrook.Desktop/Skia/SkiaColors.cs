using Quillbrook.Engine.Core;
using SkiaSharp;

namespace Quillbrook.Desktop.Skia;

/// <summary>Engine colours as Skia colours (straight alpha; Skia premultiplies itself).</summary>
internal static class SkiaColors
{
    public static SKColor From(Color c) => new(c.R8, c.G8, c.B8, c.A8);
}
