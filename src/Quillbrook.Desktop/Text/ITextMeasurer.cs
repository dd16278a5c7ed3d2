namespace Quillbrook.Desktop.Text;

/// <summary>Measures text in a backend's font.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/> at <paramref name="fontSize"/> (same unit as the size).</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize);
}
