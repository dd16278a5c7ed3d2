namespace Quillbrook.Engine.Coroutines;

/// <summary>Resumes a sequence in the first frame the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => condition();
}
