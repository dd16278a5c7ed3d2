using Quillbrook.Engine.Objects;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

/// <summary>The thirteen item grids of a test scene; opening one hides the others, as the styling table does.</summary>
internal sealed class GridShelf(IReadOnlyList<GameObject> grids) : IItemGridHost
{
    public IReadOnlyList<GameObject> AllGrids { get; } = grids;

    /// <summary>The grids opened so far, in order.</summary>
    public List<ACCESSORIES> Opened { get; } = [];

    public void MainGrid_Click(int grid)
    {
        foreach (var g in AllGrids) g.SetActive(false);
        AllGrids[grid].SetActive(true);
        Opened.Add((ACCESSORIES)grid);
    }

    /// <summary>The grids shown right now.</summary>
    public IEnumerable<ACCESSORIES> Shown => Enumerable.Range(0, AllGrids.Count).Where(i => AllGrids[i].ActiveSelf).Select(i => (ACCESSORIES)i);
}
