using System.Runtime.InteropServices;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// The program's own connections to X displays, each opened once and kept until the process ends.
/// An X server resets when its last client leaves and turns new clients away while it resets; with
/// this connection open the server never empties, so the connection Raylib's window layer makes
/// cannot be refused because the previous window (or the check before it) has just gone.
/// </summary>
internal static partial class DisplayConnection
{
    /// <summary>The library the connections are made with.</summary>
    public const string X11 = "libX11.so.6";

    /// <summary>How often and how far apart a refused connection is tried again (a server that is starting or resetting refuses for a moment).</summary>
    private const int Attempts = 20;
    private static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(100);

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, IntPtr> Held = [];

    /// <summary>
    /// The kept connection to the display <paramref name="name"/>, made now if there is none yet;
    /// zero when the display cannot be reached. Throws <see cref="DllNotFoundException"/> without libX11.
    /// </summary>
    public static IntPtr To(string name)
    {
        lock (Gate)
        {
            if (Held.TryGetValue(name, out var held)) return held;
            // The window layer uses Xlib from its own threads; this must come before any other Xlib call.
            XInitThreads();
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                var display = XOpenDisplay(name);
                if (display != IntPtr.Zero) return Held[name] = display;
                if (attempt < Attempts) Thread.Sleep(RetryDelay);
            }
            return IntPtr.Zero;
        }
    }

    /// <summary>Whether the server behind <paramref name="display"/> has the X extension <paramref name="extension"/>.</summary>
    public static bool HasExtension(IntPtr display, string extension) => XQueryExtension(display, extension, out _, out _, out _) != 0;

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
