using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>A test that opens a real window: skipped where no display can be opened. Run them under xvfb-run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (DisplayProbe.WhyNoWindow() is { } reason) Skip = $"Needs a display: {reason} (run under xvfb-run)";
    }
}
