using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The dress-progress popup shown after every level's photo: the bar towards the next won dress
/// fills a step per level (one level for the first dress, two each up to the ninth, three after),
/// then either Collect (the bar is full: the dress is the player's) or Next leads on to the next
/// level. From the 32nd level on every dress is won and a coming-soon notice shows instead.
/// Level progress is raised only here, by Next or Collect; the close button and the back key lead
/// on the same way, so the finished level is never a dead end and a full bar is never lost.
/// </summary>
public sealed class DressUnlockPop : Behaviour
{
    /// <summary>Progress from which the dress in progress is won.</summary>
    public const float FullFrom = 0.93f;
    /// <summary>From this saved progress on, every dress is won.</summary>
    public const int AllDressesFrom = 32;
    /// <summary>Saved progress Next raises no further: from there on levels are played at random.</summary>
    public const int LastRaisedProgress = 33;
    /// <summary>Seconds from Collect to the next level.</summary>
    public const float NextLevelDelay = 5.2f;
    /// <summary>The anchored height the popup drops away to.</summary>
    public const float AwayY = -1600f;

    /// <summary>Where the popup rests, in world units.</summary>
    private static readonly Vector3 RestPosition = new(0f, 0.4f, 0f);

    /// <summary>The dimmer behind the popup.</summary>
    public GameObject? _MainPanel;
    /// <summary>Shown when the bar is full; at zero scale while hidden.</summary>
    public Transform? CollectBtn;
    /// <summary>Shown when the bar is not full yet; at zero scale while hidden.</summary>
    public Transform? NextBtn;
    /// <summary>The progress bar.</summary>
    public Image? FillImg;
    public Text? PercentText;
    /// <summary>The pictures of the dresses to win, in winning order.</summary>
    public Sprite[] AllDresses = [];
    /// <summary>The picture of the dress in progress; its picture's name is the dress's stored key.</summary>
    public Image? DressImg;
    /// <summary>The number of the dress in progress, from 1.</summary>
    public Text? dressNum;
    /// <summary>The percentage follows the bar.</summary>
    public bool _startCalc;
    /// <summary>The final congratulation, shown after a dress is collected; it starts the next level itself.</summary>
    public GameObject? CongratsPanel;
    /// <summary>Hidden once every dress is won.</summary>
    public GameObject[] CloseSet = [];
    /// <summary>The coming-soon notice shown once every dress is won.</summary>
    public GameObject? CmngSoon;
    /// <summary>The line asking for more levels, swapped for <see cref="WonNotice"/> once the dress is won.</summary>
    public GameObject? FillingNotice;
    /// <summary>The line saying the dress is won, shown with the collect button.</summary>
    public GameObject? WonNotice;

    private bool _leaving;
    /// <summary>This showing's step of the bar is stored.</summary>
    private bool _settled;
    /// <summary>This showing's step filled the bar: the dress is won.</summary>
    private bool _won;

    /// <summary>
    /// The dress (index into <see cref="AllDresses"/>) being earned at saved progress
    /// <paramref name="levelUnlocked"/>: the first takes one level, the next eight two levels each
    /// and the last five three each; none from the 32nd level on.
    /// </summary>
    public static int? DressInProgress(int levelUnlocked) => Math.Max(0, levelUnlocked) switch
    {
        0 => 0,
        <= 16 and var l => (l + 1) / 2,
        < AllDressesFrom and var l => 9 + (l - 17) / 3,
        _ => null,
    };

    /// <summary>The bar's step for one level finished at saved progress <paramref name="levelUnlocked"/>.</summary>
    public static float FillStep(int levelUnlocked) => levelUnlocked switch
    {
        <= 0 => 1f,
        <= 16 => 0.502f,
        _ => 0.33333f,
    };

    protected override void OnEnable()
    {
        _leaving = false;
        _settled = false;
        _won = false;
        // Hidden until the bar has moved, also when shown again in the same scene.
        Shrink(CollectBtn);
        Shrink(NextBtn);
        Transform.MoveTo(RestPosition, 1.2f).SetEase(Ease.Spring);
        Controller?.SheetDown?.Play();

        var level = Prefs.GetInt(StoredKeys.Level_Unlocked);
        var allWon = level >= AllDressesFrom;
        foreach (var part in CloseSet) part.SetActive(!allWon);
        CmngSoon?.SetActive(allWon);
        FillingNotice?.SetActive(!allWon);
        WonNotice?.SetActive(false);

        var fill = StoredFill();
        if (FillImg != null) FillImg.FillAmount = fill;
        SetPercent(fill);
        _startCalc = false;

        if (DressInProgress(level) is { } dress && dress < AllDresses.Length)
        {
            if (DressImg != null) DressImg.Sprite = AllDresses[dress];
            if (dressNum != null) dressNum.Value = (dress + 1).ToString();
        }
        StartCoroutine(FillBar(level));
    }

