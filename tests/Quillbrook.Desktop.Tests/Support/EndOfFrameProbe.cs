using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Runs an action once, at the end of its first frame, as a photo sequence would.</summary>
internal sealed class EndOfFrameProbe : Behaviour
{
    public Action? AtEndOfFrame { get; set; }

    protected override void Start() => StartCoroutine(Wait());

    private IEnumerator Wait()
    {
        yield return WaitForEndOfFrame.Instance;
        AtEndOfFrame?.Invoke();
    }
}
