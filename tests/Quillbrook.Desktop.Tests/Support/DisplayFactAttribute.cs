namespace Quillbrook.Desktop.Tests.Support;

/// <summary>A test that opens a real window: skipped where there is no display (DISPLAY unset). Run them under xvfb-run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs a display: DISPLAY is not set (run under xvfb-run)";
    }
}
