/*
 * Draws each badge as vector shapes inside a callback given to LazyArt.Sprite along with a name
 * and a pixel size. Shapes are painted in the order they are added, so shadows go in first and
 * highlights last, and y grows downwards. Pieces with two states carry a separate name for each
 * state, and both drawings share one callback that branches on the flag. Padlock only returns its
 * markup, which lets LockBadge and LockOverlay each place it at their own centre and size.
 */
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the small state pieces: stars, heart, tick, locks, checkboxes, toggles and the prize shine.</summary>
internal static class BadgeArt
{
    public static Sprite Star(bool filled) => LazyArt.Sprite(filled ? "StarFilled" : "StarEmpty", 160, 160, c =>
        c.Add(Ornaments.Star(c, 80, 82, 78, filled ? Palette.Gold : Palette.Mist)));

    public static Sprite Heart() => LazyArt.Sprite("Heart", 128, 128, c => c.Add(Ornaments.Heart(c, 64, 62, 112, Palette.Rose)));

    /// <summary>A chunky mint tick with a white edge, readable over any cell.</summary>
    public static Sprite Tick() => LazyArt.Sprite("Tick", 128, 128, c =>
    {
        // One path is stroked again and again with thinner lines: 38 wide in white, then 24 in
        // mint, which leaves a white rim of (38 - 24) / 2 = 7 on each side. The last stroke is a
        // slightly smaller tick set 3 higher, so it reads as a light along the top.
        var check = Motifs.Check(64, 62, 96);
        c.Add(Svg.Group(Svg.Path(check, Paint.Line(Palette.Plum, 38, 0.2)), Svg.Translate(0, 6)),
            Svg.Path(check, Paint.Line(Palette.White, 38)),
            Svg.Path(check, Paint.Line(Palette.Mint.Deep, 24)),
            Svg.Path(Motifs.Check(64, 59, 92), Paint.Line(Palette.Mint.Base, 12)));
    });

    /// <summary>A padlock alone, 96 × 96, for the lock icon on a button.</summary>
    public static Sprite LockBadge() => LazyArt.Sprite("LockBadge", 96, 96, c => c.Add(Padlock(c, 48, 50, 80)));

    /// <summary>A dark translucent rounded square with a padlock, laid over a locked item cell; 200 × 200.</summary>
    public static Sprite LockOverlay() => LazyArt.Sprite("LockOverlay", 200, 200, c =>
        c.Add(Svg.Rect(8, 6, 184, 180, 36, Paint.Solid(Palette.Night, 0.45)),
            Padlock(c, 100, 100, 96)));

    public static Sprite Checkbox(bool on) => LazyArt.Sprite(on ? "CheckboxOn" : "CheckboxOff", 100, 100, c =>
    {
        c.Add(Svg.Rect(10, 14, 80, 80, 22, Paint.Shadow(0.18)),
            Svg.Rect(10, 8, 80, 80, 22, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Lilac.Deep, 6)),
            Svg.Rect(20, 16, 60, 18, 9, Paint.Solid(Palette.White, 0.8)));
        // Added after the box and its highlight so that the tick lies over both; the box itself is
        // the same in either state.
        if (on) c.Add(Svg.Path(Motifs.Check(52, 48, 62), Paint.Line(Palette.Rose.Base, 16)));
    });

    /// <summary>A switch track 200 × 100: mint with the knob right when on, mist with the knob left when off.</summary>
    public static Sprite Toggle(bool on) => LazyArt.Sprite(on ? "ToggleOn" : "ToggleOff", 200, 100, c =>
    {
        var tone = on ? Palette.Mint : Palette.Mist;
        // With the knob's radius of 42 these centres span 106 to 190 and 10 to 94, so it stops 2
        // short of the track's ends at 192 and 8. Moving the track means moving these too.
        var knobX = on ? 148.0 : 52;
        c.Add(Svg.Rect(8, 20, 184, 70, 35, Paint.Solid(c.Vertical(tone.Deep, tone.Base)).WithStroke(Palette.White, 5)),
            Svg.Rect(26, 62, 148, 12, 6, Paint.Solid(Palette.White, 0.3)),
            Svg.Circle(knobX, 58, 42, Paint.Shadow(0.22)),
            Svg.Circle(knobX, 52, 42, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(tone.Deep, 4)),
            Svg.Ellipse(knobX - 8, 36, 22, 12, Paint.Solid(Palette.White, 0.9)));
        c.Add(on
            ? Svg.Path(Motifs.Check(knobX, 54, 36), Paint.Line(Palette.Mint.Deep, 9))
            : Svg.Path(Motifs.Cross(knobX, 53, 24), Paint.Line(Palette.Mist.Deep, 9)));
    });

    /// <summary>Soft golden rays behind a prize, 640 × 640; meant to turn slowly.</summary>
    public static Sprite Shine() => LazyArt.Sprite("PrizeShine", 640, 640, c =>
    {
        // The canvas is square, so cx serves as both x and y of the centre, and a radius of 318
        // stays 2 inside the edge at 320.
        const double cx = 320, r = 318;
        var rays = new System.Text.StringBuilder();
        // Twelve wedges 30 degrees apart, each 14 degrees wide, fill the circle with gaps of 16;
        // for i = 1 the wedge runs from 23 to 37 degrees.
        for (var i = 0; i < 12; i++)
            rays.Append(Svg.Polygon(Paint.Solid(Palette.White), (cx, cx), Motifs.OnCircle(cx, cx, r, i * 30 - 7), Motifs.OnCircle(cx, cx, r, i * 30 + 7)));
        var fade = c.RadialAt(cx, cx, r, new(0, Palette.Gold.Light, 0.95), new(0.5, Palette.Gold.Base, 0.5), new(1, Palette.Gold.Base, 0));
        // The white wedges are never painted themselves: they only cut the shape out of the circle
        // below, which brings the golden fade to nothing at the rim.
        var rayClip = c.Clip(rays.ToString());
        c.Add(Svg.Group(Svg.Circle(cx, cx, r, Paint.Solid(fade)), clip: rayClip),
            Svg.Circle(cx, cx, r * 0.45, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.White, 0.9), new(1, Palette.White, 0)))));
    });

    private static string Padlock(SvgCanvas c, double cx, double cy, double size)
    {
        var w = size * 0.72;
        var h = size * 0.56;
        var top = cy - size * 0.08;
        // The legs stand 0.3 w either side of the centre and the arc has that same radius, so it
        // is an exact half circle. For size 80 and cy 50, w is 57.6, the body's top is 43.6 and
        // the legs are 17.28 out. They start 4 below that top, so the body, painted later, hides
        // their ends.
        var shackle = new PathData().M(cx - w * 0.3, top + 4).L(cx - w * 0.3, top - size * 0.16)
            .A(w * 0.3, w * 0.3, false, true, cx + w * 0.3, top - size * 0.16).L(cx + w * 0.3, top + 4);
        return Svg.Path(shackle, Paint.Line(Palette.Silver.Deep, size * 0.15))
            + Svg.Path(shackle, Paint.Line(Palette.Silver.Light, size * 0.07))
            + Glossy.Box(c, cx - w / 2, top, w, h, size * 0.14, Palette.Gold, size * 0.06)
            + Svg.Circle(cx, top + h * 0.4, size * 0.07, Paint.Solid(Palette.Gold.Deep))
            + Svg.Rect(cx - size * 0.025, top + h * 0.42, size * 0.05, h * 0.3, size * 0.025, Paint.Solid(Palette.Gold.Deep));
    }
}
