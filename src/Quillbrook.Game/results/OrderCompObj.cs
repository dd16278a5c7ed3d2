using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The order-complete popup: each time it is shown it lists the kinds the level asked for, ticks every
/// one the player matched with a heart that flies to the gem counter, pays one gem per match, and then
/// brings in the gem badge, Retry and Continue.
/// </summary>
public sealed class OrderCompObj : Behaviour
{
    /// <summary>The world position the popup rests at.</summary>
    public static readonly Vector3 RestPosition = new(0f, 1f, 0f);

    /// <summary>The anchored height the popup rises to as it closes.</summary>
    public const float AwayY = 1679f;

    /// <summary>The dimmer behind the popup.</summary>
    public GameObject? _MainPanel;
    /// <summary>The badge of gems earned; it grows in and wiggles once the gems are paid.</summary>
    public GameObject? GetGemsBtn;
    /// <summary>Plays the level again.</summary>
    public GameObject? RetryBtn;
    /// <summary>Leads on to the level photo.</summary>
    public GameObject? ContinueBtn;
    /// <summary>Asks for an interstitial when shown.</summary>
    public GameObject? _AdsCaller;
    /// <summary>One row per scored kind, in scoring order; only the level's kinds show.</summary>
    public GameObject[] AllPoints = [];
    /// <summary>The rows' ticks, grown to full size as their row is ticked.</summary>
    public Transform[] AllTicks = [];
    /// <summary>The rows' hearts, flown to <see cref="HeartBarPos"/>.</summary>
    public Image[] AllHearts = [];
    /// <summary>The point the hearts fly to, at the gem counter.</summary>
    public Transform? HeartBarPos;
    /// <summary>The rows' pictures of the wanted item.</summary>
    public Image[] RowIcons = [];
    /// <summary>The card's height without rows; with <see cref="RowPitch"/> set, the card fits the rows shown.</summary>
    public float CardBaseHeight;
    /// <summary>The height each shown row adds to the card; 0 keeps the card's size.</summary>
    public float RowPitch;
    /// <summary>Shows <see cref="GemNum"/> on the gem badge.</summary>
    public Text? GemsText;
    /// <summary>Gems earned in this popup.</summary>
    public int GemNum;

    private static MainControllerObj? Controller => MainControllerObj.instance;

    protected override void OnEnable()
    {
        var levels = LevelManager.Instance;
        var level = GameManager.Instance.LevelUnlocked;
        for (var row = 0; row < AllPoints.Length; row++) AllPoints[row].SetActive(false);
        foreach (var item in levels.levelData[level].items)
        {
            var row = ScoredKind.RowOf(item);
            if (row < 0 || row >= AllPoints.Length) continue;
            AllPoints[row].SetActive(true);
            if (row < RowIcons.Length) RowIcons[row].Sprite = WantedIcon.For(item, ScoredKind.All[row].Wanted(levels.successState[level]));
        }
        FitCard();
        GemNum = 0;
        ResetRows();

        // It drops in from above however it was last put away.
        ((RectTransform)Transform).AnchoredPosition = new Vector2(0f, AwayY);

        Transform.MoveTo(RestPosition, 1.2f).SetEase(Ease.Spring);
        Controller?.SheetDown?.Play();
        StartCoroutine(TickRows());
    }

    private void FitCard()
    {
        if (RowPitch <= 0f) return;
        var rect = (RectTransform)Transform;
        rect.SizeDelta = rect.SizeDelta with { Y = CardBaseHeight + AllPoints.Count(p => p.ActiveSelf) * RowPitch };
    }

    private void ResetRows()
    {
        foreach (var tick in AllTicks) tick.LocalScale = Vector3.Zero;
        foreach (var heart in AllHearts)
        {
            heart.KillTweens();
            heart.Transform.KillTweens();
            heart.Transform.LocalPosition = Vector3.Zero;
            heart.Transform.LocalEulerAngles = Vector3.Zero;
            heart.Color = heart.Color.WithAlpha(1f);
            heart.GameObject.SetActive(false);
        }
        if (GemsText != null) GemsText.Value = "+0";
        foreach (var button in new[] { GetGemsBtn, RetryBtn, ContinueBtn })
        {
            if (button == null) continue;
            button.Transform.KillTweens();
            button.Transform.LocalScale = Vector3.Zero;
            button.Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    private IEnumerator TickRows()
    {
        _AdsCaller?.SetActive(true);
        yield return new WaitForSeconds(1.2f);

        var game = GameManager.Instance;
        for (var row = 0; row < ScoredKind.All.Count && row < AllPoints.Length; row++)
        {
            var kind = ScoredKind.All[row];
            if (!kind.IsMatched(game) || !AllPoints[row].ActiveSelf) continue;
            if (row < AllTicks.Length) AllTicks[row].ScaleTo(1f, 0.13f);
            if (Prefs.GetInt(StoredKeys.Vibration) == 0) Device.Vibrate(kind.TickVibration);
            GemNum += 1;
            if (GemsText != null) GemsText.Value = "+" + GemNum;
            if (row < AllHearts.Length) FlyHeart(AllHearts[row]);
            Controller?.TSound?.Play();
            yield return new WaitForSeconds(0.13f);
        }
        yield return new WaitForSeconds(0.6f);

        Controller?.AddCompGems(GemNum);
        yield return new WaitForSeconds(1f);

        GetGemsBtn?.Transform.ScaleTo(1f, 0.35f);
        yield return new WaitForSeconds(0.35f);
        GetGemsBtn?.Transform.LocalRotateTo(-10f, 0.3f).SetLoops(5, LoopType.Yoyo);
        yield return new WaitForSeconds(1.5f);

        GetGemsBtn?.Transform.LocalRotateTo(0f, 0.3f);
        RetryBtn?.Transform.ScaleTo(1f, 0.5f);
        ContinueBtn?.Transform.ScaleTo(1f, 0.5f);
    }

    private void FlyHeart(Image heart)
    {
        heart.GameObject.SetActive(true);
        var to = HeartBarPos?.Position ?? heart.Transform.Position;
        heart.Transform.JumpTo(to, 0.6f, 1, 1.5f);
        heart.Transform.LocalRotateTo(180f, 1.5f);
        heart.FadeTo(0f, 1.5f);
    }

    /// <summary>Plays the level again.</summary>
    public void Retry_Click()
    {
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
        _AdsCaller?.SetActive(true);
    }

    /// <summary>Closes the popup and takes the level photo.</summary>
    public void Continue_Click()
    {
        if (Controller is not { } controller) return;
        controller.OrderCompPop?.SetActive(false);
        controller._MainPanel?.SetActive(false);
        controller.TakeShot();
    }

    /// <summary>Lifts the popup away, then hides it and its dimmer.</summary>
    public void CrossBtnClick()
    {
        Controller?.SheetUp?.Play();
        ((RectTransform)Transform).AnchorPosYTo(AwayY, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            _MainPanel?.SetActive(false);
            GameObject.SetActive(false);
        });
    }
}
