using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Desktop.Hosting;

/// <summary>Writes a screenshot: the folder is created, and the picture replaces an old one only once it is complete.</summary>
public static class ScreenshotFile
{
    /// <summary>Writes <paramref name="png"/> to <paramref name="path"/>; throws when it cannot, so a lost screenshot is never taken for a written one.</summary>
    public static void Write(string path, byte[] png)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temporary = path + ".part";
        try
        {
            File.WriteAllBytes(temporary, png);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
        Log.Info($"Screenshot written to {path}");
    }
}
