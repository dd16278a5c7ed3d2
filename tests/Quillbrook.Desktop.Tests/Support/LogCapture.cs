/*
 * Registers itself as a platform log sink when created and leaves on Dispose, keeping the lines in
 * between for a test to check.
 */
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Collects platform log lines while it is alive.</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogCapture() => Log.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    /// <summary>
    /// Filters on each enumeration, so it also shows lines logged after it was fetched.
    /// </summary>
    public IEnumerable<string> Errors => _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public void Write(LogLevel level, string message)
    {
        // List.Add does not support concurrent writers, so they take turns.
        lock (_lines) _lines.Add((level, message));
    }

    public void Dispose() => Log.RemoveSink(this);
}
