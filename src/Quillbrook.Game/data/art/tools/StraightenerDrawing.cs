/*
 * Supplies the flat iron's outline, pose and artwork to the ToolDrawing base class. Arm, Inner and
 * Side take a side of -1 or 1 and mirror their shapes about the centre line Mid, so one
 * description serves both arms. Inner gives points on an arm's inner edge and places both the
 * plates in Body and their glow in Effect. The glow is turned as a drawing through Upright,
 * whereas the steam is placed at turned points and still rises straight up.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A lilac flat iron, its two arms slightly open to show the warm plates; while working, the
/// plates glow and steam curls up from them.
/// </summary>
internal sealed class StraightenerDrawing : ToolDrawing
{
    private const double HingeY = 232;
    private const double PlateTop = 26;
    private const double PlateBottom = 126;

    public StraightenerDrawing() =>
        Form = new ToolForm().Solid(Arm(-1)).Solid(Arm(1)).Solid(new PathData().Circle(Mid, HingeY, 15)).Band(Cord, 12);

    protected override double Tilt => -45;
    protected override (double X, double Y) UprightGrip => (Mid, 180);
    protected override (double X, double Y) UprightWorkingEnd => (Mid, 60);
    protected override ToolForm Form { get; }

    /// <summary>
    /// Builds a new path at each use. It starts at 242, inside the hinge's circle that ends at 247,
    /// so the hinge painted later covers the joint.
    /// </summary>
    private static PathData Cord => new PathData().M(Mid, HingeY + 10).L(Mid, HingeY + 30);

    protected override string Body(SvgCanvas c)
    {
        var lilac = Palette.Lilac;
        // The hinge follows both arms to cover their lower ends. The light panel and the round
        // button belong to one arm each, so they are drawn here and not in the mirrored Side.
        return Svg.Path(Cord, Paint.Line(lilac.Deep, 12)) + Svg.Path(Cord, Paint.Line(lilac.Base, 6))
            + Side(c, -1) + Side(c, 1)
            + Svg.Circle(Mid, HingeY, 15, ToolFinish.Plastic(c, lilac, 3.5)) + ToolFinish.Rivet(Mid, HingeY, 7)
            + Svg.Rect(Mid + 12, 146, 14, 40, 7, Paint.Solid(Palette.Night, 0.75))
            + Svg.Circle(Mid + 19, 156, 3.5, Paint.Solid(Palette.Mint.Base)) + Svg.Circle(Mid + 19, 166, 3.5, Paint.Solid(Palette.Mint.Base))
            + Svg.Circle(Mid + 19, 176, 3.5, Paint.Solid(Palette.Mint.Light, 0.4))
            + Svg.Circle(Mid - 20, 166, 6, Paint.Solid(Palette.Rose.Base).WithStroke(Palette.Rose.Deep, 2.5));
    }

    protected override string Effect(SvgCanvas c)
    {
        var peach = Palette.Peach;
        var plates = new PathData();
        foreach (var side in new[] { -1, 1 })
        {
            var (top, bottom) = (Inner(side, PlateTop), Inner(side, PlateBottom));
            plates.M(top.X - 4 * side, top.Y).L(bottom.X - 4 * side, bottom.Y);
        }
        var s = new System.Text.StringBuilder(Upright(Svg.Path(plates, Paint.Line(peach.Base, 16, 0.35)) + Svg.Path(plates, Paint.Line(Palette.Gold.Light, 5, 0.9))));
        foreach (var (along, height) in new[] { (34.0, 44.0), (66, 54), (98, 48), (128, 36) })
        {
            // With the iron leaning left, its right side faces up, so the steam starts there.
            var (x, y) = Turned((Mid + 30, along + 10));
            // The cap keeps a wisp's top at least 16 below the picture's upper edge: a height of
            // 54 starting at y 60 becomes 44.
            s.Append(ToolEffects.Wisp(x, y, Math.Min(height, y - 16), peach));
        }
        foreach (var (along, r) in new[] { (52.0, 10.0), (116, 8.0) })
        {
            var (x, y) = Turned((Mid + 60, along));
            s.Append(ToolEffects.Puff(x, y, r, peach, 0.75));
        }
        return s.ToString();
    }

    /// <summary>A point on the inner edge of the arm on <paramref name="side"/>, at height <paramref name="y"/>.</summary>
    private static (double X, double Y) Inner(int side, double y) => (Mid + side * (3 + 15 * (226 - y) / 202), y);

    /// <summary>
    /// The inner edge runs from 3 off centre at y 226 to 18 at y 24. Inner repeats this line as 15
    /// over 202, so the two have to change together.
    /// </summary>
    private static PathData Arm(int s) => new PathData()
        .M(Mid + 3 * s, 226).L(Mid + 18 * s, 24).Q(Mid + 20 * s, 8, Mid + 32 * s, 10).Q(Mid + 46 * s, 12, Mid + 44 * s, 28)
        .L(Mid + 31 * s, 226).Q(Mid + 28 * s, 244, Mid + 15 * s, 244).Q(Mid + 3 * s, 244, Mid + 3 * s, 226).Z();

    private static string Side(SvgCanvas c, int s)
    {
        // The plate stands 7 out from the inner edge into the opening. At y 26 the edge is about
        // 17.9 off centre and the plate's face 10.9; at y 126 they are about 10.4 and 3.4, so the
        // plates never touch.
        var plate = new PathData().Poly([Inner(s, PlateTop), Inner(s, PlateBottom), (Inner(s, PlateBottom).X - 7 * s, PlateBottom), (Inner(s, PlateTop).X - 7 * s, PlateTop)]);
        var ridges = new PathData();
        foreach (var y in new[] { 196.0, 206, 216 })
            ridges.M(Mid + 12 * s, y).L(Mid + 22 * s, y - 1.5);
        // The streak's + 4 is not multiplied by s, so the highlight shifts to the right on both
        // arms instead of being mirrored.
        return Svg.Path(Arm(s), ToolFinish.Plastic(c, Palette.Lilac, 3.5))
            + ToolFinish.Streak(new PathData().M(Mid + 34 * s + 4, 30).L(Mid + 24 * s + 4, 130), 5, 0.65)
            + Svg.Path(plate, Paint.Solid(c.Vertical(Palette.Peach.Light, Palette.Rose.Base)).WithStroke(Palette.Rose.Deep, 3))
            + Svg.Path(ridges, Paint.Line(Palette.Lilac.Deep, 3, 0.6));
    }
}
