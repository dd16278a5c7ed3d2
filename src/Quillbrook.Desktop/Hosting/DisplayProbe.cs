namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Tells whether a window can be opened before Raylib tries: on Linux, Raylib goes on setting up
/// drawing after its window layer failed and crashes the process, so what that layer needs (an X
/// display it can reach, with OpenGL that makes a 3.3 core context) is checked here first. The
/// display stays connected for the rest of the process (see <see cref="DisplayConnection"/>).
/// </summary>
public static class DisplayProbe
{
    private static readonly Lock Gate = new();
    // Displays that passed once are not asked again: a kept connection whose server has gone would end the process on its next request.
    private static readonly HashSet<string> Passed = [];

    /// <summary>Why no window can be opened here, or null when one can; asked before a window opens (it makes an OpenGL context current for a moment).</summary>
    public static string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "there is no display (DISPLAY is not set)";
        lock (Gate)
        {
            if (Passed.Contains(name)) return null;
            var reason = WhyNoWindowOn(name);
            if (reason == null) Passed.Add(name);
            return reason;
        }
    }

    private static string? WhyNoWindowOn(string name)
    {
        IntPtr display;
        try { display = DisplayConnection.To(name); }
        catch (DllNotFoundException) { return $"the X11 library ({DisplayConnection.X11}) is not installed"; }
        if (display == IntPtr.Zero) return $"the display \"{name}\" cannot be opened";
        if (!DisplayConnection.HasExtension(display, "GLX")) return $"the display \"{name}\" has no OpenGL (GLX)";
        var glx = OpenGlLibrary.Keep();
        if (glx == IntPtr.Zero) return "no OpenGL library (libGLX or libGL) is installed";
        return OpenGlContextCheck.WhyNoContext(display, glx) is { } why ? $"the display \"{name}\" cannot be used: {why}" : null;
    }
}
