using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Flow;

/// <summary>
/// The controller of the gameplay scene: picks the level from the saved progress, owns the dimmer
/// and the popups, shows the gem counter, runs the timed gift, sells decoration, flashes before the
/// level photo and carries the drag flags the tools share. It wakes before the rest of its scene.
/// The gift countdown, gem payments and effects are in the other parts of this class.
/// </summary>
[ExecutionOrder(-100)]
public sealed partial class MainControllerObj : Behaviour
{
    /// <summary>Gems one decoration item costs per item already owned plus one.</summary>
    public const int DecorStepPrice = 150;

    /// <summary>Progress past this index plays a random level each time.</summary>
    private const int LastOrderedLevel = 33;

    /// <summary>How many levels there are to draw from once they have all been played in order.</summary>
    private const int LevelCount = 35;

    /// <summary>The controller of the open gameplay scene; replaced by the next scene's.</summary>
    public static MainControllerObj? instance;

    /// <summary>The dimmer shown behind any popup.</summary>
    public GameObject? _MainPanel;
    /// <summary>The settings popup.</summary>
    public GameObject? SettingsPop;
    /// <summary>The order-complete popup.</summary>
    public GameObject? OrderCompPop;
    /// <summary>The profile.</summary>
    public GameObject? ProfileScreenPop;
    /// <summary>The unlock panel for dresses and jewellery.</summary>
    public GameObject? UnlockPop;
    /// <summary>The photo popup.</summary>
    public GameObject? CapturePop;
    /// <summary>The gift popup.</summary>
    public GameObject? GiftPanel;
    /// <summary>The dress-progress popup.</summary>
    public GameObject? DressPop;
    /// <summary>The results popup; shown while the controller wakes and hidden in its first step.</summary>
    public GameObject? LevelCompPop;
    /// <summary>The rating prompt.</summary>
    public GameObject? RateUsPop;
    /// <summary>The decoration offer.</summary>
    public GameObject? DecorPop;

    /// <summary>Played as a popup comes in.</summary>
    public AudioSource? SheetDown;
    /// <summary>Played as a popup goes out.</summary>
    public AudioSource? SheetUp;
    /// <summary>Played by the gift popup as a box opens.</summary>
    public AudioSource? GiftOpen;
    /// <summary>Played by the gift popup as the lid flies off.</summary>
    public AudioSource? GiftBurst;
    /// <summary>The celebration of a claimed gift or a finished game.</summary>
    public AudioSource? FinalSound;
    /// <summary>Played for each gem paid.</summary>
    public AudioSource? HeartSound;
    /// <summary>The camera click of the flash.</summary>
    public AudioSource? CamSound;
    /// <summary>Played as photo likes are paid.</summary>
    public AudioSource? LikeSound;
    /// <summary>Played by the results as a star shows.</summary>
    public AudioSource? StarSound;
    /// <summary>Played by the results as the score bar fills.</summary>
    public AudioSource? BarSound;
    /// <summary>The tick of the random-unlock roam.</summary>
    public AudioSource? TSound;
    /// <summary>Played by the results' scanner lines.</summary>
    public AudioSource? ScanSound;

    /// <summary>The gem counter, refreshed every physics step.</summary>
    public Text? GemsText;
    /// <summary>The gem icon beside the counter; it pulses while gems arrive.</summary>
    public Transform? HeartImg;
    /// <summary>The full-screen flash before the level photo.</summary>
    public Image? FlashImg;

    /// <summary>Takes the level photo after the flash.</summary>
    public IScreenRecorder? _ScreenRecorder;
    /// <summary>The photo camera's object, shown for the photo.</summary>
    public GameObject? ShotCam;
    /// <summary>The photo camera's canvas, shown for the photo.</summary>
    public GameObject? ShotCanvas;

    /// <summary>The timed-gift button; its animator makes it pulse while the gift is ready.</summary>
    public Button? GiftBtn;
    /// <summary>The countdown label, shown while the gift is not ready.</summary>
    public GameObject? GiftText;
    /// <summary>The countdown as "mm:ss".</summary>
    public Text? TimerText;
    /// <summary>The gift interval in hours.</summary>
    public float TotalTimeInHours = 0.083f;
    /// <summary>The countdown is running.</summary>
    public bool StartTimer;
    /// <summary>The countdown's last value in seconds.</summary>
    public int temp;
    /// <summary>The last remaining seconds worked out, one more than the countdown shows.</summary>
    public int RemaingTime;

    /// <summary>The salon's decoration items in buying order.</summary>
    public GameObject[] DecorItems = [];
    /// <summary>The buy-next-decoration button.</summary>
    public GameObject? DecorBtn;
    /// <summary>Gems the next decoration item costs.</summary>
    public int DecorPrice;
    /// <summary>Shows <see cref="DecorPrice"/>.</summary>
    public Text? DecoreText;

    /// <summary>The fixed picture the settings share.</summary>
    public Texture? SpToShare;
    /// <summary>The background, scrolled by the level manager.</summary>
    public Animator? BgPanel;

    /// <summary>Ends the vibration loop; cleared only by a new controller.</summary>
    public bool StopVibrate;

