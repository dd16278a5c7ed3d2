using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The wardrobe: two tabs showing which dresses and which jewellery (earrings, necklaces, hair bands)
/// the player owns, each locked one under a veil and a padlock, and a button that spends 25 gems on a
/// random locked piece of jewellery, found by a highlight that roams over the locked pieces first.
/// The first dress and the first three of each jewellery kind are always owned.
/// </summary>
public sealed class UnlockPanelObj : Behaviour
{
    /// <summary>What a random piece of jewellery costs.</summary>
    public const int JewelleryPrice = 25;
    /// <summary>The anchored height the panel leaves to.</summary>
    public const float AwayY = 1679f;
    /// <summary>How many of each jewellery kind every player owns.</summary>
    public const int OwnedJewellery = 3;

    private static readonly Vector3 RestPosition = new(0f, 0.1f, 0f);
    private static readonly Vector2 ContainerStart = new(0f, 228.7696f);
    private const float DressListY = -243.3501f;
    private const float JewelleryListY = -432.3517f;

    /// <summary>The dimmer behind the panel.</summary>
    public GameObject? _MainPanel;
    public Transform? CrossBtn;
    /// <summary>The dresses' list; it drops into place as the panel opens.</summary>
    public RectTransform? Dress_Container;
    /// <summary>The jewellery's list; it drops into place as the panel opens.</summary>
    public RectTransform? Jewlery_Container;
    /// <summary>The dresses' tab page.</summary>
    public GameObject? Dresses_Block;
    /// <summary>The jewellery's tab page.</summary>
    public GameObject? Jewlery_Block;
    /// <summary>The dress cells, showing the dress pictures (whose names are the keys); the veil is the cell's child 1.</summary>
    public Image[] AllDresses_Lock = [];
    /// <summary>The dress cells' buttons; each one's padlock is its child 0.</summary>
    public Button[] AllDressBtn_Lock = [];
    /// <summary>The earring cells, named by their keys; the veil is child 1 of the cell's parent.</summary>
    public GameObject[] AllEarings_Lock = [];
    public Button[] AllEaringsBtn_Lock = [];
    public GameObject[] AllNecklace_Lock = [];
    public Button[] AllNecklaceBtn_Lock = [];
    public GameObject[] AllHBand_Lock = [];
    public Button[] AllHBandBtn_Lock = [];
    /// <summary>The jewellery still locked, rebuilt at each opening.</summary>
    public List<GameObject> AllLockedImgs = [];
    /// <summary>The highlight roaming over the locked jewellery; a sibling of the cells' parents.</summary>
    public Transform? LockIndi;
    /// <summary>The 25-gem random jewellery button.</summary>
    public Button? JewleryRandBtn;
    /// <summary>How far the roam has gone, up to 0.2.</summary>
    public float RandVal;
    /// <summary>Index in <see cref="AllLockedImgs"/> of the jewellery won.</summary>
    public int num;
    /// <summary>The tick of the roaming highlight.</summary>
    public AudioSource? TSound;
    /// <summary>The jewellery's scrolling window; it scrolls to the piece won.</summary>
    public ScrollRect? JewelleryList;

    private bool _drawing;

    private RectTransform? Rect => Transform as RectTransform;

    protected override void OnEnable()
    {
        _drawing = false;
        Open();
    }

    /// <summary>Marks what the player owns and lets the lists drop in.</summary>
    private void Open()
    {
        if (AllDresses_Lock.Length > 0 && AllDresses_Lock[0].Sprite is { } firstDress) ItemUnlocks.Unlock(firstDress.Name);
        foreach (var cells in Jewellery())
            foreach (var cell in cells.Cells.Take(OwnedJewellery)) ItemUnlocks.Unlock(cell.Name);

        AllLockedImgs.Clear();
        foreach (var (cells, buttons) in Jewellery())
            for (var i = 0; i < cells.Length; i++)
            {
                if (!ItemUnlocks.IsUnlocked(cells[i].Name))
                {
                    AllLockedImgs.Add(cells[i]);
                    continue;
                }
                Veil(cells[i].Transform.Parent)?.SetActive(false);
                ShowOwned(i < buttons.Length ? buttons[i] : null);
            }

        PutListsUp();
        Transform.MoveTo(RestPosition, 1.2f).SetEase(Ease.Spring);
        Dress_Container?.AnchorPosYTo(DressListY, 0.6f);
        Jewlery_Container?.AnchorPosYTo(JewelleryListY, 0.6f);
        Controller?.SheetDown?.Play();
        CrossBtn?.ScaleTo(0.93f, 0.3f).SetDelay(2f);

        for (var i = 0; i < AllDresses_Lock.Length; i++)
        {
            if (AllDresses_Lock[i].Sprite is not { } picture || !ItemUnlocks.IsUnlocked(picture.Name)) continue;
            Veil(AllDresses_Lock[i].Transform)?.SetActive(false);
            ShowOwned(i < AllDressBtn_Lock.Length ? AllDressBtn_Lock[i] : null);
        }

        if (AllLockedImgs.Count == 0) JewleryRandBtn?.GameObject.SetActive(false);
        Controller?.SheetDown?.Play();
    }

