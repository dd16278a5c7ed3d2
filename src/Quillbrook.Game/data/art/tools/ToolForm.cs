using System.Text;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The outline of a tool: filled shapes and stroked bands (rings, cords) that together cover it.
/// Drawn in one colour it gives the tool's drop shadow and the body of its ghost.
/// </summary>
internal sealed class ToolForm
{
    private readonly List<PathData> _solids = [];
    private readonly List<(PathData Line, double Width)> _bands = [];

    /// <summary>Adds a filled outline.</summary>
    public ToolForm Solid(PathData outline)
    {
        _solids.Add(outline);
        return this;
    }

    /// <summary>Adds a line stroked <paramref name="width"/> wide.</summary>
    public ToolForm Band(PathData line, double width)
    {
        _bands.Add((line, width));
        return this;
    }

    /// <summary>
    /// The outlines of the filled shapes stroked <paramref name="width"/> wide in
    /// <paramref name="color"/>, and the bands drawn whole in it.
    /// </summary>
    public string Outline(string color, double width)
    {
        var s = new StringBuilder();
        foreach (var (line, bandWidth) in _bands)
            s.Append(Svg.Path(line, Paint.Line(color, bandWidth)));
        foreach (var outline in _solids)
            s.Append(Svg.Path(outline, Paint.Line(color, width)));
        return s.ToString();
    }

    /// <summary>Every part in <paramref name="fill"/>, grown outwards by <paramref name="grow"/> on every side.</summary>
    public string Draw(string fill, double grow = 0)
    {
        var s = new StringBuilder();
        foreach (var (line, width) in _bands)
            s.Append(Svg.Path(line, Paint.Line(fill, width + 2 * grow)));
        var paint = grow > 0 ? Paint.Solid(fill).WithStroke(fill, 2 * grow) : Paint.Solid(fill);
        foreach (var outline in _solids)
            s.Append(Svg.Path(outline, paint));
        return s.ToString();
    }
}
