/*
 * Draws single-colour symbols and turns them into sprites with a shadow. Each shape method takes a
 * colour and returns markup; Glyph wraps such a method in a LazyArt sprite and calls it twice when
 * the picture is first needed, in plum for the shadow and in white on top. A shape therefore has
 * to paint everything in the colour it is given and leave inner details as holes, or they would
 * show wrongly in the shadow. Shapes can build on each other, as the right arrow mirrors the left
 * one.
 */
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// White 128 × 128 pictograms with a soft plum shadow, made to sit on the coloured round buttons.
/// Each shape is drawn in one colour so the shadow is the same shape.
/// </summary>
internal static class GlyphArt
{
    /// <summary>
    /// Mid is half of this and the shapes use literal positions in the same 128 square, so changing
    /// this value alone would leave them off centre.
    /// </summary>
    public const int Size = 128;
    private const double Mid = 64;

    /// <summary>A glyph sprite; <paramref name="slashed"/> adds a rose "off" slash across it.</summary>
    public static Sprite Glyph(string name, Func<string, string> shape, bool slashed = false) =>
        LazyArt.Sprite(name, Size, Size, c =>
        {
            // The opacity applies to the shadow group as a whole, so overlapping parts of a shape
            // don't darken each other.
            c.Add(Svg.Group(shape(Palette.Plum), Svg.Translate(0, 5), 0.3), shape(Palette.White));
            if (slashed) c.Add(Slash());
        });

    public static string Gear(string color)
    {
        var outline = new List<(double, double)>();
        for (var i = 0; i < 8; i++)
        {
            // One tooth every 45 degrees: up from the root at -17 to the tip at -9, across to +9
            // and back down at +17. The next tooth starts at 28, leaving an 11 degree valley.
            var a = i * 45.0;
            outline.Add(Motifs.OnCircle(Mid, Mid, 37, a - 17));
            outline.Add(Motifs.OnCircle(Mid, Mid, 50, a - 9));
            outline.Add(Motifs.OnCircle(Mid, Mid, 50, a + 9));
            outline.Add(Motifs.OnCircle(Mid, Mid, 37, a + 17));
        }
        // The 7 wide stroke grows the gear by 3.5 to a radius of about 53.5 and narrows the hole
        // from 19 to 15.5.
        return Svg.Path(new PathData().Poly(outline).Circle(Mid, Mid, 19), Paint.Solid(color).WithStroke(color, 7).WithHoles());
    }

    public static string MusicNote(string color)
    {
        // The second note is the first moved by (50, -10), and the beam slopes by the same 10 to
        // meet both stems.
        var paint = Paint.Solid(color);
        return Svg.Group(Svg.Ellipse(40, 94, 17, 13, paint), Svg.Rotate(-22, 40, 94))
            + Svg.Group(Svg.Ellipse(90, 84, 17, 13, paint), Svg.Rotate(-22, 90, 84))
            + Svg.Line(53, 92, 53, 30, Paint.Line(color, 10))
            + Svg.Line(103, 82, 103, 20, Paint.Line(color, 10))
            + Svg.Polygon(paint.WithStroke(color, 8), (53, 28), (103, 18), (103, 36), (53, 46));
    }

    /// <summary>
    /// The inner rectangle is cut out as the screen; the stroke takes 2 off each of its sides,
    /// leaving 28 × 58.
    /// </summary>
    public static string Phone(string color) =>
        Svg.Path(new PathData().RoundRect(40, 16, 48, 94, 12).RoundRect(48, 28, 32, 62, 4), Paint.Solid(color).WithStroke(color, 4).WithHoles())
        + Svg.Circle(Mid, 99, 4.5, Paint.Solid(color));

    public static string VibratingPhone(string color)
    {
        var wave = Paint.Line(color, 7);
        // A side of -1 or 1 mirrors the marks about the middle. The outer curve bulges to 57 from
        // the centre, x = 121, which with half its stroke still fits in 128.
        string Waves(int side)
        {
            var x = Mid + side * 36;
            return Svg.Path(new PathData().M(x, 38).Q(x + side * 10, 63, x, 88), wave)
                + Svg.Path(new PathData().M(x + side * 14, 28).Q(x + side * 28, 63, x + side * 14, 98), wave);
        }
        return Phone(color) + Waves(-1) + Waves(1);
    }

    public static string ArrowLeft(string color) =>
        Svg.Polygon(Paint.Solid(color).WithStroke(color, 12), (20, 64), (60, 26), (60, 47), (106, 47), (106, 81), (60, 81), (60, 102));