    /// <summary>A tool is being dragged and has not reached a hair lock yet.</summary>
    public bool Dragg;

    /// <summary>The picked-up tool may follow the finger.</summary>
    public bool MoveFalse;

    /// <summary>The scene has passed its first step; the finished-look figure waits for this.</summary>
    public bool StartReady_Working;

    /// <summary>The hearts that fly with an <see cref="AddGems"/> payment; without one the gems are paid plainly.</summary>
    public IHeartBurst? HeartBurst;

    /// <summary>Saves and shares <see cref="SpToShare"/> for <see cref="ShareFromSettings"/>.</summary>
    public IImageSharing? ImageSharing;

    protected override void Awake()
    {
        Dragg = false;
        GameManager.Instance.LevelUnlocked = ChooseLevel();
        instance = this;

        if (!Prefs.HasKey(StoredKeys.StartHour)) StoreGiftStart();
        if (Prefs.GetString(StoredKeys.StartHour) != "")
        {
            temp = TimeLeft();
            StartTimer = true;
            if (temp <= 0)
            {
                SetTimerText(TimeFormat(0));
                StartTimer = false;
            }
        }
        else StartTimer = false;

        // Shown once now and hidden again in the first step, before its own first step can run.
        LevelCompPop?.SetActive(true);
        StartReady_Working = false;
    }

    protected override void Start()
    {
        _MainPanel?.SetActive(false);
        UnlockPop?.SetActive(false);
        LevelCompPop?.SetActive(false);
        StartReady_Working = true;

        var decorNum = Prefs.GetInt(StoredKeys.DecorNum);
        if (decorNum < 1)
        {
            if (decorNum < 0) Log.Warning($"The stored decoration count {decorNum} is below zero; it is taken as none bought");
            decorNum = 1;
            Prefs.SetInt(StoredKeys.DecorNum, decorNum);
        }
        DecorPrice = decorNum * DecorStepPrice;

        var gm = GameManager.Instance;
        gm.skipClick = false;
        ShowDecorItems(decorNum - 1);
        SetDecoreText();
        gm.ClearMatchFlags();

        // Only a scene with the rating prompt counts towards it: free styling borrows this controller for its tools.
        if (RateUsPop != null) CountStartForRating();
    }

    private void CountStartForRating()
    {
        var starts = Prefs.GetInt(StoredKeys.RandPop) + 1;
        Prefs.SetInt(StoredKeys.RandPop, starts);
        if (starts == 2 && Prefs.GetInt(StoredKeys.RateUs) == 0) OfferRating();
        if (starts == 6) Prefs.SetInt(StoredKeys.RandPop, 0);
    }

    protected override void FixedUpdate()
    {
        if (GemsText != null) GemsText.Value = Prefs.GetInt(StoredKeys.GemsPref).ToString();
        if (StartTimer)
        {
            temp = TimeLeft();
            if (temp <= 0) MakeGiftReady();
            else SetTimerText(TimeFormat(temp));
        }
        if (temp <= 0 && GiftBtn is { Interactable: false }) MakeGiftReady();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Buys the next decoration item with gems; the caller has checked the balance.</summary>
    public void DecorClick()
    {
        var decorNum = Prefs.GetInt(StoredKeys.DecorNum);
        ShowDecorItems(decorNum);
        Prefs.SetInt(StoredKeys.DecorNum, decorNum + 1);
        Prefs.SetInt(StoredKeys.GemsPref, Prefs.GetInt(StoredKeys.GemsPref) - DecorPrice);
        DecorPrice = (decorNum + 1) * DecorStepPrice;
        SetDecoreText();
    }

    /// <summary>Opens the settings popup.</summary>
    public void SettingsClick() => ShowPopup(SettingsPop);

    /// <summary>Opens the profile.</summary>
    public void ProfileClick() => ShowPopup(ProfileScreenPop);

    /// <summary>Opens the unlock panel.</summary>
    public void UnlockPanelClick() => ShowPopup(UnlockPop);

    /// <summary>Opens the decoration offer.</summary>
    public void Decor2Click() => ShowPopup(DecorPop);

    private static int ChooseLevel()
    {
        var saved = Prefs.GetInt(StoredKeys.Level_Unlocked);
        if (saved > LastOrderedLevel) return GameRandom.Range(0, LevelCount);
        if (saved >= 0) return saved;
        Log.Warning($"The stored level {saved} is below zero; the first level is played");
        return 0;
    }

    private void ShowPopup(GameObject? popup)
    {
        _MainPanel?.SetActive(true);
        popup?.SetActive(true);
    }

    /// <summary>Shows the first <paramref name="count"/> decoration items and hides the buy button once all show.</summary>
    private void ShowDecorItems(int count)
    {
        var shown = Math.Clamp(count, 0, DecorItems.Length);
        for (var i = 0; i < shown; i++) DecorItems[i].SetActive(true);
        if (count >= DecorItems.Length) DecorBtn?.SetActive(false);
    }

    private void SetDecoreText()
    {
        if (DecoreText != null) DecoreText.Value = DecorPrice.ToString();
    }

    private void SetTimerText(string value)
    {
        if (TimerText != null) TimerText.Value = value;
    }
}
