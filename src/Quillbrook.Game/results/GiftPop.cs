using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The gift popup behind the timed-gift button: four wobbling boxes slide in, the player picks one,
/// and it bursts open on either a locked item (four times in ten while any is left) or 25 to 39 gems.
/// The prize is claimed with the claim button or given up with no-thanks. Closing puts every box,
/// heart and button back, so the popup can be opened again in the same scene. The claims and the
/// close are in the other parts of this class.
/// </summary>
public sealed partial class GiftPop : Behaviour
{
    /// <summary>The anchored height the box sheet waits at, above the screen.</summary>
    public const float AwayY = 1679f;
    /// <summary>Fewest gems a gem gift pays.</summary>
    public const int FewestGems = 25;
    /// <summary>One more than the most gems a gem gift pays.</summary>
    public const int GemsBelow = 40;
    /// <summary>Draws of 0..9 below this give an item while any is left: four in ten.</summary>
    public const int ItemDrawsBelow = 4;

    /// <summary>The sliding sheet that holds the four boxes.</summary>
    public RectTransform? Moveable_Bg;
    /// <summary>The four boxes' wobble animators, box 0 to 3.</summary>
    public Animator[] AllGifts_box = [];
    /// <summary>The opened-box object of each box; its lid is child 0 of its child 0.</summary>
    public GameObject[] _GiftClicked = [];
    /// <summary>The claim area, shown once a box is chosen.</summary>
    public GameObject? ClaimGifts;
    public GameObject? ClaimBtn;
    public Transform? NoThankBtn;
    public Transform? CrossBtn;
    /// <summary>The dimmer behind the popup.</summary>
    public GameObject? MainPanel;
    /// <summary>The prize picture in use: <see cref="BottelObj"/> for an item, <see cref="CashObj"/> for gems.</summary>
    public GameObject? GifImage;
    /// <summary>The item prize; its image takes the picture of the item won.</summary>
    public GameObject? BottelObj;
    /// <summary>The gem prize.</summary>
    public GameObject? CashObj;
    /// <summary>"x" and the gems won.</summary>
    public Text? CashText;
    /// <summary>The burst as the lid flies off.</summary>
    public ParticleSystem? GiftopenPar;
    /// <summary>The rays behind the prize.</summary>
    public Transform? ShineObj;
    public GameObject? Confetti;
    /// <summary>Where gem hearts fly: the gem counter.</summary>
    public Transform? HeatBar;
    /// <summary>The hearts that carry gems to the counter; at least as many as the most gems a gift pays.</summary>
    public Image[] HeartIns = [];
    /// <summary>End angles a flying heart turns to, one picked at random.</summary>
    public float[] roVal = [];
    /// <summary>Flashed over the counter after a gem gift.</summary>
    public GameObject? UnlockPanel;
    /// <summary>Every item a gift may unlock; each is named by its stored key and shows the item's picture.</summary>
    public GameObject[] AllLockedobjs = [];
    /// <summary>The items of <see cref="AllLockedobjs"/> still locked, rebuilt at each opening.</summary>
    public List<GameObject> LockedImgs = [];
    /// <summary>The box chosen.</summary>
    public int gifnmbr;
    /// <summary>Index in <see cref="LockedImgs"/> of the item prize.</summary>
    public int GiftObj;
    /// <summary>Stored key of the item prize.</summary>
    public string ObjToUnlock = "";
    /// <summary>The gem prize.</summary>
    public int CashGiven;
    /// <summary>The prize draw, 0..9; below 4 gives an item.</summary>
    public int RandHeart;
    /// <summary>The prize is gems.</summary>
    public bool HeartBool;

    private const float SlideSeconds = 1.2f;
    private bool _boxChosen;
    private float? _backdropAlpha;

    private Image? OwnImage => GetComponent<Image>();

    protected override void OnEnable()
    {
        LockedImgs = [.. AllLockedobjs.Where(o => !ItemUnlocks.IsUnlocked(o.Name))];
        _boxChosen = false;
        _paidHearts = 0;
        _closing = false;
        HeartBool = false;
        if (OwnImage is { } backdrop) backdrop.Color = backdrop.Color.WithAlpha(_backdropAlpha ??= backdrop.Color.A);
        Moveable_Bg?.MoveTo(Vector3.Zero, SlideSeconds).SetEase(Ease.Spring);
        // The close button comes back as the sheet settles; a close shrank it away.
        CrossBtn?.ScaleTo(1f, 0.3f).SetDelay(0.9f);
        StartCoroutine(WakeBoxes());
    }

