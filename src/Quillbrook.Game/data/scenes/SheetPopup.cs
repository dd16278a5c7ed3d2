using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// A popup sheet: each time it is shown it springs up from below the screen with the sheet-down
/// swish; <see cref="Close"/> drops it away again with the sheet-up swish and, once it has gone,
/// hides it and the dimmer behind it. Being shown always starts from below, so it can be opened
/// again however it was last hidden.
/// </summary>
public sealed class SheetPopup : Behaviour
{
    /// <summary>The anchored height the sheet waits at, below the screen.</summary>
    public const float AwayY = -1700f;

    private const float InSeconds = 1.2f;
    private const float OutSeconds = 0.5f;

    /// <summary>Where the sheet rests while open, as an anchored position.</summary>
    public Vector2 OpenPosition;
    /// <summary>The dimmer shown behind the sheet; hidden with it.</summary>
    public GameObject? Dimmer;
    /// <summary>Played as the sheet comes in.</summary>
    public AudioSource? SheetDown;
    /// <summary>Played as the sheet goes.</summary>
    public AudioSource? SheetUp;

    private Tween _slide;
    private bool _closing;

    /// <summary>The sheet is on its way out.</summary>
    public bool IsClosing => _closing;

    private RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{Name}: a popup sheet needs a UI object");

    protected override void OnEnable()
    {
        _closing = false;
        Rect.AnchoredPosition = OpenPosition with { Y = AwayY };
        _slide = Rect.AnchorPosTo(OpenPosition, InSeconds).SetEase(Ease.Spring);
        SheetDown?.Play();
    }

    protected override void OnDisable()
    {
        _slide.Kill();
        _closing = false;
    }

    /// <summary>Drops the sheet away, then hides it and the dimmer; asking again while it goes changes nothing.</summary>
    public void Close()
    {
        if (_closing || !IsActiveAndEnabled) return;
        _closing = true;
        _slide.Kill();
        SheetUp?.Play();
        _slide = Rect.AnchorPosYTo(AwayY, OutSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            Dimmer?.SetActive(false);
            GameObject.SetActive(false);
        });
    }
}
