namespace Quillbrook.Game.Autoplay;

/// <summary>How carrying a tool to a lock is going.</summary>
public enum CarryOutcome
{
    /// <summary>The finger is still on its way or waiting at the lock.</summary>
    Carrying,

    /// <summary>The tool touched a lock and went to work; the finger has lifted.</summary>
    Took,

    /// <summary>The tool was not picked up, or did not take at the lock; the finger has lifted.</summary>
    Missed,
}
