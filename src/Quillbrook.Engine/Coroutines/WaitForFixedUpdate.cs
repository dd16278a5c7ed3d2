namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}
