using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Engine.Storage;

/// <summary>
/// The stored settings, kept in <c>settings.json</c> in a folder. Reads and writes act on memory at
/// once; a background thread saves the whole state shortly after each change, atomically and durably,
/// keeping the copy it replaces as <c>settings.json.bak</c>. Opening never fails on a damaged file (see
/// <see cref="Source"/>), and a failed save is logged and retried without losing the values in memory.
/// Use from one thread (the game's main thread); <see cref="Dispose"/> waits for the last save.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore, IDisposable
{
    /// <summary>The settings file's name inside its folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>Appended to the file name for the previous copy.</summary>
    public const string BackupSuffix = ".bak";

    private readonly MemorySettingsStore _values;
    private readonly BackgroundSaver _saver;
    private bool _disposed;
    private volatile bool _closing;

    /// <summary>Opens (or starts) the settings in <paramref name="folder"/>, creating the folder if needed.</summary>
    public FileSettingsStore(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        FilePath = Path.Combine(Path.GetFullPath(folder), FileName);
        BackupPath = FilePath + BackupSuffix;
        CreateFolder(Path.GetDirectoryName(FilePath)!);
        var (values, source) = SettingsFileLoader.Load(FilePath, BackupPath);
        Source = source;
        _values = new MemorySettingsStore(values, RequestSave);
        _saver = new BackgroundSaver(TakeSnapshot, bytes => AtomicFileWriter.Write(FilePath, bytes, BackupPath), FilePath);
        // Put the rescued values back under the main name straight away.
        if (source == SettingsSource.Backup) _saver.RequestSave();
    }

    /// <summary>Full path of <c>settings.json</c>.</summary>
    public string FilePath { get; }

    /// <summary>Full path of the previous copy, <c>settings.json.bak</c>.</summary>
    public string BackupPath { get; }

    /// <summary>Where the values came from when the store opened.</summary>
    public SettingsSource Source { get; }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);

    /// <inheritdoc />
    public bool HasKey(string key) => _values.HasKey(key);

    /// <inheritdoc />
    public void SetInt(string key, int value)
    {
        ThrowIfDisposed();
        _values.SetInt(key, value);
    }

    /// <inheritdoc />
    public void SetFloat(string key, float value)
    {
        ThrowIfDisposed();
        _values.SetFloat(key, value);
    }

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ThrowIfDisposed();
        _values.SetString(key, value);
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        _values.DeleteKey(key);
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        ThrowIfDisposed();
        _values.DeleteAll();
    }

    /// <summary>
    /// Holds saves until the batch is disposed, so changes that belong together reach the disk
    /// together (a crash keeps all of them or none). Batches nest; keep them short.
    /// </summary>
    public SettingsBatch BeginBatch()
    {
        ThrowIfDisposed();
        _values.OpenBatch();
        return new SettingsBatch(() =>
        {
            if (_values.CloseBatch()) _saver.RequestSave();
        });
    }

    /// <summary>
    /// Blocks until every change made so far is on disk. Returns false when saving failed; the values
    /// stay in memory, the failure is logged, and the next change tries again.
    /// </summary>
    public bool Flush()
    {
        ThrowIfDisposed();
        if (_values.InBatch)
            throw new InvalidOperationException("Flushing inside a settings batch would wait for the batch; close it first.");
        return _saver.Flush();
    }

    /// <summary>Waits for the last save, then stops the saver thread. Later writes throw.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_values.InBatch)
        {
            Log.Warning($"Settings: {FilePath} closed with a batch still open; saving its changes anyway.");
            _closing = true;
            _saver.RequestSave();
        }
        _saver.Dispose();
    }

    private void RequestSave() => _saver.RequestSave();

    private byte[]? TakeSnapshot()
    {
        var values = _values.TrySnapshot(ignoreBatch: _closing);
        return values == null ? null : SettingsDocument.Serialize(values);
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    private static void CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saves will fail and say so; the game still runs on the values in memory.
            Log.Error($"Settings: cannot create the folder {folder}: {e.Message}");
        }
    }
}
