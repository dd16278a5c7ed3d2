using System.Text;
using Quillbrook.Engine.Storage;

namespace Quillbrook.Engine.Platform;

/// <summary>
/// The app's persistent data folder (settings, photos, promotion caches). Files are named by paths
/// relative to it, such as "Quillbrook/Img3.png"; a path that is absolute or climbs out with ".." is
/// refused with an <see cref="ArgumentException"/>. Whole-file writes are atomic: a reader sees the
/// old file or the new one, never a part.
/// </summary>
public sealed class DataFolder
{
    /// <summary>The folder's name under the user's local application data.</summary>
    public const string DefaultFolderName = "quillbrook";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly Lock _writeGate = new();

    /// <summary>Uses <paramref name="root"/> (made absolute) as the data folder, creating it when missing.</summary>
    public DataFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        Directory.CreateDirectory(Root);
    }

    /// <summary>Full path of the data folder.</summary>
    public string Root { get; }

    /// <summary>
    /// The desktop data folder: <paramref name="overrideRoot"/> when given (the --data-dir option),
    /// else "quillbrook" under the user's local application data.
    /// </summary>
    public static DataFolder OpenDefault(string? overrideRoot = null) =>
        new(string.IsNullOrWhiteSpace(overrideRoot) ? DefaultRoot() : overrideRoot);

    /// <summary>"quillbrook" under the user's local application data (~/.local/share on Linux).</summary>
    public static string DefaultRoot()
    {
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(appData))
            throw new InvalidOperationException("This user has no local application data folder; give the data folder explicitly (--data-dir).");
        return Path.Combine(appData, DefaultFolderName);
    }

    /// <summary>The full path of <paramref name="relativePath"/>, checked to lie inside the data folder.</summary>
    public string FullPath(string relativePath) => DataPath.Resolve(Root, relativePath);

    /// <summary>Whether a file or folder exists at <paramref name="relativePath"/>.</summary>
    public bool Exists(string relativePath)
    {
        var path = FullPath(relativePath);
        return File.Exists(path) || Directory.Exists(path);
    }

    /// <summary>The whole file; throws <see cref="FileNotFoundException"/> when it is missing.</summary>
    public byte[] ReadAllBytes(string relativePath) => File.ReadAllBytes(FullPath(relativePath));

    /// <summary>The whole file as UTF-8 text.</summary>
    public string ReadAllText(string relativePath) => File.ReadAllText(FullPath(relativePath), Encoding.UTF8);

    /// <summary>Replaces the whole file atomically and durably, creating its folders.</summary>
    public void WriteAllBytes(string relativePath, ReadOnlySpan<byte> bytes)
    {
        var path = FullPath(relativePath);
        lock (_writeGate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFileWriter.Write(path, bytes);
        }
    }

    /// <summary>Replaces the whole file with <paramref name="text"/> as UTF-8 (no byte-order mark).</summary>
    public void WriteAllText(string relativePath, string text) => WriteAllBytes(relativePath, Utf8.GetBytes(text));

    /// <summary>Deletes the file; nothing happens when it is missing.</summary>
    public void Delete(string relativePath) => File.Delete(FullPath(relativePath));

    /// <summary>Creates the folder and its parents; nothing happens when it exists.</summary>
    public void CreateFolder(string relativePath) => Directory.CreateDirectory(FullPath(relativePath));
}
