using System.Collections;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Engine.Tests.Tweening;

/// <summary>A component whose timed sequence waits for a tween and notes when it resumed.</summary>
public sealed class SequenceRunner : Behaviour
{
    public float? ResumedAt { get; private set; }

    public void WaitFor(Tween tween) => StartCoroutine(Wait(tween));

    private IEnumerator Wait(Tween tween)
    {
        yield return tween.WaitForCompletion();
        ResumedAt = Time.Time;
    }
}
