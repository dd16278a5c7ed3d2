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
    public RasterImage Rasterize(string svg, int width, int height)
    {
        using var document = new SKSvg();
        using var picture = document.FromSvg(svg) ?? throw new InvalidDataException("Not a drawable SVG document");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("The SVG document has no size");

        return SkiaPicture.Draw(width, height, canvas =>
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        });
    }
}
