/*
 * Builds the fixed list of wigs, each a tone, hair pieces, a shine and a function for extras,
 * which WigArt turns into a worn drawing, a face shadow and an icon. A piece marked as paired
 * holds only the left half and is mirrored when drawn, which is why such halves run to x 302, just
 * past the middle. Unpaired pieces are the lopsided ones, such as a swept fringe or a side
 * ponytail. Pieces cover one another in list order, with the shine and then the extras on top, so
 * the order decides which joins are hidden.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The eight wigs, in wig-box coordinates: the head's middle is at (300, 330) and its face spans
/// x 148 to 452 and y 148 to 512. Every wig covers the crown and the temples down to y 440 and
/// leaves the face open below the fringe, which stops above the brows (y 240).
/// </summary>
internal static class WigStyles
{
    /// <summary>
    /// The list is built once, on first use of the class, and its order gives the index WigArt
    /// draws by. The builder methods run during that step, so a static field added below this line
    /// would still be unset when they read it.
    /// </summary>
    public static IReadOnlyList<Wig> All { get; } = [Bob(), Waves(), Pigtails(), SpaceBuns(), LongStraight(), Curls(), Ponytail(), Braid()];

    /// <summary>
    /// Makes a new path on each call, because PathData is changed in place as it is extended. Only
    /// the left glint is given, since WigArt mirrors it.
    /// </summary>
    private static PathData CrownShine() => new PathData().M(168, 152).Q(196, 104, 256, 88);

    /// <summary>A fringe falling from the crown with a softly scalloped edge at y ≈ 236.</summary>
    private static HairPart Bangs() => new(
        new PathData().M(300, 64).C(220, 64, 162, 110, 160, 190).L(166, 238).Q(184, 228, 200, 240).Q(218, 226, 238, 240)
            .Q(258, 226, 278, 238).Q(290, 230, 302, 234).L(302, 64).Z(),
        true, new PathData().M(200, 232).Q(196, 170, 230, 110).M(252, 232).Q(250, 160, 272, 100));

    /// <summary>
    /// The fringe comes second so that its scalloped edge covers the straight lower edge of the
    /// crown piece at y 226.
    /// </summary>
    private static Wig Bob() => new(new("#B0744A", "#7E4A2A", "#4E2A16"),
    [
        new(new PathData().M(302, 64).C(196, 62, 110, 120, 102, 270).C(96, 380, 92, 470, 108, 548).Q(118, 584, 162, 574)
            .Q(180, 566, 172, 532).L(160, 330).Q(158, 262, 184, 226).L(302, 226).Z(),
            true, new PathData().M(128, 300).Q(124, 420, 136, 540)),
        Bangs(),
    ], CrownShine(), _ => "");

    /// <summary>
    /// The second piece is one fringe swept across the whole head, so it is left unpaired and its
    /// strands are passed by name. The shine starts lower than CrownShine, on the side the sweep
    /// leaves uncovered.
    /// </summary>
    private static Wig Waves() => new(new("#FBE3A0", "#E2B25A", "#B07F2E"),
    [
        new(new PathData().M(302, 62).C(192, 60, 104, 118, 96, 280).C(90, 380, 56, 440, 74, 530).C(92, 610, 40, 680, 62, 770)
            .C(78, 840, 100, 900, 150, 914).C(172, 918, 182, 896, 172, 872).C(150, 820, 204, 780, 186, 716).C(168, 650, 206, 604, 178, 540)
            .L(162, 330).Q(160, 250, 190, 214).L(302, 214).Z(),
            true, new PathData().M(118, 380).C(96, 460, 146, 540, 112, 630).C(88, 710, 130, 790, 132, 880)
                .M(150, 460).C(140, 530, 170, 600, 150, 680)),
        new(new PathData().M(250, 70).C(330, 62, 440, 100, 460, 210).C(468, 250, 460, 280, 450, 300).C(432, 266, 400, 236, 360, 230)
            .C(300, 222, 230, 206, 186, 192).C(196, 130, 220, 88, 250, 70).Z(),
            Strands: new PathData().M(262, 90).Q(330, 120, 400, 250).M(236, 112).Q(290, 160, 330, 240)),
    ], new PathData().M(150, 200).Q(166, 140, 214, 108), _ => "");

    /// <summary>
    /// The tails come first so that the crown piece, which reaches down to y 400 at the temples,
    /// covers their roots. The beads are extras and so lie over that join, mirrored with the wig's
    /// width to match the paired hair.
    /// </summary>
    private static Wig Pigtails() => new(new("#FFC6E0", "#F47EB4", "#C94C8A"),
    [
        new(new PathData().M(130, 300).C(70, 300, 20, 380, 26, 480).C(30, 560, 60, 620, 40, 690).C(34, 712, 54, 720, 70, 706)
            .C(110, 660, 116, 600, 112, 540).C(108, 470, 140, 400, 160, 340).Z(),
            true, new PathData().M(70, 360).C(50, 440, 80, 540, 70, 640)),
        new(new PathData().M(302, 62).C(196, 60, 112, 118, 106, 260).C(102, 320, 108, 380, 126, 400).Q(150, 410, 160, 390)
            .L(160, 320).Q(160, 250, 186, 222).L(302, 222).Z(), true),
        Bangs(),
    ], CrownShine(), c => ItemShapes.Pair(ItemShapes.Bead(c, 132, 318, 22, Palette.Mint) + ItemShapes.Bead(c, 108, 300, 15, Palette.Mint), WigArt.Width));

    /// <summary>
    /// The buns are drawn first and reach down to y 144, so the cap overlaps their lower part and
    /// they seem to sit behind it. The fringe is a zigzag of straight lines, with points near y 240
    /// and notches near y 207. It ends at a notch in the middle, so the two mirrored halves meet
    /// cleanly there.
    /// </summary>
    private static Wig SpaceBuns() => new(new("#E4D4FA", "#A98BDB", "#7657B0"),
    [
        new(new PathData().Circle(172, 76, 68), true,
            new PathData().M(134, 70).Q(156, 28, 200, 50).Q(226, 84, 192, 110).Q(158, 118, 158, 86)),
        new(new PathData().M(302, 66).C(196, 64, 112, 120, 104, 270).C(98, 370, 100, 450, 112, 520).Q(124, 556, 150, 548)
            .Q(170, 540, 166, 500).L(160, 330).Q(158, 262, 182, 226).L(302, 226).Z(), true),
        new(new PathData().M(302, 80).C(230, 80, 172, 120, 166, 200).L(170, 238).L(196, 208).L(212, 242).L(236, 206).L(256, 240)
            .L(276, 206).L(292, 236).L(302, 220).Z(), true),
    ], new PathData().M(160, 176).Q(190, 120, 250, 100),
        c => ItemShapes.Pair(Ornaments.Star(c, 118, 128, 16, Palette.Gold) + Ornaments.Sparkle(214, 30, 10), WigArt.Width));

    /// <summary>
    /// There is no fringe: each half curves away from the middle to open the forehead. The parting
    /// lies on the mirror line, so it is an extra drawn once, ending just above the hair's edge at
    /// y 168. Its colour repeats the wig's deep shade, so change both together.
    /// </summary>
    private static Wig LongStraight() => new(new("#6A4A40", "#3A2620", "#1E1210"),
    [
        new(new PathData().M(302, 60).C(190, 58, 104, 116, 98, 280).L(94, 960).Q(96, 990, 130, 990).L(180, 990).Q(196, 990, 194, 960)
            .L(164, 340).Q(166, 250, 226, 196).Q(262, 170, 302, 168).Z(),
            true, new PathData().M(140, 400).L(136, 940).M(172, 430).L(170, 950).M(290, 176).Q(220, 200, 190, 300)),
    ], new PathData().M(150, 220).Q(160, 140, 226, 102),
        _ => Svg.Path(new PathData().M(300, 70).L(300, 166), Paint.Line("#1E1210", 4, 0.7)));

    private static Wig Curls()
    {
        (double X, double Y, double R)[] curls =
        [
            (300, 92, 50), (236, 100, 54), (176, 136, 56), (128, 196, 56), (104, 262, 56), (96, 330, 54), (98, 400, 54),
            (108, 470, 52), (120, 540, 50), (152, 598, 42), (250, 160, 60), (300, 150, 60), (196, 200, 50),
            (194, 206, 30), (240, 212, 30), (284, 214, 30),
        ];
        // The curls are gathered into one shape so that WigArt lays the whole dark underlay before
        // the whole fill. Only the outer silhouette then keeps an outline, and the swirls are what
        // tell the curls apart.
        var shape = new PathData();
        var swirls = new PathData();
        foreach (var (x, y, r) in curls)
        {
            shape.Circle(x, y, r);
            // Three quarters of a circle around the curl's centre, at 0.4 of its radius. The curl
            // at (300, 92) with radius 50 gets an arc of radius 20 from (280, 92) the long way
            // round to (300, 112).
            swirls.M(x - r * 0.4, y).A(r * 0.4, r * 0.4, true, true, x, y + r * 0.4);
        }
        return new(new("#F08A5E", "#C8442C", "#8C2A18"), [new(shape, true, swirls)], new PathData().M(150, 170).Q(180, 120, 240, 100), _ => "");
    }

    private static Wig Ponytail()
    {
        // Set on the tail piece alone, this overrides the wig's own tone there.
        var tail = new Tone("#BDF3E2", "#7FC4F0", "#3F86A8");
        // The tail hangs on one side only and is drawn first, so the cap and the swept fringe hide
        // its root. The bow at (404, 104) covers the place where it leaves the head.
        return new(new("#D5FBEF", "#7FDCC0", "#3E9E8C"),
        [
            new(new PathData().M(380, 80).C(480, 30, 580, 100, 570, 220).C(562, 320, 510, 380, 546, 480).C(576, 570, 540, 640, 484, 700)
                .C(510, 630, 470, 570, 474, 500).C(478, 420, 520, 330, 480, 240).C(460, 180, 424, 156, 400, 140).Z(),
                Strands: new PathData().M(508, 150).C(536, 260, 486, 360, 514, 470).C(534, 560, 510, 620, 496, 660), Tone: tail),
            new(new PathData().M(302, 64).C(196, 62, 112, 118, 106, 260).C(102, 320, 112, 380, 134, 400).Q(156, 404, 160, 380)
                .L(160, 300).Q(166, 230, 210, 200).Q(250, 184, 302, 186).Z(),
                true, new PathData().M(170, 300).Q(200, 200, 300, 120)),
            new(new PathData().M(360, 96).C(280, 84, 180, 120, 160, 220).C(156, 250, 160, 280, 166, 300).C(180, 260, 214, 236, 250, 226)
                .C(300, 214, 350, 200, 390, 176).C(392, 140, 384, 110, 360, 96).Z(),
                Strands: new PathData().M(340, 112).Q(250, 140, 196, 260)),
        ], CrownShine(), c => Ornaments.Bow(c, 404, 104, 96, Palette.Pink));
    }

    private static Wig Braid()
    {
        // Held in a local because the plaits are drawn as an extra and do not take the wig's tone
        // by themselves.
        var tone = new Tone("#FFFBEF", "#F1E3B8", "#C2AE7E");
        return new(tone,
        [
            new(new PathData().M(302, 62).C(196, 60, 112, 118, 106, 260).C(102, 330, 110, 390, 130, 420).Q(150, 430, 160, 400)
                .L(160, 320).Q(162, 250, 190, 216).L(302, 214).Z(),
                true, new PathData().M(140, 300).Q(130, 360, 140, 410)),
            new(new PathData().M(350, 70).C(270, 62, 160, 100, 140, 210).C(132, 260, 142, 300, 154, 330).C(170, 290, 200, 262, 240, 252)
                .C(300, 240, 370, 220, 410, 196).C(400, 130, 380, 90, 350, 70).Z(),
                Strands: new PathData().M(330, 86).Q(240, 130, 190, 270).M(360, 110).Q(290, 160, 250, 246)),
        ], new PathData().M(168, 152).Q(196, 104, 256, 88), c => BraidDown(c, tone));
    }

    /// <summary>A braid over the left shoulder: crossing plaits from the ear down, a tie and a tuft, a flower at the top.</summary>
    private static string BraidDown(SvgCanvas c, Tone tone)
    {
        var s = "";
        // Plaits lean and shift to alternate sides, which makes them look crossed. They are 52
        // apart but about 80 tall, so each overlaps the one above. The width shrinks from 34 to 26
        // while the centres run from y 420 to 836.
        for (var i = 0; i < 9; i++)
        {
            var x = 146 + (i % 2 == 0 ? -8 : 8);
            var y = 420 + i * 52;
            var plait = Svg.Ellipse(x, y, 34 - i, 40, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4.5));
            s += Svg.Group(plait, Svg.Rotate(i % 2 == 0 ? 24 : -24, x, y));
        }
        var tuft = new PathData().M(136, 880).C(110, 920, 116, 960, 130, 984).Q(146, 962, 150, 990).Q(158, 960, 172, 978).C(176, 940, 164, 900, 156, 880).Z();
        // The tie spans y 866 to 884 and follows both the last plait and the tuft, hiding where
        // they meet. The flower likewise covers the top of the braid by the ear.
        return s + Svg.Path(tuft, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4.5))
            + Svg.Rect(128, 866, 36, 18, 8, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Pink.Base)).WithStroke(Palette.Pink.Deep, 3))
            + ItemShapes.Flower(c, 170, 390, 30, Palette.Pink, 12);
    }
}
