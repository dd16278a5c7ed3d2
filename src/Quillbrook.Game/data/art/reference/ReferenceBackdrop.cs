namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The soft studio card a reference picture is drawn on: a lilac-to-blush rounded card, a glow of
/// light behind the head, a pale arch like a salon mirror, and a few sparkles and hearts in the corners.
/// </summary>
internal static class ReferenceBackdrop
{
    /// <summary>The card's corner radius in picture pixels.</summary>
    public const double CornerRadius = 56;

    /// <summary>The card's rounded outline over the whole <paramref name="width"/> × <paramref name="height"/> picture.</summary>
    public static string Outline(double width, double height, Paint paint) => Svg.Rect(0, 0, width, height, CornerRadius, paint);

    /// <summary>Draws the card; (<paramref name="headX"/>, <paramref name="headY"/>) is the head's centre in the picture.</summary>
    public static string Draw(SvgCanvas c, double width, double height, double headX, double headY)
    {
        var card = Outline(width, height, Paint.Solid(c.Vertical("#F1E8FF", "#FFE4EF")));
        var glow = Svg.Circle(headX, headY, 430, Paint.Solid(c.Radial(0.5, 0.5, 0.5,
            new(0, Palette.White, 0.85), new(0.55, Palette.White, 0.35), new(1, Palette.White, 0))));
        var mirror = Svg.Path(Motifs.Arch(headX - 330, headY - 300, 660, height, 0), Paint.Solid(Palette.White, 0.28).WithStroke(Palette.White, 10));
        var sparkles = Ornaments.Sparkle(70, 92, 26, Palette.White, 0.95) + Ornaments.Sparkle(118, 170, 13, Palette.Gold.Base, 0.8)
            + Ornaments.Sparkle(width - 74, 120, 22, Palette.Gold.Light) + Ornaments.Sparkle(width - 128, 62, 12, Palette.White)
            + Ornaments.Sparkle(60, height * 0.56, 16, Palette.White, 0.8) + Ornaments.Sparkle(width - 58, height * 0.5, 18, Palette.White, 0.85);
        var hearts = Svg.Group(Ornaments.Heart(c, width - 90, height * 0.34, 46, Palette.Pink)
            + Ornaments.Heart(c, 84, height * 0.4, 34, Palette.Lilac), opacity: 0.7);
        var rim = Outline(width, height, Paint.Line(Palette.White, 8, 0.8));
        return card + glow + mirror + sparkles + hearts + rim;
    }
}
