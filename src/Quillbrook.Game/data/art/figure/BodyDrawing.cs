/*
 * Builds the markup for a client's skin, under-top and nose on one canvas, in the pixels of the
 * 1000 × 1400 figure frame. FigureArt passes Draw to its sprite maker together with a look, and
 * Draw joins the strings its helpers return. The helpers also register gradients and clips on the
 * canvas as they run, so their strings refer to ids that belong to that canvas and can't be reused
 * on another.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws a client body: arms and shoulders, the soft under-top, neck, ears and face with its nose.</summary>
internal static class BodyDrawing
{
    /// <summary>
    /// The order of the sum is the paint order: the neck has to cover the outline along the torso's
    /// top at y 690, and the face has to cover the neck's upper end, which starts at y 520 while
    /// the chins lie near 600.
    /// </summary>
    public static void Draw(SvgCanvas c, ClientLook look) =>
        c.Add(FrameSvg.InBox(Torso(c, look) + UnderTop(c, look.Top) + Neck(c, look) + Head(c, look), FigureLayout.Body));

    private static string Torso(SvgCanvas c, ClientLook look)
    {
        // Both halves are written out, so moving a point at x means moving its partner at 1000 −
        // x: 168 on the left arm pairs with 832. The sides end at y 1400, the bottom of the body's
        // box.
        var d = new PathData().M(500, 690).L(450, 690)
            .C(410, 696, 330, 704, 262, 728).C(205, 748, 172, 790, 168, 852).C(164, 980, 172, 1200, 182, 1400)
            .L(818, 1400).C(828, 1200, 836, 980, 832, 852).C(828, 790, 795, 748, 738, 728).C(670, 704, 590, 696, 550, 690).Z();
        var shoulderGlow = Svg.Ellipse(214, 800, 22, 34, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.White, 0.35), new(1, Palette.White, 0))));
        return Svg.Path(d, SkinPaint.Body(c, look).WithStroke(look.Line, 5))
            + FrameSvg.BothSides(shoulderGlow
                + Svg.Path(new PathData().M(262, 905).C(264, 1030, 262, 1250, 258, 1400), Paint.Line(look.Skin.Deep, 5, 0.45)));
    }

    /// <summary>A sleeveless top with a scooped neck and a little bow; any dress is drawn over it.</summary>
    private static string UnderTop(SvgCanvas c, Tone tone)
    {
        var d = new PathData().M(395, 712).L(440, 706)
            .C(446, 762, 470, 786, 500, 787).C(530, 786, 554, 762, 560, 706)
            .L(605, 712).C(640, 782, 702, 822, 734, 872).L(740, 1400)
            .L(260, 1400).L(266, 872).C(298, 822, 360, 782, 395, 712).Z();
        var folds = new StringBuilder();
        // The folds pair up about x 500 with opposite bends. The one at 340 has its control point
        // at 340 − 14 = 326 and its foot at 340 − 5.6 = 334.4.
        foreach (var (x, bend) in new[] { (340.0, -14.0), (420, 10), (580, -10), (660, 14) })
            folds.Append(Svg.Path(new PathData().M(x, 1080).Q(x + bend, 1230, x + bend * 0.4, 1390), Paint.Line(tone.Deep, 5, 0.25)));
        var neckline = new PathData().M(446, 722).C(452, 768, 474, 778, 500, 778).C(526, 778, 548, 768, 554, 722);
        return Svg.Path(d, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4))
            + folds
            + Svg.Path(neckline, Paint.Line(Palette.White, 5, 0.7))
            + FrameSvg.BothSides(Svg.Path(new PathData().M(330, 800).Q(300, 860, 290, 930), Paint.Line(Palette.White, 10, 0.35)))
            + Ornaments.Bow(c, 500, 794, 56, tone);
    }

    private static string Neck(SvgCanvas c, ClientLook look)
    {
        var d = new PathData().M(452, 520).L(452, 690).C(452, 712, 470, 722, 500, 722).C(530, 722, 548, 712, 548, 690).L(548, 520).Z();
        // Only the sides are inked, because a stroke round the whole neck shape would draw a line
        // across the chest at y 722.
        var side = Svg.Path(new PathData().M(452, 560).L(452, 684).Q(452, 700, 436, 706), Paint.Line(look.Line, 5));
        // Reaches down to y 632, so about 30 px show below a chin at 600. It is 140 px wide
        // against the neck's 96, hence the clip to the neck's shape.
        var chinShadow = Svg.Ellipse(500, 596, 70, 36, Paint.Solid(look.Skin.Deep, 0.6));
        return Svg.Path(d, Paint.Solid(c.Linear(0, 0, 0, 1, new(0, look.Skin.Deep), new(0.45, look.Skin.Base), new(1, look.Skin.Light))))
            + Svg.Group(chinShadow, clip: c.Clip(Svg.Path(d, Paint.Solid(Palette.White))))
            + FrameSvg.BothSides(side);
    }

    private static string Head(SvgCanvas c, ClientLook look)
    {
        // The ears are painted before the face, which hides their inner part: a cheek half width
        // of 152 puts the ear's centre at 342 and its span at 317 to 367, past the cheek point at
        // 348.
        var (earX, earY) = look.Face.LeftEar;
        var ear = Svg.Ellipse(earX, earY, 25, 37, SkinPaint.Body(c, look).WithStroke(look.Line, 5))
            + Svg.Path(new PathData().M(earX + 6, earY - 22).Q(earX - 12, earY - 18, earX - 10, earY + 2).Q(earX - 8, earY + 18, earX + 4, earY + 20),
                Paint.Line(look.Skin.Deep, 6, 0.8));
        var cheek = Svg.Ellipse(412, 494, 40, 22, Paint.Solid(look.Lip, 0.16));
        return FrameSvg.BothSides(ear)
            + Svg.Path(look.Face.Outline(), SkinPaint.Face(c, look).WithStroke(look.Line, 5))
            + FrameSvg.BothSides(cheek + (look.Freckles ? Freckles(look) : ""))
            + Nose(look);
    }

    private static string Freckles(ClientLook look)
    {
        var dots = new StringBuilder();
        foreach (var (x, y, r) in new[] { (398.0, 476.0, 3.2), (412, 468, 3.6), (426, 478, 3.0), (410, 486, 2.6), (432, 466, 2.4) })
            dots.Append(Svg.Circle(x, y, r, Paint.Solid(look.Skin.Deep, 0.8)));
        return dots.ToString();
    }

    private static string Nose(ClientLook look)
    {
        var line = Paint.Line(look.Line, 4.5, 0.85);
        // NoseShape.Round is drawn by the default arm, and so is any shape without an arm of its
        // own.
        return look.Nose switch
        {
            NoseShape.Button => Svg.Circle(496, 478, 6, Paint.Solid(Palette.White, 0.45))
                + Svg.Path(new PathData().M(488, 492).Q(500, 502, 512, 492), line),
            NoseShape.Soft => Svg.Path(new PathData().M(509, 468).Q(512, 482, 507, 490), Paint.Line(look.Skin.Deep, 5, 0.45))
                + Svg.Ellipse(492, 497, 4.5, 3, Paint.Solid(look.Line, 0.7)) + Svg.Ellipse(508, 497, 4.5, 3, Paint.Solid(look.Line, 0.7))
                + Svg.Circle(498, 484, 5, Paint.Solid(Palette.White, 0.35)),
            _ => Svg.Ellipse(500, 482, 9, 6, Paint.Solid(Palette.White, 0.3))
                + Svg.Path(new PathData().M(484, 492).Q(486, 502, 496, 500).M(504, 500).Q(514, 502, 516, 492), line),
        };
    }
}