    private IEnumerator WakeBoxes()
    {
        yield return new WaitForSeconds(0.05f);
        Controller?.SheetDown?.Play();
        yield return new WaitForSeconds(1.2f);
        Wobble(0, 3);
        yield return new WaitForSeconds(1.2f);
        Wobble(1, 2);
    }

    private void Wobble(params int[] boxes)
    {
        foreach (var box in boxes)
            if (box < AllGifts_box.Length) AllGifts_box[box].Enabled = true;
    }

    /// <summary>Opens box <paramref name="q"/> (0..3): the sheet goes, the box comes up alone and bursts open on the prize drawn.</summary>
    public void GiftClick(int q)
    {
        if (_boxChosen || _closing || q < 0 || q >= _GiftClicked.Length) return;
        _boxChosen = true;
        gifnmbr = q;
        var opened = _GiftClicked[q];
        opened.SetActive(true);
        if (opened.GetComponent<Animator>() is { } shake) shake.Enabled = true;
        ClaimGifts?.SetActive(true);
        Controller?.SheetUp?.Play();
        PutSheetAway();

        if (LockedImgs.Count > 0) RandHeart = GameRandom.Range(0, 10);
        HeartBool = LockedImgs.Count == 0 || RandHeart >= ItemDrawsBelow;
        if (HeartBool)
        {
            CashGiven = GameRandom.Range(FewestGems, GemsBelow);
            if (CashText != null) CashText.Value = "x" + CashGiven;
            GifImage = CashObj;
        }
        else GifImage = BottelObj;
        StartCoroutine(OpenBox(opened));
    }

    private IEnumerator OpenBox(GameObject opened)
    {
        yield return new WaitForSeconds(0.3f);
        PutSheetAway();
        Controller?.GiftOpen?.Play();
        if (LockedImgs.Count > 0) GiftObj = GameRandom.Range(0, LockedImgs.Count);
        yield return new WaitForSeconds(0.73f);

        if (LockedImgs.Count > 0)
        {
            var prize = LockedImgs[GiftObj];
            if (BottelObj?.GetComponent<Image>() is { } picture) picture.Sprite = prize.GetComponent<Image>()?.Sprite;
            ObjToUnlock = prize.Name;
        }
        if (opened.GetComponent<Animator>() is { } shake) shake.Enabled = false;
        yield return new WaitForSeconds(0.18f);

        if (Lid(opened) is { } lid)
        {
            lid.LocalJumpTo(new Vector3(1200f, 0f, 0f), 550f, 1, 0.5f);
            lid.LocalRotateTo(-120f, 0.5f);
        }
        Controller?.GiftBurst?.Play();
        yield return new WaitForSeconds(0.2f);
        GiftopenPar?.Play();
        yield return new WaitForSeconds(0.2f);

        if (GifImage is { } prizeShown)
        {
            prizeShown.SetActive(true);
            prizeShown.Transform.LocalJumpTo(prizeShown.Transform.LocalPosition, 200f, 1, 0.6f);
            prizeShown.Transform.ScaleTo(1.3f, 0.6f);
        }
        opened.Transform.LocalMoveYTo(-1600f, 0.5f);
        yield return new WaitForSeconds(0.3f);

        if (ShineObj != null)
        {
            ShineObj.GameObject.SetActive(true);
            ShineObj.ScaleTo(1f, 0.4f);
        }
        opened.SetActive(false);
        yield return new WaitForSeconds(0.4f);

        if (ShineObj != null)
        {
            ShineObj.LocalRotateTo(2024f, 3f).SetLoops(-1, LoopType.Incremental);
            ShineObj.ScaleTo(0.65f, 1.6f).SetLoops(-1, LoopType.Yoyo);
        }
        ClaimBtn?.SetActive(true);
        NoThankBtn?.ScaleTo(1f, 0.3f).SetDelay(4f);
    }

    private void PutSheetAway()
    {
        if (Moveable_Bg == null) return;
        Moveable_Bg.KillTweens();
        Moveable_Bg.AnchoredPosition = new Vector2(0f, AwayY);
    }

    private static Transform? Lid(GameObject opened) =>
        opened.Transform.ChildCount > 0 && opened.Transform.GetChild(0).ChildCount > 0 ? opened.Transform.GetChild(0).GetChild(0) : null;

    private static MainControllerObj? Controller => MainControllerObj.instance;
}
