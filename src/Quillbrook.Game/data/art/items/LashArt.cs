namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The eyelashes with their lash line, in the <see cref="FigureLayout.EyeLashes"/> box; the first
/// is the natural look. Lashes sweep towards the outer corner, the left end of the left eye.
/// </summary>
internal static class LashArt
{
    private enum Tips { None, Hearts, Gems }

    private sealed record Style(Tone Ink, int Lashes, double Length, double Line, double Curl = 1, bool Wing = false, Tips Tips = Tips.None);

    private static readonly Style[] Styles =
    [
        new(ItemTones.Ink, 3, 9, 3),
        new(ItemTones.Ink, 6, 17, 3.6),
        new(ItemTones.Ink, 7, 15, 3.6, Curl: 0.2),
        new(ItemTones.Ink, 4, 13, 5.5, Wing: true),
        new(ItemTones.Ink, 10, 16.5, 4.4, Wing: true),
        new(ItemTones.Navy, 7, 17, 3.8),
        new(ItemTones.Berry, 5, 15, 3.6, Tips: Tips.Hearts),
        new(ItemTones.Ink, 6, 15, 3.8, Tips: Tips.Gems),
    ];

    private const double A = FaceSpots.EyeHalfWidth, B = FaceSpots.EyeHalfHeight;
    private static readonly FacePoint Spot = new(FigureLayout.EyeLashes, FaceSpots.EyeX, FaceSpots.EyeY);
    private static readonly double Cx = Spot.X, Cy = Spot.Y;

    public static int Count => Styles.Length;

    public static string Worn(SvgCanvas c, int index) => Spot.Pair(Eye(c, Styles[index]));

    /// <summary>An eye wearing the lashes.</summary>
    public static string Icon(SvgCanvas c, int index) =>
        ItemSwatch.Place(IconEye.Open(c, Cx, Cy, LensArt.NaturalIris(c, Cx, Cy), lidLine: false) + Eye(c, Styles[index]),
            Cx - 66, Cy - 58, 116, 94, 108);

    private static string Eye(SvgCanvas c, Style s)
    {
        var ink = s.Ink.Base;
        var body = "";
        for (var i = 0; i < s.Lashes; i++)
        {
            // Natural lashes gather at the outer corner; fuller sets spread along the whole lid.
            var share = s.Lashes <= 3 ? 0.32 : 0.82;
            var along = s.Lashes == 1 ? 0 : i / (double)(s.Lashes - 1);
            var degrees = 189 + along * share * 165;
            var length = s.Length * (1 - 0.45 * along * share);
            body += Lash(degrees, length, s.Curl, Math.Max(s.Line * 0.62, 2.2), ink);
            if (s.Tips == Tips.Hearts && i % 2 == 0)
            {
                var (tx, ty) = TipOf(degrees, length, s.Curl);
                body += Svg.Path(Motifs.Heart(tx, ty - 1, 8), Paint.Solid(Palette.Pink.Base).WithStroke(s.Ink.Deep, 1.2));
            }
        }
        body += Svg.Path(IconEye.UpperLid(Cx, Cy), Paint.Line(ink, s.Line));
        body += Svg.Path(new PathData().M(Cx - A, Cy).A(A, B, false, true, Cx - A * 0.2, Cy - B * 0.98), Paint.Line(ink, s.Line * 1.35));
        if (s.Wing)
            body += Svg.Path(new PathData().M(Cx - A + 10, Cy - 13).L(Cx - A - 12, Cy - 12).L(Cx - A + 1, Cy + 2).Z(),
                Paint.Solid(ink).WithStroke(ink, 2));
        if (s.Tips == Tips.Gems)
            foreach (var deg in new[] { 215.0, 245, 275, 305 })
            {
                var (gx, gy) = OnLid(deg);
                body += ItemShapes.Bead(c, gx, gy - 1.5, 3.2, deg == 245 ? Palette.Gem : Palette.Silver);
            }
        return body;
    }

    /// <summary>A lash rooted on the lid at <paramref name="degrees"/> round the eye, curling by <paramref name="curl"/>.</summary>
    private static string Lash(double degrees, double length, double curl, double width, string ink)
    {
        var (px, py) = OnLid(degrees);
        var (tx, ty) = TipOf(degrees, length, curl);
        var (nx, ny) = Normal(degrees);
        var bend = (px + nx * length * 0.7, py + ny * length * 0.7);
        return Svg.Path(new PathData().M(px, py).Q(bend.Item1, bend.Item2, tx, ty), Paint.Line(ink, width));
    }

    /// <summary>The tip of a lash: out from the lid, turned towards the outer corner and, by <paramref name="curl"/>, curled up.</summary>
    private static (double X, double Y) TipOf(double degrees, double length, double curl)
    {
        var (px, py) = OnLid(degrees);
        var (nx, ny) = Normal(degrees);
        return (px + nx * length - length * (0.15 + 0.3 * curl), py + ny * length - length * 0.25 * curl);
    }

    private static (double X, double Y) OnLid(double degrees)
    {
        var a = degrees * Math.PI / 180;
        return (Cx + A * Math.Cos(a), Cy + B * Math.Sin(a));
    }

    private static (double X, double Y) Normal(double degrees)
    {
        var a = degrees * Math.PI / 180;
        var x = Math.Cos(a) * B;
        var y = Math.Sin(a) * A;
        var n = Math.Sqrt(x * x + y * y);
        return (x / n, y / n);
    }
}
