/*
 * Turns a colour and a shape into a sprite: ToneOf picks the tone, Button settles the name and
 * size, and Pill or Round hands the drawing to LazyArt.Sprite. Only pills pass a nine-slice
 * border. A new enum value needs its own case in these switches, or asking for it throws.
 */
using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the button sprites: pills and discs in each colour, and the close button.</summary>
internal static class ButtonArt
{
    /// <summary>The tone a button colour is drawn in.</summary>
    public static Tone ToneOf(ButtonColor color) => color switch
    {
        ButtonColor.Pink => Palette.Pink,
        ButtonColor.Mint => Palette.Mint,
        ButtonColor.Lilac => Palette.Lilac,
        ButtonColor.Gold => Palette.Gold,
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "No such button colour"),
    };

    public static Sprite Button(ButtonColor color, ButtonShape shape)
    {
        var tone = ToneOf(color);
        var name = $"Button{shape}{color}";
        return shape switch
        {
            ButtonShape.Pill => Pill(name, 420, 160, tone),
            ButtonShape.SmallPill => Pill(name, 300, 120, tone),
            ButtonShape.Round => Round(name, 180, tone),
            ButtonShape.SmallRound => Round(name, 120, tone),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "No such button shape"),
        };
    }

    /// <summary>A rose disc with a white cross, 120 × 120.</summary>
    public static Sprite Close() => LazyArt.Sprite("ButtonClose", 120, 120, c =>
    {
        c.Add(Glossy.Disc(c, 60, 56, 46, Palette.Rose, 8, 6),
            Svg.Path(Motifs.Cross(60, 55, 36), Paint.Line(Palette.Rose.Deep, 18, 0.5)),
            Svg.Path(Motifs.Cross(60, 53, 36), Paint.Line(Palette.White, 14)));
    });

    private static Sprite Pill(string name, int w, int h, Tone tone)
    {
        // The radius is half the body's height, so the ends are full half circles. For 420 × 160,
        // r is 69 and the side border 10 + 69 + 6 = 85, which keeps the round ends out of the
        // stretched part; top and bottom borders of 74 leave 12 rows between them.
        var lip = h * 0.09;
        var r = (h - 22) / 2.0;
        var side = (float)Math.Ceiling(r + 16);
        return LazyArt.Sprite(name, w, h, c =>
                c.Add(Glossy.Box(c, 10, 8, w - 20, h - 22, r, tone, lip, 5)),
            border: new Vector4(side, h / 2f - 6, side, h / 2f - 6));
    }

    private static Sprite Round(string name, int size, Tone tone) => LazyArt.Sprite(name, size, size, c =>
    {
        // The disc sits a little above the middle: at size 180 its radius is 75.6 and its centre
        // 85.5, leaving 9.9 above and 18.9 below.
        var cx = size / 2.0;
        var r = size * 0.42;
        c.Add(Glossy.Disc(c, cx, cx - size * 0.025, r, tone, size * 0.07, size * 0.035));
    });
}
