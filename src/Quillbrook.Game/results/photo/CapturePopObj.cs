using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The photo popup that opens after the level photo. Each time it is shown the photo gets a like
/// target (150 for the very first photo, then the last target plus 5 to 24), the like counter runs
/// up in steps of nine past the target and the final count is paid as gems. The claim button then
/// doubles the likes once, the share button shares the screen, and "No thanks" leads on to the
/// dress progress (it is labelled "Next"). Likes not yet paid when the popup is closed early are paid as it closes.
/// </summary>
public sealed class CapturePopObj : Behaviour
{
    /// <summary>The like target of the first photo ever.</summary>
    public const int FirstTarget = 150;
    /// <summary>The counter climbs by this many likes a step.</summary>
    public const int LikeStep = 9;
    /// <summary>Each later photo's target grows by at least this and at most <see cref="MaxGrowth"/>.</summary>
    public const int MinGrowth = 5, MaxGrowth = 24;

    private const float StartScale = 0.6f;

    /// <summary>Leads on to the dress progress; grows in after the others.</summary>
    public GameObject? NoThanksBtn;
    /// <summary>The dimmer behind the popup.</summary>
    public GameObject? _MainPanel;
    /// <summary>The photo card that pops in.</summary>
    public GameObject? CaptureAnim;
    /// <summary>Doubles the likes; grows in once the likes are counted.</summary>
    public GameObject? ClaimBtn;
    /// <summary>Shares the screen; shown with the claim button.</summary>
    public GameObject? ShareBtn;
    /// <summary>The running like count.</summary>
    public Text? LikeText;
    /// <summary>The gems the likes paid, shown once they are paid.</summary>
    public Text? GemsText;
    /// <summary>This photo's like target.</summary>
    public int RandNum;
    /// <summary>The running like count.</summary>
    public int c;
    /// <summary>The count a claim doubles; set once the likes are paid.</summary>
    public int LikeInt;
    /// <summary>Hearts that float up while likes arrive.</summary>
    public HeartFountain? LikesPar;
    /// <summary>Hidden while the screen is captured for sharing (the buttons).</summary>
    public GameObject[] HideObjs = [];

    private bool _paid;

    protected override void OnEnable()
    {
        var stored = Prefs.GetInt(StoredKeys.LikePref);
        RandNum = stored == 0 ? FirstTarget : stored + GameRandom.Range(MinGrowth, MaxGrowth + 1);
        Prefs.SetInt(StoredKeys.LikePref, RandNum);

        // A close during a share capture must not leave the buttons hidden for the next photo.
        foreach (var o in HideObjs) o.SetActive(true);
        ResetButtons();
        if (CaptureAnim != null)
        {
            CaptureAnim.Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
            CaptureAnim.Transform.ScaleTo(new Vector3(0.95f, 0.95f, 1f), 0.35f).SetEase(Ease.InOutBack);
        }
        StartCoroutine(PhotoWork());
        c = 1;
        _paid = false;
        LikeInt = 0;
        ShowLikes(c);
        StartCoroutine(LikeCounting());
        MainControllerObj.instance?.LikeSound?.Play();
        LikesPar?.Play();
    }

    protected override void OnDisable()
    {
        // Closed before the counter finished: the likes the photo earned are still paid.
        if (!_paid)
        {
            while (c <= RandNum) c += LikeStep;
            Pay();
        }
        LikesPar?.Stop();
    }

    /// <summary>Counts the likes up past the target, then pays them as gems.</summary>
    private IEnumerator LikeCounting()
    {
        yield return new WaitForSeconds(0.3f);
        while (c <= RandNum)
        {
            c += LikeStep;
            yield return new WaitForSeconds(0.03f);
            ShowLikes(c);
            if (Prefs.GetInt(StoredKeys.Vibration) == 0) Device.Vibrate(30);
        }
        Pay();
        MainControllerObj.instance?.HeartSound?.Play();
        yield return new WaitForSeconds(0.3f);
        LikeInt = c;
        SetClaimable(true);
        LikesPar?.Stop();
    }

