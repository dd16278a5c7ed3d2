/*
 * Checks that SkipClick, pressed after a level's first tool is out, parks the tools and moves on
 * to the first item grid. One test skips when the tool is already draggable, the other while it is
 * still sliding in.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class SkipTests : LevelManagerTestBase
{
    /// <summary>
    /// The tools take the marker's local coordinates as a world position, so their own local
    /// position is that value less the table's origin.
    /// </summary>
    private static readonly System.Numerics.Vector3 ParkedLocal = LevelStage.ParkLocal - LevelStage.TableOrigin;

    [Fact]
    public void SkipParksEveryToolAtTheMarkersCoordinatesAndOpensTheFirstGrid()
    {
        var stage = OpenLevel(0);
        PlayUntilFirstTool();
        Run(1f);
        Assert.NotNull(stage.Tool(TOOLS.Scissor).GetComponent<IToolDrag>());

        stage.Manager.SkipClick();
        Engine.Step(Tick);

        Assert.True(Game.skipClick);
        Assert.False(stage.Skip.ActiveSelf);
        Assert.False(stage.DummyTools.ActiveSelf);
        Assert.False(stage.LevelBar.ActiveSelf);
        // The marker's local coordinates became the tools' world position (read back through the
        // table, since the tool group has since shrunk to nothing for the item phase).
        Assert.All(stage.Tools, tool => Assert.Equal(ParkedLocal, tool.Transform.LocalPosition));
        Assert.All(stage.Tools, tool => Assert.Null(tool.GetComponent<IToolDrag>()));
        Assert.Equal([ACCESSORIES.Lipstick], stage.Grids.Opened);
        Assert.False(stage.Back.ActiveSelf);
        Assert.Equal(1, stage.Manager.toolsUsed);
    }

    [Fact]
    public void ToolStillSlidingInStaysParkedAfterSkip()
    {
        var stage = OpenLevel(0);
        PlayUntilFirstTool();

        stage.Manager.SkipClick();
        // One second outlasts the slide-in, so a slide left running would have carried the
        // scissors away from the parking place.
        Run(1f);

        Assert.Equal(ParkedLocal, stage.Tool(TOOLS.Scissor).Transform.LocalPosition);
    }
}
