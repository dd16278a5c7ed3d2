using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The looks of copy mode on a sideways, page-snapping scroll view: four cards to a page, two by
/// two. A card is a button named after its unlock key ("CopyLook" and its number): child 0 its
/// row of stars, child 1 the look's portrait, then its padlock and its number badge.
/// </summary>
internal static class CopyLookButtons
{
    /// <summary>The name of look <paramref name="look"/>'s button, which is also its unlock key.</summary>
    public static string ButtonName(int look) => "CopyLook" + look.ToString(CultureInfo.InvariantCulture);

    private static readonly Vector2 ViewSize = new(820f, 1040f);
    private static readonly Vector2 CardSize = new(380f, 490f);
    private static readonly Vector2 CardStep = new(400f, 510f);
    private static readonly Vector2 PortraitSize = new(340f, 380f);

    /// <summary>The scroll view with every look's card under <paramref name="panel"/>, each pressing <paramref name="copy"/>'s <see cref="CopyModeObj.CharClick"/>.</summary>
    public static PageScrollView Build(Transform panel, Vector2 position, CopyModeObj copy, Color[] hairColors)
    {
        var view = SceneKit.Rect(panel, "ScrollObj", ViewSize, position);
        view.GameObject.AddComponent<RectMask2D>();
        // The view catches drags between the cards too.
        view.GameObject.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.SnapToPages = true;
        scroll.PageSize = ViewSize.X;

        var pages = (CopyLooks.Count + CopyModeObj.LooksPerPage - 1) / CopyModeObj.LooksPerPage;
        var content = SceneKit.Rect(view, "Content", new Vector2(ViewSize.X * pages, ViewSize.Y));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;

        var levels = LevelDocument.Load();
        copy.All_Buttons = Enumerable.Range(0, CopyLooks.Count)
            .Select(i => Card(content, i, copy, CopyLevels.Config(CopyLooks.All[i], levels.levelData[i]), levels.successState[i], hairColors[i]))
            .ToArray();

        var paged = view.GameObject.AddComponent<PageScrollView>();
        paged.Scroll = scroll;
        return paged;
    }

    private static GameObject Card(Transform content, int look, CopyModeObj copy, LevelConfig table, CharacterDefaultState target, Color hair)
    {
        var page = look / CopyModeObj.LooksPerPage;
        var place = look % CopyModeObj.LooksPerPage;
        var position = new Vector2(ViewSize.X * (page + 0.5f) + (place % 2 - 0.5f) * CardStep.X, (0.5f - place / 2) * CardStep.Y);
        var face = SceneKit.Image(content, ButtonName(look), UiKit.PopupPanel, position, CardSize);
        face.Type = ImageType.Sliced;
        var rect = face.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => copy.CharClick(look));
        var wobble = face.GameObject.AddComponent<JellyWobble>();
        wobble.Enabled = false;

        Stars(rect);
        CopyLookPortrait.Build(rect, PortraitSize, CopyLooks.All[look], table, target, hair).RectTransform!.AnchoredPosition = new Vector2(0f, 22f);
        SceneKit.Picture(rect, CopyModeObj.LockName, UiKit.LockBadge, new Vector2(0f, 22f), new Vector2(130f, 130f));
        Number(rect, look);
        return face.GameObject;
    }

    private static void Number(Transform card, int look)
    {
        var badge = SceneKit.Picture(card, "Number", UiKit.Button(ButtonColor.Pink, ButtonShape.Round), new Vector2(-CardSize.X / 2f + 44f, CardSize.Y / 2f - 44f), new Vector2(86f, 86f));
        var label = ButtonKit.Label(badge.Transform, (look + 1).ToString(CultureInfo.InvariantCulture), 42f, new Vector2(80f, 60f), SceneColors.Rim(ButtonColor.Pink));
        label.RectTransform!.AnchoredPosition = new Vector2(0f, 86f * UiKit.FaceLift);
    }

    private static void Stars(Transform card)
    {
        var row = SceneKit.Rect(card, CopyModeObj.StarsName, new Vector2(240f, 70f), new Vector2(0f, -CardSize.Y / 2f + 46f));
        for (var q = 0; q < 3; q++) SceneKit.Picture(row, "Star" + q, UiKit.Star(false), new Vector2((q - 1) * 78f, q == 1 ? 6f : 0f), new Vector2(68f, 68f));
    }
}
