namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Open steel scissors with pink finger rings; the blades reach to the upper left. While cutting,
/// pale hair clippings fall from the blades (pale so a renderer colour can tint them to the hair).
/// </summary>
internal sealed class ScissorDrawing : ToolDrawing
{
    private const double ScrewY = 140;
    private const double RingY = 218;
    private const double RingR = 22;
    private const double RingW = 13;
    private const double ShankW = 17;

    public ScissorDrawing() =>
        Form = new ToolForm().Solid(Blade(-1)).Solid(Blade(1))
            .Band(Shank(-1), ShankW).Band(Shank(1), ShankW).Band(Ring(-1), RingW).Band(Ring(1), RingW);

    protected override double Tilt => -45;
    protected override (double X, double Y) UprightGrip => (Mid, 196);
    protected override (double X, double Y) UprightWorkingEnd => (Mid, 10);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c) => Half(c, 1) + Half(c, -1) + ToolFinish.Rivet(Mid, ScrewY, 9);

    protected override string Effect(SvgCanvas c)
    {
        var clippings = new System.Text.StringBuilder();
        foreach (var (x, y, turn, length) in new[] { (58.0, 92.0, 20.0, 34.0), (34, 140, -35, 30), (82, 146, 60, 26), (50, 194, 10, 32), (100, 200, -60, 24), (28, 232, 40, 22) })
            clippings.Append(Clipping(x, y, turn, length));
        var (tipX, tipY) = Turned(UprightWorkingEnd);
        return clippings
            + Svg.Path(new PathData().M(tipX - 18, tipY + 40).L(tipX - 28, tipY + 46).M(tipX + 40, tipY - 18).L(tipX + 46, tipY - 28)
                .M(tipX + 4, tipY + 4).L(tipX - 6, tipY - 6), Paint.Line(Palette.White, 5, 0.9));
    }

    /// <summary>One blade, on <paramref name="side"/> −1 (left) or 1 (right) of the screw.</summary>
    private static PathData Blade(int side) => new PathData()
        .M(Mid - 6 * side, ScrewY + 12).L(Mid - 3 * side, ScrewY - 24).L(Mid + 23 * side, -6)
        .Q(Mid + 36 * side, 56, Mid + 21 * side, ScrewY - 8)
        .Q(Mid + 15 * side, ScrewY + 22, Mid - 6 * side, ScrewY + 12).Z();

    /// <summary>The arm from the screw down to the ring of the blade on <paramref name="side"/>, which crosses over.</summary>
    private static PathData Shank(int side) =>
        new PathData().M(Mid, ScrewY + 6).Q(Mid - 20 * side, ScrewY + 32, Mid - 27 * side, RingY - RingR - 2);

    private static PathData Ring(int side) => new PathData().Circle(Mid - 32 * side, RingY, RingR);

    private static string Half(SvgCanvas c, int side) =>
        Svg.Path(Blade(side), ToolFinish.Steel(c, 3))
        + ToolFinish.Streak(new PathData().M(Mid + 22 * side, 6).Q(Mid + 27 * side, 60, Mid + 16 * side, ScrewY - 18), 4.5, 0.9)
        + Svg.Path(new PathData().M(Mid + 1 * side, ScrewY - 26).L(Mid + 21 * side, 4), Paint.Line(Palette.White, 2.5, 0.7))
        + ToolFinish.Band(Shank(side), ShankW, Palette.Pink)
        + ToolFinish.Band(Ring(side), RingW, Palette.Pink)
        + ToolFinish.Streak(new PathData().M(Mid - 32 * side - 14, RingY - 12).Q(Mid - 32 * side, RingY - 24, Mid - 32 * side + 14, RingY - 14), 3.5);

    /// <summary>A short curled strand of hair at (x, y), turned by <paramref name="turn"/> degrees.</summary>
    private static string Clipping(double x, double y, double turn, double length)
    {
        var strand = new PathData().M(x - length / 2, y).Q(x - length / 6, y - length * 0.35, x, y).Q(x + length / 6, y + length * 0.35, x + length / 2, y);
        return Svg.Group(Svg.Path(strand, Paint.Line(Palette.Silver.Deep, 8, 0.7)) + Svg.Path(strand, Paint.Line(Palette.White, 4.5)),
            Svg.Rotate(turn, x, y));
    }
}
