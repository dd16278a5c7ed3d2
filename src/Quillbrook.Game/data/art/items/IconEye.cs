namespace Quillbrook.Game.Data.Art;

/// <summary>A plain open eye for the icons of eye make-up, drawn at the figure's eye size around a given middle.</summary>
internal static class IconEye
{
    private const double A = FaceSpots.EyeHalfWidth, B = FaceSpots.EyeHalfHeight;

    /// <summary>
    /// The eye white with <paramref name="iris"/> (drawn for the same middle) inside it, and the
    /// lid lines; <paramref name="lidLine"/> leaves the upper line to the lashes drawn over it.
    /// </summary>
    public static string Open(SvgCanvas c, double cx, double cy, string iris, bool lidLine = true)
    {
        var white = Svg.Ellipse(cx, cy, A, B, Paint.Solid(c.Vertical(Palette.White, "#EFE9F6")));
        var clip = c.Clip(Svg.Ellipse(cx, cy, A, B, Paint.Solid(Palette.White)));
        return white + Svg.Group(iris, clip: clip)
            + Svg.Ellipse(cx, cy, A, B, Paint.Line(ItemTones.Ink.Light, 2.4, 0.7))
            + (lidLine ? Svg.Path(UpperLid(cx, cy), Paint.Line(ItemTones.Ink.Base, 3.6)) : "");
    }

    /// <summary>The arc along the top of the eye, from the outer (left) corner to the inner one.</summary>
    public static PathData UpperLid(double cx, double cy) =>
        new PathData().M(cx - A, cy).A(A, B, false, true, cx + A, cy);
}
