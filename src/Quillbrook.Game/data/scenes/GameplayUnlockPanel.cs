/*
 * Builds the wardrobe card once as a tree of hidden scene objects and hands the parts to the
 * UnlockPanelObj on it, which receives the clicks. Build makes the card first, then the two plain
 * tabs, then a page per tab; Page supplies the scrolling window, and the page methods fill its
 * content with slots. Places are counted down from the content's top edge, which FromTop makes
 * true for each graphic. Child order matters throughout: it decides what draws on top and which
 * child index the veil and padlock get.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The wardrobe (the unlock panel): a tall card with a Dresses and a Jewellery tab. Each page is a
/// scrolling list that drops into place as the card opens: the dresses on their hangers, three to a
/// row, and the earrings, necklaces and hair bands under their headings, five to a row. A locked
/// item sits under a veil with a padlock; the jewellery page sells a random locked piece for 25 gems.
/// </summary>
internal static class GameplayUnlockPanel
{
    private static readonly Vector2 CardSize = new(980f, 1540f);
    private static readonly Vector2 ViewSize = new(920f, 980f);
    /// <summary>Both lists' windows sit here on the card, whatever height their list rests at.</summary>
    private const float ViewCentreY = -50f;
    private const float TabY = 560f;
    private const float TabX = 200f;
    private static readonly Vector2 DressSlot = new(270f, 320f);
    /// <summary>
    /// This is also the unit the padlock is scaled by in OwnedButton, so changing it resizes the
    /// padlocks on the dresses as well.
    /// </summary>
    private const float JewelSlot = 160f;
    /// <summary>
    /// With this gap three dress slots span 850 and five jewel slots 880, both inside the window's
    /// width of 920.
    /// </summary>
    private const float Gap = 20f;
    private static readonly Color Veil = SceneColors.Night.WithAlpha(0.42f);
    private static readonly Color Waiting = new(1f, 0.93f, 0.97f, 0.7f);

    /// <summary>Builds the wardrobe in <paramref name="layer"/>, waiting above the screen.</summary>
    public static UnlockPanelObj Build(Transform layer, GameObject dimmer, MainControllerObj controller, BackKeyCloser backKey)
    {
        // The close action needs the panel, but the panel can only be added once the card exists.
        // The lambda captures the variable and reads it at the click, when it has been assigned.
        UnlockPanelObj panel = null!;
        var card = PopupKit.Card(layer, "UnlockPop", "Wardrobe", CardSize, new Vector2(0f, UnlockPanelObj.AwayY), () => panel.CrossBtnClick());
        panel = card.GameObject.AddComponent<UnlockPanelObj>();
        panel._MainPanel = dimmer;
        panel.TSound = controller.TSound;
        var cross = card.Find("CloseBtn")!;
        // Zero scale keeps the cross out of sight until something grows it.
        cross.LocalScale = new Vector3(0f, 0f, 1f);
        panel.CrossBtn = cross;

        // Both tabs here wear the unchosen look. Each page lays its own chosen tab over the
        // matching one, so showing a page is enough to change the highlight.
        Tab(card, "DressTab", "Dresses", -TabX, active: false, panel.DressBtn_Click);
        Tab(card, "JewelleryTab", "Jewellery", TabX, active: false, panel.JewleryBtn_Click);
        panel.Dresses_Block = DressPage(card, panel);
        panel.Jewlery_Block = JewelleryPage(card, panel);
        // Only one page may show at a time, and the dresses come first.
        panel.Jewlery_Block.SetActive(false);
        // The close button stays over both pages.
        cross.SetAsLastSibling();

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, panel.CrossBtnClick);
        return panel;
    }

    private static void Tab(RectTransform parent, string name, string label, float x, bool active, Action? onClick)
    {
        var tab = SceneKit.Image(parent, name, UiKit.Tab(active), new Vector2(x, TabY), new Vector2(340f, 124f));
        var text = ButtonKit.Label(tab.Transform, label, 48f, new Vector2(300f, 90f), active ? SceneColors.PinkRim : SceneColors.Rim(ButtonColor.Lilac));
        text.RectTransform!.AnchoredPosition = new Vector2(0f, 6f);
        // A tab without an action is just a picture, so it must not catch taps.
        if (onClick == null) tab.RaycastTarget = false;
        else ButtonKit.OnClick(tab.GameObject.AddComponent<Button>(), onClick);
    }

    /// <summary>A page: its chosen tab, and a list (dropped in to <paramref name="restY"/>) seen through a scrolling window.</summary>
    private static (RectTransform Page, RectTransform Container, ScrollRect List) Page(RectTransform card, string name, string tab, float tabX, float restY, float contentHeight)
    {
        var page = SceneKit.Rect(card, name, CardSize);
        Tab(page, "ChosenTab", tab, tabX, active: true, onClick: null);
        // The container is named after its page: "Dresses_Block" gives "Dresses_Container".
        var container = SceneKit.Rect(page, name.Replace("Block", "Container"), ViewSize, new Vector2(0f, restY));
        // Subtracting the container's resting height puts the window at the same spot for both
        // pages: for the dresses -50 + 243.3501 = 193.3501 inside the container, which is -50 on
        // the card.
        var window = SceneKit.Image(container, "Window", UiKit.ItemCell, new Vector2(0f, ViewCentreY - restY), ViewSize);
        window.Type = ImageType.Sliced;
        window.Color = Color.FromHex(Palette.Vanilla);
        window.GameObject.AddComponent<RectMask2D>();
        var scroll = window.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = SceneKit.Rect(window.Transform, "Content", new Vector2(ViewSize.X, contentHeight));
        // Anchored and pivoted at the top centre, the content starts at the window's top edge and
        // extends downwards, so the slots in it have negative heights.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        scroll.Viewport = window.RectTransform;
        return (page, container, scroll);
    }

    private static GameObject DressPage(RectTransform card, UnlockPanelObj panel)
    {
        var keys = GameplayItemLocks.Table;
        // These are item indices, starting at the first wardrobe dress. Below, n is the slot's
        // place and dresses[n] the item shown there; the two must not be mixed.
        var dresses = Enumerable.Range(GameplayItemLocks.FirstWardrobeDress, ItemArt.DressPictures.Count - GameplayItemLocks.FirstWardrobeDress).ToArray();
        // Rounds up so that a part-filled row still gets its height: 7 dresses give (7 + 2) / 3 =
        // 3 rows.
        var rows = (dresses.Length + 2) / 3;
        var (page, container, list) = Page(card, "Dresses_Block", "Dresses", -TabX, -243.3501f, rows * (DressSlot.Y + Gap) + Gap);
        var content = list.Content!;
        panel.Dress_Container = container;
        var cells = new List<Image>();
        var buttons = new List<Button>();
        for (var n = 0; n < dresses.Length; n++)
        {
            // Gives the slot's centre. For n = 4 the column is 1 and the row 1, so x is 0 and y is
            // -20 - 340 - 160 = -520.
            var place = new Vector2((n % 3 - 1) * (DressSlot.X + Gap), -Gap - (n / 3) * (DressSlot.Y + Gap) - DressSlot.Y / 2f);
            var slot = FromTop(SceneKit.Picture(content, $"DressSlot{n}", UiKit.ItemCell, place, DressSlot));
            slot.Type = ImageType.Sliced;
            var picture = ItemArt.DressPicture(dresses[n]);
            var cell = SceneKit.Picture(slot.Transform, keys.KeyOf(ACCESSORIES.Dress, dresses[n])!, picture, Vector2.Zero, new Vector2(228f, 285f));
            // The badge has to come before the veil: it is the cell's child 0, which makes the
            // veil child 1.
            NumberBadge(cell.Transform, n + 1, new Vector2(-96f, 122f));
            VeilOver(cell.Transform, DressSlot);
            cells.Add(cell);
            buttons.Add(OwnedButton(slot.Transform, DressSlot, cell.Transform));
        }
        // Cells and buttons are filled in the same loop, so one index means the same dress in both
        // arrays.
        panel.AllDresses_Lock = [.. cells];
        panel.AllDressBtn_Lock = [.. buttons];
        RewardKit.Caption(page, "DressHint", "Finish levels to win new dresses!", 40f, new Vector2(860f, 70f), new Vector2(0f, -640f));
        return page.GameObject;
    }

    private static GameObject JewelleryPage(RectTransform card, UnlockPanelObj panel)
    {
        (ACCESSORIES Kind, string Heading)[] sections = [(ACCESSORIES.Earings, "Earrings"), (ACCESSORIES.Necklace, "Necklaces"), (ACCESSORIES.HBand, "Hair bands")];
        const int perRow = 5;
        const float headingHeight = 80f;
        // Must add up the same steps that y takes below, or the list would scroll too short or too
        // far. A section of 7 pieces takes 80 + 2 * 180 = 440.
        var height = sections.Sum(s => headingHeight + (ItemArt.Count(s.Kind) + perRow - 1) / perRow * (JewelSlot + Gap)) + Gap;
        var (page, container, list) = Page(card, "Jewlery_Block", "Jewellery", TabX, -432.3517f, height);
        panel.Jewlery_Container = container;
        panel.JewelleryList = list;
        var content = list.Content!;

        // A running height that moves down past each heading and its rows.
        var y = -Gap;
        var lists = new List<(GameObject[] Cells, Button[] Buttons)>();
        foreach (var (kind, heading) in sections)
        {
            FromTop(RewardKit.Caption(content, heading + "Heading", heading, 46f, new Vector2(600f, 70f), new Vector2(0f, y - headingHeight / 2f + 10f)));
            y -= headingHeight;
            var cells = new List<GameObject>();
            var buttons = new List<Button>();
            for (var i = 0; i < ItemArt.Count(kind); i++)
            {
                // Columns are centred around the middle one. In the first section, i = 6 is column
                // 1 of row 1, so x is -180 and y is -100 - 180 - 80 = -360.
                var place = new Vector2((i % perRow - (perRow - 1) / 2f) * (JewelSlot + Gap), y - (i / perRow) * (JewelSlot + Gap) - JewelSlot / 2f);
                var slot = FromTop(SceneKit.Picture(content, $"{kind}Slot{i}", UiKit.ItemCell, place, new Vector2(JewelSlot, JewelSlot)));
                var cell = SceneKit.Picture(slot.Transform, GameplayItemLocks.Table.KeyOf(kind, i)!, ItemArt.Icon(kind, i), Vector2.Zero, new Vector2(JewelSlot, JewelSlot) * 0.86f);
                // Here the veil goes on the slot, with the icon as child 0, whereas a dress has
                // its veil on the cell itself.
                VeilOver(slot.Transform, new Vector2(JewelSlot, JewelSlot));
                cells.Add(cell.GameObject);
                buttons.Add(OwnedButton(slot.Transform, new Vector2(JewelSlot, JewelSlot), cell.Transform));
            }
            y -= (ItemArt.Count(kind) + perRow - 1) / perRow * (JewelSlot + Gap);
            // The results are handed out by position after the loop, so the order of sections must
            // stay in step with that.
            lists.Add(([.. cells], [.. buttons]));
        }
        (panel.AllEarings_Lock, panel.AllEaringsBtn_Lock) = lists[0];
        (panel.AllNecklace_Lock, panel.AllNecklaceBtn_Lock) = lists[1];
        (panel.AllHBand_Lock, panel.AllHBandBtn_Lock) = lists[2];

        // Added after the slots so that it draws over them, and anchored like them, so a slot's
        // anchored position also fits the ring.
        var ring = FromTop(SceneKit.Picture(content, "LockIndi", RewardArt.PickRing, Vector2.Zero, new Vector2(JewelSlot + 30f, JewelSlot + 30f)));
        ring.GameObject.SetActive(false);
        panel.LockIndi = ring.Transform;

        // Its parent is the page, not the content, so it stays put while the list scrolls.
        var random = ButtonKit.Pill(page, "JewleryRandBtn", ButtonColor.Gold, "Random jewel", new Vector2(0f, -650f), new Vector2(720f, 150f), panel.GlitterRandLock);
        random.DisabledColor = Waiting;
        // The label and the price each keep their own part of the face, with a gap between them.
        random.Transform.Find("Label")!.GetComponent<Text>()!.RectTransform!.AnchoredPosition = new Vector2(-125f, 150f * UiKit.FaceLift);
        RewardKit.GemPrice(random.Transform, "Price", UnlockPanelObj.JewelleryPrice, new Vector2(240f, 150f * UiKit.FaceLift), 180f);
        panel.JewleryRandBtn = random;
        return page.GameObject;
    }

    /// <summary>Places <paramref name="graphic"/> from its list's top edge, where its anchored height counts from.</summary>
    private static T FromTop<T>(T graphic) where T : Graphic
    {
        var rect = graphic.RectTransform!;
        // Kept before the anchor changes and written back after, so the same numbers now count
        // from the top edge.
        var position = rect.AnchoredPosition;
        rect.SetAnchor(new Vector2(0.5f, 1f));
        rect.AnchoredPosition = position;
        return graphic;
    }

    /// <summary>The veil over a locked item: the holder's child 1 (its child 0 is already there).</summary>
    private static void VeilOver(Transform holder, Vector2 size)
    {
        // Expects the holder to have exactly one child already; with none or more, the veil would
        // not be child 1.
        var veil = SceneKit.Picture(holder, "Veil", UiKit.ItemCell, Vector2.Zero, size);
        veil.Type = ImageType.Sliced;
        veil.Color = Veil;
    }

    /// <summary>
    /// The item's button over its slot: waiting, with its padlock (child 0), while the item is locked;
    /// once it is owned a tap makes the item bounce.
    /// </summary>
    private static Button OwnedButton(Transform slot, Vector2 size, Transform item)
    {
        var hit = SceneKit.Rect(slot, "Btn", size).GameObject.AddComponent<Image>();
        // Fully transparent: the image is there only to give the button an area to tap.
        hit.Color = SceneColors.White.WithAlpha(0f);
        var button = hit.GameObject.AddComponent<Button>();
        button.Interactable = false;
        // Grows with the slot's width: 76.8 on a jewel slot and 129.6 on a dress slot.
        SceneKit.Picture(hit.Transform, "Padlock", UiKit.LockBadge, Vector2.Zero, new Vector2(96f, 96f) * (size.X / JewelSlot) * 0.8f);
        ButtonKit.OnClick(button, () =>
        {
            // A tap during a bounce would otherwise start from a half-grown scale, so the running
            // tween is stopped and the size reset first.
            item.KillTweens();
            item.LocalScale = Vector3.One;
            item.PunchScale(new Vector3(0.18f, 0.18f, 0f), 0.4f);
        });
        return button;
    }

    private static void NumberBadge(Transform parent, int number, Vector2 position)
    {
        var badge = SceneKit.Picture(parent, "Number", UiKit.Button(ButtonColor.Gold, ButtonShape.SmallRound), position, new Vector2(64f, 64f));
        var text = ButtonKit.Label(badge.Transform, number.ToString(), 32f, new Vector2(60f, 50f), SceneColors.Rim(ButtonColor.Gold));
        // The 64 is the badge's height, so the two must change together to keep the number on the
        // button's face.
        text.RectTransform!.AnchoredPosition = new Vector2(0f, 64f * UiKit.FaceLift);
    }
}
