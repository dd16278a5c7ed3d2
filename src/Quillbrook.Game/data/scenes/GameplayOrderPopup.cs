using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The order-complete popup: a row for each kind the level asked for, showing the wanted item, its
/// name and a tick box with a heart waiting behind it; under the rows the badge of gems earned, Retry
/// and Continue. Rows of kinds the level does not ask for are hidden and close up.
/// </summary>
internal static class GameplayOrderPopup
{
    private static readonly Vector2 RowSize = new(760f, 100f);
    private const float RowSpacing = 12f, TickX = 300f;
    /// <summary>The rows start this far below the card's top, under the header and the caption.</summary>
    private const float RowsTop = 280f;
    /// <summary>Room under the rows for the gem badge and the buttons.</summary>
    private const float BottomRoom = 330f;

    /// <summary>The name each scored kind is listed under, in row order.</summary>
    private static readonly string[] KindNames =
        ["Dress", "Necklace", "Earrings", "Lenses", "Lashes", "Brows", "Eye shadow", "Lipstick", "Blush", "Hair band", "Hair clips", "Wig"];

    /// <summary>Builds the popup in <paramref name="layer"/>, hidden above the screen; its hearts fly to the gem counter.</summary>
    public static GameObject Build(Transform layer, MainControllerObj controller, BackKeyCloser backKey)
    {
        OrderCompObj order = null!;
        var card = PopupKit.Card(layer, "OrderCompPop", "Order done!", new Vector2(900f, RowsTop + BottomRoom), new Vector2(0f, OrderCompObj.AwayY), () => order.Continue_Click());
        // The card grows with the rows the level asks for, so its top and bottom pieces hold to their edges.
        ToEdge(card.Find("Title")!, new Vector2(0.5f, 1f), new Vector2(0f, -96f));
        ToEdge(card.Find("CloseBtn")!, new Vector2(1f, 1f), new Vector2(-62f, -58f));
        order = card.GameObject.AddComponent<OrderCompObj>();
        order._MainPanel = controller._MainPanel;
        order.HeartBarPos = controller.HeartImg;
        order.CardBaseHeight = RowsTop + BottomRoom - RowSpacing;
        order.RowPitch = RowSize.Y + RowSpacing;

        var caption = SceneKit.Text(card, "Asked", "Your client asked for:", 42f, SceneColors.Plum, new Vector2(760f, 60f));
        ToEdge(caption.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -220f));
        var rows = SceneKit.Rect(card, "AllPoints", new Vector2(RowSize.X, ScoredKind.All.Count * order.RowPitch));
        rows.SetAnchor(new Vector2(0.5f, 1f));
        rows.Pivot = new Vector2(0.5f, 1f);
        rows.AnchoredPosition = new Vector2(0f, -RowsTop);
        var column = rows.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = RowSpacing;
        column.ChildAlignment = TextAlignment.UpperCenter;

        var points = new GameObject[ScoredKind.All.Count];
        var ticks = new Transform[points.Length];
        var hearts = new Image[points.Length];
        var icons = new Image[points.Length];
        for (var row = 0; row < points.Length; row++) (points[row], ticks[row], hearts[row], icons[row]) = Row(rows, row);
        order.AllPoints = points;
        order.AllTicks = ticks;
        order.AllHearts = hearts;
        order.RowIcons = icons;

        (order.GetGemsBtn, order.GemsText) = GemBadge(card);
        order.RetryBtn = Bottom(ButtonKit.Pill(card, "RetryBtn", ButtonColor.Lilac, "Retry", Vector2.Zero, new Vector2(340f, 130f), () => order.Retry_Click()).GameObject, new Vector2(-200f, 110f));
        order.ContinueBtn = Bottom(ButtonKit.Pill(card, "ContinueBtn", ButtonColor.Mint, "Continue", Vector2.Zero, new Vector2(340f, 130f), () => order.Continue_Click()).GameObject, new Vector2(200f, 110f));

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, order.Continue_Click);
        return card.GameObject;
    }

    private static void ToEdge(Transform piece, Vector2 anchor, Vector2 position)
    {
        var rect = (RectTransform)piece;
        rect.SetAnchor(anchor);
        rect.AnchoredPosition = position;
    }

    /// <summary>Holds <paramref name="piece"/> to the card's bottom edge at <paramref name="position"/>, at zero scale until its cue.</summary>
    private static GameObject Bottom(GameObject piece, Vector2 position)
    {
        ToEdge(piece.Transform, new Vector2(0.5f, 0f), position);
        return GameplayResultsPopup.Waiting(piece);
    }

    private static (GameObject Row, Transform Tick, Image Heart, Image Icon) Row(Transform rows, int row)
    {
        var plate = SceneKit.Picture(rows, $"Point{row}", UiKit.ItemCell, Vector2.Zero, RowSize);
        plate.Type = ImageType.Sliced;
        var well = SceneKit.Picture(plate.Transform, "IconWell", UiKit.ItemCell, new Vector2(-318f, 0f), new Vector2(88f, 84f));
        well.Type = ImageType.Sliced;
        var icon = SceneKit.Picture(well.Transform, "Icon", ItemArt.Icons(ScoredKind.All[row].Kind)[0], new Vector2(0f, 2f), new Vector2(70f, 70f));
        icon.PreserveAspect = true;
        var name = SceneKit.Text(plate.Transform, "Name", KindNames[row], 44f, SceneColors.Ink, new Vector2(420f, 70f), new Vector2(-40f, 0f));
        name.Alignment = TextAlignment.MiddleLeft;

        // The heart rests at its slot's origin, where each showing puts it back.
        var slot = SceneKit.Rect(plate.Transform, "HeartSlot", Vector2.Zero, new Vector2(TickX, 0f));
        var flying = SceneKit.Picture(slot, "Heart", UiKit.Heart, Vector2.Zero, new Vector2(90f, 90f));
        flying.GameObject.SetActive(false);
        SceneKit.Picture(plate.Transform, "TickBox", UiKit.Checkbox(false), new Vector2(TickX, 0f), new Vector2(84f, 84f));
        var tick = SceneKit.Picture(plate.Transform, "Tick", UiKit.Tick, new Vector2(TickX + 6f, 8f), new Vector2(100f, 100f)).Transform;
        tick.LocalScale = Vector3.Zero;
        plate.GameObject.SetActive(false);
        return (plate.GameObject, tick, flying, icon);
    }

    /// <summary>A golden plate with the gem pile and the gems earned; it grows in once they are paid.</summary>
    private static (GameObject Badge, Text Count) GemBadge(RectTransform card)
    {
        var badge = SceneKit.Picture(card, "GetGemsBtn", UiKit.Button(ButtonColor.Gold, ButtonShape.Pill), Vector2.Zero, new Vector2(300f, 120f));
        ToEdge(badge.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 250f));
        badge.Type = ImageType.Sliced;
        ButtonKit.OnFace(badge.Transform, "Gems", Icons.GemStack, 96f, 120f).RectTransform!.AnchoredPosition = new Vector2(-80f, 10f);
        var count = ButtonKit.Label(badge.Transform, "+0", 56f, new Vector2(150f, 80f), SceneColors.Rim(ButtonColor.Gold));
        count.RectTransform!.AnchoredPosition = new Vector2(50f, 8f);
        return (GameplayResultsPopup.Waiting(badge.GameObject), count);
    }
}
