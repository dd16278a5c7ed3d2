using System.Runtime.InteropServices;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Tells whether a window can be opened before Raylib tries: on Linux, Raylib's window layer
/// crashes the process when it cannot reach an X display, so the display is opened and closed
/// here first.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    public static string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "there is no display (DISPLAY is not set)";
        try
        {
            // A display that is just starting (or busy with other clients) may refuse once; ask a few times.
            for (var attempt = 0; attempt < 5; attempt++)
            {
                var display = XOpenDisplay(name);
                if (display != IntPtr.Zero)
                {
                    XCloseDisplay(display);
                    return null;
                }
                Thread.Sleep(100);
            }
            return $"the display \"{name}\" cannot be opened";
        }
        catch (DllNotFoundException)
        {
            return $"the X11 library ({X11}) is not installed";
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
