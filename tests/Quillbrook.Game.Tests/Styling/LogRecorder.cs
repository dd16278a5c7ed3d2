/*
 * Adds itself to the log on construction and removes itself on Dispose, so a using declaration
 * bounds what it collects; only messages are kept, not levels.
 */
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Tests.Styling;

/// <summary>Collects the platform log's lines while alive.</summary>
internal sealed class LogRecorder : ILogSink, IDisposable
{
    private readonly List<string> _lines = [];

    public LogRecorder() => Log.AddSink(this);

    public IReadOnlyList<string> Lines => _lines;

    public void Write(LogLevel level, string message) => _lines.Add(message);

    public void Dispose() => Log.RemoveSink(this);
}
