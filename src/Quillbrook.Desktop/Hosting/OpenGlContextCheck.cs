using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Makes the OpenGL 3.3 core context Raylib's window will ask for on an off-screen buffer of the
/// display, before Raylib tries: a display that cannot make one (an old or limited OpenGL) is
/// found here instead of crashing Raylib. While that context is current, Raylib's OpenGL entry
/// points are loaded from the kept library (<see cref="OpenGlLibrary"/>), so even the first
/// window of the process has valid ones to fall back on should its own context fail.
/// </summary>
internal static unsafe partial class OpenGlContextCheck
{
    private const int GlxDrawableType = 0x8010, GlxPbufferBit = 0x4, GlxRenderType = 0x8011, GlxRgbaBit = 0x1;
    private const int GlxPbufferWidth = 0x8041, GlxPbufferHeight = 0x8040;
    private const int GlxContextMajorVersion = 0x2091, GlxContextMinorVersion = 0x2092, GlxContextProfileMask = 0x9126, GlxContextCoreProfileBit = 0x1;

    // X errors while the context is tried are expected answers; Xlib's own handler would end the process.
    private static int _xErrors;

    /// <summary>Why the display cannot make the context, or null when it made one (and Raylib's entry points are loaded).</summary>
    public static string? WhyNoContext(IntPtr display, IntPtr glx)
    {
        var getProcAddress = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(glx, "glXGetProcAddressARB");
        var chooseConfig = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)NativeLibrary.GetExport(glx, "glXChooseFBConfig");
        var createPbuffer = (delegate* unmanaged<IntPtr, IntPtr, int*, nuint>)NativeLibrary.GetExport(glx, "glXCreatePbuffer");
        var destroyPbuffer = (delegate* unmanaged<IntPtr, nuint, void>)NativeLibrary.GetExport(glx, "glXDestroyPbuffer");
        var makeCurrent = (delegate* unmanaged<IntPtr, nuint, nuint, IntPtr, int>)NativeLibrary.GetExport(glx, "glXMakeContextCurrent");
        var destroyContext = (delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(glx, "glXDestroyContext");
        var createContext = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)Lookup(getProcAddress, "glXCreateContextAttribsARB");
        if (createContext == null) return "its OpenGL cannot make versioned contexts (no glXCreateContextAttribsARB)";

        var configAttributes = stackalloc int[] { GlxDrawableType, GlxPbufferBit, GlxRenderType, GlxRgbaBit, 0 };
        var count = 0;
        var configs = chooseConfig(display, XDefaultScreen(display), configAttributes, &count);
        if (configs == null || count == 0) return "its OpenGL has no off-screen RGBA buffers";
        var config = configs[0];
        XFree((IntPtr)configs);

        var contextAttributes = stackalloc int[] { GlxContextMajorVersion, 3, GlxContextMinorVersion, 3, GlxContextProfileMask, GlxContextCoreProfileBit, 0 };
        var bufferAttributes = stackalloc int[] { GlxPbufferWidth, 1, GlxPbufferHeight, 1, 0 };
        _xErrors = 0;
        var previousHandler = XSetErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&CountXError);
        var context = IntPtr.Zero;
        nuint buffer = 0;
        try
        {
            context = createContext(display, config, IntPtr.Zero, 1, contextAttributes);
            XSync(display, 0);
            if (context == IntPtr.Zero || _xErrors > 0) return "its OpenGL cannot make a 3.3 core context";
            buffer = createPbuffer(display, config, bufferAttributes);
            XSync(display, 0);
            if (buffer == 0 || _xErrors > 0 || makeCurrent(display, buffer, buffer, context) == 0) return "its OpenGL context cannot be made current";
            Rlgl.LoadExtensions(getProcAddress);
            makeCurrent(display, 0, 0, IntPtr.Zero);
            return null;
        }
        finally
        {
            if (buffer != 0) destroyPbuffer(display, buffer);
            if (context != IntPtr.Zero) destroyContext(display, context);
            XSync(display, 0);
            XSetErrorHandler(previousHandler);
        }
    }

    private static IntPtr Lookup(delegate* unmanaged<byte*, IntPtr> getProcAddress, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes) return getProcAddress(text);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CountXError(IntPtr display, IntPtr error)
    {
        _xErrors++;
        return 0;
    }

    [LibraryImport(DisplayConnection.X11)]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport(DisplayConnection.X11)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(DisplayConnection.X11)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(DisplayConnection.X11)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);
}
