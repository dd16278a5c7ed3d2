namespace Quillbrook.Engine.Storage;

/// <summary>
/// An open batch of settings changes (from <see cref="FileSettingsStore.BeginBatch"/>): nothing
/// changed inside it is saved until it is disposed, and then all of it is saved together.
/// </summary>
public sealed class SettingsBatch : IDisposable
{
    private Action? _close;

    internal SettingsBatch(Action close) => _close = close;

    /// <summary>Closes the batch; its changes go out in the next save. A second call does nothing.</summary>
    public void Dispose()
    {
        var close = _close;
        _close = null;
        close?.Invoke();
    }
}
