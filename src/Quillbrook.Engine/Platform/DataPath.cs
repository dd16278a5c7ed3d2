namespace Quillbrook.Engine.Platform;

/// <summary>
/// Turns a relative data path (which may come from game data or a download) into a full path that
/// is certain to lie inside the data folder. Both '/' and '\' separate folders, "." is skipped and
/// ".." may step back only as far as the folder itself.
/// </summary>
internal static class DataPath
{
    private static readonly char[] Separators = ['/', '\\'];

    public static string Resolve(string root, string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (relativePath.Contains('\0')) throw Bad(relativePath, "contains a NUL character");
        if (relativePath.Contains(':')) throw Bad(relativePath, "contains ':' (a drive or stream name)");
        if (relativePath.Length > 0 && Array.IndexOf(Separators, relativePath[0]) >= 0)
            throw Bad(relativePath, "is absolute; data paths are relative to the data folder");

        var parts = new List<string>();
        foreach (var part in relativePath.Split(Separators))
        {
            if (part.Length == 0 || part == ".") continue;
            if (part == "..")
            {
                if (parts.Count == 0) throw Bad(relativePath, "leaves the data folder");
                parts.RemoveAt(parts.Count - 1);
                continue;
            }
            parts.Add(part);
        }
        if (parts.Count == 0) throw Bad(relativePath, "names no file or folder inside the data folder");

        var full = Path.GetFullPath(Path.Combine([root, .. parts]));
        // Belt and braces: whatever the platform made of the parts, the result must sit below the root.
        var inside = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(inside, StringComparison.Ordinal))
            throw Bad(relativePath, "leaves the data folder");
        return full;
    }

    private static ArgumentException Bad(string relativePath, string why) =>
        new($"The data path \"{relativePath}\" {why}.", nameof(relativePath));
}
