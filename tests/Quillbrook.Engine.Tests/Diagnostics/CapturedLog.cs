using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Engine.Tests.Diagnostics;

/// <summary>
/// Collects the log lines that mention <see cref="Filter"/> while it is alive; the filter (usually a
/// test's temp folder) keeps lines from tests running alongside out.
/// </summary>
internal sealed class CapturedLog : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly Lock _gate = new();

    public CapturedLog(string filter)
    {
        Filter = filter;
        Log.AddSink(this);
    }

    public string Filter { get; }

    public (LogLevel Level, string Message)[] Lines
    {
        get
        {
            lock (_gate) return [.. _lines];
        }
    }

    public int Count(LogLevel level) => Lines.Count(l => l.Level == level);

    public void Write(LogLevel level, string message)
    {
        if (!message.Contains(Filter, StringComparison.Ordinal)) return;
        lock (_gate) _lines.Add((level, message));
    }

    public void Dispose() => Log.RemoveSink(this);
}
