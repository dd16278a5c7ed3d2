using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>The pieces of the results screens: the scanner line, the score bar, and the gift box with its lid.</summary>
public static class ResultsArt
{
    /// <summary>A glowing mint scanner line, 420 × 48, bright in the middle and fading at both ends.</summary>
    public static Sprite ScanLine { get; } = LazyArt.Sprite("ResultsScanLine", 420, 48, c =>
    {
        var glow = c.Linear(0, 0, 1, 0, new(0, Palette.Mint.Base, 0), new(0.15, Palette.Mint.Base, 0.55), new(0.85, Palette.Mint.Base, 0.55), new(1, Palette.Mint.Base, 0));
        var core = c.Linear(0, 0, 1, 0, new(0, Palette.White, 0), new(0.1, Palette.White, 1), new(0.9, Palette.White, 1), new(1, Palette.White, 0));
        c.Add(Svg.Rect(0, 8, 420, 32, 16, Paint.Solid(glow, 0.7)),
            Svg.Rect(0, 18, 420, 12, 6, Paint.Solid(glow)),
            Svg.Rect(6, 21, 408, 6, 3, Paint.Solid(core)),
            Ornaments.Sparkle(60, 24, 10), Ornaments.Sparkle(360, 24, 8));
    });

    /// <summary>The score bar's empty track, 720 × 90: a cream pill sunk in a lilac rim; nine-slice.</summary>
    public static Sprite ScoreTrack { get; } = LazyArt.Sprite("ResultsScoreTrack", 720, 90, c =>
        c.Add(Svg.Rect(6, 12, 708, 74, 37, Paint.Shadow(0.18)),
            Svg.Rect(6, 6, 708, 74, 37, Paint.Solid(c.Vertical(Palette.Lilac.Base, Palette.Lilac.Deep))),
            Svg.Rect(16, 16, 688, 54, 27, Paint.Solid(c.Vertical(Palette.Mist.Base, Palette.Vanilla))),
            Svg.Rect(16, 16, 688, 14, 7, Paint.Solid(Palette.Plum, 0.12))),
        border: new System.Numerics.Vector4(44, 44, 44, 44));

    /// <summary>The score bar's fill, 688 × 54, pink running into gold with a gloss and sparkles; it lies inside the track's rim.</summary>
    public static Sprite ScoreFill { get; } = LazyArt.Sprite("ResultsScoreFill", 688, 54, c =>
    {
        var run = c.Linear(0, 0, 1, 0, new(0, Palette.Pink.Base), new(0.6, Palette.Rose.Base), new(1, Palette.Gold.Base));
        c.Add(Svg.Rect(0, 0, 688, 54, 27, Paint.Solid(run)),
            Svg.Rect(0, 38, 688, 16, 8, Paint.Solid(Palette.Rose.Deep, 0.25)),
            Glossy.Gloss(c, 18, 5, 652, 18, 9),
            Ornaments.Sparkle(120, 27, 9), Ornaments.Sparkle(340, 27, 8), Ornaments.Sparkle(560, 27, 9));
    });

    /// <summary>A gift box's body, 260 × 200: pink with a lilac ribbon down its middle.</summary>
    public static Sprite GiftBox { get; } = LazyArt.Sprite("ResultsGiftBox", 260, 200, c =>
    {
        var box = Palette.Pink;
        c.Add(Svg.Rect(22, 22, 216, 170, 22, Paint.Shadow(0.2)),
            Svg.Rect(22, 10, 216, 176, 22, Paint.Solid(c.Vertical(box.Base, box.Deep)).WithStroke(box.Deep, 6)),
            Svg.Rect(108, 10, 44, 176, 0, Paint.Solid(c.Vertical(Palette.Lilac.Light, Palette.Lilac.Base))),
            Svg.Rect(30, 18, 70, 20, 10, Paint.Solid(Palette.White, 0.35)),
            Ornaments.Sparkle(212, 160, 10), Ornaments.Sparkle(52, 150, 7));
    });

    /// <summary>A gift box's lid with its bow, 300 × 170; its bottom edge sits on the body's top.</summary>
    public static Sprite GiftLid { get; } = LazyArt.Sprite("ResultsGiftLid", 300, 170, c =>
    {
        var lid = Palette.Pink;
        c.Add(Svg.Rect(10, 104, 280, 62, 20, Paint.Shadow(0.2)),
            Svg.Rect(10, 96, 280, 62, 20, Paint.Solid(c.Vertical(lid.Light, lid.Base)).WithStroke(lid.Deep, 6)),
            Svg.Rect(128, 96, 44, 62, 0, Paint.Solid(c.Vertical(Palette.Lilac.Light, Palette.Lilac.Base))),
            Glossy.Gloss(c, 24, 100, 252, 16, 8),
            Ornaments.Bow(c, 150, 72, 130, Palette.Lilac));
    });

    /// <summary>Every sprite of the results screens.</summary>
    public static IEnumerable<Sprite> All => [ScanLine, ScoreTrack, ScoreFill, GiftBox, GiftLid];
}
