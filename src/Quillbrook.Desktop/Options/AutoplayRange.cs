using System.Globalization;
using Quillbrook.Game.Styling;

namespace Quillbrook.Desktop.Options;

/// <summary>The levels the autoplay plays, first to last (both included).</summary>
public sealed record AutoplayRange(int First, int Last)
{
    /// <summary>The highest level index there is.</summary>
    public const int LastLevel = LevelDocument.LevelCount - 1;

    /// <summary>Reads "N" or "FIRST-LAST"; throws <see cref="OptionsException"/> with a readable message when the text is no range of levels.</summary>
    public static AutoplayRange Parse(string text)
    {
        var parts = text.Split('-');
        if (parts.Length > 2 || !TryLevel(parts[0], out var first) || !TryLevel(parts[^1], out var last))
            throw new OptionsException($"--autoplay expects a level N or a range FIRST-LAST, like 0-2; got \"{text}\".");
        if (first > LastLevel || last > LastLevel)
            throw new OptionsException($"--autoplay levels go from 0 to {LastLevel}; got \"{text}\".");
        if (last < first)
            throw new OptionsException($"--autoplay ranges go upwards, like {last}-{first}; got \"{text}\".");
        return new AutoplayRange(first, last);
    }

    private static bool TryLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level);
}
