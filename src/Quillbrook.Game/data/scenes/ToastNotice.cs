using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>One notice on the screen: its ribbon rises into view, waits, sinks away, and the notice is gone.</summary>
public sealed class ToastNotice : Behaviour
{
    /// <summary>Notices draw over every popup.</summary>
    public const int SortingOrder = 500;
    /// <summary>The ribbon's anchored height below the screen, where it rises from and sinks to.</summary>
    public const float AwayY = -1100f;
    /// <summary>The ribbon's anchored height while it shows.</summary>
    public const float ShownY = -790f;
    /// <summary>How long a notice stays readable.</summary>
    public const float ShownSeconds = 3.5f;

    /// <summary>The ribbon that carries the message.</summary>
    public RectTransform? Ribbon;

    protected override void Start() => StartCoroutine(ShowAndGo());

    private IEnumerator ShowAndGo()
    {
        Ribbon?.AnchorPosYTo(ShownY, 0.4f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(ShownSeconds);
        if (Ribbon != null) yield return Ribbon.AnchorPosYTo(AwayY, 0.35f).SetEase(Ease.InBack).WaitForCompletion();
        Engine.Destroy(GameObject);
    }
}
