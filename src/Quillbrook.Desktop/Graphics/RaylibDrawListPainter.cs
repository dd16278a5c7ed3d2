using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Rendering;
using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// Draws a frame's draw list into Raylib's batch: every vertex goes through the view on the CPU
/// and is sent with Rlgl (each triangle as a quad with its last corner twice), so consecutive
/// items with one texture batch into one draw call. The caller sets premultiplied blending.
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
            var written = 0;
            Rlgl.SetTexture(item.Texture is { } texture ? textures.Get(texture).Handle.Id : white);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var v in vertices.Slice(item.FirstVertex, count))
            {
                var corner = view.Apply(v.Position);
                var color = PremultipliedColor.From(v.Color);
                RlglQuad.Vertex(corner, v.Uv.X, v.Uv.Y, color);
                if (++written % 3 == 0) RlglQuad.Vertex(corner, v.Uv.X, v.Uv.Y, color);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }
}
