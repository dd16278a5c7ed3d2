/*
 * Builds the salon picture as SVG text, one helper per part, and hands the pieces to the canvas
 * from back to front. The helpers only return markup and use the canvas for gradients and clips,
 * so the argument order in Draw decides what covers what. Wall and floor take their heights from
 * RoomLayout, which makes them meet at y 985, 1215 and 1247. The window and the plant are placed
 * by fixed numbers and do not follow a change there.
 */
using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws the salon room behind the client: striped wallpaper, panelled lower wall, tiled floor, a window.</summary>
internal static class RoomBackdrop
{
    private const double W = RoomLayout.Width, H = RoomLayout.Height;

    public static void Draw(SvgCanvas c)
    {
        // The white ellipse comes last so its glow, 0.45 opaque in the middle and zero at the rim,
        // lightens wall and floor together: it spans y 260 to 1380, across the floor line at 1215.
        c.Add(Wallpaper(c), Wainscot(c), Floor(c), RoomWindow.Draw(c, 60, 280, 320, 430),
            HangingPlant(c, 975, 0, 250),
            Svg.Ellipse(540, 820, 460, 560, Paint.Solid(c.Radial(0.5, 0.5, 0.5, new(0, Palette.White, 0.45), new(1, Palette.White, 0)))));
    }

    private static string Wallpaper(SvgCanvas c)
    {
        var s = new StringBuilder();
        s.Append(Svg.Rect(0, 0, W, RoomLayout.RailTop, 0, Paint.Solid(c.Vertical("#FFE6F0", "#FFD9E8"))));
        const double stripe = 72;
        // Stripes start every 144 px, at 0, 144 and so on to 1008, so the eighth ends exactly at
        // the 1080 edge. The motifs are centred in the bare strip to the right of each stripe, at
        // x + 108.
        for (var x = 0.0; x < W; x += stripe * 2)
        {
            s.Append(Svg.Rect(x, 0, stripe, RoomLayout.RailTop, 0, Paint.Solid(Palette.White, 0.32)));
            for (var y = 70.0; y < RoomLayout.RailTop - 30; y += 120)
            {
                // Truncation turns y 70 into row 0 and y 190 into row 1, so hearts and flowers
                // alternate down a column. The loop ends at y 910, which keeps motifs clear of the
                // rail at 985.
                var row = (int)(y / 120) % 2;
                var cx = x + stripe * 1.5;
                if (row == 0) s.Append(Svg.Path(Motifs.Heart(cx, y, 20), Paint.Solid(Palette.White, 0.55)));
                else s.Append(Flower(cx, y, 11));
            }
        }
        s.Append(Svg.Rect(0, 0, W, 26, 0, Paint.Solid(Palette.Cream)))
            .Append(Svg.Rect(0, 26, W, 8, 0, Paint.Solid(Palette.Pink.Deep, 0.25)))
            .Append(Svg.Rect(0, 34, W, 14, 0, Paint.Shadow(0.07)));
        return s.ToString();
    }