    /// <summary>
    /// Mirrored about x = 64, so the tip moves from 20 to 108 and edits to the left arrow carry
    /// over.
    /// </summary>
    public static string ArrowRight(string color) => Svg.Group(ArrowLeft(color), Svg.ScaleAbout(-1, 1, Mid, Mid));

    public static string DoubleChevron(string color)
    {
        var paint = Paint.Solid(color).WithStroke(color, 12);
        return Svg.Polygon(paint, (20, 30), (62, 64), (20, 98)) + Svg.Polygon(paint, (64, 30), (106, 64), (64, 98));
    }

    /// <summary>
    /// The door hole ends at y = 108 together with the wall, so the doorway is open at the bottom.
    /// The wall has no stroke, which would narrow it.
    /// </summary>
    public static string House(string color) =>
        Svg.Polygon(Paint.Solid(color).WithStroke(color, 12), (64, 18), (112, 60), (16, 60))
        + Svg.Path(new PathData().RoundRect(28, 52, 72, 56, 10).RoundRect(54, 74, 20, 34, 6), Paint.Solid(color).WithHoles())
        + Svg.Rect(86, 24, 12, 26, 4, Paint.Solid(color));

    /// <summary>
    /// The disc of radius 14 inside the hole of radius 24 leaves a 10 wide ring as the lens. The
    /// hump's stroke ends at y = 44, clear of the hole's top at 48.
    /// </summary>
    public static string Camera(string color) =>
        Svg.Path(new PathData().RoundRect(14, 38, 100, 70, 16).Circle(Mid, 72, 24).Circle(96, 54, 5), Paint.Solid(color).WithHoles())
        + Svg.Path(new PathData().M(42, 40).L(50, 24).L(78, 24).L(86, 40).Z(), Paint.Solid(color).WithStroke(color, 8))
        + Svg.Circle(Mid, 72, 14, Paint.Solid(color))
        + Svg.Rect(24, 28, 16, 8, 3, Paint.Solid(color));

    public static string ShareNodes(string color)
    {
        // The links run to the dot centres, where the larger dots cover their ends.
        var link = Paint.Line(color, 9);
        var dot = Paint.Solid(color);
        return Svg.Line(36, 64, 90, 32, link) + Svg.Line(36, 64, 90, 96, link)
            + Svg.Circle(36, 64, 18, dot) + Svg.Circle(90, 32, 18, dot) + Svg.Circle(90, 96, 18, dot);
    }

    public static string PaintRoller(string color) =>
        Svg.Rect(18, 18, 78, 34, 14, Paint.Solid(color))
        + Svg.Path(new PathData().M(96, 34).L(108, 34).L(108, 64).L(64, 70).L(64, 80), Paint.Line(color, 8))
        + Svg.Rect(55, 78, 18, 36, 8, Paint.Solid(color))
        + Svg.Path(Motifs.Sparkle(32, 90, 16), Paint.Solid(color));

    /// <summary>
    /// The hole leaves a border 12 wide. At scale 0.72 the bust spans about y 34 to 97, inside the
    /// opening from 28 to 100.
    /// </summary>
    public static string PictureFrame(string color) =>
        Svg.Path(new PathData().RoundRect(14, 16, 100, 96, 14).RoundRect(26, 28, 76, 72, 6), Paint.Solid(color).WithHoles())
        + Bust(color, 64, 56, 0.72);

    public static string Person(string color) => Bust(color, 64, 46, 1.1);

    /// <summary>Head and shoulders of a girl with a bun, the head centred at (cx, headY).</summary>
    private static string Bust(string color, double cx, double headY, double k)
    {
        // Distances scale with k from the head's centre. The shoulders peak at 24k and their
        // stroke adds 3k, so a gap of 1k separates them from the head of radius 20k.
        var paint = Paint.Solid(color);
        return Svg.Circle(cx, headY, 20 * k, paint)
            + Svg.Circle(cx, headY - 22 * k, 9 * k, paint)
            + Svg.Path(new PathData().M(cx - 34 * k, headY + 54 * k).Q(cx - 34 * k, headY + 24 * k, cx, headY + 24 * k)
                .Q(cx + 34 * k, headY + 24 * k, cx + 34 * k, headY + 54 * k).Z(), paint.WithStroke(color, 6 * k));
    }

    private static string Slash()
    {
        // The same line is stroked three times; 24 wide white under 13 wide rose leaves a 5.5 edge
        // on either side. The shadow's offset and opacity match those in Glyph.
        var line = new PathData().M(24, 22).L(104, 106);
        return Svg.Group(Svg.Path(line, Paint.Line(Palette.Plum, 24)), Svg.Translate(0, 5), 0.3)
            + Svg.Path(line, Paint.Line(Palette.White, 24))
            + Svg.Path(line, Paint.Line(Palette.Rose.Base, 13));
    }
}
