using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The popup card every panel of the scene is drawn on: the kit's cream card, a title in its pink header band and a close button.</summary>
internal static class PopupKit
{
    /// <summary>The header band's middle lies this far below the card's top edge.</summary>
    private const float HeaderMiddle = 96f;

    /// <summary>
    /// A card of <paramref name="size"/> named <paramref name="name"/>, titled <paramref name="title"/>, whose
    /// close button calls <paramref name="close"/>; without <paramref name="close"/> the card has no close button.
    /// </summary>
    public static RectTransform Card(Transform parent, string name, string title, Vector2 size, Vector2 position, Action? close)
    {
        var card = SceneKit.Image(parent, name, UiKit.PopupPanel, position, size);
        card.Type = ImageType.Sliced;
        var rect = card.RectTransform!;
        var heading = ButtonKit.Label(rect, title, 60f, new Vector2(size.X - 240f, 100f), SceneColors.PinkRim);
        heading.GameObject.Name = "Title";
        heading.RectTransform!.AnchoredPosition = new Vector2(0f, size.Y / 2f - HeaderMiddle);
        if (close != null) ButtonKit.Close(rect, CloseCorner(size), close);
        return rect;
    }

    /// <summary>Where a card of <paramref name="size"/> has its close button, from the card's middle.</summary>
    public static Vector2 CloseCorner(Vector2 size) => new(size.X / 2f - 62f, size.Y / 2f - 58f);

    /// <summary>A rounded well in a card, framing a picture of <paramref name="size"/>; the picture draws only when it has something to show.</summary>
    public static Image FramedPicture(Transform parent, string name, Vector2 position, Vector2 size, bool hasPicture)
    {
        var frame = SceneKit.Picture(parent, name + "Frame", UiKit.ItemCell, position, size + new Vector2(40f, 40f));
        frame.Type = ImageType.Sliced;
        var picture = SceneKit.Rect(frame.Transform, name, size, new Vector2(0f, 3f)).GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        picture.Enabled = hasPicture;
        return picture;
    }
}
