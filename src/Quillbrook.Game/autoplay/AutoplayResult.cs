using System.Globalization;

namespace Quillbrook.Game.Autoplay;

/// <summary>How the autoplay did on one level: finished or not, after how much game time, and where it stuck.</summary>
public sealed record AutoplayResult(int Level, bool Finished, float GameSeconds, string StuckAt)
{
    /// <summary>The report line, e.g. "level 3: finished in 41.2 s of game time".</summary>
    public string Line => Finished
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: finished in {GameSeconds:F1} s of game time")
        : string.Create(CultureInfo.InvariantCulture, $"level {Level}: NOT finished after {GameSeconds:F0} s (stuck at: {StuckAt})");
}
