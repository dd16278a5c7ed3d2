/*
 * Gives tests a rectangle of known place, colour and sorting order by adding one quad to the draw
 * list at each Collect.
 */
using System.Numerics;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Draws one world-space rectangle, plain or textured.</summary>
internal sealed class QuadRenderer : Renderer
{
    public Rect Area { get; set; } = new(-1, -1, 2, 2);
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    public override void Collect(DrawList list)
    {
        var a = Area;
        // Corners go round from bottom-left by way of top-left; the unit rectangle stretches the
        // whole texture over them.
        list.AddQuad(Texture, new Vector2(a.XMin, a.YMin), new Vector2(a.XMin, a.YMax), new Vector2(a.XMax, a.YMax), new Vector2(a.XMax, a.YMin),
            new Rect(0, 0, 1, 1), Color, SortingLayer, SortingOrder);
    }
}
