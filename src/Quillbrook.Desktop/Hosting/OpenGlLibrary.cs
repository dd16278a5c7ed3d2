using System.Runtime.InteropServices;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Keeps the system's OpenGL (GLX) library loaded for the whole process. Raylib keeps the OpenGL
/// entry points it found for its first window, and when a later window fails to open its window
/// layer unloads the library but Raylib still sets up drawing through those entry points. With
/// this reference they stay valid (and do nothing without a context), so the failure comes back
/// as a window that is not ready instead of a jump into unmapped memory.
/// </summary>
internal static class OpenGlLibrary
{
    /// <summary>The names Raylib's window layer loads GLX under, in the order it tries them.</summary>
    private static readonly string[] Names = ["libGLX.so.0", "libGL.so.1"];

    private static readonly Lock Gate = new();
    private static IntPtr _handle;

    /// <summary>Loads the library the window layer will use (once; it is never unloaded); zero when none is installed.</summary>
    public static IntPtr Keep()
    {
        lock (Gate)
        {
            foreach (var name in Names)
            {
                if (_handle != IntPtr.Zero) break;
                NativeLibrary.TryLoad(name, out _handle);
            }
            return _handle;
        }
    }
}
