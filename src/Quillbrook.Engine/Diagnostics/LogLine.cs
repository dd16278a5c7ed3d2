using System.Globalization;

namespace Quillbrook.Engine.Diagnostics;

/// <summary>The text form of a log line: <c>2026-12-23 04:55:01 WARN message</c>, local time.</summary>
internal static class LogLine
{
    public static string Format(DateTime time, LogLevel level, string message) =>
        $"{time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} {Mark(level)} {message}";

    public static string Mark(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };
}
