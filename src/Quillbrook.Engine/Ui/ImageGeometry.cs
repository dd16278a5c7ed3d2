using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Ui;

/// <summary>The shapes an image can take: whole, nine-sliced, or partly filled in a line or a sweep.</summary>
internal static class ImageGeometry
{
    /// <summary>Shrinks <paramref name="rect"/> to the sprite's proportions, keeping the pivot where it was.</summary>
    public static Rect PreserveAspect(Rect rect, Vector2 pivot, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        var spriteRatio = spriteSize.X / spriteSize.Y;
        var w = rect.Width;
        var h = rect.Height;
        if (w / h > spriteRatio) w = h * spriteRatio;
        else h = w / spriteRatio;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y + (rect.Height - h) * pivot.Y, w, h);
    }

    /// <summary>
    /// Nine quads. <paramref name="border"/> is left, bottom, right, top in rect units,
    /// <paramref name="uvBorder"/> the same in texture coordinates; borders that do not fit shrink together.
    /// </summary>
    public static void Sliced(UiMesh mesh, Rect rect, Rect uv, Vector4 border, Vector4 uvBorder)
    {
        var fitX = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1f;
        var fitY = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [rect.XMin, rect.XMin + border.X * fitX, rect.XMax - border.Z * fitX, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Y * fitY, rect.YMax - border.W * fitY, rect.YMax];
        Span<float> us = [uv.XMin, uv.XMin + uvBorder.X, uv.XMax - uvBorder.Z, uv.XMax];
        // Texture rows run from the top, so the bottom of the rect meets the largest v.
        Span<float> vs = [uv.YMax, uv.YMax - uvBorder.Y, uv.YMin + uvBorder.W, uv.YMin];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                mesh.AddQuad(
                    Rect.FromMinMax(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1])),
                    Rect.FromMinMax(new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row])));
    }

    /// <summary>The part of the rect a straight fill of <paramref name="amount"/> uncovers; the texture stays in place.</summary>
    public static void LinearFill(UiMesh mesh, Rect rect, Rect uv, bool horizontal, bool fromFarSide, float amount)
    {
        if (amount <= 0) return;
        var part = horizontal
            ? fromFarSide
                ? new Rect(rect.XMax - rect.Width * amount, rect.Y, rect.Width * amount, rect.Height)
                : rect with { Width = rect.Width * amount }
            : fromFarSide
                ? new Rect(rect.X, rect.YMax - rect.Height * amount, rect.Width, rect.Height * amount)
                : rect with { Height = rect.Height * amount };
        Span<Vector2> corners =
        [
            new(part.XMin, part.YMin), new(part.XMax, part.YMin), new(part.XMax, part.YMax), new(part.XMin, part.YMax),
        ];
        mesh.AddPolygon(corners, rect, uv);
    }

    /// <summary>
    /// A sweep of <paramref name="amount"/> × 360° around the rect's centre, starting at the middle of
    /// the side named by <paramref name="origin"/> (0 bottom, 1 right, 2 top, 3 left). Angles are taken
    /// in the rect's own proportions, so each quarter of the amount covers a quarter of the rect.
    /// </summary>
    public static void RadialFill(UiMesh mesh, Rect rect, Rect uv, int origin, bool clockwise, float amount)
    {
        if (amount <= 0) return;
        var start = (Math.Clamp(origin, 0, 3) - 1) * 90f;
        var sweep = amount * 360f * (clockwise ? -1f : 1f);
        var end = start + sweep;
        var center = rect.Center;
        Span<Vector2> triangle = stackalloc Vector2[3];
        triangle[0] = center;
        var previous = start;
        // Cut the sweep at every corner it passes so each piece is a triangle on one side of the rect.
        for (var k = 0; k < 5; k++)
        {
            var corner = NextCorner(previous, clockwise);
            var stop = clockwise ? Math.Max(corner, end) : Math.Min(corner, end);
            triangle[1] = Boundary(rect, previous);
            triangle[2] = Boundary(rect, stop);
            mesh.AddPolygon(triangle, rect, uv);
            if (stop == end) return;
            previous = stop;
        }
    }

    /// <summary>The first corner angle (45° + n·90°) strictly past <paramref name="angle"/> in the sweep direction.</summary>
    private static float NextCorner(float angle, bool clockwise)
    {
        var steps = (angle - 45f) / 90f;
        var n = clockwise ? MathF.Ceiling(steps) - 1 : MathF.Floor(steps) + 1;
        return 45f + n * 90f;
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> (in unit-square proportions) leaves the rect.</summary>
    private static Vector2 Boundary(Rect rect, float degrees)
    {
        var r = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        var t = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        var unit = new Vector2(0.5f, 0.5f) + d * t;
        return new Vector2(rect.X + unit.X * rect.Width, rect.Y + unit.Y * rect.Height);
    }
}
