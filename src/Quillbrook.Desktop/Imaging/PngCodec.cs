using SkiaSharp;

namespace Quillbrook.Desktop.Imaging;

/// <summary>PNG encoding and decoding through SkiaSharp.</summary>
public static class PngCodec
{
    /// <summary>Encodes a picture as PNG without alpha (the colour channels as they are, alpha dropped).</summary>
    public static unsafe byte[] EncodeOpaque(RasterImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        fixed (byte* p = image.Pixels)
        {
            using var pixmap = new SKPixmap(info, (IntPtr)p, info.RowBytes);
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException($"Could not encode a {image.Width}x{image.Height} picture as PNG");
            return data.ToArray();
        }
    }

    /// <summary>Decodes PNG (or any format Skia reads) into a premultiplied picture; throws <see cref="InvalidDataException"/> when the bytes are not a picture.</summary>
    public static unsafe RasterImage Decode(byte[] encoded)
    {
        using var image = SKImage.FromEncodedData(encoded) ?? throw new InvalidDataException("Not a readable picture");
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels)
        {
            if (!image.ReadPixels(info, (IntPtr)p, info.RowBytes, 0, 0))
                throw new InvalidDataException("The picture could not be decoded");
        }
        return new RasterImage(info.Width, info.Height, pixels);
    }
}
