using Quillbrook.Engine.Objects;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The styling table as the level manager sees it in the item phase: the item grids, indexed by
/// <see cref="ACCESSORIES"/> value, and the call that opens one of them.
/// </summary>
public interface IItemGridHost
{
    /// <summary>The item grids, one per <see cref="ACCESSORIES"/> value; all hidden when the level is finished.</summary>
    IReadOnlyList<GameObject> AllGrids { get; }

    /// <summary>Opens the grid of kind <paramref name="grid"/> (an <see cref="ACCESSORIES"/> value) and hides the others.</summary>
    void MainGrid_Click(int grid);
}
