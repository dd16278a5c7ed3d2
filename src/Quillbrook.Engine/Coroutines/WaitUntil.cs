namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence in the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => !condition();
}
