/*
 * Composes the window as one SVG string in which later parts cover earlier ones: shadow, frame,
 * clipped view, bars, curtains, rod, valance and sill. Positions derive from the window's
 * rectangle, while many thicknesses and overhangs are fixed pixels, so a much smaller window would
 * look crowded. The canvas supplies gradients and clip references; the caller must add the
 * returned text. Worked numbers below use the backdrop's window at (60, 280), 320 × 430.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the arched salon window with its sky, curtains and a little plant on the sill.</summary>
internal static class RoomWindow
{
    /// <summary>The window whose frame fills (x, y, w, h); curtains hang a little wider.</summary>
    public static string Draw(SvgCanvas c, double x, double y, double w, double h)
    {
        // One outline serves three uses: inset -6 for the shadow, 0 for the frame and 18 for the
        // glass. The glass clip and the line around it must share the same inset, or the view
        // would not end at that line.
        PathData Arch(double inset) => Motifs.Arch(x, y, w, h, inset);
        var frame = Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Wood.Base, 4);
        var sky = c.Vertical(Palette.Sky.Base, Palette.Sky.Light);
        // Only the outline of a clip shape counts, so the white paint is there just because
        // Svg.Path needs one.
        var glassClip = c.Clip(Svg.Path(Arch(18), Paint.Solid(Palette.White)));
        // The view is drawn larger than the glass and relies on the clip. The hills, for instance,
        // have their centres 30 and 40 px below the window, so only their tops show.
        var view = Svg.Rect(x, y, w, h, 0, Paint.Solid(sky))
            + Svg.Circle(x + w * 0.72, y + h * 0.3, 38, Paint.Solid(Palette.Gold.Light))
            + Svg.Circle(x + w * 0.72, y + h * 0.3, 54, Paint.Solid(Palette.Gold.Light, 0.35))
            + Ornaments.Cloud(x + w * 0.35, y + h * 0.45, 150) + Ornaments.Cloud(x + w * 0.8, y + h * 0.66, 110, opacity: 0.85)
            + Svg.Ellipse(x + w * 0.3, y + h + 30, w * 0.5, 110, Paint.Solid(Palette.Leaf.Light))
            + Svg.Ellipse(x + w * 0.85, y + h + 40, w * 0.45, 100, Paint.Solid(Palette.Leaf.Base, 0.7))
            + Svg.Polygon(Paint.Solid(Palette.White, 0.35), (x, y + h * 0.55), (x + w * 0.55, y), (x + w * 0.7, y), (x, y + h * 0.75));
        var bars = Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla));
        // The curtains start at y - 20, behind the valance that covers y - 30 to y + 10, so their
        // top edges stay hidden. The second curtain passes the right-hand edge and side -1, which
        // mirrors it inwards.
        return Svg.Group(Svg.Path(Arch(-6), Paint.Shadow(0.14)), Svg.Translate(6, 10))
            + Svg.Path(Arch(0), frame)
            + Svg.Group(view, clip: glassClip)
            + Svg.Path(Arch(18), Paint.Line(Palette.Wood.Base, 3, 0.6))
            + Svg.Rect(x + w / 2 - 7, y + 18, 14, h - 36, 7, bars)
            + Svg.Rect(x + 18, y + h * 0.55, w - 36, 14, 7, bars)
            + Curtain(c, x - 36, y - 20, 130, h + 45, 1) + Curtain(c, x + w + 36, y - 20, 130, h + 45, -1)
            + Svg.Rect(x - 56, y - 36, w + 112, 22, 11, Paint.Solid(c.Vertical(Palette.Wood.Base, Palette.Wood.Deep)))
            + Svg.Circle(x - 56, y - 25, 16, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 3))
            + Svg.Circle(x + w + 56, y - 25, 16, Paint.Solid(Palette.Gold.Base).WithStroke(Palette.Gold.Deep, 3))
            + Valance(c, x - 40, y - 30, w + 80)
            + Sill(c, x, y + h, w);
    }

    /// <summary>A gathered curtain hanging from (edge, top), tied back half-way; <paramref name="side"/> 1 hangs rightwards.</summary>
    private static string Curtain(SvgCanvas c, double edge, double top, double w, double h, int side)
    {
        var tone = Palette.Peach;
        // The tie sits at 62 % of the height: for a curtain 475 high from y 260 that is 554.5.
        // There the cloth narrows to 0.42 of its width, about 55 px of 130, then flares to 0.85 at
        // the hem.
        var tieY = top + h * 0.62;
        var inner = edge + side * w;
        var drape = new PathData().M(edge, top).L(inner, top)
            .Q(edge + side * w * 0.5, tieY - h * 0.25, edge + side * w * 0.42, tieY)
            .Q(edge + side * w * 0.75, top + h * 0.85, edge + side * w * 0.85, top + h)
            .L(edge, top + h).Z();
        // The folds need this clip: at the tie the pale one is still about 0.49 of the width from
        // the edge, outside the cloth's 0.42.
        var clip = c.Clip(Svg.Path(drape, Paint.Solid(Palette.White)));
        var folds = Svg.Line(edge + side * w * 0.25, top, edge + side * w * 0.2, top + h, Paint.Line(tone.Deep, 8, 0.3))
            + Svg.Line(edge + side * w * 0.55, top, edge + side * w * 0.45, top + h, Paint.Line(Palette.White, 10, 0.35));
        // The tie band is centred on half the narrowed width, hence 0.21. The 36 is not multiplied
        // by side, because a rectangle's x is its left edge on both curtains.
        return Svg.Path(drape, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 4))
            + Svg.Group(folds, clip: clip)
            + Svg.Rect(edge + side * w * 0.21 - 36, tieY - 10, 72, 20, 10, Paint.Solid(Palette.Rose.Base).WithStroke(Palette.Rose.Deep, 3));
    }

    /// <summary>A pink scalloped pelmet across the top of the window.</summary>
    private static string Valance(SvgCanvas c, double x, double y, double w)
    {
        var tone = Palette.Pink;
        var paint = Paint.Solid(tone.Base).WithStroke(tone.Deep, 3);
        var scallops = new System.Text.StringBuilder();
        const int count = 7;
        // Seven touching circles fill the width exactly: w = 400 gives r of about 28.6. Their
        // centres lie at y + 38, inside the 40 px band drawn afterwards, so only the lower halves
        // show as scallops.
        var r = w / count / 2;
        for (var i = 0; i < count; i++) scallops.Append(Svg.Circle(x + r + i * 2 * r, y + 38, r, paint));
        return scallops + Svg.Rect(x, y, w, 40, 10, Paint.Solid(c.Vertical(tone.Light, tone.Base)).WithStroke(tone.Deep, 3))
            + Glossy.Gloss(c, x + 14, y + 5, w - 28, 12, 6);
    }

    /// <summary>The window sill with a round pot of succulent in the middle.</summary>
    private static string Sill(SvgCanvas c, double x, double y, double w)
    {
        // Here y is the bottom of the window. The order does the hiding: the pot and its rim cover
        // the leaf bases, and the board, from y - 4, covers the pot's foot at y - 2 so that it
        // seems to stand behind the front edge.
        var cx = x + w * 0.5;
        var leaf = Paint.Solid(c.Vertical(Palette.Mint.Base, Palette.Leaf.Deep));
        return Svg.Rect(x - 30, y + 14, w + 60, 16, 8, Paint.Shadow(0.14))
            + Svg.Path(Motifs.Leaf(cx, y - 30, 46, 18, -90), leaf)
            + Svg.Path(Motifs.Leaf(cx - 4, y - 28, 44, 18, -140), leaf)
            + Svg.Path(Motifs.Leaf(cx + 4, y - 28, 44, 18, -40), leaf)
            + Svg.Path(Motifs.Leaf(cx, y - 26, 38, 16, -175), leaf) + Svg.Path(Motifs.Leaf(cx, y - 26, 38, 16, -5), leaf)
            + Svg.Path(new PathData().M(cx - 34, y - 36).L(cx + 34, y - 36).L(cx + 26, y - 2).L(cx - 26, y - 2).Z(),
                Paint.Solid(c.Vertical(Palette.Lilac.Base, Palette.Lilac.Deep)).WithStroke(Palette.Lilac.Deep, 3))
            + Svg.Rect(cx - 38, y - 42, 76, 12, 6, Paint.Solid(Palette.Lilac.Light).WithStroke(Palette.Lilac.Deep, 3))
            + Svg.Rect(x - 30, y - 4, w + 60, 22, 10, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla)).WithStroke(Palette.Wood.Base, 3));
    }
}
