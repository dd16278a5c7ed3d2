namespace Quillbrook.Desktop.Imaging;

/// <summary>A picture in memory: premultiplied RGBA bytes, rows from the top.</summary>
public sealed class RasterImage
{
    /// <summary>Wraps premultiplied RGBA bytes (rows from the top); throws when the size and the bytes disagree.</summary>
    public RasterImage(int width, int height, byte[] premultipliedRgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Picture size {width}x{height}");
        if (premultipliedRgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}x{height} picture needs {width * height * 4} bytes, got {premultipliedRgba.Length}");
        Width = width;
        Height = height;
        Pixels = premultipliedRgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Bytes the picture takes once uploaded.</summary>
    public long ByteSize => (long)Width * Height * 4;

    /// <summary>A single transparent pixel: what a picture that cannot be made draws as.</summary>
    public static RasterImage Transparent() => new(1, 1, new byte[4]);

    /// <summary>Copies straight (not premultiplied) RGBA bytes into a premultiplied picture.</summary>
    public static RasterImage FromStraight(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var pixels = rgba.ToArray();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            if (a == 255) continue;
            pixels[i] = (byte)((pixels[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * a + 127) / 255);
        }
        return new RasterImage(width, height, pixels);
    }

    /// <summary>The pixel at (<paramref name="x"/>, <paramref name="y"/>) from the top-left, premultiplied.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
