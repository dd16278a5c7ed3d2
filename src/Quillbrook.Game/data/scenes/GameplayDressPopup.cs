/*
 * Builds the dress-progress card once, fully laid out but inactive and parked at
 * DressUnlockPop.AwayY, and returns its GameObject. The card comes first, then the DressUnlockPop
 * component on it, and each later piece is stored in one of that component's fields, through which
 * it can change them at run time. Alternative contents share the same space, so all but the
 * starting set begin inactive or at zero scale. The close button and the back key both lead to
 * CrossBtnClick.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The dress-progress popup: the dress being earned on its hanger in a frame with its number, the
/// bar towards it with the percentage, and the Collect or Next button that pops up once the bar has
/// moved. Once every dress is won, a dress form and a coming-soon line take their place.
/// </summary>
internal static class GameplayDressPopup
{
    private static readonly Vector2 CardSize = new(900f, 1260f);
    private const float ButtonY = -470f;
    private const float BarScale = 0.9f;

    /// <summary>Builds the popup in <paramref name="layer"/>, waiting below the screen.</summary>
    public static GameObject Build(Transform layer, GameObject dimmer, BackKeyCloser backKey)
    {
        // The close callback needs the popup before its component can exist, since the component
        // is added to the card. The lambda captures the variable, not its value, so it sees the
        // instance assigned below.
        DressUnlockPop popup = null!;
        var card = PopupKit.Card(layer, "DressPop", "New dress", CardSize, new Vector2(0f, DressUnlockPop.AwayY), () => popup.CrossBtnClick());
        popup = card.GameObject.AddComponent<DressUnlockPop>();
        popup._MainPanel = dimmer;
        popup.AllDresses = [.. GameplayItemLocks.DressesToWin];

        var dress = PopupKit.FramedPicture(card, "DressImg", new Vector2(0f, 190f), new Vector2(340f, 425f), hasPicture: true);
        // Indexing the first dress needs DressesToWin to yield at least one entry, otherwise
        // building the popup throws.
        dress.Sprite = popup.AllDresses[0];
        popup.DressImg = dress;
        var frame = dress.Transform.Parent!.GameObject;
        var badge = SceneKit.Picture(frame.Transform, "DressNumber", UiKit.Button(ButtonColor.Gold, ButtonShape.Round), new Vector2(-170f, 200f), new Vector2(120f, 120f));
        popup.dressNum = ButtonKit.Label(badge.Transform, "1", 60f, new Vector2(110f, 90f), SceneColors.Rim(ButtonColor.Gold));
        popup.dressNum.GameObject.Name = "dressNum";
        popup.dressNum.RectTransform!.AnchoredPosition = new Vector2(0f, 120f * UiKit.FaceLift);

        var bar = SceneKit.Picture(card, "DressBar", SplashArt.BarFrame, new Vector2(0f, -170f));
        // Frame and fill are shrunk by the same factor, so the fill keeps its fit inside the
        // frame.
        bar.RectTransform!.SizeDelta *= BarScale;
        var fill = SceneKit.Picture(bar.Transform, "Fill", SplashArt.BarFill);
        fill.RectTransform!.SizeDelta *= BarScale;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        popup.FillImg = fill;
        popup.PercentText = ButtonKit.Label(bar.Transform, "0%", 52f, new Vector2(300f, 80f), SceneColors.Rim(ButtonColor.Pink));
        popup.PercentText.GameObject.Name = "PercentText";
        popup.FillingNotice = RewardKit.Caption(card, "DressHint", "Finish levels to win this dress!", 42f, new Vector2(820f, 70f), new Vector2(0f, -290f)).GameObject;
        var won = ButtonKit.Label(card, "You won this dress!", 54f, new Vector2(820f, 80f), SceneColors.PinkRim);
        won.GameObject.Name = "WonNotice";
        won.RectTransform!.AnchoredPosition = new Vector2(0f, -290f);
        // This line sits at the same spot as the hint, y -290, so it starts inactive to keep the
        // two from overlapping.
        won.GameObject.SetActive(false);
        popup.WonNotice = won.GameObject;

        var soon = SceneKit.Rect(card, "CmngSoon", new Vector2(800f, 700f), new Vector2(0f, 60f));
        SceneKit.Picture(soon, "DressForm", RewardArt.DressForm, new Vector2(0f, 90f), new Vector2(300f, 360f));
        RewardKit.Caption(soon, "SoonText", "You have won every dress!\nNew dresses are coming soon.", 46f, new Vector2(780f, 160f), new Vector2(0f, -210f));
        soon.GameObject.SetActive(false);
        popup.CmngSoon = soon.GameObject;
        // Two entries are enough: the dress picture and number badge are children of the frame,
        // and the fill and percentage are children of the bar.
        popup.CloseSet = [frame, bar.GameObject];

        // Collect and Next occupy the same position and size, so they would cover each other if
        // both were scaled up.
        popup.CollectBtn = Hidden(ButtonKit.Pill(card, "CollectBtn", ButtonColor.Mint, "Collect", new Vector2(0f, ButtonY), new Vector2(460f, 160f), popup.CollectBtn_Click));
        popup.NextBtn = Hidden(ButtonKit.Pill(card, "NextBtn", ButtonColor.Pink, "Next", new Vector2(0f, ButtonY), new Vector2(460f, 160f), popup.NextBtn_Click));

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, popup.CrossBtnClick);
        return card.GameObject;
    }

    private static Transform Hidden(Button button)
    {
        // Zero x and y scale makes the button invisible while its object stays active, so raising
        // the scale of the returned transform is enough to show it.
        button.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        return button.Transform;
    }
}