    private IEnumerator FillBar(int level)
    {
        yield return new WaitForSeconds(1.2f);
        if (level < AllDressesFrom)
        {
            var fill = Settle(level);
            _startCalc = true;
            FillImg?.FillTo(fill, 0.6f);
            yield return new WaitForSeconds(0.52f);
            if (_won)
            {
                Pop(CollectBtn);
                FillingNotice?.SetActive(false);
                WonNotice?.SetActive(true);
            }
            else Pop(NextBtn);
        }
        else
        {
            Settle(level);
            Pop(NextBtn);
        }
    }

    /// <summary>
    /// Stores this showing's step of the bar for saved progress <paramref name="level"/> and returns
    /// the bar's new fill; a full bar wins the dress and starts the next one from empty.
    /// </summary>
    private float Settle(int level)
    {
        _settled = true;
        var fill = level >= AllDressesFrom ? 0f : level <= 0 ? 1f : StoredFill() + FillStep(level);
        _won = fill > FullFrom;
        Prefs.SetFloat(StoredKeys.FillVal, _won ? 0f : fill);
        return fill;
    }

    protected override void FixedUpdate()
    {
        if (!_startCalc || FillImg == null) return;
        var stored = StoredFill();
        if (FillImg.FillAmount != stored) SetPercent(FillImg.FillAmount);
        else
        {
            _startCalc = false;
            SetPercent(stored);
        }
    }

    /// <summary>Takes the dress won: it is stored as unlocked, the level counts as finished and the congratulation leads on.</summary>
    public void CollectBtn_Click()
    {
        if (_leaving) return;
        _leaving = true;
        if (DressImg?.Sprite is { } picture) ItemUnlocks.Unlock(picture.Name);
        Prefs.SetInt(StoredKeys.Level_Unlocked, Prefs.GetInt(StoredKeys.Level_Unlocked) + 1);
        GameObject.SetActive(false);
        if (CongratsPanel != null) CongratsPanel.SetActive(true);
        else NextLevelWithoutCongrats();
    }

    /// <summary>Counts the level as finished (up to the last one played in order) and starts the next.</summary>
    public void NextBtn_Click()
    {
        if (_leaving) return;
        _leaving = true;
        var level = Prefs.GetInt(StoredKeys.Level_Unlocked);
        if (level <= LastRaisedProgress) Prefs.SetInt(StoredKeys.Level_Unlocked, level + 1);
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);
    }

    /// <summary>
    /// Leads on like the button the bar earns: Collect when this level fills it, Next otherwise. A
    /// close before the bar has moved stores its step at once, so the level still counts.
    /// </summary>
    public void CrossBtnClick()
    {
        if (_leaving || !IsActiveAndEnabled) return;
        StopAllCoroutines();
        if (!_settled) Settle(Prefs.GetInt(StoredKeys.Level_Unlocked));
        Controller?.SheetUp?.Play();
        if (_won) CollectBtn_Click();
        else NextBtn_Click();
    }

    /// <summary>
    /// Without a congratulation screen in the scene the next level still follows, after the time
    /// the congratulation would have taken; the controller outlives this hidden popup and waits.
    /// </summary>
    private void NextLevelWithoutCongrats()
    {
        Log.Warning("DressUnlockPop: no congratulation screen is set; the next level starts without it");
        var engine = Engine;
        Controller?.Invoke(() => engine.Scenes.LoadScene(SceneNames.NewGameplay), NextLevelDelay);
    }

    private static float StoredFill()
    {
        var fill = Prefs.GetFloat(StoredKeys.FillVal);
        return float.IsFinite(fill) && fill > 0f ? fill : 0f;
    }

    private void SetPercent(float fill)
    {
        if (PercentText != null) PercentText.Value = (int)MathF.Round(fill * 100f, MidpointRounding.AwayFromZero) + "%";
    }

    private static void Pop(Transform? button) => button?.ScaleTo(1f, 0.25f);

    private static void Shrink(Transform? button)
    {
        if (button == null) return;
        button.KillTweens();
        button.LocalScale = new Vector3(0f, 0f, 1f);
    }

    private static MainControllerObj? Controller => MainControllerObj.instance;
}
