namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The surfaces the tools are made of. Upright tools are turned to the upper left, so their light
/// falls from the upright top-right, which ends up at the top of the screen.
/// </summary>
internal static class ToolFinish
{
    /// <summary>Glossy coloured plastic with a deeper rim.</summary>
    public static Paint Plastic(SvgCanvas c, Tone tone, double rim) =>
        Paint.Solid(c.Linear(1, 0, 0, 1, new(0, tone.Light), new(0.5, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, rim);

    /// <summary>Polished steel.</summary>
    public static Paint Steel(SvgCanvas c, double rim) =>
        Paint.Solid(c.Linear(1, 0, 0, 1, new(0, Palette.Silver.Light), new(0.5, Palette.Silver.Base), new(1, Palette.Silver.Deep)))
            .WithStroke(Palette.Silver.Deep, rim);

    /// <summary>A stroked band in <paramref name="tone"/>: deep rim, body and a thin light streak.</summary>
    public static string Band(PathData line, double width, Tone tone) =>
        Svg.Path(line, Paint.Line(tone.Deep, width + 5))
        + Svg.Path(line, Paint.Line(tone.Base, width))
        + Svg.Path(line, Paint.Line(tone.Light, width * 0.3, 0.9));

    /// <summary>A white streak of light along <paramref name="line"/>.</summary>
    public static string Streak(PathData line, double width, double opacity = 0.8) =>
        Svg.Path(line, Paint.Line(Palette.White, width, opacity));

    /// <summary>A golden screw or rivet.</summary>
    public static string Rivet(double cx, double cy, double r) =>
        Svg.Circle(cx, cy, r, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, r * 0.35))
        + Svg.Circle(cx - r * 0.3, cy - r * 0.3, r * 0.35, Paint.Solid(Palette.White, 0.85));
}
