using System.Globalization;

namespace Quillbrook.Game.Autoplay;

/// <summary>How the autoplay did on one level: finished or not, after how much game time, and where it stuck.</summary>
public sealed record AutoplayResult(int Level, bool Finished, float GameSeconds, string StuckAt)
{
    /// <summary>The level was left by collecting a won dress.</summary>
    public bool DressWon { get; init; }

    /// <summary>
    /// The saved progress that showed the level finished before this run began (a run resumed after
    /// a restart); null for a level played in this run.
    /// </summary>
    public int? FinishedBefore { get; init; }

    /// <summary>A level finished in an earlier run, counted as finished without playing it again.</summary>
    public static AutoplayResult Earlier(int level, int savedProgress) => new(level, true, 0f, "") { FinishedBefore = savedProgress };

    /// <summary>The report line, e.g. "level 3: finished in 41.2 s of game time".</summary>
    public string Line => FinishedBefore is { } saved
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: finished earlier (the saved progress is at level {saved})")
        : Finished
            ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: finished in {GameSeconds:F1} s of game time{(DressWon ? ", a dress won" : "")}")
            : string.Create(CultureInfo.InvariantCulture, $"level {Level}: NOT finished after {GameSeconds:F0} s (stuck at: {StuckAt})");
}
