using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Engine.Storage;

/// <summary>
/// Opens the settings file, falling back to its previous copy. A damaged file is never fatal and
/// never deleted: it is renamed aside (name.damaged-yyyyMMdd-HHmmss) so a later save cannot
/// overwrite it or turn it into the backup.
/// </summary>
internal static class SettingsFileLoader
{
    // Far beyond any real settings file; a bigger one is damage, not something to load into memory.
    private const long MaxFileBytes = 16 * 1024 * 1024;

    public static (Dictionary<string, object> Values, SettingsSource Source) Load(string path, string backupPath)
    {
        var main = TryRead(path, out var mainProblem);
        if (main != null) return (main, SettingsSource.Main);

        var backup = TryRead(backupPath, out var backupProblem);
        if (mainProblem != null) MoveAside(path, mainProblem);
        if (backup != null)
        {
            Log.Warning($"Settings: loaded the previous copy {backupPath} in place of {path}.");
            return (backup, SettingsSource.Backup);
        }
        if (backupProblem != null) MoveAside(backupPath, backupProblem);
        if (mainProblem == null && backupProblem == null)
            return (new Dictionary<string, object>(StringComparer.Ordinal), SettingsSource.New);

        Log.Error($"Settings: no readable copy in {Path.GetDirectoryName(path)}; starting with empty settings.");
        return (new Dictionary<string, object>(StringComparer.Ordinal), SettingsSource.Reset);
    }

    /// <summary>The file's values, or null with <paramref name="problem"/> saying why (null problem: no file).</summary>
    private static Dictionary<string, object>? TryRead(string path, out string? problem)
    {
        problem = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > MaxFileBytes)
            {
                problem = $"is too large to be a settings file ({info.Length} bytes)";
                return null;
            }
            return SettingsDocument.Parse(File.ReadAllBytes(path));
        }
        catch (FormatException e)
        {
            problem = $"is damaged: {e.Message}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read: {e.Message}";
        }
        return null;
    }

    private static void MoveAside(string path, string problem)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            Log.Warning($"Settings: {path} {problem}; kept it as {target}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings: {path} {problem}, and it could not be moved aside: {e.Message}");
        }
    }
}
