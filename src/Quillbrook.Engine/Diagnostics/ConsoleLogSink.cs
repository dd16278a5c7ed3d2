using Quillbrook.Engine.Platform;

namespace Quillbrook.Engine.Diagnostics;

/// <summary>Writes log lines to the console: errors to standard error, the rest to standard output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly IWallClock _clock;
    private readonly Lock _gate = new();

    /// <summary>Writes to the process console.</summary>
    public ConsoleLogSink() : this(Console.Out, Console.Error)
    {
    }

    /// <summary>Writes to the given writers (tests use string writers).</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error, IWallClock? clock = null)
    {
        _out = output;
        _error = error;
        _clock = clock ?? new SystemWallClock();
    }

    /// <summary>Writes one line; a closed or broken console is ignored.</summary>
    public void Write(LogLevel level, string message)
    {
        var writer = level == LogLevel.Error ? _error : _out;
        try
        {
            lock (_gate)
            {
                writer.WriteLine(LogLine.Format(_clock.Now, level, message));
                writer.Flush();
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to report it.
        }
    }
}
