namespace Quillbrook.Desktop;

/// <summary>How the program ends.</summary>
public static class ExitCodes
{
    /// <summary>The player quit (or the frame limit was reached) and everything was written.</summary>
    public const int Clean = 0;
    /// <summary>The game could not start or stopped on an error; the message says why.</summary>
    public const int StartFailed = 1;
    /// <summary>The command line was wrong; nothing ran.</summary>
    public const int BadCommandLine = 2;
    /// <summary>The autoplay ran and at least one of its levels was not played through to the next level.</summary>
    public const int AutoplayUnfinished = 3;
}
