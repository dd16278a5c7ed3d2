/*
 * Draws the prize icons as layered SVG shapes. Each method hands LazyArt.Sprite a name, a pixel
 * size and a callback that adds shapes to the canvas, where later shapes cover earlier ones, so
 * argument order is the stacking order. Trophy takes its rank only into the sprite name and its
 * metal colours from the tone, so each rank needs its own string.
 */
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>Full-colour icons of things the player wins or uses: gem, gift, trophies, gem pile, play button, pointing hand.</summary>
internal static class PrizeArt
{
    /// <summary>
    /// The drawings use literal coordinates centred near x = 64, which do not follow a change of
    /// Size.
    /// </summary>
    private const int Size = GlyphArt.Size;

    public static Sprite Gem() => LazyArt.Sprite("IconGem", Size, Size, c => c.Add(Ornaments.Gem(c, 64, 62, 108, Palette.Gem)));

    public static Sprite Gift() => LazyArt.Sprite("IconGift", Size, Size, c =>
    {
        var box = Palette.Pink;
        var ribbon = Palette.Lilac;
        // Back to front: the shadow reaches y = 116, four units below the box. The lid spans y 38
        // to 64 and covers the top of the box, and the strip at 64 to 70 darkens the box just
        // under it. The bow comes after the lid so that it sits on top.
        c.Add(Svg.Rect(20, 58, 88, 58, 12, Paint.Shadow(0.2)),
            Svg.Rect(20, 52, 88, 60, 12, Paint.Solid(c.Vertical(box.Base, box.Deep)).WithStroke(box.Deep, 4)),
            Svg.Rect(54, 52, 20, 60, 0, Paint.Solid(c.Vertical(ribbon.Light, ribbon.Base))),
            Svg.Rect(12, 38, 104, 26, 10, Paint.Solid(c.Vertical(box.Light, box.Base)).WithStroke(box.Deep, 4)),
            Svg.Rect(52, 38, 24, 26, 0, Paint.Solid(c.Vertical(ribbon.Light, ribbon.Base))),
            Svg.Rect(20, 64, 88, 6, 0, Paint.Solid(box.Deep, 0.35)),
            Glossy.Gloss(c, 22, 41, 84, 9, 4),
            Ornaments.Bow(c, 64, 34, 76, ribbon),
            Ornaments.Sparkle(100, 18, 10, Palette.Gold.Base), Ornaments.Sparkle(24, 26, 7, Palette.Gold.Base));
    });

