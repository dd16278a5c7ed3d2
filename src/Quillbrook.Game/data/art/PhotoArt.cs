using System.Text;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The photo studio: the backdrop the client is photographed in front of (a soft pink-to-lilac
/// studio wall with a spotlight glow behind the head and floating bokeh lights) and the stickers
/// laid over the finished photo.
/// </summary>
public static class PhotoArt
{
    /// <summary>Square studio backdrop, 1024 × 1024; stretch it over the photo camera's view.</summary>
    public static Sprite Backdrop { get; } = LazyArt.Sprite("PhotoBackdrop", 1024, 1024, DrawBackdrop);

    /// <summary>Sparkle and heart stickers in the photo's corners, 1024 × 1024, transparent in the middle.</summary>
    public static Sprite Stickers { get; } = LazyArt.Sprite("PhotoStickers", 1024, 1024, DrawStickers);

    /// <summary>Every sprite of the studio.</summary>
    public static IEnumerable<Sprite> All => [Backdrop, Stickers];

    private static void DrawBackdrop(SvgCanvas c)
    {
        const double size = 1024;
        var bokeh = new StringBuilder();
        (double X, double Y, double R, string Color)[] lights =
        [
            (120, 160, 70, Palette.White), (900, 120, 54, Palette.Gold.Light), (860, 420, 90, Palette.White),
            (90, 560, 60, Palette.Sky.Light), (180, 880, 96, Palette.White), (930, 860, 70, Palette.Pink.Light),
            (520, 70, 40, Palette.White), (300, 330, 34, Palette.Gold.Light), (740, 700, 44, Palette.White),
        ];
        foreach (var (x, y, r, color) in lights)
            bokeh.Append(Svg.Circle(x, y, r, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, color, 0.75), new(0.7, color, 0.35), new(1, color, 0)))));
        c.Add(Svg.Rect(0, 0, size, size, 0, Paint.Solid(c.Linear(0, 0, 0.3, 1, new(0, Palette.Pink.Light), new(0.55, "#F6D6F0"), new(1, Palette.Lilac.Light)))),
            Svg.Circle(512, 380, 470, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.White, 0.85), new(0.55, Palette.White, 0.35), new(1, Palette.White, 0)))),
            bokeh.ToString(),
            Ornaments.Sparkle(236, 250, 26, Palette.White, 0.9), Ornaments.Sparkle(800, 300, 20, Palette.White, 0.9),
            Ornaments.Sparkle(150, 720, 18, Palette.White, 0.8), Ornaments.Sparkle(880, 640, 24, Palette.White, 0.85),
            Svg.Rect(0, 900, size, 124, 0, Paint.Solid(c.Vertical(Palette.Lilac.Light, Palette.Lilac.Base), 0.55)));
    }

    private static void DrawStickers(SvgCanvas c)
    {
        c.Add(Ornaments.Heart(c, 92, 96, 96, Palette.Rose), Ornaments.Sparkle(170, 56, 26), Ornaments.Sparkle(52, 178, 18),
            Ornaments.Star(c, 930, 96, 62, Palette.Gold), Ornaments.Sparkle(850, 52, 20),
            Ornaments.Sparkle(960, 930, 30), Ornaments.Heart(c, 880, 950, 60, Palette.Pink),
            Ornaments.Sparkle(70, 950, 22, Palette.Gold.Light));
    }
}
