using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The tabs of free styling at the sides of the client: the seven tools in a column on the left and
/// the thirteen item kinds in a scrolling column on the right. The chosen tab turns gold.
/// </summary>
internal static class FreeModeTabs
{
    private const float TabSize = 150f;
    private const float Pitch = 165f;
    private const float TopY = 300f;
    private const float ColumnHeight = 1180f;
    private const float IconShare = 0.7f;

    /// <summary>Builds both columns on <paramref name="canvas"/> and gives their faces to <paramref name="free"/>.</summary>
    public static void Build(Transform canvas, FreeModeObj free)
    {
        free.ToolTabFace = UiKit.Button(ButtonColor.Mint, ButtonShape.Round);
        free.GridTabFace = UiKit.Button(ButtonColor.Pink, ButtonShape.Round);
        free.ChosenTabFace = UiKit.Button(ButtonColor.Gold, ButtonShape.Round);

        var tools = Column(canvas, "ToolTabs", new Vector2(0f, 1f), 115f);
        free.ToolTabs = [.. Enum.GetValues<TOOLS>().Select((tool, i) =>
            Tab(tools, tool.ToString(), ButtonColor.Mint, ToolArt.Tool(tool), i, () => free.PickTool((int)tool)))];

        var items = Scrolling(Column(canvas, "GridTabs", new Vector2(1f, 1f), -115f));
        free.GridTabs = [.. Enum.GetValues<ACCESSORIES>().Select((kind, i) =>
            Tab(items, kind.ToString(), ButtonColor.Pink, TabIcon(kind), i, () => free.OpenGrid((int)kind)))];
    }

    /// <summary>The kind's picture on its tab: its first grid entry, and for hair colour a bright pot.</summary>
    private static Sprite TabIcon(ACCESSORIES kind) => ItemArt.Icon(kind, kind == ACCESSORIES.Color ? 6 : 0);

    /// <summary>A column one tab wide at the top-left or top-right corner, <paramref name="x"/> from that edge.</summary>
    private static RectTransform Column(Transform canvas, string name, Vector2 corner, float x)
    {
        var column = SceneKit.Rect(canvas, name, new Vector2(TabSize + 20f, ColumnHeight));
        column.SetAnchor(corner);
        column.Pivot = new Vector2(0.5f, 1f);
        column.AnchoredPosition = new Vector2(x, -TopY);
        return column;
    }

    /// <summary>Makes <paramref name="column"/> a vertical scroll view; returns the content the tabs go in.</summary>
    private static RectTransform Scrolling(RectTransform column)
    {
        column.GameObject.AddComponent<RectMask2D>();
        // The view needs a face to be dragged by; it stays unseen.
        column.GameObject.AddComponent<Image>().Color = SceneColors.White.WithAlpha(0f);
        var scroll = column.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = SceneKit.Rect(column, "Content", new Vector2(TabSize + 20f, Enum.GetValues<ACCESSORIES>().Length * Pitch + 20f));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        return content;
    }

    private static Image Tab(Transform column, string name, ButtonColor color, Sprite icon, int i, Action pick)
    {
        var button = ButtonKit.Round(column, name + "Tab", color, icon, Vector2.Zero, TabSize, pick, IconShare);
        var rect = (RectTransform)button.Transform;
        rect.SetAnchor(new Vector2(0.5f, 1f));
        rect.AnchoredPosition = new Vector2(0f, -TabSize / 2f - 10f - i * Pitch);
        return button.GameObject.GetComponent<Image>()!;
    }
}