    /// <summary>A small five-petal flower of the wallpaper.</summary>
    private static string Flower(double cx, double cy, double r)
    {
        var s = new StringBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart. For r = 11 their centres are 8.25 out and their radius
            // is 6.05, so neighbours overlap and the golden centre, radius 4.4, must be drawn last
            // to cover the hole left between them.
            var (px, py) = Motifs.OnCircle(cx, cy, r * 0.75, i * 72 - 90);
            s.Append(Svg.Circle(px, py, r * 0.55, Paint.Solid(Palette.White, 0.6)));
        }
        return s.Append(Svg.Circle(cx, cy, r * 0.4, Paint.Solid(Palette.Gold.Light, 0.9))).ToString();
    }

    private static string Wainscot(SvgCanvas c)
    {
        const double top = RoomLayout.RailTop, rail = 26, bottom = RoomLayout.FloorLine;
        var tone = Palette.Mint;
        var s = new StringBuilder();
        s.Append(Svg.Rect(0, top, W, bottom - top, 0, Paint.Solid(c.Vertical(tone.Light, "#B7EDDA"))));
        const double panelW = 160, gap = 28;
        // Starting at -40 cuts the first panel at the screen edge, as if the wall ran on. The step
        // of 188 gives six panels, the last from 900 to 1060. Each is 152 px high, with 26 px free
        // below the rail and above the floor line.
        for (var x = -40.0; x < W; x += panelW + gap)
        {
            s.Append(Svg.Rect(x, top + rail + 26, panelW, bottom - top - rail - 52, 18, Paint.Solid(Palette.White, 0.28).WithStroke(tone.Deep, 3)))
                .Append(Svg.Rect(x + 6, top + rail + 32, panelW - 12, 14, 7, Paint.Solid(Palette.White, 0.35)));
        }
        // The shadow lies just under the rail, from y 1011 to 1023. The thin wood lines follow the
        // white boards they edge, since they lie inside them and would be covered otherwise.
        s.Append(Svg.Rect(0, top + rail, W, 12, 0, Paint.Shadow(0.1)))
            .Append(Svg.Rect(0, top, W, rail, 0, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla))))
            .Append(Svg.Rect(0, top + rail - 4, W, 4, 0, Paint.Solid(Palette.Wood.Base, 0.5)))
            .Append(Svg.Rect(0, bottom, W, RoomLayout.Skirting, 0, Paint.Solid(c.Vertical(Palette.White, Palette.Vanilla))))
            .Append(Svg.Rect(0, bottom + RoomLayout.Skirting - 5, W, 5, 0, Paint.Solid(Palette.Wood.Base, 0.55)));
        return s.ToString();
    }

    /// <summary>Checked tiles in perspective, fading a little towards the wall.</summary>
    private static string Floor(SvgCanvas c)
    {
        var top = RoomLayout.FloorLine + RoomLayout.Skirting;
        var s = new StringBuilder();
        s.Append(Svg.Rect(0, top, W, H - top, 0, Paint.Solid(Palette.Cream)));
        // Rows at equal steps of depth: screen distance below the horizon grows as 1 / depth.
        var near = (H - RoomLayout.Horizon) / (top - RoomLayout.Horizon);
        const int rows = 6;
        // Divides by a depth that shrinks evenly from 1 to 1 / near, which is 1200 / 527, about
        // 2.28. So k = 0 gives 1247, k = 3 about 1452 and k = 6 exactly 1920: rows grow from some
        // 54 px at the wall to 211 px at the bottom.
        double RowY(int k) => RoomLayout.Horizon + (top - RoomLayout.Horizon) / (1 - k * (1 - 1 / near) / rows);
        // Moves a point of the bottom edge along its line to the vanishing point (540, 720). At y
        // 1920 it returns bottomX itself; at y 1247 the distance from the middle has shrunk to
        // about 0.44.
        double ColumnX(double bottomX, double y) => 540 + (bottomX - 540) * (y - RoomLayout.Horizon) / (H - RoomLayout.Horizon);
        const double pitch = 250;
        for (var k = 0; k < rows; k++)
        {
            double y0 = RowY(k), y1 = RowY(k + 1);
            // Seven columns a side look too many at the bottom, but at the wall a column is only
            // about 110 px wide, and five a side are needed to reach the screen edges.
            for (var j = -7; j < 7; j++)
            {
                // Comparing with 0 also works for negative j, where an odd sum leaves -1 and not
                // 1. The skipped tiles show the cream laid underneath.
                if ((j + k) % 2 == 0) continue;
                double a = 540 + j * pitch, b = a + pitch;
                s.Append(Svg.Polygon(Paint.Solid(Palette.Peach.Light), (ColumnX(a, y0), y0), (ColumnX(b, y0), y0), (ColumnX(b, y1), y1), (ColumnX(a, y1), y1)));
            }
        }
        s.Append(Svg.Rect(0, top, W, 160, 0, Paint.Solid(c.Linear(0, 0, 0, 1, new(0, Palette.Plum, 0.16), new(1, Palette.Plum, 0)))));
        return s.ToString();
    }

    /// <summary>A macramé-hung pot with trailing leaves, hung from (cx, top) by a cord <paramref name="drop"/> long.</summary>
    private static string HangingPlant(SvgCanvas c, double cx, double top, double drop)
    {
        var potTop = top + drop;
        var leaves = new StringBuilder();
        var leaf = Paint.Solid(c.Vertical(Palette.Leaf.Base, Palette.Leaf.Deep));
        foreach (var (dx, len, side) in new[] { (-40.0, 150.0, -1), (-15, 210, -1), (15, 180, 1), (42, 130, 1) })
        {
            var x = cx + dx;
            var vine = new PathData().M(x, potTop + 20).Q(x + side * 18, potTop + 20 + len * 0.5, x + side * 6, potTop + 20 + len);
            leaves.Append(Svg.Path(vine, Paint.Line(Palette.Leaf.Deep, 4)));
            for (var i = 1; i <= 4; i++)
            {
                // The divisor must be 4.0, as whole-number division would give 0 for the first
                // three leaves. The sine pushes leaves outwards by up to 10 px at mid-length,
                // close to the vine's own bulge of 10.5 px there.
                var t = i / 4.0;
                var ly = potTop + 20 + len * t;
                var lx = x + side * 10 * Math.Sin(t * Math.PI);
                leaves.Append(Svg.Path(Motifs.Leaf(lx, ly, 30, 12, i % 2 == 0 ? 160 : 20), leaf));
            }
        }
        var cord = Paint.Line(Palette.Wood.Deep, 3);
        // Cords and vines come before the pot, which hides the vine tops 20 px below its rim. The
        // last two leaves are drawn over the rim.
        return Svg.Line(cx, top, cx - 46, potTop, cord) + Svg.Line(cx, top, cx + 46, potTop, cord) + Svg.Line(cx, top, cx, potTop, cord)
            + leaves
            + Svg.Path(new PathData().M(cx - 56, potTop).L(cx + 56, potTop).Q(cx + 50, potTop + 62, cx, potTop + 64).Q(cx - 50, potTop + 62, cx - 56, potTop).Z(),
                Paint.Solid(c.Vertical(Palette.Peach.Base, Palette.Peach.Deep)).WithStroke(Palette.Peach.Deep, 4))
            + Svg.Rect(cx - 60, potTop - 8, 120, 18, 9, Paint.Solid(Palette.Peach.Light).WithStroke(Palette.Peach.Deep, 4))
            + Svg.Path(Motifs.Leaf(cx - 10, potTop - 4, 44, 18, -120), leaf) + Svg.Path(Motifs.Leaf(cx + 6, potTop - 4, 50, 18, -60), leaf);
    }
}
