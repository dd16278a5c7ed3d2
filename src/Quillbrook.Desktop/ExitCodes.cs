namespace Quillbrook.Desktop;

/// <summary>How the program ends.</summary>
public static class ExitCodes
{
    public const int Clean = 0;
    public const int StartFailed = 1;
    public const int BadCommandLine = 2;
}
