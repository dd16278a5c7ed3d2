/*
 * Supplies the spray bottle's outline, pose and artwork to the ToolDrawing base class. The static
 * paths feed both the silhouette and Body, which fills the bottle with potion through a clip and
 * then stacks label, neck, trigger and head on it. Effect draws the mist to the left of the
 * nozzle. As Tilt is 0, it writes its coordinates directly, without the Upright or Turned helpers.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A rounded glass spray bottle of green hair-growing potion with a rose trigger head, its nozzle
/// aiming to the upper left; while working, a sparkly mist puffs out of the nozzle.
/// </summary>
internal sealed class GrowerDrawing : ToolDrawing
{
    private static readonly PathData Bottle = new PathData().M(152, 132).Q(124, 138, 124, 170).L(124, 222)
        .Q(124, 248, 150, 248).L(206, 248).Q(232, 248, 232, 222).L(232, 170).Q(232, 138, 204, 132).Z();
    /// <summary>
    /// Reaches from 108 to 138, overlapping the head, which ends at 112, and the bottle, which
    /// starts at 132, so the three parts join without a gap.
    /// </summary>
    private static readonly PathData Neck = new PathData().RoundRect(158, 108, 40, 30, 6);
    private static readonly PathData Head = new PathData().M(146, 112).L(146, 70).Q(146, 46, 172, 46).L(190, 46)
        .Q(214, 46, 214, 70).L(214, 112).Z();
    private static readonly PathData Nozzle = new PathData().M(150, 60).L(104, 54).Q(96, 54, 96, 62).L(96, 76)
        .Q(96, 84, 104, 84).L(150, 86).Z();
    private static readonly PathData Trigger = new PathData().M(136, 88).Q(118, 104, 122, 128);

    public GrowerDrawing() => Form = new ToolForm().Solid(Bottle).Solid(Neck).Solid(Head).Solid(Nozzle).Band(Trigger, 14);

    /// <summary>
    /// Effect depends on this being 0: with another tilt the bottle would lean while the mist
    /// stayed where it is.
    /// </summary>
    protected override double Tilt => 0;
    protected override (double X, double Y) UprightGrip => (178, 120);
    /// <summary>
    /// The middle of the nozzle's flat outer edge, which runs from y 62 to 76 at x 96.
    /// </summary>
    protected override (double X, double Y) UprightWorkingEnd => (96, 69);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c)
    {
        // The potion is drawn wider and deeper than the bottle, from x 118 to 238 and down to 254,
        // against 124 to 232 and 248. This clip cuts it to the glass, so the wavy surface meets
        // the walls without being fitted to them.
        var glass = c.Clip(Svg.Path(Bottle, Paint.Solid(Palette.White)));
        // PathData calls change the path they are called on, so the fill is closed on a fresh
        // Surface(). The white surface line below takes another one and stays an open wave.
        var potion = Surface().L(238, 254).L(118, 254).Z();
        var bubbles = new StringBuilder();
        foreach (var (x, y, r) in new[] { (150.0, 200.0, 6.0), (206, 214, 4.5), (170, 232, 3.5), (214, 186, 3) })
            bubbles.Append(Svg.Circle(x, y, r, Paint.Line(Palette.White, 2.5, 0.8)));
        var rose = Palette.Rose;
        // The glass is filled first and outlined only after the clipped potion, so the outline
        // covers the potion's cut edge. Further on, the trigger precedes the nozzle and the nozzle
        // precedes the head, each hiding the attached end of the one before.
        return Svg.Path(Bottle, Paint.Solid(c.Vertical(Palette.White, Palette.Mint.Light)))
            + Svg.Group(Svg.Path(potion, Paint.Solid(c.Vertical(Palette.Leaf.Light, Palette.Leaf.Base)))
                + Svg.Path(Surface(), Paint.Line(Palette.White, 4, 0.7))
                + bubbles, clip: glass)
            + Svg.Path(Bottle, Paint.Line(Palette.Mint.Deep, 4))
            + Label(c, 178, 212)
            + ToolFinish.Streak(new PathData().M(136, 170).L(136, 226), 7, 0.7)
            + ToolFinish.Streak(new PathData().M(150, 146).Q(140, 150, 138, 158), 5, 0.9)
            + Svg.Path(Neck, ToolFinish.Plastic(c, Palette.Gold, 3))
            + Svg.Path(Trigger, Paint.Line(rose.Deep, 19)) + Svg.Path(Trigger, Paint.Line(rose.Base, 13))
            + Svg.Path(Nozzle, ToolFinish.Plastic(c, rose, 3.5))
            + Svg.Rect(92, 58, 12, 22, 5, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 3))
            + Svg.Path(Head, ToolFinish.Plastic(c, rose, 3.5))
            + Glossy.Gloss(c, 154, 52, 52, 20, 10)
            + Svg.Rect(150, 98, 60, 8, 4, Paint.Solid(rose.Deep, 0.35))
            + ToolEffects.Twinkle(236, 120, 13) + ToolEffects.Twinkle(114, 232, 9) + ToolEffects.Twinkle(230, 40, 8);
    }

    protected override string Effect(SvgCanvas c)
    {
        var mint = Palette.Mint;
        var s = new StringBuilder();
        // Ordered roughly outwards from the nozzle: the first puff ends at x 90, just short of the
        // gold rim at 92, and the radii swell to 18 before falling again to 11.
        foreach (var (x, y, r) in new[] { (80.0, 66.0, 10.0), (62, 54, 14), (64, 84, 12), (42, 42, 18), (40, 76, 17), (22, 58, 14), (32, 20, 11), (22, 100, 11) })
            s.Append(ToolEffects.Puff(x, y, r, mint));
        // Each droplet gets a white glint shifted up and to the left of its centre.
        foreach (var (x, y) in new[] { (74.0, 36.0), (90, 96), (50, 108), (12, 34), (58, 16) })
            s.Append(Svg.Circle(x, y, 4, Paint.Solid(Palette.Leaf.Base, 0.9)))
                .Append(Svg.Circle(x - 1.2, y - 1.2, 1.5, Paint.Solid(Palette.White)));
        var leaf = LeafPaint(c);
        return s
            + Svg.Path(Motifs.Leaf(100, 24, 26, 10, -150), leaf) + Svg.Path(Motifs.Leaf(24, 126, 22, 9, -40), leaf)
            + ToolEffects.Twinkle(58, 30, 11) + ToolEffects.Twinkle(30, 110, 9) + ToolEffects.Twinkle(12, 80, 7, Palette.White);
    }

    /// <summary>The wavy top of the potion, left to right across the bottle.</summary>
    private static PathData Surface() => new PathData().M(118, 172).Q(150, 158, 178, 172).Q(206, 186, 238, 168);

    /// <summary>
    /// The gradient is made on the canvas being drawn, so the paint is built per call and not kept
    /// in a static field as the paths are.
    /// </summary>
    private static Paint LeafPaint(SvgCanvas c) =>
        Paint.Solid(c.Vertical(Palette.Leaf.Light, Palette.Leaf.Base)).WithStroke(Palette.Leaf.Deep, 2.5);

    /// <summary>A cream label with a sprouting seedling, centred at (cx, cy).</summary>
    private static string Label(SvgCanvas c, double cx, double cy)
    {
        var leaf = LeafPaint(c);
        // At (178, 212) the label covers 148 to 208 across and 188 to 234 down, inside the glass
        // and below the potion's surface. The heart comes last and covers the foot of the stem.
        return Svg.Rect(cx - 30, cy - 24, 60, 46, 12, Paint.Solid(Palette.Cream).WithStroke(Palette.Mint.Deep, 3))
            + Svg.Path(new PathData().M(cx, cy + 16).Q(cx + 2, cy + 2, cx, cy - 8), Paint.Line(Palette.Leaf.Deep, 3.5))
            + Svg.Path(Motifs.Leaf(cx, cy - 4, 20, 8, -150), leaf)
            + Svg.Path(Motifs.Leaf(cx, cy - 6, 22, 8, -35), leaf)
            + Svg.Path(Motifs.Heart(cx, cy + 15, 9), Paint.Solid(Palette.Rose.Base));
    }
}
