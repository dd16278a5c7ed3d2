using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// Draws a sprite through its object's transform, tinted by <see cref="Color"/>. The sprite's pivot
/// sits at the object's origin; flipping mirrors the picture about the pivot.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    private const int SlicedVertexCount = 9 * 6;

    /// <summary>The picture drawn; none draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the picture; a fully transparent tint draws nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right about the pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom about the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>Simple stretches the whole picture; sliced keeps the sprite's borders.</summary>
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size in local units; zero means the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The world-space box around the drawn sprite; empty at the object's position without a sprite.</summary>
    public Rect Bounds
    {
        get
        {
            var m = Transform.LocalToWorldMatrix;
            if (Sprite is not { } sprite)
            {
                var p = new Vector2(m.M41, m.M42);
                return Rect.FromMinMax(p, p);
            }
            var x = Axis(sprite, horizontal: true);
            var y = Axis(sprite, horizontal: false);
            var a = Vector2.Transform(new Vector2(x.Lo, y.Lo), m);
            var b = Vector2.Transform(new Vector2(x.Lo, y.Hi), m);
            var c = Vector2.Transform(new Vector2(x.Hi, y.Hi), m);
            var d = Vector2.Transform(new Vector2(x.Hi, y.Lo), m);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public override void Collect(DrawList list)
    {
        if (Sprite is not { } sprite || Color.A <= 0f) return;
        var m = Transform.LocalToWorldMatrix;
        var x = Axis(sprite, horizontal: true);
        var y = Axis(sprite, horizontal: false);
        if (DrawMode == SpriteDrawMode.Simple || sprite.Border == Vector4.Zero)
        {
            list.AddQuad(sprite.Texture,
                Vector2.Transform(new Vector2(x.Lo, y.Lo), m),
                Vector2.Transform(new Vector2(x.Lo, y.Hi), m),
                Vector2.Transform(new Vector2(x.Hi, y.Hi), m),
                Vector2.Transform(new Vector2(x.Hi, y.Lo), m),
                new Rect(x.UvLo, y.UvHi, x.UvHi - x.UvLo, y.UvLo - y.UvHi), Color, SortingLayer, SortingOrder);
            return;
        }
        Span<float> xs = stackalloc float[4], us = stackalloc float[4], ys = stackalloc float[4], vs = stackalloc float[4];
        x.Slice(xs, us);
        y.Slice(ys, vs);
        Span<DrawVertex> v = stackalloc DrawVertex[SlicedVertexCount];
        var n = 0;
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            if (xs[col + 1] - xs[col] == 0f || ys[row + 1] - ys[row] == 0f) continue;
            var bl = new DrawVertex(Vector2.Transform(new Vector2(xs[col], ys[row]), m), new Vector2(us[col], vs[row]), Color);
            var tl = new DrawVertex(Vector2.Transform(new Vector2(xs[col], ys[row + 1]), m), new Vector2(us[col], vs[row + 1]), Color);
            var tr = new DrawVertex(Vector2.Transform(new Vector2(xs[col + 1], ys[row + 1]), m), new Vector2(us[col + 1], vs[row + 1]), Color);
            var br = new DrawVertex(Vector2.Transform(new Vector2(xs[col + 1], ys[row]), m), new Vector2(us[col + 1], vs[row]), Color);
            v[n++] = bl; v[n++] = tr; v[n++] = tl;
            v[n++] = bl; v[n++] = br; v[n++] = tr;
        }
        list.AddTriangles(sprite.Texture, v[..n], SortingLayer, SortingOrder);
    }

    /// <summary>The extent and texture coordinates along one axis, flipped about the pivot when asked.</summary>
    private SpriteAxis Axis(Sprite sprite, bool horizontal)
    {
        var texture = sprite.Texture;
        var px = sprite.PixelRect;
        var ppu = sprite.PixelsPerUnit;
        return horizontal
            ? SpriteAxis.Create(Size.X > 0f ? Size.X : sprite.Size.X, sprite.Size.X, sprite.Pivot.X,
                px.XMin / texture.Width, px.XMax / texture.Width, sprite.Border.X / ppu, sprite.Border.Z / ppu, FlipX)
            // Texture rows run from the top, so the bottom edge is the larger v.
            : SpriteAxis.Create(Size.Y > 0f ? Size.Y : sprite.Size.Y, sprite.Size.Y, sprite.Pivot.Y,
                px.YMax / texture.Height, px.YMin / texture.Height, sprite.Border.Y / ppu, sprite.Border.W / ppu, FlipY);
    }

    /// <summary>One axis of the drawn rectangle: positions, texture coordinates and nine-slice borders from the low end up.</summary>
    private readonly record struct SpriteAxis(float Lo, float Hi, float UvLo, float UvHi, float BorderLo, float BorderHi, float UvPerUnit)
    {
        /// <summary>An axis of <paramref name="length"/> units around the pivot; <paramref name="native"/> is the sprite's own length, which the borders are measured against.</summary>
        public static SpriteAxis Create(float length, float native, float pivot, float uvLo, float uvHi, float borderLo, float borderHi, bool flip)
        {
            var lo = -pivot * length;
            var uvPerUnit = native > 0f ? (uvHi - uvLo) / native : 0f;
            return flip
                ? new SpriteAxis(-(lo + length), -lo, uvHi, uvLo, borderHi, borderLo, -uvPerUnit)
                : new SpriteAxis(lo, lo + length, uvLo, uvHi, borderLo, borderHi, uvPerUnit);
        }

        /// <summary>The four cut positions of a nine-slice; borders shrink together when the size is smaller than both.</summary>
        public void Slice(Span<float> positions, Span<float> uvs)
        {
            var length = Hi - Lo;
            var borders = BorderLo + BorderHi;
            var shrink = borders > length && borders > 0f ? length / borders : 1f;
            positions[0] = Lo;
            positions[1] = Lo + BorderLo * shrink;
            positions[2] = Hi - BorderHi * shrink;
            positions[3] = Hi;
            uvs[0] = UvLo;
            uvs[1] = UvLo + BorderLo * UvPerUnit;
            uvs[2] = UvHi - BorderHi * UvPerUnit;
            uvs[3] = UvHi;
        }
    }
}
