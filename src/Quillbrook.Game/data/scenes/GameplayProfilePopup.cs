using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The profile page <c>ProfileScreenPop</c>: an avatar with the post, follower and following
/// counts, and below them a scrolling gallery of the 35 level slots, three to a row, each showing
/// its level's photo or, until there is one, a padlock with the level's number.
/// </summary>
internal static class GameplayProfilePopup
{
    /// <summary>The number of gallery slots, one per level.</summary>
    public const int SlotCount = 35;

    private static readonly Vector2 CardSize = new(900f, 1560f);
    private static readonly Vector2 GallerySize = new(820f, 1040f);
    private const float SlotSide = 244f;
    private const float SlotSpacing = 18f;
    private const float ViewportInset = 10f;

    /// <summary>Builds the page, hidden, in <paramref name="layer"/>; its cross and the back key close it.</summary>
    public static GameObject Build(Transform layer, MainControllerObj controller, BackKeyCloser backKey)
    {
        AllProfileObj profile = null!;
        var card = PopupKit.Card(layer, "ProfileScreenPop", "My Salon", CardSize, Vector2.Zero, () => profile.CrossBtnClick());
        profile = card.GameObject.AddComponent<AllProfileObj>();
        profile._MainPanel = controller._MainPanel;
        profile.OpenPosition = Vector2.Zero;

        var avatar = SceneKit.Picture(card, "Avatar", UiKit.Button(ButtonColor.Lilac, ButtonShape.Round), new Vector2(-290f, 470f), new Vector2(190f, 190f));
        ButtonKit.OnFace(avatar.Transform, "Icon", Icons.Profile, 110f, 190f);
        profile.PostText = Counter(card, "Post", "Posts", -70f);
        profile.FollowersText = Counter(card, "Followers", "Followers", 120f);
        profile.FollowingText = Counter(card, "Following", "Following", 310f);

        Gallery(card, profile);
        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, profile.CrossBtnClick);
        return card.GameObject;
    }

    /// <summary>A count with its caption under it; returns the count's text.</summary>
    private static Text Counter(RectTransform card, string name, string caption, float x)
    {
        SceneKit.Text(card, name + "Caption", caption, 32f, SceneColors.Ink, new Vector2(190f, 50f), new Vector2(x, 425f));
        return SceneKit.Text(card, name + "Text", "0", 60f, SceneColors.Plum, new Vector2(190f, 80f), new Vector2(x, 490f));
    }

    private static void Gallery(RectTransform card, AllProfileObj profile)
    {
        var panel = SceneKit.Image(card, "Gallery", UiKit.ItemCell, new Vector2(0f, -200f), GallerySize);
        panel.Type = ImageType.Sliced;
        panel.Color = SceneColors.Backdrop;
        var scroll = panel.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Slots are cut off a little inside the panel's rim, so the rim stays whole as they scroll by.
        var viewport = SceneKit.Rect(panel.Transform, "Viewport", GallerySize - new Vector2(2f * ViewportInset, 2f * ViewportInset));
        viewport.GameObject.AddComponent<RectMask2D>();
        scroll.Viewport = viewport;

        var content = ScrollGrid.Content(scroll, viewport, "_Container", new Vector2(GallerySize.X - 2f * ViewportInset, 0f), new Vector2(0.5f, 1f),
            new Vector2(SlotSide, SlotSide), SlotSpacing, 3, new RectPadding(12, 12, 14, 14), TextAlignment.UpperCenter);
        profile._Container = content;
        profile.ContainerTop = Vector2.Zero;

        for (var i = 0; i < SlotCount; i++)
        {
            var (locked, photo) = Slot(content, i);
            profile._SceneLockImgs.Add(locked);
            profile._GirlImgs.Add(photo);
        }
    }

    /// <summary>One level's slot: its lock picture (padlock and level number) and its hidden photo.</summary>
    private static (GameObject Locked, GameObject Photo) Slot(Transform content, int level)
    {
        var slot = SceneKit.Picture(content, "Slot" + level, UiKit.ItemCell, Vector2.Zero, new Vector2(SlotSide, SlotSide));
        slot.Type = ImageType.Sliced;
        var locked = SceneKit.Rect(slot.Transform, "Lock" + level, new Vector2(SlotSide, SlotSide));
        SceneKit.Picture(locked, "Padlock", UiKit.LockBadge, new Vector2(0f, 22f), new Vector2(104f, 104f)).Color = SceneColors.White.WithAlpha(0.85f);
        var number = (level + 1).ToString(CultureInfo.InvariantCulture);
        SceneKit.Text(locked, "Level", "Level " + number, 34f, SceneColors.Ink, new Vector2(SlotSide - 20f, 50f), new Vector2(0f, -70f));
        var photo = SceneKit.Rect(slot.Transform, "Photo" + level, new Vector2(SlotSide - 24f, SlotSide - 24f), new Vector2(0f, 2f)).GameObject.AddComponent<Image>();
        photo.PreserveAspect = true;
        photo.RaycastTarget = false;
        photo.GameObject.SetActive(false);
        return (locked.GameObject, photo.GameObject);
    }
}
