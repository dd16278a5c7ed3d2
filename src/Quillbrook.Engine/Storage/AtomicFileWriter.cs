namespace Quillbrook.Engine.Storage;

/// <summary>
/// Replaces a whole file so that a crash or power cut at any moment leaves either the old or the new
/// content, never a mix: the bytes go to a temporary file in the same folder, are flushed to disk,
/// renamed over the target, and the folder is flushed. The old file is never opened for writing.
/// One writer per target at a time (the temporary file's name is fixed).
/// </summary>
internal static class AtomicFileWriter
{
    public const string TempSuffix = ".tmp";

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/>. With a <paramref name="backupPath"/>,
    /// the file being replaced stays there as the previous copy. Throws on failure, leaving the old
    /// file as it was.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // File.Replace keeps the old file under the backup name (a hard link on Unix) and then
            // renames, so the target exists at every moment.
            if (backupPath != null && File.Exists(path)) File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
            else File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        DirectorySync.Flush(folder);
    }

    private static void TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next write, which truncates it.
        }
    }
}
