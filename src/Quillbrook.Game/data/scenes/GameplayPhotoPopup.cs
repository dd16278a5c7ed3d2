using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The photo popup <c>CapturePop</c>: the new photo on a tilted white print with the like counter
/// under it and hearts floating up, the gems the likes paid, the claim and share buttons and, last,
/// "Next", which leads on to the dress progress. The print keeps a camera badge in the frame for a
/// run that could not take a photo.
/// </summary>
internal static class GameplayPhotoPopup
{
    /// <summary>The popup's picture that receives the photo.</summary>
    public const string PhotoName = "GetImg";

    private static readonly Vector2 CardSize = new(820f, 1320f);
    private static readonly Vector2 PrintSize = new(620f, 730f);
    private const float PhotoSide = 540f;

    /// <summary>Builds the popup, hidden, in <paramref name="layer"/>; the back key leads on like "Next".</summary>
    public static GameObject Build(Transform layer, MainControllerObj controller, BackKeyCloser backKey)
    {
        CapturePopObj popup = null!;
        var card = PopupKit.Card(layer, "CapturePop", "New photo!", CardSize, Vector2.Zero, () => popup.CrossBtnClick());
        // "Next" appears once the likes are in; until then there is nothing to leave by.
        card.Find("CloseBtn")!.GameObject.SetActive(false);
        popup = card.GameObject.AddComponent<CapturePopObj>();
        popup._MainPanel = controller._MainPanel;

        var print = Print(card, popup);
        popup.CaptureAnim = print.GameObject;
        popup.LikesPar = Hearts(card);
        popup.GemsText = Gems(card);

        var claim = ButtonKit.Pill(card, "ClaimBtn", ButtonColor.Gold, "Double it!", new Vector2(-95f, -420f), new Vector2(430f, 140f), () => popup.Claim_Click());
        popup.ClaimBtn = claim.GameObject;
        var share = ButtonKit.Round(card, "ShareBtn", ButtonColor.Lilac, Icons.Share, new Vector2(250f, -412f), 150f, () => popup.ShareScreen());
        popup.ShareBtn = share.GameObject;
        var next = ButtonKit.Pill(card, "NoThanksBtn", ButtonColor.Mint, "Next", new Vector2(0f, -560f), new Vector2(360f, 124f), () => popup.CrossBtnClick());
        popup.NoThanksBtn = next.GameObject;
        popup.HideObjs = [claim.GameObject, share.GameObject, next.GameObject];

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, popup.CrossBtnClick);
        return card.GameObject;
    }

    /// <summary>The white print: the photo (over a camera badge for a missing one) and the like counter below it.</summary>
    private static RectTransform Print(RectTransform card, CapturePopObj popup)
    {
        var print = SceneKit.Picture(card, "CaptureAnim", UiKit.ItemCell, new Vector2(0f, 150f), PrintSize);
        print.Type = ImageType.Sliced;
        var rect = print.RectTransform!;
        rect.LocalEulerAngles = new Vector3(0f, 0f, -3f);

        var well = SceneKit.Rect(rect, "PhotoWell", new Vector2(PhotoSide, PhotoSide), new Vector2(0f, 50f));
        well.GameObject.AddComponent<Image>().Color = SceneColors.Backdrop;
        var badge = SceneKit.Picture(well, "NoPhoto", UiKit.Button(ButtonColor.Lilac, ButtonShape.Round), Vector2.Zero, new Vector2(220f, 220f));
        ButtonKit.OnFace(badge.Transform, "Icon", Icons.Camera, 120f, 220f);
        var photo = SceneKit.Rect(well, PhotoName, new Vector2(PhotoSide, PhotoSide)).GameObject.AddComponent<Image>();
        photo.RaycastTarget = false;
        photo.PreserveAspect = true;
        photo.Enabled = false;

        SceneKit.Picture(rect, "LikeHeart", UiKit.Heart, new Vector2(-150f, -285f), new Vector2(96f, 96f));
        popup.LikeText = SceneKit.Text(rect, "LikeText", "1", 76f, SceneColors.Plum, new Vector2(240f, 100f), new Vector2(20f, -282f));
        SceneKit.Text(rect, "LikesCaption", "likes", 40f, SceneColors.Ink, new Vector2(140f, 70f), new Vector2(200f, -290f));
        return rect;
    }

    /// <summary>The hearts that float up over the print while the likes come in.</summary>
    private static HeartFountain Hearts(RectTransform card)
    {
        var area = SceneKit.Rect(card, "LikesPar", new Vector2(560f, 700f), new Vector2(0f, 180f));
        var fountain = area.GameObject.AddComponent<HeartFountain>();
        var heart = SceneKit.Picture(area, "Heart", UiKit.Heart, Vector2.Zero, new Vector2(64f, 64f));
        heart.GameObject.SetActive(false);
        fountain.Heart = heart;
        return fountain;
    }

    /// <summary>The gems the likes paid: a gem and "+count", shown once paid.</summary>
    private static Text Gems(RectTransform card)
    {
        var gems = ButtonKit.Label(card, "+0", 58f, new Vector2(300f, 84f), SceneColors.Rim(ButtonColor.Pink));
        gems.GameObject.Name = "LikeGems";
        gems.Alignment = Quillbrook.Engine.Rendering.TextAlignment.MiddleLeft;
        // A gem and a three-figure "+count" sit centred on the card.
        gems.RectTransform!.AnchoredPosition = new Vector2(135f, -272f);
        SceneKit.Picture(gems.Transform, "Gem", Icons.Gem, new Vector2(-200f, 0f), new Vector2(84f, 84f));
        return gems;
    }
}
