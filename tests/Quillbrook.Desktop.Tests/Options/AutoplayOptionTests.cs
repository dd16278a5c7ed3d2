/*
 * Checks how the --autoplay option is read and how bad values are reported. Each case is one
 * string split at spaces and handed to ProgramOptionsParser.Parse, so the option and its value
 * arrive as separate arguments unless joined by "=". Good values are compared with an
 * AutoplayRange, bad ones must throw OptionsException.
 */
using Quillbrook.Desktop.Options;

namespace Quillbrook.Desktop.Tests.Options;

public class AutoplayOptionTests
{
    /// <summary>
    /// A single level N is read as the range N to N, so "--autoplay=7" gives first 7 and last 7.
    /// The rows include both accepted ends, 0 and 34.
    /// </summary>
    [Theory]
    [InlineData("--autoplay 0-2", 0, 2)]
    [InlineData("--autoplay=7", 7, 7)]
    [InlineData("--autoplay 0-34", 0, 34)]
    [InlineData("--autoplay 34", 34, 34)]
    [InlineData("--autoplay 12-12", 12, 12)]
    public void A_level_or_a_range_of_levels_is_read(string args, int first, int last)
    {
        var o = ProgramOptionsParser.Parse(args.Split(' '));
        Assert.Equal(new AutoplayRange(first, last), o.Autoplay);
    }

    [Fact]
    public void Without_the_option_the_player_plays() => Assert.Null(ProgramOptionsParser.Parse(["--headless"]).Autoplay);

    /// <summary>
    /// "99999999999" does not fit an int and gets the format message, while "0-35" has the right
    /// form and gets the 0 to 34 message.
    /// </summary>
    [Theory]
    [InlineData("--autoplay", "--autoplay needs a value (FIRST-LAST)")]
    [InlineData("--autoplay two", "--autoplay expects a level N or a range FIRST-LAST, like 0-2; got \"two\"")]
    [InlineData("--autoplay 1-2-3", "--autoplay expects a level N or a range FIRST-LAST")]
    [InlineData("--autoplay 3-", "--autoplay expects a level N or a range FIRST-LAST")]
    [InlineData("--autoplay -1", "--autoplay expects a level N or a range FIRST-LAST")]
    [InlineData("--autoplay 1.5", "--autoplay expects a level N or a range FIRST-LAST")]
    [InlineData("--autoplay 0-35", "--autoplay levels go from 0 to 34; got \"0-35\"")]
    [InlineData("--autoplay 99999999999", "--autoplay expects a level N or a range FIRST-LAST")]
    [InlineData("--autoplay 5-2", "--autoplay ranges go upwards, like 2-5; got \"5-2\"")]
    [InlineData("--autoplay 1 --autoplay 2", "--autoplay is given twice")]
    public void A_wrong_range_says_what_is_wrong(string args, string message)
    {
        var e = Assert.Throws<OptionsException>(() => ProgramOptionsParser.Parse(args.Split(' ')));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void The_help_names_the_option_and_its_exit_code()
    {
        Assert.Contains("--autoplay FIRST-LAST", ProgramOptionsParser.HelpText);
        Assert.Contains("3 when an autoplayed level was not finished", ProgramOptionsParser.HelpText);
    }
}
