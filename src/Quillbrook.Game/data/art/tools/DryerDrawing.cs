/*
 * Supplies the hair dryer's outline, pose and artwork to the ToolDrawing base class. The dryer is
 * laid out with its nozzle pointing level to the left, and Tilt then raises it. Nozzle and Housing
 * serve both silhouette and picture, but barrel and handle come in two lengths from BarrelFrom and
 * HandleFrom: long ones that Body hides under the housing, and short ones for the silhouette.
 * Effect blows its gusts from the same mouth position that marks the working end.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A sky-blue cordless hair dryer with a pink heart badge, its nozzle raised to the upper left;
/// while working, gusts of air curl out of the nozzle.
/// </summary>
internal sealed class DryerDrawing : ToolDrawing
{
    /// <summary>
    /// The height shared by nozzle, barrel, housing and gusts. The handle's slanted edges and its
    /// buttons use fixed coordinates instead, so changing this value shifts the other parts against
    /// them.
    /// </summary>
    private const double Axis = 118;
    private const double HousingX = 168;
    private const double HousingR = 42;
    private const double MouthX = 80;

    private static readonly PathData Barrel = BarrelFrom(HousingX);
    /// <summary>
    /// The right end at 108 overlaps the barrel, which begins at 102, so no gap shows at the joint.
    /// </summary>
    private static readonly PathData Nozzle = new PathData().M(108, Axis - 15).L(MouthX + 4, Axis - 12).Q(MouthX, Axis - 12, MouthX, Axis - 8)
        .L(MouthX, Axis + 8).Q(MouthX, Axis + 12, MouthX + 4, Axis + 12).L(108, Axis + 15).Z();
    private static readonly PathData Housing = new PathData().Circle(HousingX, Axis, HousingR);
    /// <summary>
    /// Starts at 146, above the housing's lowest point at 118 + 42 = 160, so the housing painted
    /// later covers the top edge.
    /// </summary>
    private static readonly PathData Handle = HandleFrom(146);

    /// <summary>The barrel and handle of the silhouette stop at the housing's rim, so a ghost shows no seams inside the housing.</summary>
    public DryerDrawing() =>
        Form = new ToolForm().Solid(HandleFrom(Axis + HousingR)).Solid(BarrelFrom(HousingX - HousingR + 4)).Solid(Nozzle).Solid(Housing);

    /// <summary>
    /// Positive, unlike a tool that stands upright and leans left: a clockwise turn lifts the left
    /// side, where the nozzle is.
    /// </summary>
    protected override double Tilt => 25;
    protected override double Scale => 1.1;
    protected override (double X, double Y) UprightGrip => (184, 182);
    protected override (double X, double Y) UprightWorkingEnd => (MouthX, Axis);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c)
    {
        var sky = Palette.Sky;
        var pink = Palette.Pink;
        // Painted from back to front: the housing has to follow handle and barrel to cover their
        // inner ends, and the disc, vents and badge then build up on top of it.
        return Svg.Path(Handle, ToolFinish.Plastic(c, sky, 3.5))
            + Svg.Circle(183, 170, 5.5, Paint.Solid(pink.Base).WithStroke(pink.Deep, 2.5))
            + Svg.Circle(190, 187, 5.5, Paint.Solid(Palette.Mint.Base).WithStroke(Palette.Mint.Deep, 2.5))
            + Svg.Path(new PathData().M(180, 203).L(198, 199), Paint.Line(sky.Deep, 3, 0.5))
            + Svg.Path(Barrel, ToolFinish.Plastic(c, sky, 3.5))
            + Svg.Path(Nozzle, ToolFinish.Plastic(c, Palette.Lilac, 3.5))
            + Svg.Path(new PathData().M(MouthX + 1, Axis - 7).L(MouthX + 1, Axis + 7), Paint.Line(Palette.Lilac.Deep, 4))
            + ToolFinish.Streak(new PathData().M(110, Axis - 10).L(146, Axis - 14), 5, 0.75)
            + Svg.Path(Housing, ToolFinish.Plastic(c, sky, 4))
            + Svg.Circle(HousingX, Axis, HousingR - 11, Paint.Solid(sky.Light).WithStroke(sky.Deep, 3))
            + Vents(HousingX, Axis, HousingR - 11)
            + Svg.Circle(HousingX, Axis, 13, Paint.Solid(c.Vertical(pink.Light, pink.Base)).WithStroke(pink.Deep, 3))
            + Svg.Path(Motifs.Heart(HousingX, Axis + 1, 14), Paint.Solid(Palette.White))
            + ToolFinish.Streak(new PathData().M(HousingX - 27, Axis - 21).Q(HousingX - 14, Axis - 35, HousingX + 4, Axis - 36), 5.5, 0.8);
    }

    protected override string Effect(SvgCanvas c)
    {
        var sky = Palette.Sky;
        // The gusts start 8 to 10 left of the mouth, clear of the nozzle. The middle one runs
        // level and curls back over itself, while the other two spread above and below it.
        var gusts = ToolEffects.Swoosh(new PathData().M(MouthX - 8, Axis).L(26, Axis).Q(10, Axis, 10, Axis - 13).Q(10, Axis - 25, 22, Axis - 25).Q(32, Axis - 25, 32, Axis - 15), 13, sky)
            + ToolEffects.Swoosh(new PathData().M(MouthX - 10, Axis - 14).Q(50, Axis - 30, 24, Axis - 38), 11, sky)
            + ToolEffects.Swoosh(new PathData().M(MouthX - 10, Axis + 14).Q(50, Axis + 30, 22, Axis + 34), 11, sky)
            + ToolEffects.Puff(34, Axis + 54, 9, sky, 0.8) + ToolEffects.Puff(54, Axis - 52, 8, sky, 0.8);
        var (x, y) = Turned((MouthX - 24, Axis - 48));
        return Upright(gusts) + ToolEffects.Twinkle(x, y, 10, Palette.Pink.Base);
    }

    /// <summary>
    /// The right end is 42 high wherever it lies, narrowing to 34 at x 106. Body uses 168, the
    /// housing's centre; the silhouette uses 168 - 42 + 4 = 130, which is 4 inside the rim's
    /// leftmost point at 126.
    /// </summary>
    private static PathData BarrelFrom(double right) => new PathData().M(right, Axis - 21).L(106, Axis - 17).Q(102, Axis - 17, 102, Axis - 13)
        .L(102, Axis + 13).Q(102, Axis + 17, 106, Axis + 17).L(right, Axis + 21).Z();

    /// <summary>The handle, slanting back from <paramref name="top"/> under the housing.</summary>
    private static PathData HandleFrom(double top) =>
        new PathData().M(154 + (top - 146) * 14 / 62, top).L(186 + (top - 146) * 22 / 54, top).L(208, 200).Q(212, 214, 198, 217)
            .L(186, 220).Q(172, 222, 168, 208).Z();

    /// <summary>Short radial slits round the badge of the dryer's side.</summary>
    private static string Vents(double cx, double cy, double r)
    {
        var slits = new StringBuilder();
        for (var i = 0; i < 8; i++)
        {
            // The slits stand 45 degrees apart, starting at 22.5 so that none lies straight up,
            // down or sideways. With r = 31 they run from about 19.2 to 26.7, outside the badge of
            // radius 13 and inside the disc's edge.
            var (x1, y1) = Motifs.OnCircle(cx, cy, r * 0.62, i * 45 + 22.5);
            var (x2, y2) = Motifs.OnCircle(cx, cy, r * 0.86, i * 45 + 22.5);
            slits.Append(Svg.Line(x1, y1, x2, y2, Paint.Line(Palette.Sky.Deep, 4, 0.7)));
        }
        return slits.ToString();
    }
}
