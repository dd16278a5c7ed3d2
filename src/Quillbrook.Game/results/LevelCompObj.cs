using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The results popup. The first time it is shown after the done step it scores the level from the
/// match flags, slides in and reveals the score: scanner lines over the pictures, the bar with its
/// percentage, the stars, then Continue (to the level photo) and the match-perfect offer. The reveal
/// and the match-perfect reward are in the other part of this class.
/// </summary>
public sealed partial class LevelCompObj : Behaviour
{
    /// <summary>The world position the popup rests at.</summary>
    public static readonly Vector3 RestPosition = new(0f, 1.85f, 0f);

    /// <summary>The anchored height the popup drops to as it closes.</summary>
    public const float AwayY = -1600f;

    /// <summary>Leads on to the level photo; grows in after the stars.</summary>
    public GameObject? ContinueBtn;
    /// <summary>The level's reference picture; the level manager fills it at level start.</summary>
    public Image? ReferImg;
    /// <summary>The second reference picture, shown in place of the player's look by the match-perfect reward.</summary>
    public Image? Refer2Img;
    /// <inheritdoc cref="Refer2Img"/>
    public GameObject? Refer2Obj;
    /// <summary>The picture of the player's look.</summary>
    public GameObject? PreparedObj;
    /// <summary>Copies the styled client into <see cref="PreparedObj"/> as the look is scored.</summary>
    public PreparedLookCopy? PreparedLook;
    /// <summary>The score bar; its fill is the share matched.</summary>
    public Image? FillBar;
    /// <summary>The percentage written beside the bar.</summary>
    public Text? PercentText;
    /// <summary>The three stars, shown by the reveal.</summary>
    public GameObject[] AllStars = [];
    /// <summary>The scanner line over the reference picture.</summary>
    public RectTransform? Scan1;
    /// <summary>The scanner line over the player's look.</summary>
    public Transform? Scan2;
    /// <summary>The match-perfect offer: its reward fills the bar to the full and gives three stars.</summary>
    public Button? _MatchPerfectBtn;
    /// <summary>Asks for an interstitial when shown, after the reveal.</summary>
    public GameObject? _AdsCaller;
    /// <summary>Stands in for the reference picture when the level has none: the wanted items' icons.</summary>
    public GameObject? WantedItems;
    /// <summary>The icons of <see cref="WantedItems"/>, each in a cell of its own that shows and hides with it; one per required kind shows, in row order.</summary>
    public Image[] WantedIcons = [];
    /// <summary>Further buttons that grow in with Continue (the order and the trophies).</summary>
    public GameObject[] MoreBtns = [];

    /// <summary>Scored entries in the level's item list.</summary>
    public float TotalVal;
    /// <summary>Required kinds the player matched.</summary>
    public float CalculatedVal;
    /// <summary>The share the bar fills to, 0..1.</summary>
    public float Val;
    /// <summary>The percentage text follows the bar.</summary>
    public bool TextWork;

    /// <summary>Whether the level asks for each scored kind, by row of <see cref="ScoredKind.All"/>.</summary>
    public IReadOnlyList<bool> Required { get; private set; } = new bool[ScoredKind.All.Count];

    /// <summary>The stars the reveal shows, counted for the trophies.</summary>
    public int Stars { get; private set; }

    private RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{Name}: the results popup needs a UI object");

    private static MainControllerObj? Controller => MainControllerObj.instance;

    protected override void Start()
    {
        var game = GameManager.Instance;
        var score = LevelScore.Of(LevelManager.Instance.levelData[game.LevelUnlocked].items, game);
        TotalVal = score.TotalVal;
        CalculatedVal = score.CalculatedVal;
        Required = score.Required;
        PreparedLook?.Take();
        ShowWantedItems(LevelManager.Instance.successState[game.LevelUnlocked]);

        Transform.MoveTo(RestPosition, 1.2f).SetEase(Ease.Spring);
        StartCoroutine(Reveal());
        Controller?.SheetDown?.Play();

        TextWork = false;
        Val = score.Val;
        ShowStarsEarned(score.Stars);
    }

    protected override void FixedUpdate()
    {
        if (!TextWork || FillBar == null) return;
        var fill = FillBar.FillAmount;
        if (fill < Val)
        {
            ShowPercent(fill);
            return;
        }
        TextWork = false;
        // The text lands on the score itself, not on the last step the bar passed.
        ShowPercent(Val);
    }

    /// <summary>Drops the popup away, then hides it.</summary>
    public void CrossBtnClick()
    {
        Controller?.SheetUp?.Play();
        Rect.AnchorPosYTo(AwayY, 0.25f).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false));
    }

    /// <summary>Closes the results and takes the level photo.</summary>
    public void Continue_Click()
    {
        CrossBtnClick();
        if (Controller is not { } controller) return;
        controller._MainPanel?.SetActive(false);
        controller.LevelCompPop?.SetActive(false);
        controller.TakeShot();
    }

    /// <summary>Closes the results and opens the order-complete popup over the same dimmer.</summary>
    public void OrderBtn_Click()
    {
        CrossBtnClick();
        Controller?.OrderCompPop?.SetActive(true);
    }

    private void ShowWantedItems(CharacterDefaultState wanted)
    {
        var noPicture = ReferImg?.Sprite == null;
        WantedItems?.SetActive(noPicture);
        var shown = 0;
        for (var row = 0; row < Required.Count; row++)
        {
            if (!noPicture || !Required[row] || shown >= WantedIcons.Length) continue;
            var kind = ScoredKind.All[row];
            WantedIcons[shown].Sprite = WantedIcon.For(kind.Kind, kind.Wanted(wanted));
            CellOf(WantedIcons[shown]).SetActive(true);
            shown++;
        }
        for (var i = shown; i < WantedIcons.Length; i++) CellOf(WantedIcons[i]).SetActive(false);
        if (WantedItems?.GetComponent<GridLayoutGroup>() is { } grid) FitWantedGrid(grid, shown);
    }

    /// <summary>A few wanted items show large, two to a row; more show smaller, three to a row.</summary>
    private static void FitWantedGrid(GridLayoutGroup grid, int shown)
    {
        var columns = shown <= 2 ? Math.Max(shown, 1) : shown <= 4 ? 2 : 3;
        grid.ConstraintCount = columns;
        grid.CellSize = columns < 3 ? new Vector2(150f, 150f) : new Vector2(104f, 100f);
    }

    private static GameObject CellOf(Image icon) => (icon.Transform.Parent ?? icon.Transform).GameObject;

    private void ShowPercent(float fill)
    {
        if (PercentText == null) return;
        if (fill >= 0.9f)
        {
            PercentText.Value = "100%";
            if (_MatchPerfectBtn != null) _MatchPerfectBtn.Interactable = false;
        }
        else PercentText.Value = MathF.Round(fill * 100f).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void ShowStarsEarned(int stars)
    {
        StarRecord.Change(Stars, stars);
        Stars = stars;
    }

    private static void PlayOver(AudioSource? source)
    {
        if (source?.Clip != null) source.PlayOneShot(source.Clip);
    }
}
