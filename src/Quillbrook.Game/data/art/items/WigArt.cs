using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Draws the wigs of <see cref="WigStyles"/> in the <see cref="FigureLayout.Wig"/> box, their
/// shades (the soft shadow a wig casts on the face, drawn under it) and their icons, a wig on a
/// smiling display head. Pieces are outlined by a deeper underlay, so the two halves of a
/// mirrored piece join without a seam.
/// </summary>
internal static class WigArt
{
    public static readonly int Width = FigureLayout.Wig.Width;
    /// <summary>The head's middle and half sizes in the wig box.</summary>
    private static readonly FacePoint Head = new(FigureLayout.Wig, FigureLayout.HeadCentreX, FigureLayout.HeadCentreY);
    private static readonly double HeadX = Head.X, HeadY = Head.Y;
    private const double HeadRx = FaceSpots.FaceHalfWidth, HeadRy = FaceSpots.FaceHalfHeight;

    public static int Count => WigStyles.All.Count;

    public static string Worn(SvgCanvas c, int index)
    {
        var wig = WigStyles.All[index];
        var s = new StringBuilder();
        foreach (var part in wig.Parts)
        {
            var tone = part.Tone ?? wig.Tone;
            var underlay = Svg.Path(part.Shape, Paint.Solid(tone.Deep).WithStroke(tone.Deep, 9));
            var fill = Svg.Path(part.Shape, Paint.Solid(c.Linear(0, 0, 0.25, 1, new(0, tone.Light), new(0.45, tone.Base), new(1, tone.Base))));
            var strands = part.Strands is null ? "" : Svg.Path(part.Strands, Paint.Line(tone.Deep, 3.5, 0.45));
            s.Append(part.Paired ? ItemShapes.Pair(underlay, Width) + ItemShapes.Pair(fill, Width) + ItemShapes.Pair(strands, Width)
                : underlay + fill + strands);
        }
        s.Append(ItemShapes.Pair(ItemShapes.Glint(wig.Shine, 9, 0.4), Width));
        return s + wig.Extras(c);
    }

    /// <summary>The shadow wig <paramref name="index"/> casts on the face, a little below its pieces.</summary>
    public static string Shade(SvgCanvas c, int index)
    {
        var wig = WigStyles.All[index];
        var face = c.Clip(Svg.Ellipse(HeadX, HeadY, HeadRx, HeadRy, Paint.Solid(Palette.White)));
        var shadow = Paint.Solid(Palette.Plum);
        var pieces = string.Concat(wig.Parts.Select(p => p.Paired ? ItemShapes.Pair(Svg.Path(p.Shape, shadow), Width) : Svg.Path(p.Shape, shadow)));
        return Svg.Group(Svg.Group(pieces, Svg.Translate(0, 16)), opacity: 0.16, clip: face);
    }

    /// <summary>The wig on a display head with a sleepy smile.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var skin = ItemTones.Skin;
        var ink = Paint.Line(ItemTones.Ink.Light, 7);
        var head = Svg.Rect(HeadX - 60, HeadY + 120, 120, 200, 40, Paint.Solid(skin.Base).WithStroke(skin.Deep, 5))
            + Svg.Ellipse(HeadX, HeadY, HeadRx, HeadRy, Paint.Solid(c.Vertical(skin.Light, skin.Base)).WithStroke(skin.Deep, 5))
            + Svg.Path(new PathData().M(HeadX - 86, HeadY + 12).Q(HeadX - 60, HeadY + 34, HeadX - 34, HeadY + 12)
                .M(HeadX + 34, HeadY + 12).Q(HeadX + 60, HeadY + 34, HeadX + 86, HeadY + 12), ink)
            + Svg.Path(new PathData().M(HeadX - 30, HeadY + 110).Q(HeadX, HeadY + 136, HeadX + 30, HeadY + 110), ink)
            + Svg.Ellipse(HeadX - 98, HeadY + 70, 30, 18, Paint.Solid(Palette.Pink.Base, 0.5))
            + Svg.Ellipse(HeadX + 98, HeadY + 70, 30, 18, Paint.Solid(Palette.Pink.Base, 0.5));
        return ItemSwatch.Clipped(c, ItemSwatch.Place(head + Worn(c, index), HeadX - 290, -14, 580, 600, 134, -4));
    }
}
