using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillbrook.Engine.Diagnostics;
using Raylib_cs;

namespace Quillbrook.Desktop.Hosting;

/// <summary>Sends Raylib's own warnings and errors to the platform log (its chatty start-up notes are dropped).</summary>
internal static unsafe class RaylibLog
{
    /// <summary>Routes Raylib's log; call before the window opens.</summary>
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        Log.Write(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, $"raylib: {message}");
    }
}
