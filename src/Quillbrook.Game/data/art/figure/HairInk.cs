namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The colours of hair. Hair is tinted by multiplying with the client's hair colour, so it is drawn
/// near white with light grey detail; its shade carries darkness as translucent plum and light as
/// translucent white, which read on every tint.
/// </summary>
internal static class HairInk
{
    public const string Outline = "#A89EB3";
    public const double OutlineWidth = 5;
    public const string Strand = "#D7D0DE";
    public const string FillLight = "#FFFFFF";
    public const string FillDeep = "#EAE5EE";

    /// <summary>The near-white fill of a lock, lightest around (cx, cy) and a touch greyer <paramref name="r"/> away.</summary>
    public static Paint Fill(SvgCanvas c, double cx, double cy, double r) =>
        Paint.Solid(c.RadialAt(cx, cy, r, new(0, FillLight), new(0.55, FillLight), new(1, FillDeep)));

    public static Paint StrandLine(double width = 4.5) => Paint.Line(Strand, width);

    public static Paint Shadow(double width, double opacity) => Paint.Line(Palette.Plum, width, opacity);

    public static Paint Light(double width, double opacity) => Paint.Line(Palette.White, width, opacity);
}
