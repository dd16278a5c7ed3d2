using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>
/// The check every address passes before the browser is asked to open it: only a plain absolute
/// http or https address with a host is let through, so a damaged setting can never make the
/// device open a file, a script or another program.
/// </summary>
public static class WebAddress
{
    private const int MaxLength = 2048;

    /// <summary>Whether <paramref name="text"/> is an http or https address that may be opened; <paramref name="address"/> is it when so.</summary>
    public static bool TryParse(string? text, out Uri? address)
    {
        address = null;
        if (string.IsNullOrWhiteSpace(text) || text.Length > MaxLength) return false;
        if (text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttps && parsed.Scheme != Uri.UriSchemeHttp) return false;
        if (parsed.Host.Length == 0 || parsed.UserInfo.Length > 0) return false;
        address = parsed;
        return true;
    }

    /// <summary>
    /// Opens <paramref name="text"/> in <paramref name="browser"/> when it passes the check; otherwise, or
    /// without a browser, says in the log why the <paramref name="what"/> was not opened. Returns whether it was.
    /// </summary>
    public static bool Open(IBrowser? browser, string? text, string what)
    {
        if (!TryParse(text, out var address) || address == null)
        {
            Log.Warning($"The {what} address \"{text}\" is not an http or https address; nothing is opened");
            return false;
        }
        if (browser == null)
        {
            Log.Warning($"There is no browser to open the {what} at {address.AbsoluteUri}");
            return false;
        }
        browser.Open(address);
        return true;
    }
}
