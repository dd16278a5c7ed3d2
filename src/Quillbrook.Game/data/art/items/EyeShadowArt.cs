namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The eye shadows on open lids, in the <see cref="FigureLayout.EyeShadow"/> box, and their twins
/// on closed lids in the <see cref="FigureLayout.Eyes"/> box, which the figure shows while it
/// blinks; the closed lid after the twins is bare. The outer corner of the left eye is its left end.
/// </summary>
internal static class EyeShadowArt
{
    private enum Look { Soft, Duo, Shimmer, Rainbow }

    private sealed record Style(Tone Tone, Look Look, Tone? Outer = null);

    private static readonly Style[] Styles =
    [
        new(Palette.Pink, Look.Soft),
        new(Palette.Lilac, Look.Duo, ItemTones.Plum),
        new(Palette.Gold, Look.Shimmer),
        new(Palette.Sky, Look.Duo, ItemTones.Navy),
        new(Palette.Mint, Look.Shimmer),
        new(Palette.Peach, Look.Duo, ItemTones.Coral),
        new(Palette.Lilac, Look.Rainbow),
        new(ItemTones.Berry, Look.Shimmer),
    ];

    private const double A = FaceSpots.EyeHalfWidth, B = FaceSpots.EyeHalfHeight;
    private static readonly FacePoint Open = new(FigureLayout.EyeShadow, FaceSpots.EyeX, FaceSpots.EyeY);
    private static readonly FacePoint Closed = new(FigureLayout.Eyes, FaceSpots.EyeX, FaceSpots.EyeY);

    public static int Count => Styles.Length;

    /// <summary>Closed-lid sprites: one twin per shadow, then the bare lid.</summary>
    public static int ClosedCount => Styles.Length + 1;

    public static string Worn(SvgCanvas c, int index)
    {
        var (cx, cy) = (Open.X, Open.Y);
        var shape = new PathData().M(cx - A - 2, cy).A(A + 2, B + 1, false, true, cx + A + 2, cy)
            .C(cx + A, cy - 56, cx - A + 2, cy - 76, cx - A - 14, cy - 12).Z();
        var t = Styles[index].Tone;
        var fade = new GradientStop[] { new(0, t.Base, 0.92), new(0.5, t.Base, 0.75), new(1, t.Light, 0.1) };
        return Open.Pair(Shadow(c, Styles[index], shape, fade, cx, cy - 34));
    }

    /// <summary>Closed lid <paramref name="index"/> in the skin of <paramref name="look"/>: a shadow twin, or the bare lid at the last index.</summary>
    public static string ClosedLid(SvgCanvas c, ClientLook look, int index)
    {
        var (cx, cy) = (Closed.X, Closed.Y);
        var skin = look.Skin;
        // The lid takes the face's own glow, so a blink melts into the skin around it.
        var lid = Svg.Ellipse(cx, cy, A + 4, B + 4, SkinPaint.Face(c, look, Closed.Box));
        if (index < Styles.Length)
        {
            // Above the lash line the shadow stays strong, to meet the open-lid shadow that shows above.
            var shape = new PathData().M(cx - A - 6, cy + 3).Q(cx, cy + 26, cx + A + 6, cy + 2).L(cx + A + 6, cy - B - 6).L(cx - A - 6, cy - B - 6).Z();
            var t = Styles[index].Tone;
            var fade = new GradientStop[] { new(0, t.Base, 0.95), new(0.6, t.Base, 0.88), new(1, t.Base, 0.9) };
            lid += Svg.Group(Shadow(c, Styles[index], shape, fade, cx, cy - 16), clip: c.Clip(Svg.Ellipse(cx, cy, A + 4, B + 4, Paint.Solid(Palette.White))));
        }
        lid += Svg.Path(new PathData().M(cx - A + 6, cy - 12).Q(cx, cy - B - 2, cx + A - 6, cy - 12), Paint.Line(skin.Deep, 2, 0.4));
        var line = new Quad(cx - A + 1, cy + 2, cx, cy + 26, cx + A - 1, cy + 2);
        var lashes = "";
        foreach (var (along, dx) in new[] { (0.12, -9.0), (0.26, -7.0), (0.42, -4.0) })
        {
            var (x, y) = line.At(along);
            lashes += Svg.Line(x, y, x + dx, y + 9, Paint.Line(ItemTones.Ink.Base, 2.6));
        }
        return Closed.Pair(lid + Svg.Path(Quad.Path([line]), Paint.Line(ItemTones.Ink.Base, 4)) + lashes);
    }

    /// <summary>One eye under its shadow: the shadow over an open eye.</summary>
    public static string Icon(SvgCanvas c, int index)
    {
        var (cx, cy) = (Open.X, Open.Y);
        var eye = IconEye.Open(c, cx, cy, LensArt.NaturalIris(c, cx, cy));
        return ItemSwatch.Place(eye + Svg.Group(Worn(c, index), clip: c.Clip(Svg.Rect(0, 0, Open.Box.Width / 2.0, Open.Box.Height, 0, Paint.Solid(Palette.White)))),
            cx - 64, cy - 64, 114, 98, 104);
    }

    /// <summary>The shadow filling <paramref name="shape"/>, its strength going from the lash line up through <paramref name="fade"/>.</summary>
    private static string Shadow(SvgCanvas c, Style s, PathData shape, GradientStop[] fade, double cx, double glitterY)
    {
        var body = Svg.Path(shape, Paint.Solid(c.Linear(0, 1, 0, 0, fade)));
        switch (s.Look)
        {
            case Look.Duo:
                var o = s.Outer!.Value;
                body += Svg.Path(shape, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, o.Base, 0.85), new(0.4, o.Base, 0.25), new(0.6, o.Base, 0))));
                break;
            case Look.Rainbow:
                body = Svg.Path(shape, Paint.Solid(c.Linear(0, 0, 1, 0, new(0, "#B88AE8", 0.85), new(0.25, "#6AB8F0", 0.8),
                    new(0.5, "#7FD98B", 0.75), new(0.75, "#FFD45E", 0.8), new(1, "#F57FB5", 0.85))))
                    + Svg.Path(shape, Paint.Solid(c.Linear(0, 1, 0, 0, new(0, Palette.White, 0), new(1, Palette.White, 0.55))));
                break;
            case Look.Shimmer:
                (double X, double Y)[] spots = [(-30, 18), (-18, 6), (-6, 14), (6, 2), (16, 12), (28, 16), (-24, 26), (0, 22), (22, 24)];
                body += string.Concat(spots.Select((p, i) => Svg.Circle(cx + p.X, glitterY + p.Y, i % 3 == 0 ? 1.9 : 1.2, Paint.Solid(Palette.White, 0.9))))
                    + Ornaments.Sparkle(cx - 22, glitterY + 12, 5.5) + Ornaments.Sparkle(cx + 12, glitterY + 4, 4);
                break;
        }
        return body;
    }
}
