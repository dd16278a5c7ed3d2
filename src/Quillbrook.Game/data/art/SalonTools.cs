/*
 * Draws three tools as SVG text whose measures are fractions of one size argument, strokes
 * included, so they scale without changing shape. Scissors and comb are built upright and then
 * turned about (cx, cy) by a rotated group, while the mirror stays upright. Gradients and clips
 * come from the canvas, but the returned string shows only once the caller adds it, as the splash
 * backdrop does.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>Drawings of the salon's own things (scissors, comb, hand mirror), used as motifs.</summary>
internal static class SalonTools
{
    /// <summary>Open scissors about <paramref name="size"/> long, pivot at (cx, cy), turned by <paramref name="degrees"/>.</summary>
    public static string Scissors(SvgCanvas c, double cx, double cy, double size, double degrees, Tone handles)
    {
        // Before turning, the blade tips point up, 0.52 of the size above the pivot, and the rings
        // reach about 0.46 below it. Positive degrees turn clockwise, so the splash screen's -140
        // points the tips down to the left.
        var s = size;
        var steel = Paint.Solid(c.Linear(0, 0, 1, 0, new(0, Palette.Silver.Light), new(1, Palette.Silver.Base)))
            .WithStroke(Palette.Silver.Deep, s * 0.018);
        // Side 1 leans right and -1 left. Both blades share the same base around the pivot, so
        // they cross there.
        string Blade(int side) => Svg.Path(new PathData().M(cx - s * 0.03, cy + s * 0.04)
            .Q(cx + side * s * 0.16, cy - s * 0.22, cx + side * s * 0.06, cy - s * 0.52)
            .Q(cx + side * s * 0.02, cy - s * 0.22, cx + s * 0.03, cy + s * 0.04).Z(), steel);
        // The minus before side puts a handle opposite the blade of the same side, as on real
        // scissors. The two rings of equal radius make an outline: at size 340 the dark one is
        // 25.5 wide and the lighter one 15.3, leaving about 5 px of dark on either side.
        string Handle(int side) =>
            Svg.Line(cx, cy, cx - side * s * 0.12, cy + s * 0.2, Paint.Line(handles.Deep, s * 0.07))
            + Svg.Circle(cx - side * s * 0.16, cy + s * 0.31, s * 0.11, Paint.Line(handles.Deep, s * 0.075))
            + Svg.Circle(cx - side * s * 0.16, cy + s * 0.31, s * 0.11, Paint.Line(handles.Base, s * 0.045))
            + Svg.Circle(cx - side * s * 0.19, cy + s * 0.27, s * 0.09, Paint.Line(Palette.White, s * 0.015, 0.6));
        // The golden screw comes last to cover the point where blades and handles meet.
        var body = Blade(-1) + Blade(1) + Handle(-1) + Handle(1)
            + Svg.Circle(cx, cy, s * 0.035, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, s * 0.012));
        return Svg.Group(body, Svg.Rotate(degrees, cx, cy));
    }

    /// <summary>A wide-toothed comb <paramref name="length"/> long, centred at (cx, cy), turned by <paramref name="degrees"/>.</summary>
    public static string Comb(SvgCanvas c, double cx, double cy, double length, double degrees, Tone tone)
    {
        var w = length;
        var spineH = w * 0.16;
        var x0 = cx - w / 2;
        var y0 = cy - w * 0.2;
        var teeth = new System.Text.StringBuilder();
        const int count = 12;
        // Twelve teeth share 0.88 of the length. For 330 the pitch is 24.2 and a tooth 12.6 wide,
        // leaving gaps of 11.6. Starting at 0.08 leaves nearly equal margins at both ends.
        var pitch = (w - w * 0.12) / count;
        for (var i = 0; i < count; i++)
        {
            var tx = x0 + w * 0.08 + i * pitch;
            teeth.Append(Svg.Rect(tx, y0 + spineH * 0.5, pitch * 0.52, w * 0.28, pitch * 0.26,
                Paint.Solid(tone.Base).WithStroke(tone.Deep, w * 0.012)));
        }
        // The spine follows the teeth because they start at half its height; drawn over them, it
        // hides their rounded tops.
        var body = teeth
            + Svg.Rect(x0, y0, w, spineH, spineH / 2, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, w * 0.014))
            + Glossy.Gloss(c, x0 + spineH * 0.4, y0 + spineH * 0.15, w - spineH * 0.8, spineH * 0.35, spineH * 0.17);
        return Svg.Group(body, Svg.Rotate(degrees, cx, cy));
    }

    /// <summary>An oval hand mirror with a golden frame; (cx, cy) is the glass centre, <paramref name="rx"/> its half width.</summary>
    public static string HandMirror(SvgCanvas c, double cx, double cy, double rx, Tone frame)
    {
        // The glass is 1.22 times as high as wide. With rx = 165, ry is 201.3, the rim adds 26.4
        // around it, and the handle ends 374.6 below the centre, so the drawing is far from
        // centred on (cx, cy).
        var ry = rx * 1.22;
        var rim = rx * 0.16;
        var frameFill = Paint.Solid(c.Linear(0, 0, 1, 1, new(0, frame.Light), new(0.5, frame.Base), new(1, frame.Deep)));
        var handleTop = cy + ry;
        var handleW = rx * 0.36;
        var handleH = rx * 1.05;
        var glass = c.Linear(0, 0, 0.6, 1, new(0, Palette.Sky.Light), new(0.6, Palette.Lilac.Light), new(1, Palette.Pink.Light));
        // The shine bands start on the left side of the oval's bounding box and end on its top, so
        // they need this clip to stay inside the glass.
        var glassClip = c.Clip(Svg.Ellipse(cx, cy, rx, ry, Paint.Solid(Palette.White)));
        var shine = Svg.Polygon(Paint.Solid(Palette.White, 0.55), (cx - rx, cy - ry * 0.2), (cx - rx * 0.2, cy - ry), (cx + rx * 0.05, cy - ry), (cx - rx, cy + ry * 0.1))
            + Svg.Polygon(Paint.Solid(Palette.White, 0.35), (cx - rx, cy + ry * 0.35), (cx + rx * 0.45, cy - ry), (cx + rx * 0.6, cy - ry), (cx - rx, cy + ry * 0.6));
        // Shadows lie lowest, then handle and collar, then the frame. The handle starts one rim
        // higher than handleTop and is longer by the same amount, which tucks its top under the
        // frame without moving its lower end.
        return Svg.Ellipse(cx + rx * 0.06, cy + ry * 0.08, rx + rim, ry + rim, Paint.Shadow(0.16))
            + Svg.Rect(cx - handleW / 2 + rx * 0.06, handleTop + rx * 0.06, handleW, handleH, handleW / 2, Paint.Shadow(0.16))
            + Svg.Rect(cx - handleW / 2, handleTop - rim, handleW, handleH + rim, handleW / 2, frameFill.WithStroke(frame.Deep, rx * 0.03))
            + Svg.Circle(cx, handleTop + handleH * 0.12, handleW * 0.75, frameFill.WithStroke(frame.Deep, rx * 0.03))
            + Glossy.Gloss(c, cx - handleW * 0.3, handleTop + handleH * 0.3, handleW * 0.22, handleH * 0.6, handleW * 0.11)
            + Svg.Ellipse(cx, cy, rx + rim, ry + rim, frameFill.WithStroke(frame.Deep, rx * 0.03))
            + Svg.Ellipse(cx, cy, rx + rim * 0.45, ry + rim * 0.45, Paint.Line(Palette.White, rx * 0.025, 0.6))
            + Svg.Ellipse(cx, cy, rx, ry, Paint.Solid(glass).WithStroke(frame.Deep, rx * 0.025))
            + Svg.Group(shine, clip: glassClip);
    }
}
