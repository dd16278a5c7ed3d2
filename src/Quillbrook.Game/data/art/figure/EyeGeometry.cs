namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Where the eyes sit and the shape of the closed lid, in frame pixels. Everything drawn on the
/// eyes (closed lids with or without eye shadow, lenses) follows these so the layers line up.
/// </summary>
internal static class EyeGeometry
{
    /// <summary>The iris centre of the left (<paramref name="side"/> −1) or right (+1) eye.</summary>
    public static (double X, double Y) Centre(int side) => (FigureLayout.HeadCentreX + side * 60, 415);

    public const double WhiteRx = 39;
    public const double WhiteRy = 36;
    public const double IrisRadius = 26;

    /// <summary>The closed lid is an oval this size around the eye centre; it hides the open eye and its lens.</summary>
    public const double LidRx = 47;
    public const double LidRy = 43;

    /// <summary>The closed eye's lash line: a gentle downward curve ending in a flick at the outer corner.</summary>
    public static PathData ClosedLashLine(int side)
    {
        var (cx, cy) = Centre(side);
        return new PathData().M(cx - side * 36, cy - 1).Q(cx, cy + 27, cx + side * 37, cy - 2)
            .Q(cx + side * 42, cy - 6, cx + side * 47, cy - 11);
    }

    /// <summary>The open eye's upper lid line, from the inner corner over the top to an outer flick.</summary>
    public static PathData UpperLidLine(int side)
    {
        var (cx, cy) = Centre(side);
        return new PathData().M(cx - side * 36, cy + 3).Q(cx - side * 31, cy - 35, cx, cy - 36)
            .Q(cx + side * 33, cy - 36, cx + side * 38, cy - 6).Q(cx + side * 42, cy - 9, cx + side * 47, cy - 14);
    }

    /// <summary>The ink of lid lines and pupils: a soft dark plum-brown.</summary>
    public const string Ink = "#4A2E3C";
}
