/*
 * Turns the argument list into one ProgramOptions value, or stops at the first mistake with an
 * OptionsException. Parse walks the arguments left to right, looks each name up in the option
 * table, and passes the value text to that entry's Apply function, which checks it and returns a
 * changed copy of the options. The same table feeds the help text, so an entry added there is both
 * parsed and listed. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace Quillbrook.Desktop.Options;

/// <summary>
/// Reads the command line. Options come as "--name value" or "--name=value"; a new option is one
/// more entry in <see cref="Definitions"/>.
/// </summary>
public static class ProgramOptionsParser
{
    private const int MinWindowSide = 120;
    private const int MaxWindowSide = 8192;

    /// <summary>
    /// Must stay above HelpText: static initializers run in textual order, and BuildHelp reads this
    /// array.
    /// </summary>
    private static readonly OptionDefinition[] Definitions =
    [
        new("--data-dir", "PATH", "Keep saved progress, photos and logs in PATH (default: the user's local data folder).",
            (o, v) => o with { DataDirectory = FullPath("--data-dir", v) }),
        new("--window", "WxH", $"Window size in pixels (default {ProgramOptions.DefaultWindowWidth}x{ProgramOptions.DefaultWindowHeight}).",
            ApplyWindow),
        new("--mute", null, "Start with the sound off.", (o, _) => o with { Mute = true }),
        new("--frames", "N", "Quit after N frames.", (o, v) => o with { FrameLimit = PositiveInt("--frames", v) }),
        new("--screenshot", "PATH", "Write the last frame as a PNG picture to PATH.",
            (o, v) => o with { ScreenshotPath = FullPath("--screenshot", v) }),
        new("--headless", null, "Run without a window, 1/60 s per frame, as fast as the machine allows.",
            (o, _) => o with { Headless = true }),
        new("--autoplay", "FIRST-LAST", "Play levels FIRST to LAST (or one level N) by touch alone through every popup, one line per level; exit 3 if one is not finished. It keeps progress, gems and photos in the data folder and resumes there.",
            (o, v) => o with { Autoplay = AutoplayRange.Parse(v) }),
        new("--help", null, "Show this text and quit.", (o, _) => o with { ShowHelp = true }),
    ];

    /// <summary>The text printed for --help.</summary>
    public static string HelpText { get; } = BuildHelp();

    /// <summary>Parses <paramref name="args"/>; throws <see cref="OptionsException"/> with a readable message when they are wrong.</summary>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal))
                throw new OptionsException(arg == "-h" ? "Use --help to see the options." : $"Unexpected argument \"{arg}\".");
            // Only the first equals sign separates name from value, so "--data-dir=a=b" gives the
            // value "a=b".
            var eq = arg.IndexOf('=');
            var name = eq < 0 ? arg : arg[..eq];
            var option = Find(name) ?? throw new OptionsException($"Unknown option \"{name}\".");
            // A repeat is refused even when both values agree, so no option silently overrides an
            // earlier one.
            if (!seen.Add(option.Name)) throw new OptionsException($"{option.Name} is given twice.");
            options = option.Apply(options, option.TakesValue ? ValueOf(option, arg, eq, args, ref i) : NoValue(option, eq));
        }
        return options;
    }

    private static OptionDefinition? Find(string name)
    {
        foreach (var option in Definitions)
            if (option.Name == name) return option;
        return null;
    }

    private static string ValueOf(OptionDefinition option, string arg, int eq, IReadOnlyList<string> args, ref int i)
    {
        // For "--frames 60" the value is the next argument, and advancing i keeps the loop in
        // Parse from reading "60" as an option. In "--frames --mute" the next argument starts with
        // dashes, so the value is null and refused below. A value that does start with dashes has
        // to be written after an equals sign.
        var value = eq >= 0 ? arg[(eq + 1)..] : i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
        if (string.IsNullOrWhiteSpace(value)) throw new OptionsException($"{option.Name} needs a value ({option.ValueName}).");
        return value;
    }

    /// <summary>
    /// Even "--mute=" is refused, because eq is then 6 rather than -1.
    /// </summary>
    private static string NoValue(OptionDefinition option, int eq) =>
        eq < 0 ? "" : throw new OptionsException($"{option.Name} takes no value.");

    private static ProgramOptions ApplyWindow(ProgramOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2 || !TryInt(parts[0], out var w) || !TryInt(parts[1], out var h))
            throw new OptionsException($"--window expects WxH in whole pixels, like 540x960; got \"{value}\".");
        // Both limits are themselves allowed: 120x8192 passes, 119x960 does not.
        if (w is < MinWindowSide or > MaxWindowSide || h is < MinWindowSide or > MaxWindowSide)
            throw new OptionsException($"--window sides must be between {MinWindowSide} and {MaxWindowSide} pixels; got \"{value}\".");
        return options with { WindowWidth = w, WindowHeight = h };
    }

    private static int PositiveInt(string option, string value) =>
        TryInt(value, out var n) && n > 0 ? n : throw new OptionsException($"{option} expects a whole number above zero; got \"{value}\".");

    /// <summary>
    /// NumberStyles.None admits digits only, so "-5", "+5", " 5" and an empty text fail, as does a
    /// number too large for an int.
    /// </summary>
    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static string FullPath(string option, string value)
    {
        // A relative path is resolved against the current directory at parse time; the path need
        // not exist.
        try { return Path.GetFullPath(value); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new OptionsException($"{option}: \"{value}\" is not a usable path ({e.Message}).");
        }
    }

    private static string BuildHelp()
    {
        // The longest usage, "--autoplay FIRST-LAST" with 21 characters, makes the column 23 wide,
        // leaving at least two spaces before each help line.
        var width = Definitions.Max(s => s.Usage.Length) + 2;
        var text = new StringBuilder("Quillbrook Salon\n\nUsage: Quillbrook [options]\n\nOptions:\n");
        foreach (var option in Definitions) text.Append("  ").Append(option.Usage.PadRight(width)).Append(option.Help).Append('\n');
        text.Append("\nExit codes: 0 after a clean quit, 1 when the game cannot start, 2 for a wrong command line, 3 when an autoplayed level was not finished.\n");
        return text.ToString();
    }
}
