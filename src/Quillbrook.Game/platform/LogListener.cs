using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>Hands every platform log line to a listener given as a function (message, stack trace, level).</summary>
public sealed class LogListener(Action<string, string, LogLevel> listener) : ILogSink
{
    public void Write(LogLevel level, string message) => listener(message, "", level);
}
