namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A falling lock with a look applied: its outer and inner edges by height, after volume, waves and
/// bulges, kept inside the lock's box (with room for puffs).
/// </summary>
internal sealed class ShapedLock
{
    private readonly LockGeometry _g;
    private readonly double _min;
    private readonly double _max;

    public ShapedLock(LockGeometry geometry, LockLook look)
    {
        _g = geometry;
        Look = look;
        var margin = 5 + look.Fluff;
        _min = geometry.Box.X + margin;
        _max = geometry.Box.X + geometry.Box.Width - margin;
    }

    public LockLook Look { get; }
    public double RootY => _g.RootY;
    public double EndY => _g.EndY;
    public double Length => _g.EndY - _g.RootY;

    /// <summary>The lock's sideways swing at <paramref name="y"/>; it grows from nothing at the root.</summary>
    private double Swing(double y) => Look.Wave * LockGeometry.Ease(RootY, RootY + 160, y) * Math.Sin(Angle(y));

    public double OuterX(double y) =>
        Keep(_g.Centre(y) + Swing(y) - _g.OuterHalf(y) * Widen(y) - Look.Flare * Math.Max(0, y - RootY - 60));

    public double InnerX(double y) => Keep(_g.Centre(y) + Swing(y) + _g.InnerHalf(y) * Widen(y));

    /// <summary>The point a fraction <paramref name="f"/> across the lock, from the outer edge (0) to the inner (1).</summary>
    public (double X, double Y) Across(double y, double f) => (OuterX(y) + (InnerX(y) - OuterX(y)) * f, y);

    public double Width(double y) => InnerX(y) - OuterX(y);

    /// <summary>Heights from the root to <paramref name="to"/> at about <paramref name="step"/> pixels apart.</summary>
    public IEnumerable<double> Heights(double from, double to, double step = 22)
    {
        var n = Math.Max(1, (int)Math.Ceiling((to - from) / step));
        for (var i = 0; i <= n; i++) yield return from + (to - from) * i / n;
    }

    /// <summary>
    /// Keeps an edge inside the box, easing it in over the last <see cref="Give"/> pixels so a wave
    /// meeting the box's side still curves instead of going flat.
    /// </summary>
    private double Keep(double x)
    {
        if (x < _min + Give) return _min + Give * Math.Exp((x - _min - Give) / Give);
        if (x > _max - Give) return _max - Give * Math.Exp((_max - Give - x) / Give);
        return x;
    }

    private const double Give = 26;

    private double Widen(double y) =>
        (1 + (Look.Volume - 1) * LockGeometry.Ease(RootY, RootY + 140, y))
        * (1 + Look.Bulge * Math.Sin(Angle(y) * 2 + 1))
        * (Look.End == LockEnd.Points ? 1 - 0.2 * LockGeometry.Ease(RootY + Length * 0.55, EndY, y) : 1);

    private double Angle(double y) => 2 * Math.PI * Look.WaveCount * (y - RootY) / 500 + _g.Phase;
}
