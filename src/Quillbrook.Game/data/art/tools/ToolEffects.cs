using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>The pieces the work overlays are made of: puffs, wisps, swooshes and twinkles.</summary>
internal static class ToolEffects
{
    /// <summary>A soft round puff of mist or air, shaded in <paramref name="tone"/> underneath.</summary>
    public static string Puff(double cx, double cy, double r, Tone tone, double opacity = 0.85) =>
        Svg.Circle(cx, cy + r * 0.18, r, Paint.Solid(tone.Base, opacity * 0.45))
        + Svg.Circle(cx, cy, r, Paint.Solid(Palette.White, opacity))
        + Svg.Circle(cx - r * 0.3, cy - r * 0.32, r * 0.3, Paint.Solid(Palette.White, opacity));

    /// <summary>A line of motion: a coloured stroke with a white core.</summary>
    public static string Swoosh(PathData line, double width, Tone tone, double opacity = 0.9) =>
        Svg.Group(Svg.Path(line, Paint.Line(tone.Base, width)) + Svg.Path(line, Paint.Line(Palette.White, width * 0.5)), opacity: opacity);

    /// <summary>A wavy wisp of steam rising <paramref name="height"/> from (x, y), with a faint <paramref name="tone"/> glow.</summary>
    public static string Wisp(double x, double y, double height, Tone tone)
    {
        var q = height / 4;
        var line = new PathData().M(x, y).Q(x - q * 0.8, y - q, x, y - 2 * q).Q(x + q * 0.8, y - 3 * q, x, y - height);
        return Svg.Path(line, Paint.Line(tone.Light, 12, 0.55)) + Svg.Path(line, Paint.Line(Palette.White, 6, 0.95));
    }

    /// <summary>A twinkle, golden unless <paramref name="color"/> is given, with a white heart.</summary>
    public static string Twinkle(double cx, double cy, double r, string? color = null) =>
        Ornaments.Sparkle(cx, cy, r, color ?? Palette.Gold.Base) + Ornaments.Sparkle(cx, cy, r * 0.45, Palette.White);

    /// <summary>
    /// A fading trail from <paramref name="from"/> to <paramref name="to"/>, bent towards
    /// <paramref name="bend"/>, with twinkles and dots scattered along it; thin and faint at its start.
    /// </summary>
    public static string SparkleTrail((double X, double Y) from, (double X, double Y) bend, (double X, double Y) to, Tone tone)
    {
        var s = new StringBuilder();
        const int steps = 6;
        for (var i = 0; i < steps; i++)
        {
            var (a, b) = (Along(from, bend, to, i / (double)steps), Along(from, bend, to, (i + 1.0) / steps));
            var weight = 0.35 + 0.65 * (i + 1.0) / steps;
            s.Append(Swoosh(new PathData().M(a.X, a.Y).L(b.X, b.Y), 13 * weight, tone, 0.35 + 0.6 * weight));
        }
        foreach (var (t, r, side) in new[] { (1.0, 20.0, 0.0), (0.72, 13.0, 1.0), (0.45, 10.0, -1.0), (0.2, 7.0, 1.0) })
        {
            var p = Along(from, bend, to, t);
            var (nx, ny) = Normal(from, bend, to, t);
            s.Append(Twinkle(p.X + nx * side * 18, p.Y + ny * side * 18, r, t > 0.9 ? Palette.Gold.Base : tone.Base));
        }
        foreach (var (t, side) in new[] { (0.85, -1.0), (0.6, 1.6), (0.33, -1.4), (0.1, 0.8) })
        {
            var p = Along(from, bend, to, t);
            var (nx, ny) = Normal(from, bend, to, t);
            s.Append(Svg.Circle(p.X + nx * side * 16, p.Y + ny * side * 16, 4, Paint.Solid(Palette.White, 0.95)));
        }
        return s.ToString();
    }

    /// <summary>The point at <paramref name="t"/> on the quadratic curve from <paramref name="a"/> through <paramref name="b"/> to <paramref name="c"/>.</summary>
    public static (double X, double Y) Along((double X, double Y) a, (double X, double Y) b, (double X, double Y) c, double t)
    {
        var u = 1 - t;
        return (u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }

    /// <summary>The unit normal of that curve at <paramref name="t"/>.</summary>
    private static (double X, double Y) Normal((double X, double Y) a, (double X, double Y) b, (double X, double Y) c, double t)
    {
        var dx = 2 * (1 - t) * (b.X - a.X) + 2 * t * (c.X - b.X);
        var dy = 2 * (1 - t) * (b.Y - a.Y) + 2 * t * (c.Y - b.Y);
        var length = Math.Max(Math.Sqrt(dx * dx + dy * dy), 1e-6);
        return (-dy / length, dx / length);
    }
}
