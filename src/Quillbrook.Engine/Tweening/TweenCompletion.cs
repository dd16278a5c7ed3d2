using Quillbrook.Engine.Coroutines;

namespace Quillbrook.Engine.Tweening;

/// <summary>Keeps a timed sequence waiting while its tween is active.</summary>
internal sealed class TweenCompletion(Tween tween) : CustomYieldInstruction
{
    public override bool KeepWaiting => tween.IsActive;
}