    protected override void FixedUpdate()
    {
        if (JewleryRandBtn != null) JewleryRandBtn.Interactable = Prefs.GetInt(StoredKeys.GemsPref) >= JewelleryPrice;
    }

    /// <summary>Shows the dresses' page.</summary>
    public void DressBtn_Click() => ShowPage(dresses: true);

    /// <summary>Shows the jewellery's page.</summary>
    public void JewleryBtn_Click() => ShowPage(dresses: false);

    /// <summary>Spends 25 gems on a random locked piece of jewellery; with too few gems or nothing locked it does nothing.</summary>
    public void GlitterRandLock()
    {
        if (_drawing || AllLockedImgs.Count == 0 || Prefs.GetInt(StoredKeys.GemsPref) < JewelleryPrice) return;
        _drawing = true;
        JewleryRandBtn?.GameObject.SetActive(false);
        RandVal = 0f;
        Prefs.SetInt(StoredKeys.GemsPref, Prefs.GetInt(StoredKeys.GemsPref) - JewelleryPrice);
        num = GameRandom.Range(0, AllLockedImgs.Count);
        // Stored with the payment, so a panel closed while the highlight roams keeps the prize.
        ItemUnlocks.Unlock(AllLockedImgs[num].Name);
        if (AllLockedImgs.Count >= 2) LockIndi?.GameObject.SetActive(true);
        StartCoroutine(Roam());
    }

    private IEnumerator Roam()
    {
        if (AllLockedImgs.Count < 2) yield return new WaitForSeconds(0.1f);
        else
        {
            while (RandVal < 0.2f)
            {
                TSound?.Play();
                RandVal += Time.DeltaTime * 0.65f;
                PointAt(GameRandom.Pick(AllLockedImgs));
                yield return new WaitForSeconds(0.1f);
            }
            PointAt(AllLockedImgs[num]);
            yield return new WaitForSeconds(0.1f);
        }
        ScrollTo(AllLockedImgs[num]);
        LockIndi?.GameObject.SetActive(false);
        yield return new WaitForSeconds(0.2f);
        JewleryRandBtn?.GameObject.SetActive(true);
        _drawing = false;
        Open();
    }

    /// <summary>Sends the panel away, then hides it and the dimmer and puts the lists back up.</summary>
    public void CrossBtnClick()
    {
        if (!IsActiveAndEnabled) return;
        StopAllCoroutines();
        LockIndi?.GameObject.SetActive(false);
        if (_drawing) JewleryRandBtn?.GameObject.SetActive(true);
        _drawing = false;
        Controller?.SheetUp?.Play();
        CrossBtn?.KillTweens();
        CrossBtn?.ScaleTo(0f, 0.2f);
        Transform.KillTweens();
        if (Rect == null) Hide();
        else Rect.AnchorPosYTo(AwayY, 0.5f).SetEase(Ease.InBack).OnComplete(Hide);
    }

    private void Hide()
    {
        _MainPanel?.SetActive(false);
        PutListsUp();
        GameObject.SetActive(false);
    }

    private void PutListsUp()
    {
        if (Dress_Container != null) Dress_Container.AnchoredPosition = ContainerStart;
        if (Jewlery_Container != null) Jewlery_Container.AnchoredPosition = ContainerStart;
    }

    private void ShowPage(bool dresses)
    {
        Dresses_Block?.SetActive(dresses);
        Jewlery_Block?.SetActive(!dresses);
    }

    private void PointAt(GameObject? cell)
    {
        if (LockIndi != null && cell?.Transform.Parent is { } slot) LockIndi.LocalPosition = slot.LocalPosition;
    }

    /// <summary>Scrolls the jewellery list so the slot of <paramref name="cell"/> is in the middle of the window, as far as the list goes.</summary>
    private void ScrollTo(GameObject cell)
    {
        if (JewelleryList?.Viewport is not { } window || cell.Transform.Parent is not RectTransform slot) return;
        var fromTop = -slot.AnchoredPosition.Y - window.SizeDelta.Y / 2f;
        JewelleryList.ScrollPosition = new Vector2(0f, Math.Clamp(fromTop, 0f, JewelleryList.MaxScroll.Y));
    }

    private IEnumerable<(GameObject[] Cells, Button[] Buttons)> Jewellery() =>
        [(AllEarings_Lock, AllEaringsBtn_Lock), (AllNecklace_Lock, AllNecklaceBtn_Lock), (AllHBand_Lock, AllHBandBtn_Lock)];

    private static GameObject? Veil(Transform? holder) => holder is { ChildCount: > 1 } ? holder.GetChild(1).GameObject : null;

    private static void ShowOwned(Button? button)
    {
        if (button == null) return;
        if (button.Transform.ChildCount > 0) button.Transform.GetChild(0).GameObject.SetActive(false);
        button.Interactable = true;
    }

    private static MainControllerObj? Controller => MainControllerObj.instance;
}
