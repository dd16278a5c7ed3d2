namespace Quillbrook.Engine.Rendering;

/// <summary>
/// A picture the backend turns into a GPU texture on first use: vector art (SVG text, produced on
/// demand), encoded PNG bytes, or raw RGBA pixels. <see cref="Key"/> identifies it in caches.
/// </summary>
public sealed class Texture
{
    private Texture(string key, int width, int height)
    {
        Key = key;
        Width = width;
        Height = height;
    }

    public string Key { get; }

    /// <summary>Design size in pixels (the size the art is drawn for at the reference resolution).</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>Produces the SVG document; called by the backend when it rasterizes.</summary>
    public Func<string>? Svg { get; private init; }

    public byte[]? Png { get; private init; }

    /// <summary>Straight RGBA bytes, row by row from the top.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>The backend's handle for this texture; the engine never reads it.</summary>
    public object? BackendHandle { get; set; }

    public static Texture FromSvg(string key, int width, int height, Func<string> svg) =>
        new(key, width, height) { Svg = svg };

    public static Texture FromPng(string key, int width, int height, byte[] png) =>
        new(key, width, height) { Png = png };

    public static Texture FromPixels(string key, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Texture {key}: expected {width * height * 4} bytes, got {rgba.Length}");
        return new Texture(key, width, height) { Pixels = rgba };
    }

    public override string ToString() => Key;
}
