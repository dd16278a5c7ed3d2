using System.Runtime.InteropServices;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Text;

/// <summary>
/// Breaks a text into lines and places them in its box: explicit line breaks, greedy wrapping at
/// spaces within the box width (a word longer than the box is split), then the alignment. The
/// lines are reused from call to call.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Distance between line tops as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    private readonly List<TextLine> _lines = [];

    /// <summary>The lines of the last layout.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Height of the block of lines of the last layout.</summary>
    public float BlockHeight { get; private set; }

    /// <summary>Lays out <paramref name="text"/> in a box of <paramref name="width"/> × <paramref name="height"/> world units.</summary>
    public void Layout(TextDraw text, float width, float height, ITextMeasurer measurer)
    {
        _lines.Clear();
        var s = text.Text.AsSpan();
        var wrapWidth = text.Wrap && width > 0 ? width : float.PositiveInfinity;
        var start = 0;
        while (true)
        {
            var newline = s[start..].IndexOf('\n');
            var end = newline < 0 ? s.Length : start + newline;
            BreakParagraph(s, start, end, wrapWidth, text.FontSize, measurer);
            if (newline < 0) break;
            start = end + 1;
        }
        Place(text, width, height);
    }

    private void BreakParagraph(ReadOnlySpan<char> s, int start, int end, float wrapWidth, float size, ITextMeasurer m)
    {
        var lineStart = start;
        do
        {
            var lineEnd = float.IsPositiveInfinity(wrapWidth) ? end : FitWords(s, lineStart, end, wrapWidth, size, m);
            if (lineEnd == lineStart && lineStart < end) lineEnd = FitChars(s, lineStart, end, wrapWidth, size, m);
            var visible = s[lineStart..lineEnd].TrimEnd(" \r");
            _lines.Add(new TextLine(lineStart, visible.Length, 0, 0, m.Measure(visible, size)));
            lineStart = lineEnd;
            while (lineStart < end && s[lineStart] == ' ') lineStart++;
        } while (lineStart < end);
    }

    /// <summary>The end of the longest run of whole words from <paramref name="start"/> that fits; <paramref name="start"/> itself when not even the first word fits.</summary>
    private static int FitWords(ReadOnlySpan<char> s, int start, int end, float wrapWidth, float size, ITextMeasurer m)
    {
        var fitted = start;
        var next = start;
        while (next < end)
        {
            var space = s[(next + 1)..end].IndexOf(' ');
            var wordEnd = space < 0 ? end : next + 1 + space;
            if (m.Measure(s[start..wordEnd].TrimEnd(' '), size) > wrapWidth) break;
            fitted = next = wordEnd;
        }
        return fitted;
    }

    /// <summary>The end of the longest run of characters that fits, at least one.</summary>
    private static int FitChars(ReadOnlySpan<char> s, int start, int end, float wrapWidth, float size, ITextMeasurer m)
    {
        var fitted = start + 1;
        while (fitted < end && m.Measure(s[start..(fitted + 1)], size) <= wrapWidth) fitted++;
        return fitted;
    }

    private void Place(TextDraw text, float width, float height)
    {
        var lineStep = text.FontSize * LineSpacing;
        BlockHeight = text.FontSize + (_lines.Count - 1) * lineStep;
        var top = Row(text.Alignment) switch
        {
            0 => 0f,
            1 => (height - BlockHeight) / 2f,
            _ => height - BlockHeight,
        };
        var column = Column(text.Alignment);
        var lines = CollectionsMarshal.AsSpan(_lines);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var x = column switch
            {
                0 => 0f,
                1 => (width - line.Width) / 2f,
                _ => width - line.Width,
            };
            lines[i] = line with { X = x, Top = top + i * lineStep };
        }
    }

    private static int Row(TextAlignment a) => (int)a / 3;

    private static int Column(TextAlignment a) => (int)a % 3;
}
