using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The decoration offer: the next piece for the salon in a rounded well, a line saying the gems do
/// not reach it yet, and a button that gives it for free; a complete salon gets a happy line instead.
/// </summary>
internal static class GameplayDecorPopup
{
    private static readonly Vector2 CardSize = new(780f, 1000f);
    private static readonly Vector2 Well = new(440f, 440f);

    /// <summary>Builds the offer in <paramref name="layer"/>, hidden, with one preview per decoration piece.</summary>
    public static GameObject Build(Transform layer, BackKeyCloser backKey)
    {
        DecoPanelObj offer = null!;
        var card = PopupKit.Card(layer, "DecorPop", "Decorate", CardSize, Vector2.Zero, () => offer.Close_Click());
        offer = card.GameObject.AddComponent<DecoPanelObj>();

        var well = SceneKit.Picture(card, "PreviewWell", UiKit.ItemCell, new Vector2(0f, 120f), Well);
        well.Type = ImageType.Sliced;
        offer.DecorItems = [.. SalonRoomArt.DecorItems.Select(Preview(well.Transform))];

        var owned = SceneKit.Rect(card, "AllOwned", new Vector2(700f, 300f), new Vector2(0f, -230f));
        RewardKit.Caption(owned, "Text", "Your salon is complete!\nIt looks wonderful.", 48f, new Vector2(700f, 160f), Vector2.Zero);
        owned.GameObject.SetActive(false);
        offer.AllOwned = owned.GameObject;

        var watch = SceneKit.Rect(card, "WatchBtn", new Vector2(700f, 340f), new Vector2(0f, -250f));
        RewardKit.Caption(watch, "Text", "The next piece for your salon,\nand it can be yours for free!", 40f, new Vector2(700f, 120f), new Vector2(0f, 70f));
        var button = ButtonKit.Pill(watch, "GetFreeBtn", ButtonColor.Mint, "Get it free", new Vector2(40f, -90f), new Vector2(480f, 150f), offer.WatchBtnClick);
        button.Transform.Find("Label")!.GetComponent<Text>()!.RectTransform!.AnchoredPosition = new Vector2(40f, 150f * UiKit.FaceLift);
        SceneKit.Picture(button.Transform, "Video", Icons.Play, new Vector2(-170f, 10f), new Vector2(96f, 96f));
        offer.WatchBtn = watch.GameObject;

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, offer.Close_Click);
        return card.GameObject;
    }

    /// <summary>A piece's picture fitted into the well, hidden until offered.</summary>
    private static Func<DecorItem, GameObject> Preview(Transform well) => piece =>
    {
        var size = piece.Sprite.PixelRect.Size;
        var fit = MathF.Min((Well.X - 70f) / size.X, (Well.Y - 70f) / size.Y);
        var preview = SceneKit.Picture(well, piece.Name, piece.Sprite, Vector2.Zero, size * fit);
        preview.GameObject.SetActive(false);
        return preview.GameObject;
    };
}
