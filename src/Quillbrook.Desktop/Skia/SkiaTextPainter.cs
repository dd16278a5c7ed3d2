using Quillbrook.Desktop.Rendering;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Rendering;
using SkiaSharp;

namespace Quillbrook.Desktop.Skia;

/// <summary>
/// Draws texts with SkiaSharp from the game's TTF. A font size is the height from ascent to
/// descent, as in the window's font atlas, so both backends lay text out alike.
/// </summary>
public sealed class SkiaTextPainter : ITextMeasurer, IDisposable
{
    private const float ReferenceSize = 100f;

    private readonly SKTypeface _typeface;
    private readonly SKFont _reference;
    private readonly SKFont _drawing;
    private readonly SKPaint _fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly TextLayout _layout = new();
    private readonly float _heightPerSize;
    private readonly float _ascentPerSize;

    /// <summary>Loads the face from <paramref name="ttfPath"/>.</summary>
    public SkiaTextPainter(string ttfPath)
    {
        _typeface = SKTypeface.FromFile(ttfPath) ?? throw new FileNotFoundException($"Cannot read the font {ttfPath}", ttfPath);
        _reference = new SKFont(_typeface, ReferenceSize);
        _drawing = new SKFont(_typeface) { Edging = SKFontEdging.Antialias, Subpixel = true };
        _reference.GetFontMetrics(out var metrics);
        _heightPerSize = (metrics.Descent - metrics.Ascent) / ReferenceSize;
        _ascentPerSize = -metrics.Ascent / ReferenceSize;
    }

    /// <inheritdoc />
    public float Measure(ReadOnlySpan<char> text, float fontSize) =>
        _reference.MeasureText(text) / ReferenceSize / _heightPerSize * fontSize;

    /// <summary>Draws <paramref name="text"/> onto <paramref name="canvas"/> through <paramref name="view"/>.</summary>
    public void Draw(SKCanvas canvas, TextDraw text, in ViewTransform view)
    {
        var ppu = view.PixelsPerUnit;
        var pixelSize = text.FontSize * ppu;
        if (pixelSize < 0.5f || text.Text.Length == 0) return;
        var box = new TextBox(text);
        _layout.Layout(text, box.Width, box.Height, this);
        _drawing.Size = pixelSize / _heightPerSize;

        // Lines are drawn in box pixels (x along the text, y down the lines); the matrix carries
        // them through the box's axes and the view into target pixels.
        var right = box.Right / ppu;
        var down = box.Down / ppu;
        var matrix = new SKMatrix(
            view.ScaleX * right.X, view.ScaleX * down.X, view.ScaleX * box.TopLeft.X + view.OffsetX,
            view.ScaleY * right.Y, view.ScaleY * down.Y, view.ScaleY * box.TopLeft.Y + view.OffsetY,
            0, 0, 1);
        canvas.Save();
        canvas.SetMatrix(matrix);
        if (text.Outline is { } outline && text.OutlineWidth > 0)
        {
            _stroke.Color = SkiaColors.From(outline);
            _stroke.StrokeWidth = text.OutlineWidth * 2 * ppu;
            DrawLines(canvas, text, ppu, pixelSize, _stroke);
        }
        _fill.Color = SkiaColors.From(text.Color);
        DrawLines(canvas, text, ppu, pixelSize, _fill);
        canvas.Restore();
    }

    private void DrawLines(SKCanvas canvas, TextDraw text, float ppu, float pixelSize, SKPaint paint)
    {
        var baseline = _ascentPerSize / _heightPerSize * pixelSize;
        foreach (var line in _layout.Lines)
        {
            if (line.Length == 0) continue;
            canvas.DrawText(text.Text.Substring(line.Start, line.Length), line.X * ppu, line.Top * ppu + baseline, SKTextAlign.Left, _drawing, paint);
        }
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _drawing.Dispose();
        _reference.Dispose();
        _typeface.Dispose();
    }
}
