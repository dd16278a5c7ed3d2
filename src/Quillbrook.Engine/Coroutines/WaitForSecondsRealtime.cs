namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence after this many seconds, ignoring the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
