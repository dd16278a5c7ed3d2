using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// Little hearts that float up from the bottom of its rect and fade, as likes pour in. Drawn on the
/// canvas, so they show over the popup they belong to. Each heart is a copy of <see cref="Heart"/>.
/// </summary>
public sealed class HeartFountain : Behaviour
{
    private const float Interval = 0.09f;
    private const float RiseSeconds = 1.1f;

    /// <summary>The hidden heart picture every floating heart is copied from.</summary>
    public Image? Heart;

    private Coroutine? _emitting;

    /// <summary>True while new hearts keep coming.</summary>
    public bool IsPlaying => _emitting != null;

    /// <summary>Starts (or restarts) the hearts.</summary>
    public void Play()
    {
        Stop();
        if (IsActiveAndEnabled) _emitting = StartCoroutine(Emit());
    }

    /// <summary>No new hearts come; those in the air float on and go.</summary>
    public void Stop()
    {
        StopCoroutine(_emitting);
        _emitting = null;
    }

    protected override void OnDisable()
    {
        _emitting = null;
        // Hearts caught in the air by a close must not be there when the popup opens again.
        foreach (var child in Transform.Children.ToArray())
            if (child.GameObject != Heart?.GameObject) Engine.Destroy(child.GameObject);
    }

    private IEnumerator Emit()
    {
        while (true)
        {
            Launch();
            yield return new WaitForSeconds(Interval);
        }
    }

    private void Launch()
    {
        if (Heart == null || Transform is not RectTransform area) return;
        var heart = Engine.Instantiate(Heart.GameObject, Transform);
        heart.SetActive(true);
        var rect = (RectTransform)heart.Transform;
        var half = area.SizeDelta / 2f;
        rect.AnchoredPosition = new Vector2(GameRandom.Range(-half.X, half.X), -half.Y);
        var size = GameRandom.Range(0.6f, 1.1f);
        rect.LocalScale = new Vector3(size, size, 1f);
        rect.LocalEulerAngles = new Vector3(0f, 0f, GameRandom.Range(-25f, 25f));
        rect.AnchorPosTo(new Vector2(rect.AnchoredPosition.X + GameRandom.Range(-60f, 60f), half.Y), RiseSeconds).SetEase(Ease.OutCubic);
        heart.GetComponent<Image>()!.FadeTo(0f, RiseSeconds).SetEase(Ease.InCubic).OnComplete(() => Engine.Destroy(heart));
    }
}
