using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The pictures of the rewards between levels: the four gift boxes, each a body and a lid with its
/// bow, the golden ring that roams over locked jewellery and the dress form of the coming-soon notice.
/// </summary>
public static class RewardArt
{
    /// <summary>How many gift boxes the gift popup offers.</summary>
    public const int GiftBoxCount = 4;

    private static readonly (Tone Box, Tone Ribbon)[] BoxTones =
        [(Palette.Pink, Palette.Lilac), (Palette.Mint, Palette.Rose), (Palette.Lilac, Palette.Gold), (Palette.Gold, Palette.Rose)];

    private static readonly Sprite[] _bodies = [.. Enumerable.Range(0, GiftBoxCount).Select(Body)];
    private static readonly Sprite[] _lids = [.. Enumerable.Range(0, GiftBoxCount).Select(Lid)];

    /// <summary>Body of gift box <paramref name="box"/> (0..3), 300 × 240: the box below its lid, a ribbon down its middle.</summary>
    public static Sprite GiftBody(int box) => _bodies[box];

    /// <summary>Lid of gift box <paramref name="box"/> (0..3), 340 × 190: the lid band at the bottom and the bow above it.</summary>
    public static Sprite GiftLid(int box) => _lids[box];

    /// <summary>A glowing golden ring, 220 × 220, laid over the cell it points at.</summary>
    public static Sprite PickRing { get; } = LazyArt.Sprite("RewardPickRing", 220, 220, c =>
    {
        var gold = Palette.Gold;
        c.Add(Svg.Rect(14, 14, 192, 192, 44, Paint.Line(gold.Light, 22, 0.45)),
            Svg.Rect(18, 18, 184, 184, 40, Paint.Line(gold.Deep, 12)),
            Svg.Rect(18, 18, 184, 184, 40, Paint.Line(gold.Base, 7)),
            Svg.Rect(22, 22, 176, 176, 36, Paint.Line(Palette.White, 2.5, 0.7)),
            Ornaments.Sparkle(196, 26, 18, gold.Light), Ornaments.Sparkle(26, 194, 13, Palette.White),
            Ornaments.Sparkle(200, 182, 9, Palette.White));
    });

    /// <summary>An empty dress form on its stand under sparkles, 300 × 360: every dress has been won.</summary>
    public static Sprite DressForm { get; } = LazyArt.Sprite("RewardDressForm", 300, 360, c =>
    {
        var body = Palette.Pink;
        var torso = new PathData().M(96, 44).Q(150, 30, 204, 44).Q(222, 90, 200, 132).Q(186, 160, 204, 214)
            .Q(150, 236, 96, 214).Q(114, 160, 100, 132).Q(78, 90, 96, 44).Z();
        c.Add(Svg.Ellipse(150, 342, 92, 12, Paint.Shadow(0.16)),
            Svg.Rect(142, 220, 16, 96, 6, Paint.Solid(c.Vertical(Palette.Wood.Base, Palette.Wood.Deep)).WithStroke(Palette.Wood.Deep, 3)),
            Svg.Rect(92, 310, 116, 26, 13, Paint.Solid(c.Vertical(Palette.Wood.Light, Palette.Wood.Base)).WithStroke(Palette.Wood.Deep, 4)),
            Svg.Path(torso, Paint.Solid(c.Vertical(body.Light, body.Base)).WithStroke(body.Deep, 5)),
            Svg.Path(new PathData().M(150, 40).L(150, 226), Paint.Line(body.Deep, 3, 0.45)),
            Svg.Path(new PathData().M(104, 132).Q(150, 146, 196, 132), Paint.Line(Palette.Gold.Base, 6)),
            Svg.Rect(134, 18, 32, 30, 10, Paint.Solid(c.Vertical(Palette.Wood.Light, Palette.Wood.Base)).WithStroke(Palette.Wood.Deep, 4)),
            Glossy.Gloss(c, 112, 54, 34, 70, 16),
            Ornaments.Sparkle(248, 70, 20, Palette.Gold.Base), Ornaments.Sparkle(52, 120, 14, Palette.Gold.Light),
            Ornaments.Sparkle(240, 250, 11, Palette.Pink.Base));
    });

    /// <summary>A heap of pink gems under sparkles, 400 × 400: a gem prize.</summary>
    public static Sprite GemPile { get; } = LazyArt.Sprite("RewardGemPile", 400, 400, c =>
    {
        var gem = Palette.Gem;
        c.Add(Svg.Ellipse(200, 352, 160, 24, Paint.Shadow(0.16)),
            Ornaments.Gem(c, 112, 290, 150, gem), Ornaments.Gem(c, 288, 290, 150, gem),
            Ornaments.Gem(c, 200, 262, 170, gem), Ornaments.Gem(c, 200, 140, 200, gem),
            Ornaments.Sparkle(330, 90, 26, Palette.Gold.Light), Ornaments.Sparkle(70, 150, 20, Palette.White),
            Ornaments.Sparkle(350, 230, 14, Palette.White), Ornaments.Sparkle(96, 60, 12, Palette.Gold.Base));
    });

    /// <summary>Every sprite of the rewards.</summary>
    public static IEnumerable<Sprite> All => _bodies.Concat(_lids).Concat([PickRing, DressForm, GemPile]);

    private static Sprite Body(int box) => LazyArt.Sprite($"RewardGiftBody{box + 1}", 300, 240, c =>
    {
        var (tone, ribbon) = BoxTones[box];
        var dots = string.Concat(from x in new[] { 62.0, 118, 190, 244 }
                                 from y in new[] { 70.0, 150 }
                                 select Svg.Circle(x + (y > 100 ? 14 : 0), y, 9, Paint.Solid(Palette.White, 0.35)));
        c.Add(Svg.Ellipse(150, 226, 134, 12, Paint.Shadow(0.18)),
            Svg.Rect(24, 16, 252, 206, 22, Paint.Solid(c.Vertical(tone.Base, tone.Deep)).WithStroke(tone.Deep, 5)),
            dots,
            Svg.Rect(24, 16, 252, 20, 0, Paint.Solid(tone.Deep, 0.35)),
            Svg.Rect(128, 16, 44, 206, 0, Paint.Solid(c.Vertical(ribbon.Light, ribbon.Base)).WithStroke(ribbon.Deep, 3)),
            Svg.Rect(136, 36, 8, 170, 4, Paint.Solid(Palette.White, 0.4)),
            Glossy.Gloss(c, 36, 40, 80, 28, 12));
    });

    private static Sprite Lid(int box) => LazyArt.Sprite($"RewardGiftLid{box + 1}", 340, 190, c =>
    {
        var (tone, ribbon) = BoxTones[box];
        c.Add(Svg.Rect(10, 112, 320, 70, 20, Paint.Shadow(0.2)),
            Svg.Rect(10, 104, 320, 70, 20, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 5)),
            Svg.Rect(146, 104, 48, 70, 0, Paint.Solid(c.Vertical(ribbon.Light, ribbon.Base)).WithStroke(ribbon.Deep, 3)),
            Glossy.Gloss(c, 24, 110, 110, 20, 9),
            Ornaments.Bow(c, 170, 98, 190, ribbon),
            Ornaments.Sparkle(300, 40, 14, Palette.Gold.Base), Ornaments.Sparkle(40, 56, 10, Palette.White));
    });
}
