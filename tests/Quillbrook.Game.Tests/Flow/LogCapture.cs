/*
 * Joins the static log as a sink when built and leaves it on disposal, keeping lines in arrival
 * order between.
 */
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>Collects the log lines written while it is alive.</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogCapture() => Log.AddSink(this);

    /// <summary>
    /// Filters the live list on each enumeration, so a kept result also shows warnings written
    /// later.
    /// </summary>
    public IEnumerable<string> Warnings => _lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public IEnumerable<string> All => _lines.Select(l => l.Message);

    public void Write(LogLevel level, string message) => _lines.Add((level, message));

    /// <summary>
    /// Only unregisters; lines already collected stay readable.
    /// </summary>
    public void Dispose() => Log.RemoveSink(this);
}
