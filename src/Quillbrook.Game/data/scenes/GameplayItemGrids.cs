using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The thirteen item grids of the item phase, one per <see cref="ACCESSORIES"/> kind, over the tool
/// tray: a sideways scroll view of two rows of round item cells, the kind's icons in list order and,
/// for kinds that offer it, a "none" cell after the last entry. Each cell calls the styling table's
/// click for its kind with its index; all grids start hidden and the table opens them one at a time.
/// </summary>
internal static class GameplayItemGrids
{
    private const float CellSize = 170f;
    private const float CellSpacing = 18f;
    private const float IconShare = 0.82f;
    private static readonly Vector2 GridSize = new(1040f, 390f);

    /// <summary>Builds the grids on <paramref name="canvas"/>, wired to <paramref name="table"/>, in kind order.</summary>
    public static GameObject[] Build(Transform canvas, WorkingObj table) =>
        Enum.GetValues<ACCESSORIES>().Select(kind => Grid(canvas, kind, Click(table, kind))).ToArray();

    /// <summary>The number of cells of a kind's grid: its entries, plus the "none" cell where it is offered.</summary>
    public static int CellCount(ACCESSORIES kind) =>
        ItemArt.Count(kind) + (ItemCatalog.None(kind) == NoneChoice.NotOffered ? 0 : 1);

    private static GameObject Grid(Transform canvas, ACCESSORIES kind, Action<int> click)
    {
        var panel = SceneKit.Image(canvas, kind + "Grid", UiKit.ItemCell, GameplayToolbench.TrayCentre, GridSize);
        panel.Type = ImageType.Sliced;
        panel.GameObject.AddComponent<RectMask2D>();
        var scroll = panel.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;

        var content = ScrollGrid.Content(scroll, panel.Transform, "Content", new Vector2(0f, GridSize.Y), new Vector2(0f, 0.5f),
            new Vector2(CellSize, CellSize), CellSpacing, 2, new RectPadding(24, 24, 17, 17), TextAlignment.MiddleLeft);

        var entries = ItemArt.Count(kind);
        for (var i = 0; i < entries; i++) Cell(content, $"Item{i}", ItemArt.Icon(kind, i), i, click);
        if (CellCount(kind) > entries) Cell(content, "None", UiKit.CloseButton, entries, click, iconShare: 0.5f);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static void Cell(Transform content, string name, Sprite icon, int index, Action<int> click, float iconShare = IconShare)
    {
        var face = SceneKit.Image(content, name, UiKit.ItemCell, Vector2.Zero, new Vector2(CellSize, CellSize));
        var button = face.GameObject.AddComponent<Button>();
        SceneKit.Picture(face.Transform, "Icon", icon, Vector2.Zero, new Vector2(CellSize, CellSize) * iconShare);
        button.OnClick.AddListener(() => click(index));
    }

    /// <summary>The styling table's click for a kind's cells.</summary>
    public static Action<int> Click(WorkingObj table, ACCESSORIES kind) => kind switch
    {
        ACCESSORIES.Wig => table.WigsClick,
        ACCESSORIES.Color => table.ColorsClick,
        ACCESSORIES.BlushOn => table.BlushClick,
        ACCESSORIES.EyeShadow => table.EyeshadowClick,
        ACCESSORIES.Lipstick => table.LipstickClick,
        ACCESSORIES.EyeLashes => table.EyelashClick,
        ACCESSORIES.EyeBrow => table.EyebrowClick,
        ACCESSORIES.Lens => table.LensClick,
        ACCESSORIES.Dress => table.DressClick,
        ACCESSORIES.HBand => table.HariBandClick,
        ACCESSORIES.HClips => table.ClipClick,
        ACCESSORIES.Earings => table.EaringsClick,
        _ => table.NecklaceClick,
    };
}
