namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence after the frame has been drawn, when the screen can be read back.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
