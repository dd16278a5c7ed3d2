using System.Text;
using Quillbrook.Engine.Platform;

namespace Quillbrook.Engine.Diagnostics;

/// <summary>
/// Appends log lines to a file that stays small: a line that would take it past the size limit first
/// rolls the file over to "name.1" (replacing the older copy), so at most two files exist.
/// Thread-safe; never throws (a line that cannot be written is dropped, and the next one tries again).
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The log's usual name in the data folder.</summary>
    public const string DefaultFileName = "quillbrook.log";

    /// <summary>Size at which the file rolls over.</summary>
    public const long DefaultMaxBytes = 256 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly long _maxBytes;
    private readonly IWallClock _clock;
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _disposed;

    /// <summary>Logs to <paramref name="path"/>, appending to what is already there.</summary>
    public FileLogSink(string path, long maxBytes = DefaultMaxBytes, IWallClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        FilePath = Path.GetFullPath(path);
        _maxBytes = maxBytes;
        _clock = clock ?? new SystemWallClock();
    }

    /// <summary>Full path of the current log file.</summary>
    public string FilePath { get; }

    /// <summary>Full path of the rolled-over copy.</summary>
    public string OldFilePath => FilePath + ".1";

    /// <summary>Appends one line, rolling the file first when it would pass the size limit.</summary>
    public void Write(LogLevel level, string message)
    {
        var bytes = Utf8.GetBytes(LogLine.Format(_clock.Now, level, message) + Environment.NewLine);
        lock (_gate)
        {
            if (_disposed) return;
            try
            {
                var stream = _stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > _maxBytes) stream = RollOver();
                stream.Write(bytes);
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Drop the line and reopen next time: the disk may be full, or the file moved away.
                Close();
            }
        }
    }

    /// <summary>Closes the file; later lines are dropped.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Close();
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    private FileStream RollOver()
    {
        Close();
        File.Move(FilePath, OldFilePath, overwrite: true);
        return _stream = Open();
    }

    private void Close()
    {
        var stream = _stream;
        _stream = null;
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // Its buffer was flushed after every line; nothing is lost.
        }
    }
}
