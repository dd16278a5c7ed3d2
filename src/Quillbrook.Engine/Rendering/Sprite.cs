using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>A region of a texture with a pivot and a scale from pixels to world units.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Rect? pixelRect = null, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        PixelRect = pixelRect ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite covering a whole SVG picture.</summary>
    public static Sprite FromSvg(string name, int width, int height, Func<string> svg, Vector2? pivot = null, float pixelsPerUnit = 100f) =>
        new(name, Texture.FromSvg(name, width, height, svg), null, pivot, pixelsPerUnit);

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The region in texture pixels, measured from the top-left corner.</summary>
    public Rect PixelRect { get; }

    /// <summary>Normalized pivot: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for plain sprites.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => PixelRect.Size / PixelsPerUnit;

    public override string ToString() => Name;
}
