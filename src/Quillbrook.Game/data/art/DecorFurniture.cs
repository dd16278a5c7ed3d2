/*
 * Adds one piece of furniture per public method to the canvas passed in, using fixed coordinates
 * for the size its summary gives, with y growing downwards. The order of adding is the order of
 * painting, so later shapes hide the joints and loose ends of earlier ones, and reordering them
 * shows. Repeated small shapes are gathered in a StringBuilder first and then added at their layer
 * in one go. Nothing is kept between calls; gradients and clips come from the canvas.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the decoration pieces that stand on the floor.</summary>
internal static class DecorFurniture
{
    /// <summary>An oval lilac rug with a scalloped edge and a heart in the middle, seen from above at a slant; 660 × 220.</summary>
    public static void Rug(SvgCanvas c)
    {
        // The outermost shapes just fit the 660 × 220 canvas: the scallops reach 296 + 17 = 313
        // either side of 330, and the shadow ends at 106 + 10 + 104 = 220. Growing a radius calls
        // for a larger canvas.
        const double cx = 330, cy = 106, rx = 296, ry = 86;
        var tone = Palette.Lilac;
        var edge = new StringBuilder();
        for (var i = 0; i < 36; i++)
        {
            // Steps of 10 degrees, in radians, go once round the ellipse. Equal angles are not
            // equal distances here: the scallops stand about 51 apart at the top and bottom but
            // only about 15 at the two ends, where they overlap.
            var a = i * 10 * Math.PI / 180;
            edge.Append(Svg.Circle(cx + rx * Math.Cos(a), cy + ry * Math.Sin(a), 17, Paint.Solid(tone.Base)));
        }
        var dots = new StringBuilder();
        for (var i = 0; i < 24; i++)
        {
            var a = i * 15 * Math.PI / 180;
            dots.Append(Svg.Circle(cx + 236 * Math.Cos(a), cy + 66 * Math.Sin(a), 5, Paint.Solid(Palette.White, 0.8)));
        }
        // The scallops go under the main ellipse, so only their outer halves show. The heart is
        // drawn upright and then squashed to 42% of its height about the rug's centre, which keeps
        // it in place while matching the slanted view.
        c.Add(Svg.Ellipse(cx, cy + 10, rx + 18, ry + 18, Paint.Shadow(0.12)),
            edge.ToString(),
            Svg.Ellipse(cx, cy, rx, ry, Paint.Solid(c.Vertical(tone.Light, tone.Base))),
            Svg.Ellipse(cx, cy, 256, 72, Paint.Line(Palette.Pink.Base, 10)),
            dots.ToString(),
            Svg.Ellipse(cx, cy, 190, 50, Paint.Solid(c.Vertical(Palette.Pink.Light, Palette.Pink.Base))),
            Svg.Group(Svg.Path(Motifs.Heart(cx, cy, 120), Paint.Solid(Palette.White, 0.75)), Svg.ScaleAbout(1, 0.42, cx, cy)),
            Svg.Ellipse(cx - 60, cy - 50, 150, 14, Paint.Solid(Palette.White, 0.25)));
    }

    /// <summary>A leafy plant in a round peach pot with dots, 240 × 420; the pot stands on the bottom edge.</summary>
    public static void PottedPlant(SvgCanvas c)
    {
        // The pot is 124 high, so its foot comes to 290 + 124 = 414, just above the canvas's
        // bottom edge at 420.
        const double cx = 120, potTop = 290;
        var leaf = Paint.Solid(c.Linear(0, 0, 1, 1, new(0, Palette.Leaf.Light), new(0.5, Palette.Leaf.Base), new(1, Palette.Leaf.Deep)))
            .WithStroke(Palette.Leaf.Deep, 3);
        var plant = new StringBuilder();
        // Angles are in degrees with -90 pointing straight up, so pairs such as -150 and -30
        // mirror each other. Later leaves are painted over earlier ones, which puts the upright
        // 110 leaf in front.
        foreach (var (angle, length) in new[] { (-150.0, 96.0), (-30, 96), (-125, 130), (-55, 130), (-100, 160), (-78, 150), (-170, 70), (-10, 70), (-90, 110) })
        {
            // Stem, leaf and vein share one angle and scale with the length: for 160 the stem is
            // 88 long, the leaf 67.2 wide and the vein 128, so it ends before the leaf does.
            var stem = Motifs.OnCircle(cx, potTop + 10, length * 0.55, angle);
            plant.Append(Svg.Line(cx, potTop + 10, stem.X, stem.Y, Paint.Line(Palette.Leaf.Deep, 5)))
                .Append(Svg.Path(Motifs.Leaf(stem.X, stem.Y, length, length * 0.42, angle), leaf));
            var tip = Motifs.OnCircle(stem.X, stem.Y, length * 0.8, angle);
            plant.Append(Svg.Line(stem.X, stem.Y, tip.X, tip.Y, Paint.Line(Palette.Leaf.Light, 3, 0.8)));
        }
        var pot = new PathData().M(cx - 78, potTop).L(cx + 78, potTop).Q(cx + 76, potTop + 110, cx + 44, potTop + 124)
            .L(cx - 44, potTop + 124).Q(cx - 76, potTop + 110, cx - 78, potTop).Z();
        var potTone = Palette.Peach;
        // The white fill gives only the clip's shape, which keeps the dots from spilling over the
        // pot's curved sides.
        var potClip = c.Clip(Svg.Path(pot, Paint.Solid(Palette.White)));
        var dots = new StringBuilder();
        foreach (var (dx, dy) in new[] { (-46.0, 40.0), (0, 58), (44, 36), (-22, 92), (26, 96), (62, 80), (-62, 80) })
            dots.Append(Svg.Circle(cx + dx, potTop + dy, 8, Paint.Solid(Palette.White, 0.55)));
        // The leaves go in before the pot, and the rim, covering y 280 to 308, hides the point at
        // 300 where the stems meet.
        c.Add(Svg.Ellipse(cx, potTop + 124, 86, 12, Paint.Shadow(0.2)),
            plant.ToString(),
            Svg.Path(pot, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, potTone.Light), new(0.5, potTone.Base), new(1, potTone.Deep))).WithStroke(potTone.Deep, 4)),
            Svg.Group(dots.ToString(), clip: potClip),
            Svg.Rect(cx - 86, potTop - 10, 172, 28, 14, Paint.Solid(c.Vertical(potTone.Light, potTone.Base)).WithStroke(potTone.Deep, 4)),
            Glossy.Gloss(c, cx - 70, potTop - 6, 140, 9, 4.5));
    }

    /// <summary>A tufted pink loveseat with rolled arms and wooden feet, 430 × 290.</summary>
    public static void Sofa(SvgCanvas c)
    {
        var tone = Palette.Pink;
        var fabric = Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4);
        var legs = Paint.Solid(c.Vertical(Palette.Wood.Base, Palette.Wood.Deep)).WithStroke(Palette.Wood.Deep, 2);
        // Built from back to front: the feet start at 240, behind the front rail that reaches 248,
        // and the backrest runs down to 170, behind the cushions that begin at 160.
        c.Add(Svg.Ellipse(215, 274, 200, 12, Paint.Shadow(0.2)),
            Svg.Rect(60, 240, 22, 32, 6, legs), Svg.Rect(348, 240, 22, 32, 6, legs),
            Svg.Path(new PathData().M(50, 170).L(50, 90).Q(50, 30, 120, 28).Q(215, 8, 310, 28).Q(380, 30, 380, 90).L(380, 170).Z(), fabric));
        // The tufts must follow the backrest to be seen on it, and the lowest end at 128, clear of
        // the cushions.
        foreach (var (bx, by) in new[] { (130.0, 80.0), (215, 70), (300, 80), (172, 122), (258, 122) })
            c.Add(Svg.Circle(bx, by, 6, Paint.Solid(tone.Deep)), Svg.Circle(bx - 2, by - 2, 2.5, Paint.Solid(Palette.White, 0.7)));
        // The rail from 206 covers the cushions' lower edge at 222. The arms come last to cover
        // the ends of rail and cushions, and their centres, 40 and 390, lie evenly about the
        // middle at 215.
        c.Add(Glossy.Gloss(c, 110, 34, 210, 20, 10),
            Svg.Rect(70, 160, 145, 62, 24, fabric), Svg.Rect(215, 160, 145, 62, 24, fabric),
            Glossy.Gloss(c, 86, 166, 112, 14, 7), Glossy.Gloss(c, 232, 166, 112, 14, 7),
            Svg.Rect(60, 206, 310, 42, 16, Paint.Solid(c.Vertical(tone.Base, tone.Deep)).WithStroke(tone.Deep, 4)),
            Arm(c, 40, tone), Arm(c, 390, tone));
    }

    /// <summary>A salon hood dryer over a lilac armchair on a chrome foot, 300 × 470.</summary>
    public static void DryerChair(SvgCanvas c)
    {
        var tone = Palette.Lilac;
        var chrome = Paint.Solid(c.Linear(0, 0, 1, 0, new(0, Palette.Silver.Light), new(0.5, Palette.Silver.Base), new(1, Palette.Silver.Deep)))
            .WithStroke(Palette.Silver.Deep, 3);
        var fabric = Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4);
        var hood = new PathData().M(50, 150).Q(40, 40, 150, 30).Q(262, 30, 256, 120).Q(254, 170, 210, 186).L(90, 186).Q(56, 178, 50, 150).Z();
        // The pole goes in before hood and chair, so the hood covers its top and the right arm its
        // lower end at 340. The hood's dark opening ends at 198, just above the backrest at 200.
        // Below, the chrome stem starts where the seat ends, at 318 + 58 = 376, and runs 6 into
        // the foot plate, which is painted over it.
        c.Add(Svg.Ellipse(150, 456, 110, 12, Paint.Shadow(0.2)),
            Svg.Rect(232, 110, 16, 230, 8, chrome),
            Svg.Path(new PathData().M(240, 120).Q(240, 96, 214, 96), Paint.Line(Palette.Silver.Deep, 14)),
            Svg.Path(hood, Paint.Solid(c.Linear(0, 0, 1, 1, new(0, Palette.White), new(0.5, Palette.Pink.Light), new(1, Palette.Pink.Base))).WithStroke(Palette.Pink.Deep, 4)),
            Svg.Ellipse(140, 176, 88, 22, Paint.Solid(c.Vertical(Palette.Pink.Deep, Palette.Rose.Deep)).WithStroke(Palette.Pink.Deep, 3)),
            Svg.Ellipse(140, 180, 70, 12, Paint.Solid(Palette.Plum, 0.35)),
            Svg.Ellipse(110, 68, 40, 18, Paint.Solid(Palette.White, 0.7)),
            Svg.Rect(74, 120, 150, 14, 7, Paint.Solid(Palette.White, 0.45)),
            Svg.Rect(60, 200, 180, 150, 40, fabric),
            Glossy.Gloss(c, 80, 208, 140, 26, 13),
            Svg.Rect(50, 318, 200, 58, 24, Paint.Solid(c.Vertical(tone.Base, tone.Deep)).WithStroke(tone.Deep, 4)),
            Svg.Rect(34, 270, 44, 96, 22, fabric), Svg.Rect(222, 270, 44, 96, 22, fabric),
            Svg.Rect(140, 376, 20, 60, 6, chrome),
            Svg.Rect(76, 430, 148, 18, 9, chrome));
    }

    /// <summary>A standing lamp with a mint scalloped shade and a warm glow, 200 × 580; its foot stands on the bottom edge.</summary>
    public static void FloorLamp(SvgCanvas c)
    {
        const double cx = 100;
        var tone = Palette.Mint;
        var shade = new PathData().M(52, 40).L(148, 40).L(182, 150).L(18, 150).Z();
        var scallops = new StringBuilder();
        // Seven circles run from x 30 to 169.8; a step of 23.3 is just under their width of 24, so
        // they touch without gaps.
        for (var i = 0; i < 7; i++) scallops.Append(Svg.Circle(30 + i * 23.3, 152, 12, Paint.Solid(Palette.Pink.Base).WithStroke(Palette.Pink.Deep, 2)));
        // The glow goes first so that it lies behind the whole lamp, and it fades to nothing at
        // its rim to leave no edge. The shade is painted after the scallops and ends at 150, near
        // their centres at 152, so about half of each hangs below it. It also hides the top of the
        // pole, whose lower end disappears behind the foot.
        c.Add(Svg.Circle(cx, 120, 98, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.Gold.Light, 0.9), new(0.6, Palette.Gold.Light, 0.35), new(1, Palette.Gold.Light, 0)))),
            Svg.Ellipse(cx, 566, 70, 10, Paint.Shadow(0.2)),
            Svg.Rect(cx - 7, 140, 14, 410, 7, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, Palette.Gold.Light), new(1, Palette.Gold.Deep)))),
            Svg.Ellipse(cx, 548, 62, 16, Paint.Solid(c.Vertical(Palette.Gold.Base, Palette.Gold.Deep)).WithStroke(Palette.Gold.Deep, 3)),
            Svg.Ellipse(cx, 542, 40, 7, Paint.Solid(Palette.White, 0.45)),
            Svg.Ellipse(cx, 152, 60, 10, Paint.Solid(Palette.Gold.Light)),
            scallops.ToString(),
            Svg.Path(shade, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4)),
            Svg.Polygon(Paint.Solid(Palette.White, 0.45), (62, 48), (84, 48), (64, 142), (34, 142)),
            Svg.Rect(48, 32, 104, 14, 7, Paint.Solid(tone.Deep)));
    }

    /// <summary>A rolled sofa arm centred on <paramref name="x"/>.</summary>
    private static string Arm(SvgCanvas c, double x, Tone tone) =>
        Svg.Rect(x - 34, 120, 68, 128, 30, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4))
        + Svg.Ellipse(x, 136, 30, 18, Paint.Solid(tone.Light).WithStroke(tone.Deep, 3))
        + Svg.Circle(x, 136, 8, Paint.Solid(tone.Base));
}
