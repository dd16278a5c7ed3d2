/*
 * Builds the comb upright from a few measurements along its spine and leaves the turning to
 * ToolDrawing. The constructor gathers head, handle and teeth into the silhouette used for shadow
 * and ghost, while Body paints the same outlines in gold, so a changed measurement moves both
 * together. Effect stands apart, giving its trail in canvas pixels.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A golden wide-tooth comb with a handle; its teeth face the lower left, its head reaches to the
/// upper left. While working, a trail of sparkles follows the teeth.
/// </summary>
internal sealed class WideCombDrawing : ToolDrawing
{
    private const double SpineLeft = 136;
    private const double SpineWidth = 24;
    /// <summary>
    /// Lies above the canvas while upright; the turn about the centre brings the corner (136, -6)
    /// to about (38, 30).
    /// </summary>
    private const double HeadTop = -6;
    private const double HeadBottom = 134;
    private const double ToothReach = 44;
    private const int Teeth = 7;
    private const double ToothWidth = 10;

    private static readonly PathData Head = new PathData().RoundRect(SpineLeft, HeadTop, SpineWidth, HeadBottom - HeadTop, 10);

    public WideCombDrawing()
    {
        var form = new ToolForm().Solid(Head).Solid(Handle());
        for (var i = 0; i < Teeth; i++)
            form.Solid(Tooth(i));
        Form = form;
    }

    protected override double Tilt => -45;
    protected override (double X, double Y) UprightGrip => (SpineLeft + SpineWidth / 2, 196);
    protected override (double X, double Y) UprightWorkingEnd => (SpineLeft - ToothReach / 2, 60);
    protected override ToolForm Form { get; }

    protected override string Body(SvgCanvas c)
    {
        var gold = Palette.Gold;
        var teeth = new System.Text.StringBuilder();
        for (var i = 0; i < Teeth; i++)
            teeth.Append(Svg.Path(Tooth(i), ToolFinish.Plastic(c, gold, 3)))
                .Append(ToolFinish.Streak(new PathData().M(SpineLeft - 6, ToothY(i) - 1.5).L(SpineLeft - ToothReach + 10, ToothY(i) - 1.5), 2.5, 0.75));
        // Teeth go down first so the head covers their roots; the long streak comes after handle
        // and head because it crosses both.
        return teeth
            + Svg.Path(Handle().Circle(SpineLeft + SpineWidth / 2, 234, 5), ToolFinish.Plastic(c, gold, 3.5).WithHoles())
            + Svg.Path(Head, ToolFinish.Plastic(c, gold, 3.5))
            + ToolFinish.Streak(new PathData().M(SpineLeft + SpineWidth - 7, HeadTop + 10).L(SpineLeft + SpineWidth - 7, 224), 4.5, 0.75)
            + Svg.Path(Motifs.Heart(SpineLeft + SpineWidth / 2 - 1, 176, 14), Paint.Solid(Palette.Rose.Base).WithStroke(Palette.White, 2));
    }

    /// <summary>
    /// Body is turned by its caller but this is not, so each point passes through Turned: (86, 30)
    /// lands near (28, 90).
    /// </summary>
    protected override string Effect(SvgCanvas c) =>
        ToolEffects.SparkleTrail(Turned((SpineLeft - 66, 196)), Turned((SpineLeft - 82, 96)), Turned((SpineLeft - 50, 30)), Palette.Gold);

    /// <summary>The handle's outline; a hanging hole can be added as a further sub-path.</summary>
    private static PathData Handle() => new PathData().M(SpineLeft, HeadBottom - 10).L(SpineLeft + SpineWidth, HeadBottom - 10)
        .L(SpineLeft + SpineWidth - 2, 238).Q(SpineLeft + SpineWidth - 2, 252, SpineLeft + SpineWidth / 2, 252)
        .Q(SpineLeft + 2, 252, SpineLeft + 2, 238).Z();

    /// <summary>
    /// Centres run from 2 to 116 in steps of 19, leaving 9 between teeth 10 wide.
    /// </summary>
    private static double ToothY(int i) => HeadTop + 8 + i * (HeadBottom - HeadTop - 26) / (Teeth - 1);

    /// <summary>
    /// The root starts 4 inside the spine, so no gap shows at the join, and narrows from 14 to 10.
    /// </summary>
    private static PathData Tooth(int i)
    {
        var y = ToothY(i);
        var tip = SpineLeft - ToothReach;
        return new PathData().M(SpineLeft + 4, y - ToothWidth / 2 - 2).L(tip + ToothWidth / 2, y - ToothWidth / 2)
            .Q(tip, y - ToothWidth / 2, tip, y).Q(tip, y + ToothWidth / 2, tip + ToothWidth / 2, y + ToothWidth / 2)
            .L(SpineLeft + 4, y + ToothWidth / 2 + 2).Z();
    }
}
