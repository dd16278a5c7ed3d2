using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Imaging;

/// <summary>
/// Turns an engine <see cref="Texture"/> into pixels: vector art at its design size times a scale,
/// PNG bytes and raw pixels at their own size. Never throws: a picture that cannot be made is
/// logged once and comes back as a transparent pixel.
/// </summary>
public sealed class TextureRasterizer
{
    /// <summary>The longest side a rasterized picture may have.</summary>
    public const int MaxSide = 8192;

    private readonly SvgRasterizer _svg = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly ArtDiskCache? _diskCache;

    /// <param name="diskCache">Where drawn vector art is kept between runs; null draws it every time.</param>
    public TextureRasterizer(ArtDiskCache? diskCache = null) => _diskCache = diskCache;

    /// <summary>Makes the pixels of <paramref name="texture"/>; vector art is drawn at <paramref name="scale"/> times its design size.</summary>
    public RasterImage Rasterize(Texture texture, float scale)
    {
        try
        {
            if (texture.Svg is { } svg) return RasterizeSvg(texture, svg(), scale);
            if (texture.Png is { } png) return PngCodec.Decode(png);
            if (texture.Pixels is { } rgba) return RasterImage.FromStraight(texture.Width, texture.Height, rgba);
            throw new InvalidDataException("The texture has no picture");
        }
        catch (Exception e)
        {
            if (_reported.Add(texture.Key)) Log.Error($"Texture \"{texture.Key}\" could not be drawn and shows as transparent: {e.Message}");
            return RasterImage.Transparent();
        }
    }

    private RasterImage RasterizeSvg(Texture texture, string svg, float scale)
    {
        var (w, h) = PixelSize(texture, scale);
        if (_diskCache?.TryRead(svg, w, h) is { } cached) return cached;
        var image = _svg.Rasterize(svg, w, h);
        _diskCache?.Write(svg, image);
        return image;
    }

    /// <summary>The pixel size vector art is drawn at for <paramref name="scale"/>.</summary>
    public static (int Width, int Height) PixelSize(Texture texture, float scale) =>
        (Side(texture.Width * scale), Side(texture.Height * scale));

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);
}
