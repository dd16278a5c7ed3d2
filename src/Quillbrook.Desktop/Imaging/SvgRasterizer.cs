using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Quillbrook.Desktop.Imaging;

/// <summary>
/// Draws SVG text into a picture of a given size with Svg.Skia. Art is self-contained: external
/// entities, images and elements are never fetched.
/// </summary>
public sealed class SvgRasterizer
{
    static SvgRasterizer()
    {
        SvgDocument.DisableDtdProcessing = true;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    /// <summary>
    /// Draws <paramref name="svg"/> stretched to <paramref name="width"/> × <paramref name="height"/> pixels;
    /// throws <see cref="InvalidDataException"/> when the text is not a drawable SVG document.
    /// </summary>
    public unsafe RasterImage Rasterize(string svg, int width, int height)
    {
        using var document = new SKSvg();
        using var picture = document.FromSvg(svg) ?? throw new InvalidDataException("Not a drawable SVG document");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("The SVG document has no size");

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels)
        {
            using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes)
                ?? throw new InvalidOperationException($"No drawing surface of {width}x{height}");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return new RasterImage(width, height, pixels);
    }
}
