/*
 * Builds SVG pictures of wall and ceiling decorations by adding markup fragments to the canvas the
 * caller passes in. Each public method draws one piece within its own fixed size, in pixels with y
 * growing downwards. Fragments are painted in the order they are added, so shadows go in first and
 * highlights or covering parts later, and reordering them changes what hides what. The private
 * helpers return markup instead of adding it, which lets the caller choose its place in that
 * order; they take the canvas because gradient fills come from it. Nothing is kept between calls.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the decoration pieces that hang on the wall or from the ceiling.</summary>
internal static class DecorWallPieces
{
    /// <summary>A garland of pastel pennants across the top of the room, 1080 × 200.</summary>
    public static void Bunting(SvgCanvas c)
    {
        (double X, double Y) At(double t) => (Lerp(Lerp(-10, 540, t), Lerp(540, 1090, t), t), Lerp(Lerp(30, 130, t), Lerp(130, 30, t), t));
        Tone[] tones = [Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Gold, Palette.Peach];
        // The cord uses the same three control points as At, so the flags hang exactly on it;
        // change both together. The curve goes halfway to its control point: at t = 0.5 both are
        // at (540, 80), not at y = 130.
        var cord = new PathData().M(-10, 30).Q(540, 130, 1090, 30);
        var flags = new StringBuilder();
        const int count = 13;
        for (var i = 0; i < count; i++)
        {
            // A flag fills 0.12 to 0.88 of its slot. As x runs evenly from -10 to 1090, that makes
            // flags about 64 wide with gaps of about 20, from x ≈ 0.2 to 1079.8, just inside the
            // 1080 width.
            var t0 = (i + 0.12) / count;
            var t1 = (i + 0.88) / count;
            var (ax, ay) = At(t0);
            var (bx, by) = At(t1);
            // The tip hangs 84 straight below the middle of the top edge, so flags on the sloping
            // parts of the cord still point down.
            var tip = ((ax + bx) / 2, (ay + by) / 2 + 84);
            var tone = tones[i % tones.Length];
            var flag = (Paint p) => Svg.Polygon(p, (ax, ay), (bx, by), tip);
            flags.Append(Svg.Shadowed(flag, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 3), 2, 6, 0.16))
                .Append(Svg.Path(Motifs.Heart((ax + bx) / 2, (ay + by) / 2 + 30, 22), Paint.Solid(Palette.White, 0.8)));
        }
        // The cord goes on after the flags to cover their top edges, while its shadow goes under
        // them.
        c.Add(Svg.Group(Svg.Path(cord, Paint.Line(Palette.Plum, 4, 0.12)), Svg.Translate(0, 5)),
            flags.ToString(), Svg.Path(cord, Paint.Line(Palette.Wood.Deep, 4)));
    }

    /// <summary>A gold-framed portrait of a smiling girl with big lilac hair, 220 × 270.</summary>
    public static void PosterFrame(SvgCanvas c)
    {
        // cx has to stay x + w / 2 (18 + 92 = 110), since the string, face and clothes are centred
        // on it.
        const double x = 18, y = 40, w = 184, h = 214, cx = 110;
        var frame = Paint.Solid(c.Linear(0, 0, 1, 1, new(0, Palette.Gold.Light), new(0.5, Palette.Gold.Base), new(1, Palette.Gold.Deep)))
            .WithStroke(Palette.Gold.Deep, 4);
        // The opening is 22 inside the frame, 140 × 170 from (40, 62). The portrait is drawn
        // larger than that and relies on this clip to trim it.
        var clip = c.Clip(Svg.Rect(x + 22, y + 22, w - 44, h - 44, 8, Paint.Solid(Palette.White)));
        var hair = Palette.Lilac;
        var skin = Palette.Peach;
        // Height from which the head, hair and features are offset; moving it moves them together,
        // while the clothes still reach down to the frame's bottom.
        const double fy = y + 112;
        // Painted back to front: background, back hair, clothes, neck, face, then the two fringe
        // halves over the forehead, and last the features and bow. The background fills the whole
        // frame area and the clothes run to y = 254, past the opening's end at 232.
        var picture = Svg.Rect(x, y, w, h, 0, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Peach.Light)))
            + Ornaments.Sparkle(x + 44, y + 50, 12) + Ornaments.Sparkle(x + 146, y + 70, 9)
            + Svg.Circle(cx, fy - 8, 58, Paint.Solid(c.Vertical(hair.Base, hair.Deep)))
            + Svg.Circle(cx, fy - 64, 26, Paint.Solid(c.Vertical(hair.Light, hair.Base)))
            + Svg.Rect(cx - 62, fy - 10, 124, 80, 30, Paint.Solid(hair.Deep))
            + Svg.Path(new PathData().M(cx - 56, y + h).Q(cx - 56, fy + 52, cx, fy + 52).Q(cx + 56, fy + 52, cx + 56, y + h).Z(), Paint.Solid(Palette.Mint.Base))
            + Svg.Rect(cx - 10, fy + 30, 20, 28, 8, Paint.Solid(skin.Base))
            + Svg.Ellipse(cx, fy + 4, 38, 42, Paint.Solid(c.Vertical(skin.Light, "#FFD2B8")))
            + Svg.Path(new PathData().M(cx - 40, fy - 6).Q(cx - 30, fy - 48, cx + 8, fy - 44).Q(cx - 4, fy - 26, cx - 40, fy - 6).Z(), Paint.Solid(hair.Base))
            + Svg.Path(new PathData().M(cx + 40, fy - 6).Q(cx + 34, fy - 44, cx - 2, fy - 44).Q(cx + 18, fy - 24, cx + 40, fy - 6).Z(), Paint.Solid(hair.Base))
            + Svg.Path(new PathData().M(cx - 22, fy + 2).Q(cx - 15, fy - 6, cx - 8, fy + 2), Paint.Line(Palette.Plum, 4))
            + Svg.Path(new PathData().M(cx + 8, fy + 2).Q(cx + 15, fy - 6, cx + 22, fy + 2), Paint.Line(Palette.Plum, 4))
            + Svg.Path(new PathData().M(cx - 10, fy + 22).Q(cx, fy + 30, cx + 10, fy + 22), Paint.Line(Palette.Rose.Deep, 4))
            + Svg.Ellipse(cx - 24, fy + 16, 8, 5, Paint.Solid(Palette.Rose.Base, 0.45))
            + Svg.Ellipse(cx + 24, fy + 16, 8, 5, Paint.Solid(Palette.Rose.Base, 0.45))
            + Ornaments.Bow(c, cx + 30, fy - 52, 44, Palette.Rose);
        // The strings end 6 inside the frame, which is painted afterwards and hides their ends.
        // The cream mat is inset by 12 and the picture by 22, which leaves a 10 wide border
        // between them.
        c.Add(Svg.Line(cx, 8, x + 40, y + 6, Paint.Line(Palette.Wood.Deep, 3)), Svg.Line(cx, 8, x + w - 40, y + 6, Paint.Line(Palette.Wood.Deep, 3)),
            Svg.Circle(cx, 8, 6, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 2)),
            Svg.Rect(x + 6, y + 12, w, h, 18, Paint.Shadow(0.18)),
            Svg.Rect(x, y, w, h, 18, frame),
            Svg.Rect(x + 12, y + 12, w - 24, h - 24, 12, Paint.Solid(Palette.Cream).WithStroke(Palette.Gold.Deep, 2)),
            Svg.Group(picture, clip: clip),
            Svg.Rect(x + 5, y + 5, w - 10, h - 10, 14, Paint.Line(Palette.White, 3, 0.5)));
    }

    /// <summary>A wooden shelf of salon bottles and jars, 330 × 230.</summary>
    public static void BottleShelf(SvgCanvas c)
    {
        // Height of the plank's top surface, passed to the containers as their bottom so that they
        // stand on it.
        const double plank = 176;
        var wood = Paint.Solid(c.Vertical(Palette.Wood.Light, Palette.Wood.Base)).WithStroke(Palette.Wood.Deep, 3);
        // Containers and brackets come before the plank, which then covers their touching edges.
        // The plank spans y 176 to 196 and the brackets start at 194, so the 2 overlap leaves no
        // gap.
        c.Add(Svg.Rect(16, plank + 20, 300, 12, 6, Paint.Shadow(0.16)),
            Bracket(c, 60, plank + 18), Bracket(c, 270, plank + 18),
            Bottle(c, 52, plank, 46, 104, Palette.Pink, pump: true),
            Bottle(c, 110, plank, 40, 130, Palette.Mint, pump: false),
            Svg.Circle(170, plank - 42, 40, Paint.Shadow(0.12)),
            Flask(c, 170, plank, 40, Palette.Lilac),
            Bottle(c, 232, plank, 44, 90, Palette.Gold, pump: false),
            Jar(c, 288, plank, 44, 46, Palette.Peach),
            Svg.Rect(10, plank, 310, 20, 8, wood),
            Svg.Rect(18, plank + 3, 294, 5, 2.5, Paint.Solid(Palette.White, 0.5)));
    }

    /// <summary>An arched vanity mirror with a ring of glowing bulbs, 300 × 430.</summary>
    public static void WallMirror(SvgCanvas c)
    {
        const double x = 26, y = 24, w = 248, h = 380, cx = 150;
        // Both arches start curving at y + w / 2 = 148 with radii 124 and 94, so the rim between
        // inset 0 and inset 30 is 30 wide all round.
        PathData Arch(double inset) => Motifs.Arch(x, y, w, h, inset);
        var frame = Paint.Solid(c.Linear(0, 0, 1, 1, new(0, Palette.Pink.Light), new(0.5, Palette.Pink.Base), new(1, Palette.Rose.Base)))
            .WithStroke(Palette.Rose.Deep, 4);
        var glass = c.Linear(0, 0, 0.5, 1, new(0, Palette.Sky.Light), new(0.55, Palette.Lilac.Light), new(1, Palette.Pink.Light));
        // Same outline as the glass, to keep the shine on it; the bands below run out to the
        // frame's edges and would otherwise cross the rim.
        var clip = c.Clip(Svg.Path(Arch(30), Paint.Solid(Palette.White)));
        var shine = Svg.Polygon(Paint.Solid(Palette.White, 0.55), (x, y + h * 0.45), (x + w * 0.6, y), (x + w * 0.78, y), (x, y + h * 0.62))
            + Svg.Polygon(Paint.Solid(Palette.White, 0.3), (x, y + h * 0.75), (x + w, y + h * 0.18), (x + w, y + h * 0.26), (x, y + h * 0.83));
        c.Add(Svg.Group(Svg.Path(Arch(0), Paint.Shadow(0.18)), Svg.Translate(6, 12)),
            Svg.Path(Arch(0), frame),
            Svg.Path(Arch(30), Paint.Solid(glass).WithStroke(Palette.Rose.Deep, 3)),
            Svg.Group(shine, clip: clip));
        // Each glow fades to zero opacity at its edge, so no disc outline shows on the rim; the
        // bulb is painted over its centre.
        foreach (var (bx, by) in MirrorBulbs(x, y, w, h))
            c.Add(Svg.Circle(bx, by, 20, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.Gold.Light, 0.9), new(1, Palette.Gold.Light, 0)))),
                Svg.Circle(bx, by, 10, Paint.Solid(Palette.White).WithStroke(Palette.Gold.Base, 3)));
        // The ledge comes last and straddles the mirror's bottom edge at y = 404, from 390 to 418.
        c.Add(Svg.Rect(cx - 90, y + h - 14, 180, 28, 12, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Wood.Base, 3)));
    }

    /// <summary>A golden chandelier with five candle lights and crystal drops, hung from the top edge; 340 × 300.</summary>
    public static void Chandelier(SvgCanvas c)
    {
        const double cx = 170, hub = 150;
        var gold = Palette.Gold;
        var metal = Paint.Line(gold.Deep, 9);
        var metalLight = Paint.Line(gold.Base, 4);
        var arms = new StringBuilder();
        var lights = new StringBuilder();
        foreach (var dx in new[] { -130.0, -70, 0, 70, 130 })
        {
            // The middle light stands highest at y = 100. For the others the height rises with
            // distance: 131.6 at ±70 and 124.4 at ±130.
            var tipY = dx == 0 ? hub - 50 : hub - 10 - Math.Abs(dx) * 0.12;
            // The control point lies directly below the tip, so each arm sweeps out and arrives
            // there vertically.
            var arm = new PathData().M(cx, hub + 30).Q(cx + dx, hub + 70, cx + dx, tipY);
            // The middle light has no sideways arm to draw. The thin lighter stroke over the thick
            // dark one makes the arm look rounded.
            if (dx != 0) arms.Append(Svg.Path(arm, metal)).Append(Svg.Path(arm, metalLight));
            // At 0.75 of dx the crystal hangs from the arm's halfway point: for dx = 130 the arm
            // passes y ≈ 186 there and the crystal's wire starts at 203 - 18 = 185. Changing the
            // arm's curve means retuning these factors.
            lights.Append(Candle(c, cx + dx, tipY))
                .Append(Crystal(c, cx + dx * 0.75, hub + 66 - Math.Abs(dx) * 0.1));
        }
        // The hub is painted over the inner ends of the arms, and the lights after it so that the
        // candles stand in front.
        c.Add(Svg.Line(cx, 0, cx, hub - 40, Paint.Line(gold.Deep, 6)),
            Svg.Line(cx, 0, cx, hub - 40, Paint.Line(gold.Light, 2)),
            Svg.Ellipse(cx, hub + 78, 120, 10, Paint.Shadow(0.08)),
            arms.ToString(),
            Svg.Ellipse(cx, hub + 30, 34, 26, Paint.Solid(c.Vertical(gold.Light, gold.Deep)).WithStroke(gold.Deep, 3)),
            Svg.Ellipse(cx, hub + 62, 12, 16, Paint.Solid(c.Vertical(gold.Base, gold.Deep))),
            Svg.Ellipse(cx - 10, hub + 22, 10, 6, Paint.Solid(Palette.White, 0.7)),
            lights.ToString(), Crystal(c, cx, hub + 94));
    }

    /// <summary>
    /// Yields bulb centres along the middle of the 30 wide rim: seven over the arch, then pairs
    /// down the straight sides.
    /// </summary>
    private static IEnumerable<(double X, double Y)> MirrorBulbs(double x, double y, double w, double h)
    {
        var r = w / 2;
        // Angles run from 180 (left) over 270 (top) to 360 (right). The two end bulbs are already
        // 15 in from the edges, in line with the side bulbs.
        for (var i = 0; i <= 6; i++) yield return Motifs.OnCircle(x + r, y + r, r - 15, 180 + i * 30);
        // Stops 30 short of the bottom to stay clear of the ledge. For the wall mirror the rows
        // are 210, 272 and 334; 396 would pass the limit of 374.
        for (var by = y + r + 62; by < y + h - 30; by += 62)
        {
            yield return (x + 15, by);
            yield return (x + w - 15, by);
        }
    }

    /// <summary>
    /// The top argument is where the arm ends, not the candle's highest point: the stick spans 16
    /// either side of it, the dish sits below and the flame and glow above.
    /// </summary>
    private static string Candle(SvgCanvas c, double x, double top)
    {
        var glow = c.Radial(0.5, 0.5, 0.5, new(0, Palette.Gold.Light, 0.85), new(1, Palette.Gold.Light, 0));
        return Svg.Rect(x - 16, top + 14, 32, 10, 5, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 3))
            + Svg.Rect(x - 8, top - 16, 16, 32, 5, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Wood.Base, 2))
            + Svg.Circle(x, top - 28, 30, Paint.Solid(glow))
            + Svg.Path(new PathData().M(x, top - 40).Q(x + 9, top - 26, x, top - 18).Q(x - 9, top - 26, x, top - 40).Z(),
                Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Peach.Deep, 2));
    }

    /// <summary>
    /// The wire reaches 2 into the drop, which is painted over it, so they join without a gap. The
    /// whole crystal spans y - 18 to y + 18.
    /// </summary>
    private static string Crystal(SvgCanvas c, double x, double y) =>
        Svg.Line(x, y - 18, x, y - 6, Paint.Line(Palette.Gold.Deep, 2))
        + Svg.Polygon(Paint.Solid(c.Vertical(Palette.White, Palette.Sky.Base)).WithStroke(Palette.Sky.Deep, 2), (x, y - 8), (x + 8, y + 4), (x, y + 18), (x - 8, y + 4));

    /// <summary>
    /// The right side is 6 deep and curves down to 36 on the left, giving a 16 wide support centred
    /// on x.
    /// </summary>
    private static string Bracket(SvgCanvas c, double x, double top) =>
        Svg.Path(new PathData().M(x - 8, top).L(x + 8, top).L(x + 8, top + 6).Q(x + 8, top + 30, x - 8, top + 36).Z(),
            Paint.Solid(c.Vertical(Palette.Wood.Base, Palette.Wood.Deep)).WithStroke(Palette.Wood.Deep, 2));

    /// <summary>A round-shouldered bottle standing on <paramref name="bottom"/>, with a label band and a cap or pump.</summary>
    private static string Bottle(SvgCanvas c, double cx, double bottom, double w, double h, Tone tone, bool pump)
    {
        var x = cx - w / 2;
        // Shoulder height: h leaves out the closure, which adds 20 for a cap or 34 for a pump. The
        // 104 high pink bottle on plank 176 has its top at 72 and its pump at 38.
        var top = bottom - h;
        var neck = w * 0.4;
        // The pump's spout starts level with the stem's left side and sticks out to the right, to
        // cx + 21; a plain cap is 6 wider than the neck.
        var cap = pump
            ? Svg.Rect(cx - 5, top - 30, 10, 22, 3, Paint.Solid(Palette.White).WithStroke(Palette.Silver.Deep, 2))
              + Svg.Rect(cx - 5, top - 34, 26, 9, 4, Paint.Solid(Palette.White).WithStroke(Palette.Silver.Deep, 2))
            : Svg.Rect(cx - neck / 2 - 3, top - 20, neck + 6, 16, 5, Paint.Solid(c.Vertical(Palette.White, Palette.Silver.Base)).WithStroke(Palette.Silver.Deep, 2));
        // The neck overlaps the cap and runs 6 below the shoulder, where the body covers it. The
        // label spans 42% to 70% of the height, so the dot at 56% is in its middle.
        return cap
            + Svg.Rect(cx - neck / 2, top - 8, neck, 14, 3, Paint.Solid(tone.Deep))
            + Svg.Rect(x, top, w, h, w * 0.32, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, tone.Light), new(0.45, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, 3))
            + Svg.Rect(x + 3, top + h * 0.42, w - 6, h * 0.28, 4, Paint.Solid(Palette.White, 0.8))
            + Svg.Circle(cx, top + h * 0.56, w * 0.1, Paint.Solid(tone.Base))
            + Svg.Rect(x + w * 0.16, top + 10, w * 0.14, h * 0.3, w * 0.07, Paint.Solid(Palette.White, 0.6));
    }

    /// <summary>A round perfume flask with a cut stopper.</summary>
    private static string Flask(SvgCanvas c, double cx, double bottom, double r, Tone tone)
    {
        // Puts the lowest point of the round body on the surface. With the neck and stopper the
        // flask is 2r + 44 high, 124 for r = 40.
        var cy = bottom - r;
        return Svg.Rect(cx - 9, cy - r - 14, 18, 18, 4, Paint.Solid(tone.Deep))
            + Svg.Polygon(Paint.Solid(c.Vertical(Palette.White, tone.Light)).WithStroke(tone.Deep, 2), (cx, cy - r - 44), (cx + 16, cy - r - 26), (cx, cy - r - 10), (cx - 16, cy - r - 26))
            + Svg.Circle(cx, cy, r, Paint.Solid(c.Radial(0.35, 0.35, 0.7, new(0, tone.Light), new(0.6, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, 3))
            + Svg.Path(Motifs.Heart(cx, cy + 4, 30), Paint.Solid(Palette.White, 0.7))
            + Svg.Ellipse(cx - r * 0.45, cy - r * 0.45, r * 0.2, r * 0.12, Paint.Solid(Palette.White, 0.7));
    }

    /// <summary>A squat jar of cream with a lid.</summary>
    private static string Jar(SvgCanvas c, double cx, double bottom, double w, double h, Tone tone) =>
        Svg.Rect(cx - w / 2, bottom - h, w, h, 12, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, tone.Light), new(0.5, tone.Base), new(1, tone.Deep))).WithStroke(tone.Deep, 3))
        + Svg.Rect(cx - w / 2 - 4, bottom - h - 14, w + 8, 18, 7, Paint.Solid(c.Vertical(Palette.White, Palette.Mist.Base)).WithStroke(Palette.Mist.Deep, 2))
        + Svg.Circle(cx, bottom - h / 2, 9, Paint.Solid(Palette.White, 0.8));

    /// <summary>
    /// Not clamped: t = 0 gives a, t = 1 gives b, and values outside that range extend past them.
    /// </summary>
    private static double Lerp(double a, double b, double t) => a + (b - a) * t;
}
