using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Engine.Storage;

/// <summary>
/// A thread that saves the latest whole state after each change. Changes that arrive while a save
/// runs, or within a short settle time of each other, go out together in the next save; saves run one
/// after another, so the disk only ever moves forward. A failed save is logged and tried again at the
/// next change or flush.
/// </summary>
internal sealed class BackgroundSaver : IDisposable
{
    // Long enough to gather one frame's burst of writes, short enough to be on disk well within 100 ms.
    private const int SettleMilliseconds = 10;

    private readonly string _what;
    private readonly Func<byte[]?> _takeSnapshot;
    private readonly Action<byte[]> _save;
    private readonly Thread _thread;
    private readonly object _gate = new();

    private long _requested;         // changes announced so far
    private long _taken;             // changes covered by the last snapshot taken or being taken
    private long _saved;             // changes known to be on disk
    private long _lastAttempt;       // changes covered by the last save attempt
    private long _finishedAttempts;
    private bool _lastAttemptFailed;
    private bool _retry;
    private int _flushWaiters;
    private bool _stopping;

    /// <param name="takeSnapshot">Called on the saver thread: the bytes of the whole state, or null while it may not be saved yet.</param>
    /// <param name="save">Writes the bytes durably; throws on failure.</param>
    /// <param name="what">What is saved (a file path), for the log.</param>
    public BackgroundSaver(Func<byte[]?> takeSnapshot, Action<byte[]> save, string what)
    {
        _what = what;
        _takeSnapshot = takeSnapshot;
        _save = save;
        _thread = new Thread(Run) { IsBackground = true, Name = "Saver of " + what };
        _thread.Start();
    }

    /// <summary>Announces a change; it is saved after the settle time plus the time of one write.</summary>
    public void RequestSave()
    {
        lock (_gate)
        {
            _requested++;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>
    /// Blocks until every change announced before the call is on disk: true when it is, false when the
    /// save failed (the values stay in memory and the next change tries again).
    /// </summary>
    public bool Flush()
    {
        lock (_gate)
        {
            var target = _requested;
            if (_saved >= target) return true;
            var start = _finishedAttempts;
            // The save that covered these changes already failed: give it one more try.
            if (_lastAttemptFailed && _lastAttempt >= target) _retry = true;
            _flushWaiters++;
            Monitor.PulseAll(_gate);
            try
            {
                while (_saved < target && !(_lastAttemptFailed && _lastAttempt >= target && _finishedAttempts > start))
                    Monitor.Wait(_gate);
            }
            finally
            {
                _flushWaiters--;
            }
            return _saved >= target;
        }
    }

    /// <summary>Saves what is pending, then ends the thread.</summary>
    public void Dispose()
    {
        Flush();
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private bool HasWork => _requested > _taken || _retry;

    private void Run()
    {
        while (true)
        {
            long target;
            lock (_gate)
            {
                while (!HasWork && !_stopping) Monitor.Wait(_gate);
                if (!HasWork) return;
                Settle();
                target = _taken = _requested;
                _retry = false;
            }
            Save(target);
        }
    }

    /// <summary>Waits out the settle time unless someone waits for the disk. Called holding the lock.</summary>
    private void Settle()
    {
        var deadline = Environment.TickCount64 + SettleMilliseconds;
        while (_flushWaiters == 0 && !_stopping)
        {
            var left = deadline - Environment.TickCount64;
            if (left <= 0) return;
            Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
        }
    }

    private void Save(long target)
    {
        Exception? failure = null;
        try
        {
            var bytes = _takeSnapshot();
            // Null while a batch is open; closing it announces a change and brings the thread back.
            if (bytes == null) return;
            _save(bytes);
        }
        catch (Exception e)
        {
            failure = e;
        }
        // One line per run of failures, so a full disk does not flood the log. Only this thread writes
        // the flag, so it is read here without the lock; logging comes before waking the flushers, so
        // whoever sees a failed flush also finds it in the log.
        if (failure != null && !_lastAttemptFailed)
            Log.Error($"Saving {_what} failed ({failure.GetType().Name}: {failure.Message}); " +
                "the values stay in memory and the next change tries again.");
        if (failure == null && _lastAttemptFailed) Log.Info($"Saving {_what} works again.");
        lock (_gate)
        {
            if (failure == null) _saved = target;
            _lastAttempt = target;
            _lastAttemptFailed = failure != null;
            _finishedAttempts++;
            Monitor.PulseAll(_gate);
        }
    }
}
