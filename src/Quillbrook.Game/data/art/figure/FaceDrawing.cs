/*
 * Draws the face parts that change or get covered separately from the body: open eyes, closed lids
 * and the mouth. FigureArt hands the three public methods to its sprite maker, so each fills a
 * sprite of its own, the size of the box it names. Both eye states take their centres and sizes
 * from EyeGeometry, which keeps the lids aligned with the eyes they cover.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>Draws a client's bare eyes (open and with closed lids) and default mouth.</summary>
internal static class FaceDrawing
{
    /// <summary>Both open eyes: whites, iris, pupil, sparkling highlights and lid lines; in the eyes box.</summary>
    public static void OpenEyes(SvgCanvas c, ClientLook look) =>
        c.Add(FrameSvg.InBox(OpenEye(c, look, -1) + OpenEye(c, look, 1), FigureLayout.Eyes));

    /// <summary>Both eyes shut: skin lids over the whole eye (hiding any lens) with a soft lash curve.</summary>
    public static void ClosedEyes(SvgCanvas c, ClientLook look) =>
        c.Add(FrameSvg.InBox(ClosedEye(c, look, -1) + ClosedEye(c, look, 1), FigureLayout.Eyes));

    /// <summary>A small closed smile with a hint of natural lip colour; in the lips box.</summary>
    public static void Mouth(SvgCanvas c, ClientLook look) =>
        c.Add(FrameSvg.InBox(
            Svg.Path(new PathData().M(484, 556).Q(500, 572, 516, 556).Q(500, 562, 484, 556).Z(), Paint.Solid(look.Lip, 0.55))
            + Svg.Path(new PathData().M(476, 545).Q(500, 566, 524, 545), Paint.Line(look.Line, 5))
            + FrameSvg.BothSides(Svg.Path(new PathData().M(472, 548).Q(474, 544, 478, 543), Paint.Line(look.Line, 3.5, 0.7))),
            FigureLayout.Lips));

    /// <summary>
    /// Each eye is drawn by side instead of being mirrored, so the two highlights fall on the same
    /// side of both pupils while the lid line and lash still flick outwards: to x 393 for side −1
    /// and 607 for +1.
    /// </summary>
    private static string OpenEye(SvgCanvas c, ClientLook look, int side)
    {
        var (cx, cy) = EyeGeometry.Centre(side);
        var white = Svg.Ellipse(cx, cy + 1, EyeGeometry.WhiteRx, EyeGeometry.WhiteRy, Paint.Solid(Palette.White));
        // The iris and pupil fit inside the white anyway. The clip is for the lid's shadow, which
        // is 40 px to each side against the white's 39 and starts 4 px above it.
        var inWhite = c.Clip(white);
        var iris = Svg.Circle(cx, cy, EyeGeometry.IrisRadius,
                Paint.Solid(c.Vertical(HexColor.Mix(look.Iris, EyeGeometry.Ink, 0.4), HexColor.Mix(look.Iris, Palette.White, 0.3)))
                    .WithStroke(HexColor.Mix(look.Iris, EyeGeometry.Ink, 0.6), 3))
            + Svg.Ellipse(cx, cy + 14, 16, 8, Paint.Solid(HexColor.Mix(look.Iris, Palette.Gold.Light, 0.55), 0.65))
            + Svg.Circle(cx, cy + 1, 12.5, Paint.Solid(EyeGeometry.Ink))
            + Svg.Ellipse(cx, cy - 27, 40, 12, Paint.Solid(Palette.Lilac.Deep, 0.18));
        // Shades the socket: the gradient holds its strength to 70% of the radius and then fades
        // out, and the white covers all but the rim, roughly 39 to 46 px from the centre at the
        // sides.
        return Svg.Ellipse(cx, cy - 1, EyeGeometry.LidRx - 1, EyeGeometry.LidRy - 1,
                Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0.7, look.Skin.Deep, 0.28), new(1, look.Skin.Deep, 0))))
            + Svg.Ellipse(cx, cy + 1, EyeGeometry.WhiteRx, EyeGeometry.WhiteRy, Paint.Solid(c.Vertical("#F1EBF6", Palette.White)))
            + Svg.Group(iris, clip: inWhite)
            + Svg.Circle(cx + 9, cy - 10, 8.5, Paint.Solid(Palette.White))
            + Svg.Circle(cx - 9, cy + 12, 4, Paint.Solid(Palette.White, 0.9))
            + Svg.Path(EyeGeometry.UpperLidLine(side), Paint.Line(EyeGeometry.Ink, 7))
            + Svg.Path(new PathData().M(cx + side * 30, cy - 26).Q(cx + side * 40, cy - 22, cx + side * 44, cy - 10), Paint.Line(EyeGeometry.Ink, 5));
    }

    /// <summary>
    /// The lid spans y 372 to 458 in an eyes box of 370 to 460, so it has only 2 px to grow. The
    /// crease shadow is darkest at cy + 10, just above the lash line's lowest point near cy + 13.
    /// </summary>
    private static string ClosedEye(SvgCanvas c, ClientLook look, int side)
    {
        var (cx, cy) = EyeGeometry.Centre(side);
        return Svg.Ellipse(cx, cy, EyeGeometry.LidRx, EyeGeometry.LidRy, SkinPaint.Face(c, look))
            + Svg.Ellipse(cx, cy - 4, EyeGeometry.LidRx - 4, EyeGeometry.LidRy - 8,
                Paint.Solid(c.Radial(0.5, 0.7, 0.55, new(0, look.Skin.Deep, 0.45), new(1, look.Skin.Deep, 0))))
            + Svg.Path(EyeGeometry.ClosedLashLine(side), Paint.Line(EyeGeometry.Ink, 6));
    }
}
