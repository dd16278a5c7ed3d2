namespace Quillbrook.Desktop.Options;

/// <summary>What the command line asked for; built by <see cref="ProgramOptionsParser.Parse"/>.</summary>
public sealed record ProgramOptions
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    /// <summary>True when the user asked for the option list instead of a run.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Where saved progress, photos and logs live; null means the user's default data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The window size asked for, in pixels (the game area is the 9:16 part of it).</summary>
    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>Starts with the master volume at zero, whatever the game sets.</summary>
    public bool Mute { get; init; }

    /// <summary>Quit after this many frames; null runs until the window closes or the game quits.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Full path of the PNG the last frame is written to, if any.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Runs without a window: a fixed 1/60 s per frame, as fast as the machine allows.</summary>
    public bool Headless { get; init; }

    /// <summary>The levels the autoplay plays by touch; null for a run the player plays.</summary>
    public AutoplayRange? Autoplay { get; init; }
}
