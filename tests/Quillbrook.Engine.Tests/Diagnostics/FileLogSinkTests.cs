/*
 * Checks the file sink's line format, appending, rollover, locking between threads and behaviour
 * when the file cannot be opened. Each test writes through a sink into its own temporary folder
 * and, where it reads the file back, disposes the sink first. The clock stands still, so the time
 * stamps are known in advance.
 */
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Tests.Storage;

namespace Quillbrook.Engine.Tests.Diagnostics;

public sealed class FileLogSinkTests : IDisposable
{
    private static readonly ManualWallClock Clock = new(new DateTime(2026, 12, 23, 4, 55, 1));
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a
    /// folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string LogPath => _folder.Combine(FileLogSink.DefaultFileName);

    [Theory]
    [InlineData(LogLevel.Info, "2026-12-23 04:55:01 INFO Level 3 loaded")]
    [InlineData(LogLevel.Warning, "2026-12-23 04:55:01 WARN Level 3 loaded")]
    [InlineData(LogLevel.Error, "2026-12-23 04:55:01 ERROR Level 3 loaded")]
    public void Lines_carry_the_local_time_and_a_level_mark(LogLevel level, string expected)
    {
        using (var sink = new FileLogSink(LogPath, clock: Clock)) sink.Write(level, "Level 3 loaded");

        Assert.Equal([expected], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void New_lines_are_added_after_those_of_earlier_runs()
    {
        using (var sink = new FileLogSink(LogPath, clock: Clock)) sink.Write(LogLevel.Info, "first run");
        using (var sink = new FileLogSink(LogPath, clock: Clock)) sink.Write(LogLevel.Info, "second run");

        // Cuts off the prefix: 19 characters of date and time, a space, the four letters of INFO
        // and another space make 25.
        Assert.Equal(["first run", "second run"], File.ReadAllLines(LogPath).Select(l => l[25..]));
    }

    [Fact]
    public void A_full_log_rolls_over_to_one_old_copy()
    {
        const int maxBytes = 1000;
        // A line has 33 characters plus its line break, so 200 lines come to more than 6,600 bytes
        // and the log has to roll over several times.
        using (var sink = new FileLogSink(LogPath, maxBytes, Clock))
            for (var i = 0; i < 200; i++) sink.Write(LogLevel.Info, $"line {i:D3}");

        Assert.Equal([FileLogSink.DefaultFileName, FileLogSink.DefaultFileName + ".1"], _folder.FileNames());
        Assert.InRange(new FileInfo(LogPath).Length, 1, maxBytes);
        // The lower bound shows that a file is at least half full before it is moved aside.
        Assert.InRange(new FileInfo(LogPath + ".1").Length, maxBytes / 2, maxBytes);
        // The two files hold the newest lines, in order, with nothing missing between them.
        var numbers = File.ReadAllLines(LogPath + ".1").Concat(File.ReadAllLines(LogPath)).Select(l => int.Parse(l[^3..])).ToArray();
        // The expected start follows from how many lines are left: if 55 remain, they must be 145
        // to 199, so a gap or a lost newest line fails.
        Assert.Equal(Enumerable.Range(200 - numbers.Length, numbers.Length), numbers);
    }

    [Fact]
    public void Lines_written_from_many_threads_stay_whole()
    {
        using (var sink = new FileLogSink(LogPath, clock: Clock))
            Parallel.For(0, 8, thread =>
            {
                for (var i = 0; i < 250; i++) sink.Write(LogLevel.Warning, $"thread {thread} line {i}");
            });

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2000, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"^2026-12-23 04:55:01 WARN thread \d line \d+$", l));
        // Each pair of thread and line number is written once, so 8 * 250 = 2000 distinct lines
        // means none was lost or doubled.
        Assert.Equal(2000, lines.Distinct().Count());
    }

    [Fact]
    public void A_log_that_cannot_be_written_drops_lines_without_throwing()
    {
        // A plain file stands where the log's folder should be, so the log path can't be created.
        File.WriteAllText(_folder.Combine("blocker"), "a file, not a folder");
        using var sink = new FileLogSink(Path.Combine(_folder.Combine("blocker"), "quillbrook.log"));

        sink.Write(LogLevel.Error, "nowhere to go");
        // The using declaration disposes the sink again at the end, so Dispose must also bear
        // being called twice.
        sink.Dispose();
        sink.Write(LogLevel.Error, "after closing");
    }

    public void Dispose() => _folder.Dispose();
}
