using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The drag hint: a friendly peach hand pointing to the upper left, with a dotted arc sweeping
/// over it to an arrow, telling "drag this way".
/// </summary>
internal static class DragHintDrawing
{
    public const int Size = ToolDrawing.Size;
    private const double Turn = -32;
    private const double TurnX = 150, TurnY = 150;

    /// <summary>The tip of the pointing finger, in pixels from the top-left.</summary>
    public static (double X, double Y) Fingertip { get; } = Turning.About((119, 40), Turn, TurnX, TurnY);

    /// <summary>Draws the arc, then the hand over it, turned to point up-left.</summary>
    public static void Draw(SvgCanvas c)
    {
        var hand = new PathData().M(104, 56).Q(104, 40, 119, 40).Q(134, 40, 134, 56).L(134, 112)
            .Q(135, 102, 148, 102).Q(162, 102, 162, 116)
            .Q(164, 108, 176, 108).Q(190, 108, 190, 124)
            .Q(193, 118, 200, 120).Q(212, 124, 210, 140)
            .L(206, 174).Q(202, 206, 170, 208).L(140, 208).Q(118, 208, 108, 194).L(96, 172).Q(94, 160, 104, 150).Z();
        var thumb = new PathData().M(104, 150).Q(98, 134, 112, 132).L(146, 140).Q(158, 144, 154, 156).Q(150, 166, 138, 164).L(112, 160).Z();
        var skin = Paint.Solid(c.Linear(0, 0, 0.6, 1, new(0, Palette.Peach.Light), new(1, Palette.Peach.Base))).WithStroke(Palette.Plum, 6);
        var cuff = new PathData().RoundRect(124, 200, 84, 34, 14);
        var pose = Svg.Group(Svg.Path(hand, Paint.Solid(Palette.Plum).WithStroke(Palette.Plum, 6)) + Svg.Path(cuff, Paint.Solid(Palette.Plum)), Svg.Translate(5, 7), 0.22)
            + Svg.Path(cuff, Paint.Solid(c.Vertical(Palette.Rose.Base, Palette.Rose.Deep)).WithStroke(Palette.Plum, 6))
            + Svg.Rect(134, 206, 64, 8, 4, Paint.Solid(Palette.White, 0.55))
            + Svg.Path(hand, skin)
            + Svg.Path(new PathData().M(148, 104).L(148, 126).M(176, 110).L(176, 130), Paint.Line(Palette.Plum, 4, 0.45))
            + Svg.Path(thumb, skin)
            + Svg.Rect(110, 46, 18, 16, 7, Paint.Solid(Palette.Pink.Light).WithStroke(Palette.Pink.Base, 2.5))
            + Svg.Rect(110, 70, 7, 28, 3.5, Paint.Solid(Palette.White, 0.7))
            + Svg.Ellipse(130, 182, 10, 6, Paint.Solid(Palette.Rose.Base, 0.35));
        c.Add(Arc(), Svg.Group(pose, Svg.Rotate(Turn, TurnX, TurnY)),
            ToolEffects.Twinkle(30, 96, 12), ToolEffects.Twinkle(104, 12, 8, Palette.White));
    }

    /// <summary>Dots growing along an arc over the hand, ending in an arrow head to the left.</summary>
    private static string Arc()
    {
        (double X, double Y) from = (238, 186), bend = (236, 22), to = (66, 26);
        var s = new StringBuilder();
        const int dots = 9;
        for (var i = 0; i < dots; i++)
        {
            var t = i / (double)dots;
            var (x, y) = ToolEffects.Along(from, bend, to, t);
            s.Append(Svg.Circle(x, y, 4 + 4 * t, Paint.Solid(Palette.Rose.Base, 0.5 + 0.5 * t).WithStroke(Palette.White, 3)));
        }
        var head = (Paint p) => Svg.Polygon(p, (to.X - 22, to.Y), (to.X + 4, to.Y - 16), (to.X + 4, to.Y + 16));
        return s + Svg.Shadowed(head, Paint.Solid(Palette.Rose.Base).WithStroke(Palette.White, 5), 2, 4);
    }
}
