namespace Quillbrook.Desktop.Tests.Hosting;

public sealed class AutoplayProgramTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_headless_autoplay_plays_each_level_to_its_finished_look_and_says_so()
    {
        var (code, output) = Run(["--headless", "--mute", "--autoplay", "0-1", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.Clean, code);
        var levels = Lines(output);
        Assert.Equal(2, levels.Length);
        Assert.Matches(@"^level 0: finished in \d+\.\d s of game time$", levels[0]);
        Assert.Matches(@"^level 1: finished in \d+\.\d s of game time$", levels[1]);
        // The autoplay leaves the progress of the last level it opened in the data folder.
        Assert.Contains("\"Level_Unlocked\"", File.ReadAllText(Directory.GetFiles(_folder["data"], "*.json").Single()));
    }

    [Fact]
    public void A_run_that_ends_before_the_levels_do_reports_them_not_finished_and_fails()
    {
        var (code, output) = Run(["--headless", "--mute", "--autoplay", "3-4", "--frames", "400", "--data-dir", _folder["data"]]);

        Assert.Equal(ExitCodes.AutoplayUnfinished, code);
        var levels = Lines(output);
        Assert.Equal(2, levels.Length);
        Assert.Matches(@"^level 3: NOT finished after \d+ s \(stuck at: the run ended first, while .+\)$", levels[0]);
        Assert.StartsWith("level 4: NOT finished after 0 s (stuck at: the run ended first, while waiting for the salon of level 4 to open)", levels[1]);
    }

    [Fact]
    public void A_wrong_range_is_a_wrong_command_line() =>
        Assert.Equal(ExitCodes.BadCommandLine, Program.Main(["--headless", "--autoplay", "40", "--data-dir", _folder["data"]]));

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

    private static string[] Lines(string output) =>
        output.Split('\n', StringSplitOptions.TrimEntries).Where(l => l.StartsWith("level ", StringComparison.Ordinal)).ToArray();
}
