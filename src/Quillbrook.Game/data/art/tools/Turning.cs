namespace Quillbrook.Game.Data.Art;

/// <summary>Where points land when a drawing is turned, matching <see cref="Svg.Rotate"/>.</summary>
internal static class Turning
{
    /// <summary><paramref name="p"/> turned by <paramref name="degrees"/> (clockwise on screen) about (cx, cy).</summary>
    public static (double X, double Y) About((double X, double Y) p, double degrees, double cx, double cy)
    {
        var a = degrees * Math.PI / 180;
        var (dx, dy) = (p.X - cx, p.Y - cy);
        return (cx + dx * Math.Cos(a) - dy * Math.Sin(a), cy + dx * Math.Sin(a) + dy * Math.Cos(a));
    }
}
