/*
 * Draws an iris as layered SVG from a Style record: gradient, rays, optional sparkles, rim, pupil,
 * then highlights. Worn hands one iris to Spot.Pair for the sprite of both eyes, while Icon sets
 * it inside an open eye from IconEye. NaturalIris lends the first style to icons of other kinds,
 * such as the eyelashes.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The eye lenses, one sprite holding both irises in the <see cref="FigureLayout.Lens"/> box; the
/// first is the natural brown. Fun ones have heart or star pupils, a rainbow ring or a starry galaxy.
/// </summary>
internal static class LensArt
{
    private enum Pupil { Round, Heart, Star }

    private sealed record Style(Tone Tone, Pupil Pupil = Pupil.Round, bool Rainbow = false, bool Starry = false);

    /// <summary>
    /// List order is the entry index. The natural brown must stay first, because NaturalIris reads
    /// Styles[0].
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(new("#C99A6B", "#8B5A33", "#52301A")),
        new(new("#BFE6FF", "#5AAFE8", "#2A6FB0")),
        new(new("#BDF0B0", "#5BBF6A", "#2E7D45")),
        new(new("#E2CCFF", "#9A6BE0", "#5E36A6")),
        new(new("#FFFFFF", "#F7F0FF", "#8F6AD1"), Rainbow: true),
        new(new("#FFD0E6", "#F27AB3", "#B8407A"), Pupil.Heart),
        new(ItemTones.Teal, Pupil.Star),
        new(ItemTones.Navy, Starry: true),
    ];

    private static readonly FacePoint Spot = new(FigureLayout.Lens, FaceSpots.EyeX, FaceSpots.EyeY);
    /// <summary>
    /// Static fields initialise in textual order, so Spot has to be declared above these two.
    /// </summary>
    private static readonly double Cx = Spot.X, Cy = Spot.Y;

    public static int Count => Styles.Length;

    public static string Worn(SvgCanvas c, int index) => Spot.Pair(Iris(c, Styles[index], Cx, Cy));

    /// <summary>An eye with the lens in it.</summary>
    public static string Icon(SvgCanvas c, int index) =>
        ItemSwatch.Place(IconEye.Open(c, Cx, Cy, Iris(c, Styles[index], Cx, Cy)), Cx - 48, Cy - 34, 96, 68, 108);

    /// <summary>The natural iris at (cx, cy), for eyes shown in other icons.</summary>
    public static string NaturalIris(SvgCanvas c, double cx, double cy) => Iris(c, Styles[0], cx, cy);

    private static string Iris(SvgCanvas c, Style s, double cx, double cy)
    {
        const double r = FaceSpots.IrisRadius;
        var t = s.Tone;
        // The rainbow replaces only the gradient; the style's tone still colours the rays and the
        // rim.
        var fill = s.Rainbow
            ? c.Radial(0.5, 0.5, 0.5, new(0.3, "#FFE36E"), new(0.5, "#7FD98B"), new(0.7, "#6AB8F0"), new(0.85, "#B88AE8"), new(1, "#F57FB5"))
            : c.Radial(0.5, 0.42, 0.55, new(0, t.Light), new(0.55, t.Base), new(1, t.Deep));
        var body = Svg.Circle(cx, cy, r, Paint.Solid(fill));
        for (var i = 0; i < 14; i++)
        {
            var (x1, y1) = Motifs.OnCircle(cx, cy, r * 0.45, i * 360.0 / 14);
            // Each ray ends 6 degrees further round than it starts, which slants it: ray 1 goes
            // from about 25.7 to 31.7 degrees.
            var (x2, y2) = Motifs.OnCircle(cx, cy, r * 0.85, i * 360.0 / 14 + 6);
            body += Svg.Line(x1, y1, x2, y2, Paint.Line(t.Light, 1.3, 0.45));
        }
        // These offsets lie 12 to 14 units from the centre, so the sparkles stay clear of the
        // round pupil's radius of 8.
        if (s.Starry)
            foreach (var (dx, dy, size) in new[] { (-10.0, 7.0, 3.2), (9.0, -9.0, 2.6), (11.0, 8.0, 2.2), (-4.0, 13.0, 1.8) })
                body += Ornaments.Sparkle(cx + dx, cy + dy, size, Palette.White, 0.9);
        body += Svg.Circle(cx, cy, r - 1, Paint.Line(t.Deep, 2.6));
        body += s.Pupil switch
        {
            Pupil.Heart => Svg.Path(Motifs.Heart(cx, cy + 1, 17), Paint.Solid(ItemTones.Berry.Deep)),
            Pupil.Star => Svg.Path(Motifs.Star(cx, cy + 1, 10, 4.6), Paint.Solid(ItemTones.Ink.Base).WithStroke(ItemTones.Ink.Base, 1.4)),
            _ => Svg.Circle(cx, cy, 8, Paint.Solid(ItemTones.Ink.Deep)),
        };
        // The highlights go last so that they shine over the pupil as well as the iris.
        return body
            + Svg.Circle(cx - 7, cy - 8, 5.6, Paint.Solid(Palette.White, 0.95))
            + Svg.Circle(cx + 7, cy + 7, 2.6, Paint.Solid(Palette.White, 0.85));
    }
}
