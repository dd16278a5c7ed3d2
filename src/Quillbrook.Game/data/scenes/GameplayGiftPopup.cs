/*
 * Builds the gift popup's object tree once, hidden, and hands its pieces to a GiftPop component
 * that runs it. Build makes a full-screen root, then has BoxSheet add the card of closed boxes,
 * ClaimStage the opened boxes, prizes, buttons and gems, and CounterFlash the glow. Each helper
 * stores what it makes in fields of the same GiftPop, and button taps come back to that
 * component's methods. Closed and opened boxes are matched by index alone, so their order and
 * count have to agree.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The gift popup: a card of four wobbling gift boxes that drops in from above, and behind it the
/// claim stage where the chosen box, big, shakes and bursts open on its prize under turning rays,
/// with the claim and no-thanks buttons and the gems that fly to the counter.
/// </summary>
internal static class GameplayGiftPopup
{
    private static readonly Vector2 CardSize = new(880f, 1100f);
    private static readonly Vector2 PrizeAt = new(0f, 110f);
    /// <summary>
    /// The pool size follows GiftPop's own constant, so changing GemsBelow resizes the pool with
    /// it.
    /// </summary>
    private const int Hearts = GiftPop.GemsBelow - 1;
    private const float BigBox = 1.6f;
    private const float ClosedBoxScale = 0.86f;

    /// <summary>Builds the popup in <paramref name="layer"/>; its prizes are the jewellery of <paramref name="wardrobe"/>.</summary>
    public static GameObject Build(Transform layer, GameObject dimmer, MainControllerObj controller, UnlockPanelObj wardrobe, BackKeyCloser backKey)
    {
        var root = SceneKit.Stretched(layer, "GiftPanel");
        var backdrop = root.GameObject.AddComponent<Image>();
        backdrop.Color = SceneColors.White.WithAlpha(0.08f);
        var gift = root.GameObject.AddComponent<GiftPop>();
        gift.MainPanel = dimmer;
        gift.HeatBar = controller.HeartImg;
        gift.roVal = [-180f, 180f];
        // The spread copies the three arrays into one list now, so the wardrobe has to be filled
        // before Build runs. The order is earrings, necklaces, then hair bands.
        gift.AllLockedobjs = [.. wardrobe.AllEarings_Lock, .. wardrobe.AllNecklace_Lock, .. wardrobe.AllHBand_Lock];

        BoxSheet(root, gift);
        ClaimStage(root, gift);
        // Despite its name, this field receives the counter's glow, not the wardrobe panel.
        gift.UnlockPanel = CounterFlash(root);

        // The cross hangs on the root rather than the card, so it keeps its corner while the card
        // moves. It is active but scaled to zero, and stays invisible until its scale is raised.
        var cross = ButtonKit.Close(root, PopupKit.CloseCorner(CardSize), gift.CrossBtnClick);
        cross.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        gift.CrossBtn = cross.Transform;

        var scene = layer.GameObject.Scene;
        gift.Confetti = RewardKit.ConfettiRain(scene, "GiftConfetti");
        // PrizeAt is in canvas pixels; dividing by PixelsPerUnit puts the burst at the same spot
        // in world units.
        gift.GiftopenPar = RewardKit.Burst(scene, "GiftopenPar", new Vector3(PrizeAt / SceneKit.PixelsPerUnit, 0f));

        root.GameObject.SetActive(false);
        backKey.Add(root.GameObject, gift.CrossBtnClick);
        return root.GameObject;
    }

    /// <summary>The card of four boxes, waiting above the screen.</summary>
    private static void BoxSheet(RectTransform root, GiftPop gift)
    {
        var card = PopupKit.Card(root, "Moveable_Bg", "Pick a gift!", CardSize, new Vector2(0f, GiftPop.AwayY), close: null);
        RewardKit.Caption(card, "Hint", "Every box hides a surprise!", 40f, new Vector2(760f, 60f), new Vector2(0f, 330f));
        // A place's position in this array is its box index: 0 and 1 are the upper row, 2 and 3
        // the lower, left before right. The index picks the art and is what GiftClick receives.
        Vector2[] places = [new(-195f, 80f), new(195f, 80f), new(-195f, -290f), new(195f, -290f)];
        gift.AllGifts_box = [.. places.Select((place, i) => ClosedBox(card, gift, i, place))];
        gift.Moveable_Bg = card;
    }

    private static Animator ClosedBox(RectTransform card, GiftPop gift, int box, Vector2 place)
    {
        // The tap target is a fully transparent square that stays still; only its Look child
        // wobbles, so the touch area does not move with the drawing.
        var hit = SceneKit.Rect(card, $"Gift{box}", new Vector2(340f, 340f), place).GameObject.AddComponent<Image>();
        hit.Color = SceneColors.White.WithAlpha(0f);
        var button = hit.GameObject.AddComponent<Button>();
        button.Transition = SelectableTransition.None;
        ButtonKit.OnClick(button, () => gift.GiftClick(box));

        var look = SceneKit.Rect(hit.Transform, "Look", Vector2.Zero);
        look.LocalScale = new Vector3(ClosedBoxScale, ClosedBoxScale, 1f);
        SceneKit.Picture(look, "Body", RewardArt.GiftBody(box), new Vector2(0f, -80f), new Vector2(330f, 264f));
        SceneKit.Picture(look, "Lid", RewardArt.GiftLid(box), new Vector2(0f, 110f), new Vector2(374f, 209f));
        // A hop and a wiggle, then a rest, each box a little out of step with the others.
        return RewardKit.Looping(look.GameObject, "Wobble", 1.4f + 0.1f * box, static (a, u) =>
        {
            // Half a sine wave fills the first 45% of the loop: move is 0 at u = 0, 1 at 0.225 and
            // 0 again at 0.45, then stays 0 for the rest.
            var move = u < 0.45f ? MathF.Sin(MathF.PI * u / 0.45f) : 0f;
            a.Transform.LocalPosition = a.RestPose.LocalPosition + new Vector3(0f, 26f * move, 0f);
            // The swing is scaled by the hop, so the box is upright whenever it is down and never
            // tilts more than 7 degrees.
            a.Transform.LocalEulerAngles = new Vector3(0f, 0f, 7f * MathF.Sin(4f * MathF.Tau * u) * move);
        });
    }

    /// <summary>Where the chosen box opens and the prize is claimed; hidden until a box is chosen.</summary>
    private static void ClaimStage(RectTransform root, GiftPop gift)
    {
        var stage = SceneKit.Stretched(root, "ClaimGifts");
        var title = ButtonKit.Label(stage, "Your gift!", 96f, new Vector2(900f, 140f), SceneColors.PinkRim);
        title.RectTransform!.AnchoredPosition = new Vector2(0f, 640f);

        var shine = SceneKit.Picture(stage, "ShineObj", UiKit.PrizeShine, PrizeAt, new Vector2(980f, 980f));
        // The shine is hidden twice, by zero scale and by being inactive, so both must change
        // before it shows.
        shine.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        shine.GameObject.SetActive(false);
        gift.ShineObj = shine.Transform;

        // One opened box per gift art, in the same index order as the closed ones on the card.
        gift._GiftClicked = [.. Enumerable.Range(0, RewardArt.GiftBoxCount).Select(i => OpenedBox(stage, i))];

        var item = SceneKit.Picture(stage, "BottelObj", UiKit.ItemCell, PrizeAt, new Vector2(340f, 340f));
        gift.BottelObj = Prize(item.GameObject);
        var gems = SceneKit.Picture(stage, "CashObj", RewardArt.GemPile, PrizeAt, new Vector2(400f, 400f));
        gift.CashText = ButtonKit.Label(gems.Transform, "x25", 110f, new Vector2(420f, 150f), SceneColors.Rim(ButtonColor.Pink));
        gift.CashText.GameObject.Name = "CashText";
        gift.CashText.RectTransform!.AnchoredPosition = new Vector2(0f, -230f);
        gift.CashObj = Prize(gems.GameObject);

        var claim = ButtonKit.Pill(stage, "ClaimBtn", ButtonColor.Mint, "Claim", new Vector2(0f, -480f), new Vector2(440f, 150f), gift.ClaimGift_Click);
        claim.GameObject.SetActive(false);
        gift.ClaimBtn = claim.GameObject;
        // Declining runs the same handler as the cross and the back key. Unlike the claim button,
        // this one is hidden by scale, not by being inactive.
        var noThanks = ButtonKit.Pill(stage, "NoThankBtn", ButtonColor.Lilac, "No, thanks", new Vector2(0f, -640f), new Vector2(360f, 110f), gift.CrossBtnClick);
        noThanks.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        gift.NoThankBtn = noThanks.Transform;

        var hearts = SceneKit.Rect(stage, "HeartIns", Vector2.Zero, PrizeAt);
        gift.HeartIns = [.. Enumerable.Range(0, Hearts).Select(i => Heart(hearts, i))];

        // Activating the stage alone reveals just the title, because the other pieces keep their
        // own inactive flag or zero scale.
        stage.GameObject.SetActive(false);
        gift.ClaimGifts = stage.GameObject;
    }

    /// <summary>The big box: its body, and above it (child 0, at its child 0) the lid that flies off.</summary>
    private static GameObject OpenedBox(RectTransform stage, int box)
    {
        var body = SceneKit.Picture(stage, $"Opened{box}", RewardArt.GiftBody(box), new Vector2(0f, GiftPop.OpenedBoxY), new Vector2(300f, 240f) * BigBox);
        // The lid's centre sits 304 above the body's. The body's top edge is at 192 and the lid's
        // lower edge at 152, so they overlap by 40 and leave no gap.
        var lidHolder = SceneKit.Rect(body.Transform, "LidHolder", Vector2.Zero, new Vector2(0f, 190f * BigBox));
        SceneKit.Picture(lidHolder, "Lid", RewardArt.GiftLid(box), Vector2.Zero, new Vector2(340f, 190f) * BigBox);
        RewardKit.Looping(body.GameObject, "Shake", 0.36f, static (a, u) =>
        {
            a.Transform.LocalEulerAngles = new Vector3(0f, 0f, 5f * MathF.Sin(MathF.Tau * u));
            // Scaling starts from the rest pose, so the pulse never builds up: it peaks at 1.04
            // halfway and is back at 1 when the loop restarts.
            a.Transform.LocalScale = a.RestPose.LocalScale * (1f + 0.04f * MathF.Sin(MathF.PI * u));
        });
        body.GameObject.SetActive(false);
        return body.GameObject;
    }

    private static GameObject Prize(GameObject prize)
    {
        // Both prizes wait at 30% size, so activating one without also scaling it shows it small.
        prize.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        prize.SetActive(false);
        return prize;
    }

    private static Image Heart(RectTransform hearts, int index)
    {
        // All the gems start stacked on one spot, slightly above the prize's centre.
        var heart = SceneKit.Picture(hearts, $"Heart{index}", Icons.Gem, new Vector2(0f, 25.5f), new Vector2(80f, 80f));
        heart.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        heart.GameObject.SetActive(false);
        return heart;
    }

    /// <summary>The glow flashed over the gem counter once the gems are in.</summary>
    private static GameObject CounterFlash(RectTransform root)
    {
        var flash = SceneKit.Picture(root, "UnlockPanel", UiKit.PrizeShine, Vector2.Zero, new Vector2(360f, 360f)).RectTransform!;
        flash.SetAnchor(new Vector2(0f, 1f));
        // The glow's centre lands 86 right of and 84 below the screen's top left corner. The 24s
        // repeat the margin GameplayHud gives the gem plate, so moving that plate means changing
        // this too.
        flash.AnchoredPosition = new Vector2(24f + 62f, -24f - 60f);
        flash.GameObject.SetActive(false);
        return flash.GameObject;
    }
}
