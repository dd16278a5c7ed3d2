namespace Quillbrook.Engine.Storage;

/// <summary>
/// Settings held in memory only: what tests and headless runs use, and the live map behind
/// <see cref="FileSettingsStore"/>. Values are boxed ints, floats and strings; a key holds one type at a time.
/// </summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, object> _values;
    private readonly Action? _changed;
    // Writes and snapshots take the lock so a saver thread never copies a half-made change or a
    // half-made batch; reads come from the one thread that writes, so they go without it.
    private readonly Lock _gate = new();
    private int _batchDepth;

    /// <summary>Creates an empty store.</summary>
    public MemorySettingsStore() : this(new Dictionary<string, object>(StringComparer.Ordinal), null)
    {
    }

    internal MemorySettingsStore(Dictionary<string, object> values, Action? changed)
    {
        _values = values;
        _changed = changed;
    }

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float value ? value : defaultValue;

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") => Find(key) is string value ? value : defaultValue;

    /// <inheritdoc />
    public bool HasKey(string key) => Find(key) != null;

    /// <inheritdoc />
    public void SetInt(string key, int value) => Put(key, value);

    /// <inheritdoc />
    public void SetFloat(string key, float value) => Put(key, value);

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, value);
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool removed;
        lock (_gate) removed = _values.Remove(key);
        if (removed) _changed?.Invoke();
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        lock (_gate) _values.Clear();
        _changed?.Invoke();
    }

    /// <summary>
    /// A copy of every value, or null while a batch is open (its changes must be saved together)
    /// unless <paramref name="ignoreBatch"/>. Safe to call from any thread.
    /// </summary>
    internal Dictionary<string, object>? TrySnapshot(bool ignoreBatch = false)
    {
        lock (_gate)
            return _batchDepth > 0 && !ignoreBatch ? null : new Dictionary<string, object>(_values, StringComparer.Ordinal);
    }

    internal void OpenBatch()
    {
        lock (_gate) _batchDepth++;
    }

    /// <summary>Closes one batch level; true when the last one closed.</summary>
    internal bool CloseBatch()
    {
        lock (_gate)
        {
            if (_batchDepth == 0) throw new InvalidOperationException("No settings batch is open.");
            return --_batchDepth == 0;
        }
    }

    internal bool InBatch => _batchDepth > 0;

    private object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.GetValueOrDefault(key);
    }

    private void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) _values[key] = value;
        _changed?.Invoke();
    }
}
