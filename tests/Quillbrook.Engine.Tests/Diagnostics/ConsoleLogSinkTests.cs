/*
 * Checks that the console sink splits lines between two writers by level and survives a closed
 * console. String writers replace the real console, and a clock set to one moment makes the whole
 * line predictable, time stamp included.
 */
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Platform;

namespace Quillbrook.Engine.Tests.Diagnostics;

public sealed class ConsoleLogSinkTests
{
    [Fact]
    public void Errors_go_to_standard_error_and_the_rest_to_standard_output()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var sink = new ConsoleLogSink(output, error, new ManualWallClock(new DateTime(2026, 12, 23, 4, 55, 1)));

        sink.Write(LogLevel.Info, "started");
        sink.Write(LogLevel.Warning, "slow frame");
        sink.Write(LogLevel.Error, "save failed");

        // Warnings count as ordinary output; only the error line goes to the other writer.
        Assert.Equal($"2026-12-23 04:55:01 INFO started{Environment.NewLine}2026-12-23 04:55:01 WARN slow frame{Environment.NewLine}", output.ToString());
        Assert.Equal($"2026-12-23 04:55:01 ERROR save failed{Environment.NewLine}", error.ToString());
    }

    [Fact]
    public void A_closed_console_is_ignored()
    {
        var closed = new StringWriter();
        closed.Dispose();
        // A disposed StringWriter throws when written to, so the test passes only if the sink
        // swallows that exception.
        var sink = new ConsoleLogSink(closed, closed);

        sink.Write(LogLevel.Error, "nobody listens");
    }
}
