using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The salon's screen furniture: the gem counter and the level label at the top, and the side
/// button groups, each anchored to an edge so that anchored x 0 shows it and the level manager's
/// slide-outs take it off the screen. They start off the screen and slide in as the level starts;
/// the Play button rises from below.
/// </summary>
internal static class GameplayHud
{
    private const float SideButton = 160f;
    private static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f);

    /// <summary>Builds the counter, the label, the groups and Play on <paramref name="canvas"/>, wired to the controller and the level manager.</summary>
    public static void Build(Transform canvas, MainControllerObj controller, LevelManager manager)
    {
        GemCounter(canvas, controller);
        LevelLabel(canvas, manager);

        // Top left, under the gem counter: the profile and the wardrobe of unlocked things.
        var leftBtns = Group(canvas, "LeftBtns", new Vector2(0f, 1f), new Vector2(230f, 420f), -369f, -190f);
        ButtonKit.Round(leftBtns, "ProfileBtn", ButtonColor.Lilac, Icons.Profile, new Vector2(0f, 100f), SideButton, () => controller.ProfileClick());
        ButtonKit.Round(leftBtns, "UnlockBtn", ButtonColor.Mint, UiKit.LockBadge, new Vector2(0f, -100f), SideButton, () => controller.UnlockPanelClick());
        manager.LeftBtns = leftBtns;

        // Top right: the settings.
        var rightBtns = Group(canvas, "RightBtns", new Vector2(1f, 1f), new Vector2(230f, 210f), 600f, -10f);
        ButtonKit.Round(rightBtns, "SettingsBtn", ButtonColor.Pink, Icons.Settings, Vector2.Zero, SideButton, () => controller.SettingsClick());
        manager.RightBtns = rightBtns;

        manager.DecorBtn = GameplayDecorButton.Build(controller, Group(canvas, "DecorBtn", Right, new Vector2(210f, 270f), 214f, 130f));

        // Bottom left: the timed gift with its countdown.
        var leftBottom = Group(canvas, "Left_BottomBtns", Vector2.Zero, new Vector2(240f, 320f), -600f, 290f);
        GiftButton(leftBottom, controller);
        manager.Left_BottomBtns = leftBottom;

        // Bottom right: the decoration offer, showing a piece of furniture.
        var rightBottom = Group(canvas, "Right_BottomBtns", new Vector2(1f, 0f), new Vector2(240f, 320f), 306f, 290f);
        var sofa = SalonRoomArt.DecorItems.First(d => d.Name == "DecorSofa").Sprite;
        ButtonKit.Round(rightBottom, "DecorOfferBtn", ButtonColor.Lilac, sofa, new Vector2(0f, 40f), 180f, () => controller.Decor2Click(), iconShare: 0.68f);
        manager.Right_BottomBtns = rightBottom;

        var play = SceneKit.Image(canvas, "PlayBtn", Icons.Play, Vector2.Zero, new Vector2(300f, 300f));
        var playRect = play.RectTransform!;
        playRect.SetAnchor(new Vector2(0.5f, 0f));
        playRect.AnchoredPosition = new Vector2(0f, -800f);
        manager.PlayBtn = play.GameObject.AddComponent<Button>();
        ButtonKit.OnClick(manager.PlayBtn, () => manager.PlayBtn_Click());
    }

    /// <summary>
    /// A group of buttons anchored at <paramref name="anchor"/> (a corner or an edge's middle, pivot
    /// the same), waiting off the screen at anchored x <paramref name="awayX"/>.
    /// </summary>
    private static RectTransform Group(Transform canvas, string name, Vector2 anchor, Vector2 size, float awayX, float y)
    {
        var group = SceneKit.Rect(canvas, name, size);
        group.SetAnchor(anchor);
        group.Pivot = anchor;
        group.AnchoredPosition = new Vector2(awayX, y);
        return group;
    }

    private static void GemCounter(Transform canvas, MainControllerObj controller)
    {
        var plate = SceneKit.Picture(canvas, "GemPlate", UiKit.GemCounterPlate).RectTransform!;
        plate.SetAnchor(new Vector2(0f, 1f));
        plate.Pivot = new Vector2(0f, 1f);
        plate.AnchoredPosition = new Vector2(24f, -24f);
        // The gem sits in the plate's round socket, the count in the pill beside it.
        controller.HeartImg = SceneKit.Picture(plate, "HeartImg", Icons.Gem, new Vector2(-108f, 0f), new Vector2(84f, 84f)).Transform;
        controller.GemsText = SceneKit.Text(plate, "GemsText", "0", 54f, SceneColors.Plum, new Vector2(200f, 80f), new Vector2(52f, 2f));
    }

    private static void LevelLabel(Transform canvas, LevelManager manager)
    {
        var plate = SceneKit.Picture(canvas, "LevelText", UiKit.LevelLabelPlate).RectTransform!;
        plate.SetAnchor(new Vector2(0.5f, 1f));
        plate.Pivot = new Vector2(0.5f, 1f);
        plate.AnchoredPosition = new Vector2(70f, -24f);
        manager.LevelText = plate.GameObject;
        manager.levelText = ButtonKit.Label(plate, "Level 1", 54f, new Vector2(340f, 90f), SceneColors.Rim(ButtonColor.Lilac));
        manager.levelText.GameObject.Name = "levelText";
        manager.levelText.RectTransform!.AnchoredPosition = new Vector2(0f, 11f);
    }

    /// <summary>The gift button's face while it waits for its countdown.</summary>
    private static readonly Color GiftWaiting = new(0.72f, 0.7f, 0.8f, 0.9f);

    /// <summary>The gift button, waiting (faded, still) while its countdown runs beneath it.</summary>
    private static void GiftButton(Transform group, MainControllerObj controller)
    {
        var gift = ButtonKit.Round(group, "GiftBtn", ButtonColor.Pink, Icons.Gift, new Vector2(0f, 45f), 180f, () => controller.GiftPanelClick(), iconShare: 0.66f);
        gift.Interactable = false;
        // Waiting, the gift sleeps: a greyed lilac face and a faded icon; ready, it glows pink and pulses.
        gift.DisabledColor = GiftWaiting;
        var waiting = gift.GameObject.AddComponent<WaitingIcon>();
        waiting.Button = gift;
        waiting.Icon = gift.Transform.Find("Icon")!.GameObject.GetComponent<Image>();
        GameplayAnimations.GiftPulse(gift.GameObject);
        controller.GiftBtn = gift;

        var countdown = SceneKit.Picture(group, "GiftText", UiKit.Button(ButtonColor.Lilac, ButtonShape.SmallPill), new Vector2(0f, -105f), new Vector2(190f, 76f));
        countdown.Type = ImageType.Sliced;
        controller.GiftText = countdown.GameObject;
        controller.TimerText = ButtonKit.Label(countdown.Transform, "04:57", 40f, new Vector2(170f, 60f), SceneColors.Rim(ButtonColor.Lilac));
        controller.TimerText.GameObject.Name = "TimerText";
        controller.TimerText.RectTransform!.AnchoredPosition = new Vector2(0f, 76f * UiKit.FaceLift);
    }
}
