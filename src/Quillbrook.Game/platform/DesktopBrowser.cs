using System.Diagnostics;
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>
/// The computer's own browser, reached through the desktop's opener program ("xdg-open" on Linux,
/// "open" on macOS, "explorer" on Windows). The address goes to it as one argument of an argument
/// list, never through a shell, and is checked again here.
/// </summary>
public sealed class DesktopBrowser : IBrowser
{
    /// <summary>Hands <paramref name="address"/> to the desktop's opener, which shows it in the browser; a failure to start it is logged.</summary>
    public void Open(Uri address)
    {
        if (!WebAddress.TryParse(address.OriginalString, out var checkedAddress) || checkedAddress == null)
        {
            Log.Warning($"\"{address.OriginalString}\" is not an http or https address; it is not opened");
            return;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(checkedAddress.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            Log.Info($"Opened {checkedAddress.AbsoluteUri} in the browser");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be opened for {checkedAddress.AbsoluteUri}: {e.Message}");
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
