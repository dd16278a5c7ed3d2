using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The splash screen: a full-screen backdrop, the plate the game title is written on, and the
/// loading bar (a frame and a fill that is the whole bar, shown through an image's fill amount).
/// </summary>
public static class SplashArt
{
    /// <summary>Width of the bar fill, which sits centred in the frame's inner well.</summary>
    public const int FillWidth = 780;
    public const int FillHeight = 58;
    private const int FrameWidth = 840;
    private const int FrameHeight = 118;

    /// <summary>Full-screen backdrop, 1080 × 1920: sky fading to pink, clouds, sparkles and a mirror with scissors and comb.</summary>
    public static Sprite Background { get; } = LazyArt.Sprite("SplashBackground", 1080, 1920, SplashBackdrop.Draw);

    /// <summary>
    /// Plate for the title, 940 × 400; the text area is the cream middle (about 760 × 190,
    /// centred 32 px below the plate's centre). Meant to sit near (540, 520) from the top-left.
    /// </summary>
    public static Sprite TitlePlate { get; } = LazyArt.Sprite("SplashTitlePlate", 940, 400, DrawTitlePlate);

    /// <summary>Loading-bar frame, 840 × 118; meant to sit near (540, 1640) from the top-left.</summary>
    public static Sprite BarFrame { get; } = LazyArt.Sprite("SplashBarFrame", FrameWidth, FrameHeight, DrawBarFrame);

    /// <summary>
    /// The whole loading bar, 780 × 58, pivot at its left middle. Centred on the frame (its left
    /// end 30 px in from the frame's) it fills the frame's well. Show it through a horizontal fill amount.
    /// </summary>
    public static Sprite BarFill { get; } = LazyArt.Sprite("SplashBarFill", FillWidth, FillHeight, DrawBarFill, new Vector2(0, 0.5f));

    /// <summary>Every sprite of the splash screen.</summary>
    public static IEnumerable<Sprite> All => [Background, TitlePlate, BarFrame, BarFill];

    private static void DrawTitlePlate(SvgCanvas c)
    {
        const double x = 60, y = 110, w = 820, h = 250, r = 110;
        var ribbon = Palette.Rose;
        string Tail(int side)
        {
            var edge = side < 0 ? x + 40 : x + w - 40;
            var outer = edge + side * 90;
            return Svg.Polygon(Paint.Solid(c.Vertical(ribbon.Base, ribbon.Deep)).WithStroke(ribbon.Deep, 6),
                (edge, y + 140), (outer, y + 140), (outer - side * 34, y + 195), (outer, y + 252), (edge, y + 252));
        }
        c.Add(Tail(-1), Tail(1),
            Svg.Rect(x, y + 14, w, h, r, Paint.Shadow(0.2)),
            Svg.Rect(x, y, w, h, r, Paint.Solid(c.Vertical(Palette.Pink.Base, Palette.Rose.Base))),
            Svg.Rect(x + 8, y + 6, w - 16, h - 20, r - 8, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Pink.Base))),
            Svg.Rect(x + 30, y + 26, w - 60, h - 58, r - 30, Paint.Solid(c.Vertical(Palette.White, Palette.Cream)).WithStroke(Palette.Pink.Deep, 4)),
            Svg.Rect(x + 44, y + 40, w - 88, h - 86, r - 44, Paint.Line(Palette.Pink.Base, 3, 0.5)),
            Glossy.Gloss(c, x + 70, y + 8, w - 140, 22, 11),
            Ornaments.Bow(c, x + w / 2, y - 18, 150, Palette.Lilac));
        foreach (var (sx, sy, sr) in new[] { (50.0, 80.0, 26.0), (890, 70, 30), (915, 330, 20), (30, 350, 18), (160, 40, 16), (770, 30, 14) })
            c.Add(Ornaments.Sparkle(sx, sy, sr, Palette.Gold.Base), Ornaments.Sparkle(sx, sy, sr * 0.45, Palette.White));
    }

    private static void DrawBarFrame(SvgCanvas c)
    {
        const double x = 6, y = 11, w = FrameWidth - 12, h = FrameHeight - 22;
        var wellX = (FrameWidth - FillWidth) / 2.0;
        var wellY = y + (h - FillHeight) / 2.0;
        c.Add(Svg.Rect(x, y + 10, w, h, h / 2, Paint.Shadow(0.2)),
            Svg.Rect(x, y, w, h, h / 2, Paint.Solid(c.Vertical(Palette.White, Palette.Pink.Light)).WithStroke(Palette.Pink.Deep, 5)),
            Svg.Rect(wellX - 3, wellY - 3, FillWidth + 6, FillHeight + 6, (FillHeight + 6) / 2.0,
                Paint.Solid(c.Vertical(Palette.Lilac.Base, Palette.Lilac.Light))),
            Svg.Rect(wellX + 12, wellY + FillHeight - 12, FillWidth - 24, 6, 3, Paint.Solid(Palette.White, 0.35)),
            Glossy.Gloss(c, x + 40, y + 4, w - 80, 10, 5));
    }

    private static void DrawBarFill(SvgCanvas c)
    {
        const double h = FillHeight;
        var clip = c.Clip(Svg.Rect(0, 0, FillWidth, h, h / 2, Paint.Solid(Palette.White)));
        var stripes = new System.Text.StringBuilder();
        for (var sx = -h; sx < FillWidth + h; sx += 56)
            stripes.Append(Svg.Polygon(Paint.Solid(Palette.White, 0.2), (sx, h), (sx + 24, h), (sx + 24 + h * 0.8, 0), (sx + h * 0.8, 0)));
        c.Add(Svg.Rect(0, 0, FillWidth, h, h / 2, Paint.Solid(Palette.Rose.Deep)),
            Svg.Rect(0, 0, FillWidth, h - 6, h / 2, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Rose.Base))),
            Svg.Group(stripes.ToString(), clip: clip),
            Glossy.Gloss(c, h * 0.35, 5, FillWidth - h * 0.7, h * 0.32, h * 0.16));
    }
}
