using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The lockable items and how their locks show in the item grids. Dresses are keyed by their
/// dress pictures, jewellery (earrings, necklaces, hair bands) by their worn sprites. The plain
/// first dress, which "none" shows, is never locked; the next dress and the first three of each
/// jewellery kind are every player's from the start; the other fourteen dresses are won on the
/// dress bar, one after another. A locked cell in a grid is veiled under a padlock, and a tap on it
/// opens the wardrobe on the page where that item can be won.
/// </summary>
internal static class GameplayItemLocks
{
    /// <summary>The dress "none" shows, never locked.</summary>
    private const int PlainDress = 0;
    /// <summary>The dress every player owns: the wardrobe's first.</summary>
    public const int FirstWardrobeDress = 1;

    /// <summary>The jewellery kinds, in the wardrobe's order.</summary>
    public static readonly ACCESSORIES[] Jewellery = [ACCESSORIES.Earings, ACCESSORIES.Necklace, ACCESSORIES.HBand];

    /// <summary>The lockable items of the game, keyed by their picture names.</summary>
    public static ItemUnlocks Table { get; } = new(
        new Dictionary<ACCESSORIES, string?[]>
        {
            [ACCESSORIES.Dress] = [.. ItemArt.DressPictures.Select((p, i) => i == PlainDress ? null : p.Name)],
            [ACCESSORIES.Earings] = Keys(ACCESSORIES.Earings),
            [ACCESSORIES.Necklace] = Keys(ACCESSORIES.Necklace),
            [ACCESSORIES.HBand] = Keys(ACCESSORIES.HBand),
        },
        Jewellery.SelectMany(kind => Keys(kind).Take(UnlockPanelObj.OwnedJewellery)).OfType<string>().Prepend(ItemArt.DressPicture(FirstWardrobeDress).Name));

    /// <summary>The dresses won on the dress bar, in winning order: all but the plain one and the first.</summary>
    public static IReadOnlyList<Engine.Rendering.Sprite> DressesToWin => [.. ItemArt.DressPictures.Skip(FirstWardrobeDress + 1)];

    /// <summary>Locks the dress and jewellery grids of <paramref name="table"/> and gives the player, as the scene starts, what the levels reached need.</summary>
    public static void Build(Scene scene, LevelManager manager, WorkingObj table, MainControllerObj controller)
    {
        var grant = new GameObject("LevelItemGrant", scene).AddComponent<LevelItemGrant>();
        grant.Unlocks = Table;
        grant.Levels = manager;
        foreach (var kind in Jewellery.Prepend(ACCESSORIES.Dress)) Lock(table.AllGrids[(int)kind], kind, GameplayItemGrids.Click(table, kind), controller);
    }

    private static string?[] Keys(ACCESSORIES kind) => [.. ItemArt.Worn(kind).Select(s => s.Name)];

    private static void Lock(GameObject grid, ACCESSORIES kind, Action<int> choose, MainControllerObj controller)
    {
        var locks = grid.AddComponent<ItemGridLock>();
        locks.Kind = kind;
        locks.Unlocks = Table;
        locks.Choose = choose;
        locks.ShowWardrobe = shown => OpenWardrobe(controller, shown);
        var content = grid.Transform.Find("Content")!;
        locks.Padlocks = new GameObject?[ItemArt.Count(kind)];
        for (var i = 0; i < locks.Padlocks.Length; i++)
        {
            var cell = content.Find($"Item{i}")!;
            var button = cell.GameObject.GetComponent<Button>()!;
            button.OnClick.RemoveAllListeners();
            var index = i;
            button.OnClick.AddListener(() => locks.Press(index));
            if (Table.KeyOf(kind, i) != null) locks.Padlocks[i] = Padlock(cell);
        }
    }

    /// <summary>A veil over the cell with a padlock on it, shown while the item is locked.</summary>
    private static GameObject Padlock(Transform cell)
    {
        var size = ((RectTransform)cell).SizeDelta;
        var veil = SceneKit.Picture(cell, "Padlock", UiKit.ItemCell, Vector2.Zero, size);
        veil.Type = ImageType.Sliced;
        veil.Color = SceneColors.Night.WithAlpha(0.42f);
        SceneKit.Picture(veil.Transform, "Icon", UiKit.LockBadge, Vector2.Zero, size * 0.5f);
        veil.GameObject.SetActive(false);
        return veil.GameObject;
    }

    private static void OpenWardrobe(MainControllerObj controller, ACCESSORIES kind)
    {
        controller.UnlockPanelClick();
        if (controller.UnlockPop?.GetComponent<UnlockPanelObj>() is not { } wardrobe) return;
        if (kind == ACCESSORIES.Dress) wardrobe.DressBtn_Click();
        else wardrobe.JewleryBtn_Click();
    }
}
