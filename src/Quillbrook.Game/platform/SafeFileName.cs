using System.Text;

namespace Quillbrook.Game.Platform;

/// <summary>
/// Turns a name that may come from data or configuration into one plain file or folder name: only
/// letters, digits, '-' and '_' are kept, so it can neither climb out of its folder nor name a device.
/// </summary>
public static class SafeFileName
{
    /// <summary>The longest name kept.</summary>
    public const int MaxLength = 80;

    /// <summary><paramref name="name"/> reduced to safe characters; <paramref name="fallback"/> when nothing is left.</summary>
    public static string Of(string? name, string fallback)
    {
        var kept = new StringBuilder();
        foreach (var ch in name ?? "")
        {
            if (kept.Length == MaxLength) break;
            if (char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_') kept.Append(ch);
        }
        return kept.Length == 0 ? fallback : kept.ToString();
    }
}
