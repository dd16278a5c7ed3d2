namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The measures a dress is drawn to: its middle, the neckline, the shoulders, the chest at the
/// arm holes, the waist and the hem, each as a height and a half width; <paramref name="Unit"/>
/// scales trims and patterns. A dress is drawn the same way on the figure and on its own picture.
/// </summary>
internal sealed record DressCut(double X, double NeckY, double NeckHalf, double ShoulderY, double ShoulderHalf,
    double ArmpitY, double ChestHalf, double WaistY, double WaistHalf, double HemY, double HemHalf, double Unit)
{
    /// <summary>On the figure, in the <see cref="FigureLayout.Dress"/> box: the skirt runs off the frame's bottom.</summary>
    public static DressCut Worn { get; } = new(370, 100, 58, 62, 214, 230, 188, 480, 170, 790, 250, 1);

    /// <summary>On its own picture, 400 × 500, hanging from a hanger.</summary>
    public static DressCut Picture { get; } = new(200, 98, 30, 74, 96, 146, 80, 236, 70, 470, 176, 0.44);

    /// <summary>The hem's height at <paramref name="x"/>: it dips a little towards the middle.</summary>
    public double HemAt(double x, double hemY) => hemY + 16 * Unit * (1 - Math.Pow((x - X) / HemHalf, 2));
}
