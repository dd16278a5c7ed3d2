using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Rendering;
using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// Draws a frame's draw list into Raylib's batch: every vertex goes through the view on the CPU
/// and is sent with Rlgl, so consecutive items with one texture batch into one draw call. The
/// caller sets premultiplied blending.
/// </summary>
public sealed class RaylibDrawListPainter(TextureCache<Texture2D> textures, RaylibTextPainter text)
{
    /// <summary>Draws <paramref name="list"/> (already sorted) through <paramref name="view"/>.</summary>
    public void Paint(DrawList list, in ViewTransform view)
    {
        var vertices = list.Vertices;
        var white = Rlgl.GetTextureIdDefault();
        foreach (var item in list.Items)
        {
            if (item.Text is { } t)
            {
                text.Draw(t, view);
                continue;
            }
            var count = item.VertexCount - item.VertexCount % 3;
            if (count == 0) continue;
            Rlgl.SetTexture(item.Texture is { } texture ? textures.Get(texture).Handle.Id : white);
            Rlgl.Begin(DrawMode.Triangles);
            foreach (var v in vertices.Slice(item.FirstVertex, count))
                RlglQuad.Vertex(view.Apply(v.Position), v.Uv.X, v.Uv.Y, PremultipliedColor.From(v.Color));
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }
}
