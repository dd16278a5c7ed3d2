using System.Numerics;
using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// Sends vertices into Raylib's batch in quads mode; the caller has set the texture and begun
/// quads. Raylib's batch keeps the texture of a draw only while the mode stays the same, and its
/// own drawing uses quads, so triangles go in as quads whose last corner repeats.
/// </summary>
internal static class RlglQuad
{
    public static void Vertex(Vector2 position, float u, float v, PremultipliedColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    /// <summary>A quad over the corners top-left, top-right, bottom-right, bottom-left and its texture rectangle.</summary>
    public static void Emit(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, PremultipliedColor color)
    {
        Vertex(tl, u0, v0, color);
        Vertex(bl, u0, v1, color);
        Vertex(br, u1, v1, color);
        Vertex(tr, u1, v0, color);
    }
}
