/*
 * Plays the game from the program's entry point without a window, with autoplay working through a
 * range of levels, and checks the exit code, the printed lines, the saved settings and the photos.
 * Run calls Program.Main with the console output captured, Lines keeps the level reports, and
 * Settings reads the progress file. Tests that call Run twice use the same data folder, because
 * the second run must find the progress stored by the first.
 */
namespace Quillbrook.Desktop.Tests.Hosting;

public sealed class AutoplayProgramTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_headless_autoplay_plays_each_level_through_every_popup_and_keeps_its_photos_and_progress()
    {
        var (code, output) = Run(["--headless", "--mute", "--autoplay", "0-2", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.Clean, code);
        var levels = Lines(output);
        Assert.Equal(3, levels.Length);
        // The first dress takes one level, the next two levels each.
        Assert.Matches(@"^level 0: finished in \d+\.\d s of game time, a dress won$", levels[0]);
        // The closing anchor matters: it rejects a line that goes on with "a dress won", since the
        // second dress is only complete after level 2.
        Assert.Matches(@"^level 1: finished in \d+\.\d s of game time$", levels[1]);
        Assert.Matches(@"^level 2: finished in \d+\.\d s of game time, a dress won$", levels[2]);
        // The game's own Next and Collect raised the progress past the last level played.
        Assert.Contains("\"Level_Unlocked\": 3", Settings());
        for (var level = 0; level <= 2; level++)
        {
            // Each played level leaves its own photo, named by level number, in the game's folder
            // under the data directory.
            var photo = PngCodec.Decode(File.ReadAllBytes(Path.Combine(_folder["data"], "Quillbrook", $"Img{level}.png")));
            Assert.Equal((512, 512), (photo.Width, photo.Height));
        }
    }

    [Fact]
    public void A_restarted_autoplay_resumes_at_the_saved_level()
    {
        // About two levels' time: the first level is played through, the second is cut short.
        var (code, output) = Run(["--headless", "--mute", "--autoplay", "0-2", "--frames", "2700", "--data-dir", _folder["data"]]);
        // 2700 frames at a sixtieth of a second are 45 seconds of game time. Running out of frames
        // with levels left gives its own exit code, distinct from a failed start.
        Assert.Equal(ExitCodes.AutoplayUnfinished, code);
        var cut = Lines(output);
        Assert.Matches(@"^level 0: finished in ", cut[0]);
        Assert.Matches(@"^level 1: NOT finished after \d+ s \(stuck at: the run ended first, while .+\)$", cut[1]);
        // Only level 0 was completed, so the stored progress is 1, and that is where the second
        // run has to pick up.
        Assert.Contains("\"Level_Unlocked\": 1", Settings());

        (code, output) = Run(["--headless", "--mute", "--autoplay", "0-2", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.Clean, code);
        var resumed = Lines(output);
        // A level skipped because of the saved progress still gets a line, so the report covers
        // the whole range.
        Assert.Equal(3, resumed.Length);
        Assert.Equal("level 0: finished earlier (the saved progress is at level 1)", resumed[0]);
        Assert.Matches(@"^level 1: finished in \d+\.\d s of game time$", resumed[1]);
        Assert.Matches(@"^level 2: finished in \d+\.\d s of game time, a dress won$", resumed[2]);
        Assert.Contains("\"Level_Unlocked\": 3", Settings());
    }

    [Fact]
    public void A_saved_progress_outside_the_range_starts_the_range_at_its_first_level()
    {
        // A run cut short at once leaves its first level stored as the progress.
        Run(["--headless", "--mute", "--autoplay", "5-6", "--frames", "1", "--data-dir", _folder["data"]]);
        // Confirms the starting point of the test: the progress is 5, which lies outside the range
        // 1-1 used next.
        Assert.Contains("\"Level_Unlocked\": 5", Settings());

        var (code, output) = Run(["--headless", "--mute", "--autoplay", "1-1", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.Clean, code);
        Assert.Matches(@"^level 1: finished in \d+\.\d s of game time$", Assert.Single(Lines(output)));
        // The run overwrote the stored 5: it started at level 1 and finishing that level raised
        // the progress to 2.
        Assert.Contains("\"Level_Unlocked\": 2", Settings());
    }

    [Fact]
    public void A_run_that_ends_before_the_levels_do_reports_them_not_finished_and_fails()
    {
        // 400 frames are under 7 seconds of game time, too short to finish level 3.
        var (code, output) = Run(["--headless", "--mute", "--autoplay", "3-4", "--frames", "400", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.AutoplayUnfinished, code);
        var levels = Lines(output);
        Assert.Equal(2, levels.Length);
        Assert.Matches(@"^level 3: NOT finished after \d+ s \(stuck at: the run ended first, while .+\)$", levels[0]);
        // Level 4 was never reached, so its time is 0 and the reason names the step it would have
        // waited for.
        Assert.StartsWith("level 4: NOT finished after 0 s (stuck at: the run ended first, while waiting for the salon of level 4 to open)", levels[1]);
    }

    [Fact]
    public void A_wrong_range_is_a_wrong_command_line() =>
        Assert.Equal(ExitCodes.BadCommandLine, Program.Main(["--headless", "--autoplay", "40", "--data-dir", _folder["data"]]));

    private string Settings() => File.ReadAllText(Path.Combine(_folder["data"], "settings.json"));

    /// <summary>
    /// Captures what the program prints. The tuple is evaluated from left to right, so Main has
    /// finished before the text is read. Console.Out is shared by the process and is put back even
    /// when Main throws.
    /// </summary>
    private static (int Code, string Output) Run(string[] args)
    {
        var output = Console.Out;
        var said = new StringWriter();
        Console.SetOut(said);
        try
        {
            return (Program.Main(args), said.ToString());
        }
        finally
        {
            Console.SetOut(output);
        }
    }

    /// <summary>
    /// Drops other program output and keeps the level reports in printed order. Trimming also
    /// removes the carriage return of a Windows line end, which would otherwise break the patterns
    /// that end in "$".
    /// </summary>
    private static string[] Lines(string output) =>
        output.Split('\n', StringSplitOptions.TrimEntries).Where(l => l.StartsWith("level ", StringComparison.Ordinal)).ToArray();
}
