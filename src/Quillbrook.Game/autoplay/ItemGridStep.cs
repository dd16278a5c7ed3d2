using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Autoplay;

/// <summary>
/// The item phase: in each grid that opens, tap the entry the reference look wears (its item number
/// n is cell n - 1, none is the cell after the last entry; for the hair colour the cell of the
/// wanted paint), swiping the grid sideways first when the cell is out of sight. Over when the
/// level shows its next-level button.
/// </summary>
public sealed class ItemGridStep : AutoplayStep
{
    /// <summary>Taps on one cell that may leave its grid open before the level counts as stuck there.</summary>
    public const int TapsAllowed = 3;

    private readonly Stillness _still = new();
    private GridSwipe? _swipe;
    private GameObject? _tappedGrid;
    private int _taps;

    public override bool Advance(LevelPlay play)
    {
        if (Tapping(play)) return false;
        if (_swipe != null)
        {
            if (_swipe.Advance(play.Finger)) _swipe = null;
            return false;
        }
        if (play.Manager.nextLevelBtn is { ActiveSelf: true }) return true;

        var open = Array.FindIndex(play.Table.AllGrids, g => g.ActiveSelf);
        if (open < 0)
        {
            WaitingFor = "waiting for the next item grid to open";
            return false;
        }
        var grid = play.Table.AllGrids[open];
        var kind = (ACCESSORIES)open;
        if (grid != _tappedGrid) _taps = 0;
        if (Cell(play, grid, kind) is not { } cell) return false;

        var cellRect = ScreenPoints.Of(play.Engine, cell);
        var view = ScreenPoints.Of(play.Engine, (grid.GetComponent<ScrollRect>()?.Viewport ?? grid.Transform as RectTransform)!);
        if (!_still.AtRest(cellRect.Center))
        {
            WaitingFor = $"waiting for the {kind} grid to come to rest";
            return false;
        }
        if (cellRect.XMin < view.XMin || cellRect.XMax > view.XMax)
        {
            WaitingFor = $"swiping the {kind} grid to bring {cell.Name} into sight";
            _swipe = new GridSwipe(view, cellRect);
            return false;
        }
        if (!view.Contains(cellRect.Center) || !ScreenPoints.OnScreen(play.Engine, cellRect.Center))
        {
            WaitingFor = $"{cell.Name} of the {kind} grid is out of sight and no sideways swipe reaches it";
            return false;
        }
        if (_taps >= TapsAllowed)
        {
            WaitingFor = $"the {kind} grid stays open after {_taps} taps on {cell.Name}";
            return false;
        }
        _taps++;
        _tappedGrid = grid;
        WaitingFor = $"tapping {cell.Name} of the {kind} grid";
        Tap(play, cellRect.Center);
        return false;
    }

    /// <summary>The cell of the open grid that the reference look asks for; none (with the reason as <see cref="AutoplayStep.WaitingFor"/>) when there is no such cell.</summary>
    private RectTransform? Cell(LevelPlay play, GameObject grid, ACCESSORIES kind)
    {
        var index = CellIndex(play, kind);
        if (index < 0) return null;
        var content = grid.GetComponent<ScrollRect>()?.Content;
        if (content == null || index >= content.ChildCount || content.GetChild(index) is not RectTransform cell)
        {
            WaitingFor = $"the {kind} grid has no cell {index + 1} for the wanted look";
            return null;
        }
        return cell;
    }

    private int CellIndex(LevelPlay play, ACCESSORIES kind)
    {
        if (kind == ACCESSORIES.Color)
        {
            var wanted = play.Target.HairColor;
            var paint = play.Table.All_Colors.FindIndex(c => SameColour(c, wanted));
            if (paint < 0) WaitingFor = $"the wanted hair colour {wanted} is none of the colour grid's paints";
            return paint;
        }
        var number = play.Target.ItemNumber(kind);
        if (number > 0) return number - 1;
        if (ItemCatalog.None(kind) != NoneChoice.NotOffered) return ItemCatalog.Count(kind);
        WaitingFor = $"the wanted look wears no {kind}, and the {kind} grid offers no none";
        return -1;
    }

    private static bool SameColour(Color a, Color b) => a.R8 == b.R8 && a.G8 == b.G8 && a.B8 == b.B8;
}
