/*
 * Paints the splash background in layers, from sky gradient, rays and glow through clouds and
 * small ornaments to the tools, with a cloud bank in front. Only the sky rectangle follows the
 * canvas size; the other positions are fixed for the 1080 × 1920 sprite that SplashArt creates.
 * Private helpers return SVG text, and the order of the Add calls decides what covers what.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the splash screen's full-screen backdrop.</summary>
internal static class SplashBackdrop
{
    private const double CentreX = 540;

    public static void Draw(SvgCanvas c)
    {
        // The glow shares its centre (540, 1050) with the rays, so move both together. Its last
        // stop is fully transparent, which keeps the circle's edge from showing.
        c.Add(Svg.Rect(0, 0, c.Width, c.Height, 0, Paint.Solid(c.Linear(0, 0, 0, 1,
                new(0, Palette.Sky.Base), new(0.35, Palette.Lilac.Light), new(0.75, Palette.Pink.Light), new(1, Palette.Peach.Light)))),
            Rays(c),
            Svg.Circle(CentreX, 1050, 760, Paint.Solid(c.RadialAt(CentreX, 1050, 760,
                new(0, Palette.White, 0.7), new(0.55, Palette.White, 0.25), new(1, Palette.White, 0)))));
        c.Add(Ornaments.Cloud(170, 260, 300, opacity: 0.85), Ornaments.Cloud(880, 180, 260, opacity: 0.8),
            Ornaments.Cloud(980, 820, 220, opacity: 0.6), Ornaments.Cloud(90, 930, 200, opacity: 0.55));
        c.Add(Floaters(c));
        // The mirror follows comb and scissors so that it lies over them. Its frame tops out near
        // y 812 (1040 - 201.3 - 26.4), where the bow at 815 sits; a new mirror size or height
        // means moving the bow too.
        c.Add(SalonTools.Comb(c, 330, 1070, 330, -32, Palette.Lilac),
            SalonTools.Scissors(c, 760, 1080, 340, -140, Palette.Mint),
            SalonTools.HandMirror(c, CentreX, 1040, 165, Palette.Gold),
            Ornaments.Bow(c, CentreX, 815, 170, Palette.Rose),
            Ornaments.Sparkle(470, 960, 34), Ornaments.Sparkle(600, 1150, 20, opacity: 0.9));
        // The cloud positions lie at y 1960 to 2010, below the screen's 1920, so just the upper
        // parts rise into view.
        c.Add(CloudBank());
    }

    /// <summary>Soft sunbeams turning around the middle of the screen.</summary>
    private static string Rays(SvgCanvas c)
    {
        const double cy = 1050, reach = 1500;
        var rays = new System.Text.StringBuilder();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen rays at 22.5 degrees close the circle. Each is 9 degrees wide with 13.5 free
            // between them: ray 0 runs from -4.5 to 4.5, ray 1 from 18 to 27. The reach of 1500
            // exceeds the roughly 1181 px to the farthest corner, so the ends stay off screen.
            var a = Motifs.OnCircle(CentreX, cy, reach, i * 22.5 - 4.5);
            var b = Motifs.OnCircle(CentreX, cy, reach, i * 22.5 + 4.5);
            rays.Append(Svg.Polygon(Paint.Solid(Palette.White), (CentreX, cy), a, b));
        }
        // The rays are solid white; the group alone makes them faint, so change their strength
        // here.
        return Svg.Group(rays.ToString(), opacity: 0.16);
    }

    /// <summary>Sparkles, little hearts and bows drifting over the sky, kept out of the middle.</summary>
    private static string Floaters(SvgCanvas c)
    {
        var s = new System.Text.StringBuilder();
        (double X, double Y, double R)[] sparkles =
        [
            (120, 460, 30), (950, 430, 36), (80, 1240, 26), (1010, 1180, 30), (260, 700, 18), (850, 640, 22),
            (180, 1470, 20), (920, 1500, 24), (400, 120, 16), (700, 90, 20), (1000, 80, 14), (60, 640, 14), (1030, 950, 16),
        ];
        // The golden dot goes over its sparkle and scales with it: r = 30 gives a dot of radius
        // 4.8.
        foreach (var (x, y, r) in sparkles)
            s.Append(Ornaments.Sparkle(x, y, r, Palette.White, 0.95)).Append(Svg.Circle(x, y, r * 0.16, Paint.Solid(Palette.Gold.Light)));
        foreach (var (x, y, size, tone) in new[] { (200.0, 1320.0, 70.0, Palette.Rose), (800, 1400, 60, Palette.Pink), (960, 300, 50, Palette.Pink), (90, 380, 46, Palette.Rose) })
            s.Append(Ornaments.Heart(c, x, y, size, tone));
        s.Append(Ornaments.Bow(c, 290, 360, 90, Palette.Mint)).Append(Ornaments.Bow(c, 900, 1270, 84, Palette.Lilac));
        foreach (var (x, y, r) in new[] { (330.0, 560.0, 10.0), (760, 520, 12), (140, 1080, 9), (950, 1060, 11), (560, 1500, 8), (480, 300, 9) })
            s.Append(Svg.Circle(x, y, r, Paint.Solid(Palette.White, 0.8)));
        return s.ToString();
    }

    /// <summary>Big fluffy clouds along the bottom edge, under the loading bar.</summary>
    private static string CloudBank() =>
        Ornaments.Cloud(120, 1960, 520, Palette.White, 0.7) + Ornaments.Cloud(900, 1960, 560, Palette.White, 0.7)
        + Ornaments.Cloud(520, 1990, 640, Palette.White, 0.85) + Ornaments.Cloud(220, 2000, 460, Palette.White)
        + Ornaments.Cloud(820, 2010, 480, Palette.White);
}
