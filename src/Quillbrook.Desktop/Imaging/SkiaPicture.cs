using SkiaSharp;

namespace Quillbrook.Desktop.Imaging;

/// <summary>Draws with Skia straight into the pixels of a new premultiplied picture.</summary>
public static class SkiaPicture
{
    /// <summary>Makes a transparent <paramref name="width"/> × <paramref name="height"/> picture and lets <paramref name="draw"/> paint it.</summary>
    public static unsafe RasterImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels)
        {
            using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes)
                ?? throw new InvalidOperationException($"No drawing surface of {width}x{height}");
            draw(surface.Canvas);
            surface.Canvas.Flush();
        }
        return new RasterImage(width, height, pixels);
    }
}
