namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Pixel checks on pictures.</summary>
internal static class Pixels
{
    /// <summary>True when the pixel at (x, y) from the top-left is within a few steps of <paramref name="expected"/> (opaque colours).</summary>
    public static bool Near(RasterImage image, int x, int y, Color expected, int tolerance = 6)
    {
        var (r, g, b, _) = image[x, y];
        return Math.Abs(r - expected.R8) <= tolerance && Math.Abs(g - expected.G8) <= tolerance && Math.Abs(b - expected.B8) <= tolerance;
    }

    /// <summary>How many pixels of the rectangle are near <paramref name="color"/>.</summary>
    public static int Count(RasterImage image, Color color, int x0 = 0, int y0 = 0, int x1 = int.MaxValue, int y1 = int.MaxValue, int tolerance = 40)
    {
        var n = 0;
        for (var y = y0; y < Math.Min(y1, image.Height); y++)
            for (var x = x0; x < Math.Min(x1, image.Width); x++)
                if (Near(image, x, y, color, tolerance)) n++;
        return n;
    }

    public static string Describe(RasterImage image, int x, int y) => $"{image[x, y]} at ({x},{y})";
}
