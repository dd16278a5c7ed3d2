/*
 * Supplies the curling iron's outline, pose and artwork to the ToolDrawing base class. The static
 * paths are laid out with the iron standing upright on the centre line Mid, and both the
 * silhouette from the constructor and the picture from Body use them, so changing a path changes
 * both. Effect adds the overlay for the working state. Its ribbon is drawn in the same upright
 * coordinates and passed through Upright, while single points go through Turned.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A rose-gold curling iron: barrel with a clamp and thumb lever, pink cool tip, magenta handle.
/// While working, a ribbon of curl spirals round the barrel.
/// </summary>
internal sealed class CurlingRodDrawing : ToolDrawing
{
    /// <summary>
    /// Heights in the upright pose, growing downwards. The barrel ends at 150 and the handle starts
    /// at 162; the collar, running from 146 to 164, bridges the gap of 12, so these values have to
    /// move together.
    /// </summary>
    private const double BarrelTop = -8;
    private const double BarrelBottom = 150;
    private const double HandleTop = 162;
    private const double HandleBottom = 252;

    private static readonly PathData Barrel = new PathData().M(Mid - 12, BarrelTop).L(Mid + 12, BarrelTop)
        .L(Mid + 19, BarrelBottom).L(Mid - 19, BarrelBottom).Z();
    private static readonly PathData Tip = new PathData().M(Mid - 12, BarrelTop + 2).Q(Mid - 13, BarrelTop - 24, Mid, BarrelTop - 24)
        .Q(Mid + 13, BarrelTop - 24, Mid + 12, BarrelTop + 2).Z();
    private static readonly PathData Clamp = new PathData().M(Mid + 13, 10).L(Mid + 20, BarrelBottom - 12);
    private static readonly PathData Lever = new PathData().M(Mid + 20, BarrelBottom - 14).Q(Mid + 34, BarrelBottom - 4, Mid + 34, BarrelBottom + 12);
    private static readonly PathData Collar = new PathData().RoundRect(Mid - 25, BarrelBottom - 4, 50, 18, 7);
    private static readonly PathData Handle = new PathData().M(Mid - 22, HandleTop).L(Mid + 22, HandleTop)
        .Q(Mid + 25, 220, Mid + 18, HandleBottom - 10).Q(Mid + 14, HandleBottom, Mid, HandleBottom)
        .Q(Mid - 14, HandleBottom, Mid - 18, HandleBottom - 10).Q(Mid - 25, 220, Mid - 22, HandleTop).Z();

    /// <summary>
    /// Clamp and Lever are open lines without an area of their own, so they enter the silhouette as
    /// bands with a width, while the closed outlines go in as solids.
    /// </summary>
    public CurlingRodDrawing() =>
        Form = new ToolForm().Solid(Barrel).Solid(Tip).Solid(Collar).Solid(Handle).Band(Clamp, 14).Band(Lever, 10);

    protected override double Tilt => -45;
    protected override (double X, double Y) UprightGrip => (Mid, 206);
    /// <summary>
    /// A spot on the barrel between its two rings at 40 and 96, not the tip, because the hair winds
    /// round the barrel.
    /// </summary>
    protected override (double X, double Y) UprightWorkingEnd => (Mid, 50);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c)
    {
        var metal = Paint.Solid(c.Linear(0, 0, 1, 0, new(0, Palette.Peach.Deep), new(0.3, Palette.Peach.Base), new(0.62, Palette.White),
            new(0.78, Palette.Peach.Light), new(1, Palette.Peach.Deep))).WithStroke(Palette.Bronze.Deep, 3);
        var gem = Palette.Gem;
        // Later pieces paint over earlier ones. Clamp and lever are stroked twice, wide and dark,
        // then narrow and light, which leaves a rim of (17 - 11) / 2 = 3 on each side of the
        // clamp. The collar follows barrel and handle because it hides the ends of both.
        return Svg.Path(Barrel, metal)
            + Svg.Path(new PathData().M(Mid - 14, 40).L(Mid + 14, 40).M(Mid - 16, 96).L(Mid + 16, 96), Paint.Line(Palette.Bronze.Deep, 2, 0.35))
            + Svg.Path(Clamp, Paint.Line(Palette.Bronze.Deep, 17)) + Svg.Path(Clamp, Paint.Line(Palette.Peach.Base, 11))
            + ToolFinish.Streak(new PathData().M(Mid + 14, 16).L(Mid + 19, BarrelBottom - 20), 3, 0.85)
            + Svg.Path(Lever, Paint.Line(gem.Deep, 14)) + Svg.Path(Lever, Paint.Line(gem.Base, 8))
            + Svg.Path(Tip, ToolFinish.Plastic(c, Palette.Pink, 3))
            + Svg.Ellipse(Mid + 4, BarrelTop - 14, 4, 6, Paint.Solid(Palette.White, 0.8))
            + Svg.Path(Handle, ToolFinish.Plastic(c, gem, 3.5))
            + ToolFinish.Streak(new PathData().M(Mid + 12, HandleTop + 14).Q(Mid + 15, 206, Mid + 10, HandleBottom - 18), 5, 0.7)
            + Svg.Rect(Mid - 7, 178, 14, 26, 7, Paint.Solid(gem.Deep).WithStroke(Palette.White, 2.5))
            + Svg.Circle(Mid, 186, 4, Paint.Solid(Palette.Mint.Light))
            + Svg.Path(Motifs.Heart(Mid, 226, 16), Paint.Solid(Palette.White, 0.85))
            + Svg.Path(Collar, ToolFinish.Plastic(c, Palette.Gold, 3))
            + Glossy.Gloss(c, Mid - 19, BarrelBottom - 1, 38, 6, 3);
    }

    protected override string Effect(SvgCanvas c)
    {
        const double rx = 38, bulge = 14, pitch = 36, top = -4;
        var front = new PathData();
        var back = new PathData();
        for (var i = 0; i < 4; i++)
        {
            // Each turn drops by one pitch: turn 0 crosses the front from y -4 to 14 and returns
            // behind from 14 to 32, exactly where turn 1 starts. The last turn ends at 140, still
            // above the barrel's end at 150.
            var y = top + i * pitch;
            front.M(Mid - rx, y).Q(Mid, y + pitch / 2 + bulge, Mid + rx, y + pitch / 2);
            back.M(Mid + rx, y + pitch / 2).Q(Mid, y + pitch / 2 - bulge, Mid - rx, y + pitch);
        }
        var lilac = Palette.Lilac;
        // The back halves go first and fainter, so the front halves lie over them where they meet
        // at the sides.
        var spiral = Svg.Path(back, Paint.Line(lilac.Base, 7, 0.35)) + ToolEffects.Swoosh(front, 11, lilac);
        var twinkles = new StringBuilder();
        foreach (var (x, y, r, color) in new[] { (Mid + 40, 10.0, 13.0, Palette.Gold.Base), (Mid - 48, 128, 10, Palette.Pink.Base), (Mid + 52, 98, 9, Palette.Gold.Base), (Mid - 50, 40, 8, Palette.White) })
        {
            // Only the position is turned; the twinkle itself stays outside Upright, so it does
            // not lean with the iron.
            var (tx, ty) = Turned((x, y));
            twinkles.Append(ToolEffects.Twinkle(tx, ty, r, color));
        }
        return Upright(spiral) + twinkles;
    }
}
