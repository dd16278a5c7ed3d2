/*
 * Checks the command line parser as a whole: defaults, accepted spellings, absolute paths and the
 * message for each kind of mistake. Good input is checked on the ProgramOptions that Parse
 * returns, bad input on the OptionsException it throws. Most cases are one string split at spaces,
 * while those that need exact arguments pass an array.
 */
using Quillbrook.Desktop.Options;

namespace Quillbrook.Desktop.Tests.Options;

public class ProgramOptionsParserTests
{
    [Fact]
    public void No_arguments_give_the_defaults()
    {
        var o = ProgramOptionsParser.Parse([]);
        // The expected object is a fresh one, so this holds only while ProgramOptions compares by
        // value.
        Assert.Equal(new ProgramOptions(), o);
        Assert.Equal((540, 960), (o.WindowWidth, o.WindowHeight));
        Assert.Null(o.FrameLimit);
        Assert.False(o.Headless);
    }

    /// <summary>
    /// The value may follow a space or "=", and the separator between the sizes may be x or X.
    /// </summary>
    [Theory]
    [InlineData("--window 800x600", 800, 600)]
    [InlineData("--window=1080X1920", 1080, 1920)]
    public void Window_size_is_read(string args, int width, int height)
    {
        var o = ProgramOptionsParser.Parse(args.Split(' '));
        Assert.Equal((width, height), (o.WindowWidth, o.WindowHeight));
    }

    [Fact]
    public void All_options_together()
    {
        var o = ProgramOptionsParser.Parse(["--headless", "--mute", "--frames", "12", "--screenshot", "out/last.png", "--data-dir=saves"]);
        Assert.True(o.Headless);
        Assert.True(o.Mute);
        Assert.Equal(12, o.FrameLimit);
        // Relative paths come back absolute, resolved against the current directory, so the
        // expected values are built the same way.
        Assert.Equal(Path.GetFullPath("out/last.png"), o.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("saves"), o.DataDirectory);
        Assert.False(o.ShowHelp);
    }

    [Fact]
    public void Help_is_a_request_not_an_error()
    {
        Assert.True(ProgramOptionsParser.Parse(["--help"]).ShowHelp);
        foreach (var option in new[] { "--data-dir", "--window", "--mute", "--frames", "--screenshot", "--headless" })
            Assert.Contains(option, ProgramOptionsParser.HelpText);
    }

    /// <summary>
    /// A following word that starts with two dashes is not taken as a value: "--frames --headless"
    /// reports a missing one. "-3" is taken as the value and then fails the number check. An empty
    /// value, as in "--data-dir=", counts as missing.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("level3", "Unexpected argument \"level3\"")]
    [InlineData("-h", "--help")]
    [InlineData("--window", "--window needs a value (WxH)")]
    [InlineData("--window 540", "--window expects WxH")]
    [InlineData("--window 540x", "--window expects WxH")]
    [InlineData("--window axb", "--window expects WxH")]
    [InlineData("--window -540x960", "--window expects WxH")]
    [InlineData("--window 20x960", "between 120 and 8192")]
    [InlineData("--window 540x99999", "between 120 and 8192")]
    [InlineData("--frames 0", "--frames expects a whole number above zero")]
    [InlineData("--frames -3", "--frames expects a whole number above zero")]
    [InlineData("--frames 2.5", "--frames expects a whole number above zero")]
    [InlineData("--frames 99999999999", "--frames expects a whole number above zero")]
    [InlineData("--frames --headless", "--frames needs a value (N)")]
    [InlineData("--data-dir=", "--data-dir needs a value (PATH)")]
    [InlineData("--mute=yes", "--mute takes no value")]
    [InlineData("--mute --mute", "--mute is given twice")]
    [InlineData("--frames 3 --frames=4", "--frames is given twice")]
    public void Wrong_command_lines_say_what_is_wrong(string args, string message)
    {
        var e = Assert.Throws<OptionsException>(() => ProgramOptionsParser.Parse(args.Split(' ')));
        // Only a fragment has to match, which is why the "-h" row can ask just for a hint at
        // "--help".
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_path_with_a_nul_character_is_refused()
    {
        // Path.GetFullPath throws ArgumentException on a NUL character, and Assert.Throws accepts
        // only the exact type, so the parser has to report the path as an OptionsException.
        var e = Assert.Throws<OptionsException>(() => ProgramOptionsParser.Parse(["--screenshot", "a\0b.png"]));
        Assert.Contains("--screenshot", e.Message);
    }
}
