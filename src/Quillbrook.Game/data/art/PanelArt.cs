using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the popup card, the dimmer, the gem and level plates, the tabs and the item cell.</summary>
internal static class PanelArt
{
    private const int PanelW = 720, PanelH = 820, PanelRadius = 72, HeaderH = 150;

    /// <summary>A cream card with a pink header band and a soft rim; nine-slice with the header in the top border.</summary>
    public static Sprite Popup() => LazyArt.Sprite("PopupPanel", PanelW, PanelH, c =>
    {
        const double x = 12, y = 10, w = PanelW - 24, h = PanelH - 34, r = PanelRadius, rim = 18;
        var card = Svg.Rect(x + rim, y + rim, w - 2 * rim, h - 2 * rim, r - rim, Paint.Solid(Palette.White));
        var clip = c.Clip(card);
        c.Add(Svg.Rect(x, y + 14, w, h, r, Paint.Shadow(0.22)),
            Svg.Rect(x, y, w, h, r, Paint.Solid(c.Vertical(Palette.Pink.Base, Palette.Lilac.Base))),
            Svg.Rect(x + 5, y + 5, w - 10, h - 10, r - 5, Paint.Line(Palette.White, 5, 0.6)),
            Glossy.Gloss(c, x + r, y + 3, w - 2 * r, 10, 5),
            Svg.Rect(x + rim, y + rim, w - 2 * rim, h - 2 * rim, r - rim, Paint.Solid(c.Vertical(Palette.White, Palette.Cream))),
            Svg.Group(
                Svg.Rect(x, y, w, HeaderH, 0, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Pink.Base)))
                + Svg.Rect(x, y + HeaderH - 8, w, 8, 0, Paint.Solid(Palette.Pink.Deep, 0.45))
                + Svg.Rect(x, y + HeaderH, w, 10, 0, Paint.Solid(Palette.Vanilla))
                + Glossy.Gloss(c, x + 50, y + rim + 10, w - 100, HeaderH * 0.28, 18), clip: clip),
            Svg.Rect(x + rim, y + rim, w - 2 * rim, h - 2 * rim, r - rim, Paint.Line(Palette.Pink.Deep, 3, 0.6)));
    }, border: new Vector4(96, 110, 96, HeaderH + 40));

    /// <summary>Plain dark translucent fill that scales to any size.</summary>
    public static Sprite Dimmer() => LazyArt.Sprite("Dimmer", 4, 4, c =>
        c.Add(Svg.Rect(0, 0, 4, 4, 0, Paint.Solid(Palette.Night, 0.6))));

    /// <summary>A rounded well for item grids and lists; nine-slice.</summary>
    public static Sprite Cell() => LazyArt.Sprite("ItemCell", 200, 200, c =>
        c.Add(Svg.Rect(8, 12, 184, 180, 36, Paint.Shadow(0.15)),
            Svg.Rect(8, 6, 184, 180, 36, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Lilac.Base, 5)),
            Svg.Rect(18, 16, 164, 60, 26, Paint.Solid(Palette.White, 0.6))),
        border: new Vector4(48, 48, 48, 48));

    /// <summary>
    /// The gem counter: a cream pill with a round socket at its left end for the gem icon
    /// (socket centre 62, 60); the count is written in the pill right of the socket.
    /// </summary>
    public static Sprite GemPlate() => LazyArt.Sprite("GemCounterPlate", 340, 120, c =>
        c.Add(Svg.Rect(50, 28, 280, 76, 38, Paint.Shadow(0.2)),
            Svg.Rect(50, 20, 280, 76, 38, Paint.Solid(c.Vertical(Palette.White, Palette.Cream)).WithStroke(Palette.Pink.Deep, 5)),
            Svg.Rect(112, 32, 200, 20, 10, Paint.Solid(Palette.Pink.Light, 0.5)),
            Svg.Circle(62, 66, 52, Paint.Shadow(0.2)),
            Svg.Circle(62, 60, 52, Paint.Solid(c.Vertical(Palette.Pink.Base, Palette.Rose.Base)).WithStroke(Palette.White, 6)),
            Svg.Circle(62, 60, 40, Paint.Solid(c.Vertical(Palette.Vanilla, Palette.White))),
            Glossy.Gloss(c, 32, 22, 60, 24, 12)));

    /// <summary>A lilac ribbon banner for the level label, 440 × 140; the text sits in the middle band.</summary>
    public static Sprite LevelPlate() => LazyArt.Sprite("LevelLabelPlate", 440, 140, c =>
    {
        var tone = Palette.Lilac;
        string Tail(int side)
        {
            var inner = side < 0 ? 70.0 : 370;
            var outer = side < 0 ? 8.0 : 432;
            return Svg.Polygon(Paint.Solid(tone.Deep).WithStroke(tone.Deep, 6), (inner, 44), (outer, 44), (outer + side * -26, 80), (outer, 116), (inner, 116))
                + Svg.Polygon(Paint.Solid(Palette.Plum, 0.35), (inner, 104), (inner + side * -26, 104), (inner, 124));
        }
        c.Add(Tail(-1), Tail(1),
            Svg.Rect(44, 22, 352, 88, 26, Paint.Shadow(0.2)),
            Glossy.Box(c, 44, 14, 352, 90, 26, tone, 8, 4),
            Ornaments.Sparkle(66, 30, 12), Ornaments.Sparkle(376, 90, 9, opacity: 0.8));
    });

    /// <summary>A tab with a rounded top, 300 × 110; the chosen tab is pink, the other one soft mist.</summary>
    public static Sprite Tab(bool active) => LazyArt.Sprite(active ? "TabActive" : "TabInactive", 300, 110, c =>
    {
        var tone = active ? Palette.Pink : Palette.Mist;
        var top = active ? 6.0 : 20;
        var shape = new PathData().M(8, 110).L(8, top + 36).Q(8, top, 44, top).L(256, top).Q(292, top, 292, top + 36).L(292, 110).Z();
        c.Add(Svg.Path(shape, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 5)),
            Glossy.Gloss(c, 40, top + 10, 220, 26, 13),
            Svg.Rect(8, 100, 284, 10, 0, Paint.Solid(tone.Deep, 0.35)));
    });
}
