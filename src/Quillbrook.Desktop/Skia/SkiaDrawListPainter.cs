using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Rendering;
using SkiaSharp;

namespace Quillbrook.Desktop.Skia;

/// <summary>Draws a frame's draw list onto a Skia canvas: textured triangles as vertices with an image shader, texts through the text painter.</summary>
public sealed class SkiaDrawListPainter(TextureCache<SKImage> textures, SkiaTextPainter text) : IDisposable
{
    // White, so that with no texture the blend leaves the vertex colours as they are.
    private readonly SKPaint _paint = new() { IsAntialias = false, Color = SKColors.White };
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    /// <summary>Draws <paramref name="list"/> (already sorted) through <paramref name="view"/>.</summary>
    public void Paint(SKCanvas canvas, DrawList list, in ViewTransform view)
    {
        var vertices = list.Vertices;
        foreach (var item in list.Items)
        {
            if (item.Text is { } t) text.Draw(canvas, t, view);
            else if (item.VertexCount >= 3)
                PaintTriangles(canvas, vertices.Slice(item.FirstVertex, item.VertexCount - item.VertexCount % 3), item.Texture, view);
        }
    }

    private void PaintTriangles(SKCanvas canvas, ReadOnlySpan<DrawVertex> vertices, Texture? texture, in ViewTransform view)
    {
        var positions = new SKPoint[vertices.Length];
        var colors = new SKColor[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var p = view.Apply(vertices[i].Position);
            positions[i] = new SKPoint(p.X, p.Y);
            colors[i] = SkiaColors.From(vertices[i].Color);
        }
        if (texture == null)
        {
            canvas.DrawVertices(SKVertexMode.Triangles, positions, null, colors, SKBlendMode.Modulate, null, _paint);
            return;
        }
        var (image, width, height) = textures.Get(texture);
        var uvs = new SKPoint[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) uvs[i] = new SKPoint(vertices[i].Uv.X * width, vertices[i].Uv.Y * height);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Bilinear);
        _paint.Shader = shader;
        canvas.DrawVertices(SKVertexMode.Triangles, positions, uvs, colors, SKBlendMode.Modulate, null, _paint);
        _paint.Shader = null;
    }

    public void Dispose() => _paint.Dispose();
}
