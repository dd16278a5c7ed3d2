using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Ads;

/// <summary>
/// The salon's rating prompt: it springs in from below with the sheet swish, and its close button
/// grows in only after a while, so the child reads it first. Rating opens the store page and the
/// prompt never comes back.
/// </summary>
public sealed class RateUsObj : Behaviour
{
    /// <summary>The anchored height the prompt waits at, below the screen.</summary>
    public const float AwayY = -1600f;
    /// <summary>Seconds before the close button grows in.</summary>
    public const float CrossDelay = 3.2f;

    /// <summary>The dimmer behind the prompt.</summary>
    public GameObject? _MainPanel;
    /// <summary>The close button, hidden at scale zero until <see cref="CrossDelay"/> has passed.</summary>
    public GameObject? CrossBtn;
    /// <summary>Where the rate button sends the player.</summary>
    public IStorePage? StorePage = new StoreLink();

    private Tween _slide;
    private Coroutine? _cross;
    private bool _closing;

    private RectTransform Rect => (RectTransform)Transform;

    protected override void OnEnable()
    {
        _closing = false;
        _slide.Kill();
        Rect.AnchoredPosition = new Vector2(0f, AwayY);
        _slide = Rect.AnchorPosTo(Vector2.Zero, 1.2f).SetEase(Ease.Spring);
        MainControllerObj.instance?.SheetDown?.Play();
        if (CrossBtn != null) CrossBtn.Transform.LocalScale = Vector3.Zero;
        _cross = Invoke(() => CrossBtn?.Transform.ScaleTo(Vector3.One, 0.25f), CrossDelay);
    }

    protected override void OnDisable()
    {
        _slide.Kill();
        if (_cross != null) StopCoroutine(_cross);
    }

    /// <summary>Drops the prompt away, then hides it and the dimmer.</summary>
    public void CrossBtnClick()
    {
        if (_closing || !IsActiveAndEnabled) return;
        _closing = true;
        MainControllerObj.instance?.SheetUp?.Play();
        if (CrossBtn != null) CrossBtn.Transform.LocalScale = Vector3.Zero;
        _slide.Kill();
        _slide = Rect.AnchorPosYTo(AwayY, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            GameObject.SetActive(false);
            _MainPanel?.SetActive(false);
        });
    }

    /// <summary>The rate button: remembers that the player rated, opens the store page and puts the prompt away at once.</summary>
    public void RateUsLink()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        StorePage?.OpenAppDetails();
        GameObject.SetActive(false);
        _MainPanel?.SetActive(false);
    }
}
