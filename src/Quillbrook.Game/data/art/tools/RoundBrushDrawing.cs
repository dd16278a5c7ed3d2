/*
 * Supplies the round brush's outline, pose and artwork to the ToolDrawing base class. Row and RowY
 * place the bristle rows for the silhouette and for Body alike, so the two stay in step when the
 * head's size or the number of rows changes. Body layers bristles, barrel and tips to make the
 * head look round, and Effect lays its sparkles along points turned with the brush.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A round brush: white bristles with pink tips round a rose barrel, on a wooden handle; while
/// working, a trail of sparkles sweeps past the bristles.
/// </summary>
internal sealed class RoundBrushDrawing : ToolDrawing
{
    private const double HeadTop = 4;
    private const double HeadBottom = 122;
    private const double Reach = 36;
    private const int Rows = 10;

    private static readonly PathData Core = new PathData().RoundRect(Mid - 12, HeadTop - 16, 24, HeadBottom - HeadTop + 28, 12);
    /// <summary>
    /// Covers 130 to 146, bridging the gap between the core's end at 134 and the handle's start at
    /// 142; Body paints it last for that reason.
    /// </summary>
    private static readonly PathData Collar = new PathData().RoundRect(Mid - 17, HeadBottom + 8, 34, 16, 6);
    private static readonly PathData Handle = new PathData().M(Mid - 14, HeadBottom + 20).L(Mid + 14, HeadBottom + 20)
        .L(Mid + 11, 236).Q(Mid + 11, 252, Mid, 252).Q(Mid - 11, 252, Mid - 11, 236).Z();

    public RoundBrushDrawing()
    {
        var form = new ToolForm().Solid(Core).Solid(Collar).Solid(Handle);
        // Band adds to the form in place. Its width of 9 equals the diameter of the tips, and with
        // rows about 13.1 apart, gaps remain between the bristles.
        for (var i = 0; i < Rows; i++)
            form.Band(Row(i), 9);
        Form = form;
    }

    protected override double Tilt => -45;
    protected override (double X, double Y) UprightGrip => (Mid, 196);
    protected override (double X, double Y) UprightWorkingEnd => (Mid, 60);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c)
    {
        var bristles = new StringBuilder();
        // Each line crosses the whole head; the core painted later hides the middle 24, leaving 24
        // of bristle on either side.
        for (var i = 0; i < Rows; i++)
            bristles.Append(Svg.Path(Row(i), Paint.Line(Palette.Silver.Deep, 5.5))).Append(Svg.Path(Row(i), Paint.Line(Palette.White, 3)));
        var tips = new StringBuilder();
        for (var i = 0; i < Rows; i++)
        {
            var y = RowY(i);
            foreach (var x in new[] { Mid - Reach, Mid + Reach })
                tips.Append(Svg.Circle(x, y, 4.5, Paint.Solid(Palette.Pink.Base).WithStroke(Palette.Pink.Deep, 2)));
            // The tips facing the viewer, 5 left of centre on even rows and 5 right on odd ones.
            // They are added after the core, which would otherwise hide them.
            tips.Append(Svg.Circle(i % 2 == 0 ? Mid - 5 : Mid + 5, y, 4, Paint.Solid(Palette.Pink.Light).WithStroke(Palette.Pink.Deep, 2)));
        }
        var wood = Palette.Wood;
        return bristles
            + Svg.Path(Core, ToolFinish.Plastic(c, Palette.Rose, 3))
            + ToolFinish.Streak(new PathData().M(Mid + 6, HeadTop - 6).L(Mid + 6, HeadBottom), 4, 0.6)
            + tips
            + Svg.Path(Handle, ToolFinish.Plastic(c, wood, 3.5))
            + Svg.Path(new PathData().M(Mid - 10, 200).L(Mid + 10, 200).M(Mid - 10, 208).L(Mid + 10, 208), Paint.Line(wood.Deep, 2.5, 0.6))
            + ToolFinish.Streak(new PathData().M(Mid + 6, HeadBottom + 30).L(Mid + 5, 230), 4, 0.7)
            + Svg.Circle(Mid, 236, 4.5, Paint.Solid(wood.Deep))
            + Svg.Path(Collar, ToolFinish.Plastic(c, Palette.Gold, 3));
    }

    protected override string Effect(SvgCanvas c) =>
        ToolEffects.SparkleTrail(Turned((Mid - 50, 190)), Turned((Mid - 74, 100)), Turned((Mid - 30, 20)), Palette.Pink);

    /// <summary>
    /// Spreads the rows evenly with both ends included: row 0 lies at 4, row 1 at about 17.1 and
    /// row 9 at 122. Dividing by Rows - 1 requires at least two rows.
    /// </summary>
    private static double RowY(int i) => HeadTop + i * (HeadBottom - HeadTop) / (Rows - 1);

    private static PathData Row(int i) => new PathData().M(Mid - Reach, RowY(i)).L(Mid + Reach, RowY(i));
}
