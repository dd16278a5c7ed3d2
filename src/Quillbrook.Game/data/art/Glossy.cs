namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The raised, candy-like look shared by buttons, bars and plates: a soft drop shadow, an
/// optional white sticker edge, a deeper lip along the bottom, a light-to-base body and a gloss
/// over the upper part.
/// </summary>
internal static class Glossy
{
    /// <summary>
    /// A raised rounded box whose body fills (x, y, w, h), with a white edge <paramref name="edge"/>
    /// wide around it; the shadow falls below by about a lip.
    /// </summary>
    public static string Box(SvgCanvas c, double x, double y, double w, double h, double r, Tone tone, double lip, double edge = 0)
    {
        var bodyH = h - lip;
        return Svg.Rect(x - edge, y - edge + lip * 0.9, w + 2 * edge, h + 2 * edge, r + edge, Paint.Shadow(0.2))
            + (edge > 0 ? Svg.Rect(x - edge, y - edge, w + 2 * edge, h + 2 * edge, r + edge, Paint.Solid(Palette.White)) : "")
            + Svg.Rect(x, y, w, h, r, Paint.Solid(tone.Deep))
            + Svg.Rect(x, y, w, bodyH, r, Paint.Solid(c.Vertical(tone.Light, tone.Base)))
            + Svg.Rect(x + 3, y + 3, w - 6, bodyH - 6, Math.Max(r - 3, 0), Paint.Line(Palette.White, 3, 0.45))
            + Gloss(c, x + r * 0.45, y + bodyH * 0.09, w - r * 0.9, bodyH * 0.4, Math.Min(r * 0.7, bodyH * 0.2));
    }

    /// <summary>A raised disc of radius <paramref name="r"/> centred at (cx, cy), with a white edge around it.</summary>
    public static string Disc(SvgCanvas c, double cx, double cy, double r, Tone tone, double lip, double edge = 0)
    {
        var bodyR = r - lip / 2;
        var bodyCy = cy - lip / 2;
        return Svg.Circle(cx, cy + lip * 0.9, r + edge, Paint.Shadow(0.2))
            + (edge > 0 ? Svg.Circle(cx, cy, r + edge, Paint.Solid(Palette.White)) : "")
            + Svg.Circle(cx, cy, r, Paint.Solid(tone.Deep))
            + Svg.Circle(cx, bodyCy, bodyR, Paint.Solid(c.Vertical(tone.Light, tone.Base)))
            + Svg.Circle(cx, bodyCy, bodyR - 3, Paint.Line(Palette.White, 3, 0.45))
            + Svg.Ellipse(cx, bodyCy - bodyR * 0.45, bodyR * 0.66, bodyR * 0.36, Paint.Solid(GlossFill(c)));
    }

    /// <summary>A white highlight fading downwards, laid over the top of a shape.</summary>
    public static string Gloss(SvgCanvas c, double x, double y, double w, double h, double r) =>
        Svg.Rect(x, y, w, h, r, Paint.Solid(GlossFill(c)));

    private static string GlossFill(SvgCanvas c) =>
        c.Linear(0, 0, 0, 1, new(0, Palette.White, 0.75), new(1, Palette.White, 0.05));
}
