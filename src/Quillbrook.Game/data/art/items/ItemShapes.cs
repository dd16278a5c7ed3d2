namespace Quillbrook.Game.Data.Art;

/// <summary>Small drawing pieces shared by several item kinds.</summary>
internal static class ItemShapes
{
    /// <summary>A left-side drawing and its mirror image about the middle of a box <paramref name="width"/> wide.</summary>
    public static string Pair(string left, double width) =>
        left + Svg.Group(left, $"translate({Svg.N(width)} 0) scale(-1 1)");

    /// <summary>A glossy ball: a bead, pearl or bobble of radius <paramref name="r"/>.</summary>
    public static string Bead(SvgCanvas c, double cx, double cy, double r, Tone tone) =>
        Svg.Circle(cx, cy, r, Paint.Solid(c.Radial(0.36, 0.32, 0.75, new(0, tone.Light), new(0.6, tone.Base), new(1, tone.Deep)))
            .WithStroke(tone.Deep, Math.Max(r * 0.12, 1)))
        + Svg.Ellipse(cx - r * 0.32, cy - r * 0.36, r * 0.32, r * 0.22, Paint.Solid(Palette.White, 0.8));

    /// <summary>A five-petal flower of radius <paramref name="r"/> with a golden middle.</summary>
    public static string Flower(SvgCanvas c, double cx, double cy, double r, Tone petals, double turnDegrees = 0)
    {
        var petal = Paint.Solid(c.Vertical(petals.Light, petals.Base)).WithStroke(petals.Deep, Math.Max(r * 0.1, 1));
        var body = "";
        for (var i = 0; i < 5; i++)
        {
            var (px, py) = Motifs.OnCircle(cx, cy, r * 0.52, turnDegrees - 90 + i * 72);
            body += Svg.Circle(px, py, r * 0.46, petal);
        }
        return body + Svg.Circle(cx, cy, r * 0.3, Paint.Solid(c.Vertical(Palette.Gold.Light, Palette.Gold.Base)).WithStroke(Palette.Gold.Deep, Math.Max(r * 0.08, 1)));
    }

    /// <summary>A glossy shape: its outline in a gradient of <paramref name="tone"/> with a deep rim.</summary>
    public static string Filled(SvgCanvas c, PathData shape, Tone tone, double rim) =>
        Svg.Path(shape, Paint.Solid(c.Linear(0.2, 0, 0.8, 1, new(0, tone.Light), new(0.55, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, rim));

    /// <summary>A thin curved glint, for the shine on hair, satin and metal.</summary>
    public static string Glint(PathData curve, double width, double opacity = 0.6) =>
        Svg.Path(curve, Paint.Line(Palette.White, width, opacity));

    /// <summary>A crescent moon of radius <paramref name="r"/> around (cx, cy), its horns pointing right.</summary>
    public static PathData Crescent(double cx, double cy, double r) =>
        new PathData().M(cx + r * 0.3, cy - r * 0.95).A(r, r, true, false, cx + r * 0.3, cy + r * 0.95)
            .A(r * 1.05, r * 1.05, false, true, cx + r * 0.3, cy - r * 0.95).Z();
}
