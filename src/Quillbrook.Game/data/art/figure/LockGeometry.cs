namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The bare shape of a falling lock on the left side, in frame pixels: from its root (hidden under
/// the layer above) down to its end, its centre line and its half widths towards the outside and
/// towards the face, all by height. <see cref="Phase"/> shifts its waves so layers do not swing alike.
/// </summary>
internal sealed record LockGeometry(
    double RootY, double EndY,
    Func<double, double> Centre, Func<double, double> OuterHalf, Func<double, double> InnerHalf,
    FigureBox Box, double Phase)
{
    /// <summary>0 above <paramref name="from"/>, 1 below <paramref name="to"/>, easing between.</summary>
    public static double Ease(double from, double to, double y)
    {
        var t = Math.Clamp((y - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
