namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence after this many seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
