using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// A lock being drawn into one document: the shapes whose union is the hair (outlined only around the
/// whole), shapes stacked on top with their own outline (curls), detail drawn inside the hair, loose
/// hairs outside it, and the shade laid over it.
/// </summary>
internal sealed class LockArt(SvgCanvas canvas)
{
    private readonly List<Func<Paint, string>> _union = [];
    private readonly List<Func<Paint, string>> _stacked = [];
    private readonly StringBuilder _detail = new();
    private readonly StringBuilder _loose = new();
    private readonly StringBuilder _shade = new();
    private readonly List<Func<string>> _shadeWithGradients = [];

    public SvgCanvas Canvas { get; } = canvas;

    public void Add(PathData outline) => _union.Add(p => Svg.Path(outline, p));
    public void AddCircle(double x, double y, double r) => _union.Add(p => Svg.Circle(x, y, r, p));
    public void AddStacked(Func<Paint, string> shape) => _stacked.Add(shape);
    public void Detail(string svg) => _detail.Append(svg);
    public void Loose(string svg) => _loose.Append(svg);
    public void Shade(string svg) => _shade.Append(svg);

    /// <summary>Shade that needs gradients: drawn (and its gradients defined) only when the shade is drawn.</summary>
    public void Shade(Func<string> svg) => _shadeWithGradients.Add(svg);

    /// <summary>The hair: the union outlined and filled with <paramref name="fill"/>, the curls, then detail and loose hairs.</summary>
    public string Hair(Paint fill)
    {
        var outline = Paint.Solid(HairInk.Outline).WithStroke(HairInk.Outline, HairInk.OutlineWidth * 2);
        var s = new StringBuilder();
        foreach (var shape in _union) s.Append(shape(outline));
        foreach (var shape in _union) s.Append(shape(fill));
        foreach (var shape in _stacked) s.Append(shape(fill.WithStroke(HairInk.Outline, HairInk.OutlineWidth * 1.3)));
        return s + Svg.Group(_detail.ToString(), clip: Inside()) + _loose;
    }

    /// <summary>The shade, kept inside the hair's shape.</summary>
    public string ShadeOver() => Svg.Group(string.Concat(_shadeWithGradients.Select(svg => svg())) + _shade, clip: Inside());

    private string Inside()
    {
        var white = Paint.Solid(Palette.White);
        return Canvas.Clip(string.Concat(_union.Concat(_stacked).Select(shape => shape(white))));
    }
}
