using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The order-complete popup: a row for each kind the level asked for, showing the wanted item, its
/// name and a tick box with a heart waiting behind it; under the rows the badge of gems earned, Retry
/// and Continue. Rows of kinds the level does not ask for are hidden and close up.
/// </summary>
internal static class GameplayOrderPopup
{
    private static readonly Vector2 CardSize = new(900f, 1400f);
    private static readonly Vector2 RowSize = new(760f, 100f);
    private const float TickX = 300f;

    /// <summary>The name each scored kind is listed under, in row order.</summary>
    private static readonly string[] KindNames =
        ["Dress", "Necklace", "Earrings", "Lenses", "Lashes", "Brows", "Eye shadow", "Lipstick", "Blush", "Hair band", "Hair clips", "Wig"];

    /// <summary>Builds the popup in <paramref name="layer"/>, hidden above the screen; its hearts fly to the gem counter.</summary>
    public static GameObject Build(Transform layer, MainControllerObj controller, LevelManager manager, BackKeyCloser backKey)
    {
        OrderCompObj order = null!;
        var card = PopupKit.Card(layer, "OrderCompPop", "Order done!", CardSize, new Vector2(0f, OrderCompObj.AwayY), () => order.Continue_Click());
        order = card.GameObject.AddComponent<OrderCompObj>();
        order._MainPanel = controller._MainPanel;
        order.HeartBarPos = controller.HeartImg;

        var rows = SceneKit.Rect(card, "AllPoints", new Vector2(RowSize.X, 900f), new Vector2(0f, 70f));
        var column = rows.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12f;
        column.ChildAlignment = TextAlignment.MiddleCenter;

        var points = new GameObject[ScoredKind.All.Count];
        var ticks = new Transform[points.Length];
        var hearts = new Image[points.Length];
        for (var row = 0; row < points.Length; row++)
            (points[row], ticks[row], hearts[row]) = Row(rows, row, WantedIcon(manager, ScoredKind.All[row].Kind));
        order.AllPoints = points;
        order.AllTicks = ticks;
        order.AllHearts = hearts;

        (order.GetGemsBtn, order.GemsText) = GemBadge(card);
        order.RetryBtn = GameplayResultsPopup.Waiting(ButtonKit.Pill(card, "RetryBtn", ButtonColor.Lilac, "Retry", new Vector2(-200f, -600f), new Vector2(340f, 130f), () => order.Retry_Click()).GameObject);
        order.ContinueBtn = GameplayResultsPopup.Waiting(ButtonKit.Pill(card, "ContinueBtn", ButtonColor.Mint, "Continue", new Vector2(200f, -600f), new Vector2(340f, 130f), () => order.Continue_Click()).GameObject);

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, order.Continue_Click);
        return card.GameObject;
    }

    private static (GameObject Row, Transform Tick, Image Heart) Row(Transform rows, int row, Sprite icon)
    {
        var plate = SceneKit.Picture(rows, $"Point{row}", UiKit.ItemCell, Vector2.Zero, RowSize);
        plate.Type = ImageType.Sliced;
        var well = SceneKit.Picture(plate.Transform, "IconWell", UiKit.ItemCell, new Vector2(-318f, 0f), new Vector2(88f, 84f));
        well.Type = ImageType.Sliced;
        SceneKit.Picture(well.Transform, "Icon", icon, new Vector2(0f, 2f), new Vector2(70f, 70f)).PreserveAspect = true;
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
        return (plate.GameObject, tick, flying);
    }

    /// <summary>The wanted item of <paramref name="kind"/> in the level being played, or the kind's first item when none is wanted.</summary>
    private static Sprite WantedIcon(LevelManager manager, ACCESSORIES kind)
    {
        var level = Math.Clamp(GameManager.Instance.LevelUnlocked, 0, manager.successState.Count - 1);
        var wanted = manager.successState[level].ItemNumber(kind);
        var icons = ItemArt.Icons(kind);
        return icons[wanted > 0 && wanted <= icons.Count ? wanted - 1 : 0];
    }

    /// <summary>A golden plate with the gem pile and the gems earned; it grows in once they are paid.</summary>
    private static (GameObject Badge, Text Count) GemBadge(RectTransform card)
    {
        var badge = SceneKit.Picture(card, "GetGemsBtn", UiKit.Button(ButtonColor.Gold, ButtonShape.Pill), new Vector2(0f, -460f), new Vector2(300f, 120f));
        badge.Type = ImageType.Sliced;
        ButtonKit.OnFace(badge.Transform, "Gems", Icons.GemStack, 96f, 120f).RectTransform!.AnchoredPosition = new Vector2(-80f, 10f);
        var count = ButtonKit.Label(badge.Transform, "+0", 56f, new Vector2(150f, 80f), SceneColors.Rim(ButtonColor.Gold));
        count.RectTransform!.AnchoredPosition = new Vector2(50f, 8f);
        badge.Transform.LocalScale = Vector3.Zero;
        return (badge.GameObject, count);
    }
}
