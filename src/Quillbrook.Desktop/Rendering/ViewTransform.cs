using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Rendering;

/// <summary>
/// Maps world points to the pixels of a drawing target (origin top-left, y down): the camera's
/// visible world rectangle fills a pixel rectangle of the target.
/// </summary>
public readonly record struct ViewTransform(float ScaleX, float ScaleY, float OffsetX, float OffsetY)
{
    /// <summary>Maps the world rectangle <paramref name="view"/> onto the pixel rectangle at (<paramref name="left"/>, <paramref name="top"/>) of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static ViewTransform Map(Rect view, float left, float top, float width, float height)
    {
        var sx = width / view.Width;
        var sy = height / view.Height;
        return new ViewTransform(sx, -sy, left - view.X * sx, top + height + view.Y * sy);
    }

    /// <summary>What <paramref name="camera"/> sees, drawn into a <paramref name="width"/> × <paramref name="height"/> pixel rectangle: its orthographic size with that rectangle's aspect.</summary>
    public static ViewTransform ForCamera(Camera camera, float left, float top, int width, int height)
    {
        var centre = camera.Transform.Position;
        var halfHeight = camera.OrthographicSize;
        var halfWidth = halfHeight * width / height;
        var view = new Rect(centre.X - halfWidth, centre.Y - halfHeight, halfWidth * 2, halfHeight * 2);
        return Map(view, left, top, width, height);
    }

    /// <summary>Target pixels per world unit, vertically.</summary>
    public float PixelsPerUnit => MathF.Abs(ScaleY);

    public Vector2 Apply(Vector2 world) => new(world.X * ScaleX + OffsetX, world.Y * ScaleY + OffsetY);
}
