using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>
/// A test that opens a real window: skipped where no display can be opened (run them under xvfb-run).
/// With QUILLBROOK_REQUIRE_DISPLAY=1, as CI sets it, a missing display fails the test instead of hiding it.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        var required = Environment.GetEnvironmentVariable("QUILLBROOK_REQUIRE_DISPLAY") == "1";
        if (!required && DisplayProbe.WhyNoWindow() is { } reason) Skip = $"Needs a display: {reason} (run under xvfb-run)";
    }
}
