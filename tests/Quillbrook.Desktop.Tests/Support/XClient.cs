using System.Runtime.InteropServices;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>
/// A bare client of the X display the tests run on. Atoms it interns live until the server resets
/// (which it does when its last client leaves), so they show whether the server was left empty.
/// </summary>
internal sealed partial class XClient : IDisposable
{
    private const string X11 = "libX11.so.6";

    private IntPtr _display;

    private XClient(IntPtr display) => _display = display;

    /// <summary>Connects to the display in DISPLAY.</summary>
    public static XClient Open()
    {
        var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY")!);
        if (display == IntPtr.Zero) throw new InvalidOperationException("the test display cannot be opened");
        return new XClient(display);
    }

    /// <summary>Makes the server remember <paramref name="name"/>.</summary>
    public void Intern(string name) => XInternAtom(_display, name, onlyIfExists: 0);

    /// <summary>Whether the server remembers <paramref name="name"/>.</summary>
    public bool Knows(string name) => XInternAtom(_display, name, onlyIfExists: 1) != 0;

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