    /// <summary>Shows the claim and share buttons, then "No thanks".</summary>
    private IEnumerator PhotoWork()
    {
        yield return new WaitForSeconds(2.5f);
        ClaimBtn?.Transform.ScaleTo(new Vector3(0.85f, 0.85f, 1f), 0.3f).SetEase(Ease.OutBack);
        ShareBtn?.SetActive(true);
        yield return new WaitForSeconds(1.5f);
        NoThanksBtn?.SetActive(true);
        NoThanksBtn?.Transform.ScaleTo(new Vector3(1.03f, 1.03f, 1f), 0.3f);
    }

    private void Pay()
    {
        _paid = true;
        Prefs.SetInt(StoredKeys.GemsPref, Prefs.GetInt(StoredKeys.GemsPref) + c);
        ShowLikes(c);
        if (GemsText != null)
        {
            GemsText.Value = "+" + c.ToString(CultureInfo.InvariantCulture);
            GemsText.GameObject.SetActive(true);
        }
    }

    /// <summary>The claim button: on this computer the reward comes at once, so the likes double straight away.</summary>
    public void Claim_Click()
    {
        if (LikeInt <= 0 || ClaimBtn?.GetComponent<Button>() is { Interactable: false }) return;
        DoubleLikes();
    }

    /// <summary>The reward of the claim: the likes shown doubled, the same number of gems again, and a burst of hearts.</summary>
    public void DoubleLikes()
    {
        LikesPar?.Stop();
        ShowLikes(LikeInt * 2);
        Prefs.SetInt(StoredKeys.GemsPref, Prefs.GetInt(StoredKeys.GemsPref) + LikeInt);
        if (GemsText != null) GemsText.Value = "+" + (LikeInt * 2).ToString(CultureInfo.InvariantCulture);
        SetClaimable(false);
        LikesPar?.Play();
        Invoke(() => LikesPar?.Stop(), 1.2f);
        if (Prefs.GetInt(StoredKeys.Vibration) == 0) Device.Vibrate(40);
        MainControllerObj.instance?.LikeSound?.Play();
    }

    /// <summary>Hides the buttons, captures the screen and shares it, and shows the buttons again half a second later.</summary>
    public void ShareScreen()
    {
        foreach (var o in HideObjs) o.SetActive(false);
        if (GeneralScript._instance is { } sharing) sharing.TakeScreenShot(null, null);
        else Log.Warning("There is no sharing component in this scene; the photo is not shared");
        Invoke(() =>
        {
            foreach (var o in HideObjs) o.SetActive(true);
        }, 0.5f);
    }

    /// <summary>Closes the popup and opens the dress progress; after a copy look, goes back to the looks.</summary>
    public void CrossBtnClick()
    {
        // A copy look counts towards no dress: the child goes back to the looks, where the next may now be open.
        if (CopyModeObj.IsCopyGame)
        {
            Engine.Scenes.LoadScene(SceneNames.ChallengeMode);
            return;
        }
        var controller = MainControllerObj.instance;
        (controller?.CapturePop ?? GameObject).SetActive(false);
        controller?.DressPop?.SetActive(true);
    }

    private void ShowLikes(int likes)
    {
        if (LikeText != null) LikeText.Value = likes.ToString(CultureInfo.InvariantCulture);
    }

    private void ResetButtons()
    {
        if (ClaimBtn != null) ClaimBtn.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        SetClaimable(false);
        ShareBtn?.SetActive(false);
        if (NoThanksBtn != null)
        {
            NoThanksBtn.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            NoThanksBtn.SetActive(false);
        }
        GemsText?.GameObject.SetActive(false);
    }

    private void SetClaimable(bool on)
    {
        if (ClaimBtn?.GetComponent<Button>() is { } button) button.Interactable = on;
    }
}
