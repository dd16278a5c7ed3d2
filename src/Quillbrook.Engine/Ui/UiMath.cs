using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Flat (x, y) views of transforms. The UI ignores depth, so a scale of 0 on z (which makes the
/// full 4×4 matrix singular) still leaves an invertible 2D placement.
/// </summary>
internal static class UiMath
{
    public static Matrix3x2 World2D(Transform t)
    {
        var m = t.LocalToWorldMatrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>The placement of <paramref name="t"/> inside its parent, flattened like <see cref="World2D"/>.</summary>
    public static Matrix3x2 Local2D(Transform t)
    {
        var m = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>
    /// Maps the plane of <paramref name="t"/> into that of <paramref name="ancestor"/>. Chaining local
    /// placements stays in canvas pixels and keeps whole-pixel positions exact, which a trip through
    /// small world units would not.
    /// </summary>
    public static Matrix3x2 RelativeTo(Transform t, Transform ancestor)
    {
        var m = Matrix3x2.Identity;
        for (var n = t; n != ancestor; n = n.Parent)
        {
            if (n == null) return TryInvert(World2D(ancestor), out var inv) ? World2D(t) * inv : World2D(t);
            m *= Local2D(n);
        }
        return m;
    }

    /// <summary>The inverse of <paramref name="m"/>, or false when it squashes the plane (zero scale).</summary>
    public static bool TryInvert(Matrix3x2 m, out Matrix3x2 inverse)
    {
        if (MathF.Abs(m.GetDeterminant()) < 1e-12f)
        {
            inverse = default;
            return false;
        }
        return Matrix3x2.Invert(m, out inverse);
    }

    /// <summary>Maps a world point into the local plane of <paramref name="t"/>.</summary>
    public static bool TryWorldToLocal(Transform t, Vector2 world, out Vector2 local)
    {
        if (!TryInvert(World2D(t), out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(world, inv);
        return true;
    }

    /// <summary>The axis-aligned box around <paramref name="r"/> after mapping it through <paramref name="m"/>.</summary>
    public static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var b = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>The overlap of two rectangles; an empty rectangle when they do not meet.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(new Vector2(a.XMin, a.YMin), new Vector2(b.XMin, b.YMin));
        var max = Vector2.Max(min, Vector2.Min(new Vector2(a.XMax, a.YMax), new Vector2(b.XMax, b.YMax)));
        return Rect.FromMinMax(min, max);
    }

    public static bool Overlaps(Rect a, Rect b) =>
        a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// <summary>Scaling by <paramref name="scale"/> about <paramref name="point"/>.</summary>
    public static Matrix3x2 ScaleAbout(Vector2 point, float scale) => Matrix3x2.CreateScale(scale, point);

    /// <summary>Texture coordinate (top-left origin) of a local point inside <paramref name="rect"/> whose corners show <paramref name="uv"/>.</summary>
    public static Vector2 UvAt(Rect rect, Rect uv, Vector2 p)
    {
        var fx = rect.Width == 0 ? 0 : (p.X - rect.X) / rect.Width;
        var fy = rect.Height == 0 ? 0 : (p.Y - rect.Y) / rect.Height;
        return new Vector2(uv.XMin + fx * uv.Width, uv.YMax - fy * uv.Height);
    }

    public static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