    /// <summary>A cup trophy in the <paramref name="tone"/> of its rank.</summary>
    public static Sprite Trophy(string rank, Tone tone) => LazyArt.Sprite("IconTrophy" + rank, Size, Size, c =>
    {
        var metal = Paint.Solid(c.Linear(0, 0, 1, 0.4, new(0, tone.Light), new(0.55, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, 4);
        // Flat rim at y = 16, then two curves that meet at the lowest point, (64, 82).
        var cup = new PathData().M(30, 16).L(98, 16).L(98, 36).Q(98, 80, 64, 82).Q(30, 80, 30, 36).Z();
        var handle = Paint.Line(tone.Deep, 12);
        var handleLight = Paint.Line(tone.Base, 6);
        var left = new PathData().M(32, 28).Q(12, 26, 14, 42).Q(16, 58, 38, 62);
        // Mirrors the left handle about x = 64, each x becoming 128 - x, so 12 turns into 116.
        // Change both together.
        var right = new PathData().M(96, 28).Q(116, 26, 114, 42).Q(112, 58, 90, 62);
        // Each handle is stroked 12 wide in the deep tone, then 6 wide in the base tone, which
        // leaves a 3-unit edge on both sides. The cup follows later and hides the handles' inner
        // ends and the top of the stem, which starts at y = 78, inside the cup.
        c.Add(Svg.Ellipse(64, 118, 40, 6, Paint.Shadow(0.2)),
            Svg.Path(left, handle), Svg.Path(right, handle), Svg.Path(left, handleLight), Svg.Path(right, handleLight),
            Svg.Rect(56, 78, 16, 20, 4, metal),
            Svg.Rect(34, 96, 60, 20, 7, Paint.Solid(c.Vertical(Palette.Wood.Base, Palette.Wood.Deep)).WithStroke(Palette.Wood.Deep, 4)),
            Svg.Rect(50, 101, 28, 9, 3, Paint.Solid(tone.Light)),
            Svg.Path(cup, metal),
            Svg.Path(Motifs.Star(64, 44, 16, 7.5), Paint.Solid(Palette.White, 0.85).WithStroke(Palette.White, 3)),
            Svg.Rect(40, 22, 10, 36, 5, Paint.Solid(Palette.White, 0.5)));
    });

    /// <summary>A stack of gold coins with a gem on top.</summary>
    public static Sprite GemStack() => LazyArt.Sprite("IconGemStack", Size, Size, c =>
    {
        var gold = Palette.Gold;
        // The rectangle and the lower ellipse form the coin's side, 12 units thick, and the upper
        // ellipse is its face. The face must come last to cover the rectangle's top edge.
        string Coin(double cx, double cy) =>
            Svg.Rect(cx - 34, cy - 2, 68, 14, 0, Paint.Solid(gold.Deep))
            + Svg.Ellipse(cx, cy + 12, 34, 11, Paint.Solid(gold.Deep))
            + Svg.Ellipse(cx, cy, 34, 11, Paint.Solid(c.Vertical(gold.Light, gold.Base)).WithStroke(gold.Deep, 3))
            + Svg.Ellipse(cx, cy, 22, 6, Paint.Line(gold.Deep, 2.5, 0.6));
        // Coins go from the bottom of the heap to the top, so each higher one overlaps those
        // below.
        c.Add(Svg.Ellipse(64, 116, 48, 7, Paint.Shadow(0.2)),
            Coin(48, 100), Coin(82, 104), Coin(56, 86), Coin(62, 72),
            Ornaments.Gem(c, 66, 42, 62, Palette.Gem),
            Ornaments.Sparkle(106, 70, 10), Ornaments.Sparkle(22, 60, 8, Palette.Gold.Light));
    });

    /// <summary>The big round play button, 300 × 300.</summary>
    public static Sprite Play() => LazyArt.Sprite("IconPlay", 300, 300, c =>
    {
        // Takes the paint as a parameter so the same shape serves as the deep mint underside,
        // moved down 7, and the white front. The 26-wide stroke with round joins adds 13 units all
        // round and softens the corners.
        var triangle = (Paint p) => Svg.Polygon(p, (122, 96), (206, 146), (122, 196));
        c.Add(Glossy.Disc(c, 150, 144, 124, Palette.Mint, 16, 12),
            Svg.Circle(150, 136, 100, Paint.Line(Palette.White, 4, 0.5)),
            Svg.Group(triangle(Paint.Solid(Palette.Mint.Deep).WithStroke(Palette.Mint.Deep, 26)), Svg.Translate(0, 7)),
            triangle(Paint.Solid(Palette.White).WithStroke(Palette.White, 26)),
            Ornaments.Sparkle(82, 70, 16));
    });

    /// <summary>A white pointing hand with a plum outline, finger tip near (46, 14), for tutorial hints.</summary>
    public static Sprite HandPointer() => LazyArt.Sprite("IconHandPointer", Size, Size, c =>
    {
        // Runs clockwise from the index finger's left side over its tip, the three folded fingers,
        // the palm and the thumb; Z then draws the finger's left edge from (38, 70) up to (38,
        // 22).
        var hand = new PathData().M(38, 22).Q(38, 10, 48, 10).Q(58, 10, 58, 22).L(58, 54)
            .Q(60, 46, 70, 47).Q(78, 48, 79, 58).Q(82, 52, 90, 53).Q(98, 55, 98, 64).Q(101, 60, 108, 62).Q(115, 65, 114, 76)
            .L(112, 96).Q(110, 116, 88, 118).L(64, 118).Q(50, 118, 42, 106).L(20, 78).Q(14, 70, 20, 64).Q(27, 59, 36, 66).L(38, 70).Z();
        // The first copy, shifted by (3, 5), is the shadow. The three short lines start 2 units
        // below the notches between the fingers, so they must move with the outline.
        c.Add(Svg.Group(Svg.Path(hand, Paint.Solid(Palette.Plum).WithStroke(Palette.Plum, 7)), Svg.Translate(3, 5), 0.25),
            Svg.Path(hand, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Plum, 7)),
            Svg.Path(new PathData().M(58, 56).L(58, 72).M(79, 60).L(79, 74).M(98, 66).L(98, 78), Paint.Line(Palette.Plum, 4, 0.5)),
            Svg.Rect(43, 16, 8, 18, 4, Paint.Solid(Palette.White)));
    });
}
