/*
 * Plays shipped levels from the first tool to the Next button and compares the tools and grids met
 * on the way with the level's own configuration. Lock flags and application counts are set
 * directly in place of play.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class WholeLevelTests : LevelManagerTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(23)]
    [InlineData(34)]
    public void ShippedLevelHandsOutItsToolsAndGridsInOrderThenFinishes(int level)
    {
        var stage = OpenLevel(level);
        var config = stage.Manager.levelData[level];
        var handed = new List<TOOLS>();

        PlayUntilFirstTool();
        handed.Add((TOOLS)stage.Manager.toolActive);
        FlagAllLocks();
        while (stage.Grids.Opened.Count == 0)
        {
            var used = stage.Manager.toolsUsed;
            // Each styling tool is done as soon as it is in hand.
            if (used > 1) Game.toolApplyCount = 0;
            TimeUntil(() => stage.Manager.toolsUsed != used);
            // After the last tool toolsUsed changes because a grid opened, so there is no new tool
            // to record.
            if (stage.Grids.Opened.Count > 0) break;

            handed.Add((TOOLS)stage.Manager.toolActive);
            // tConfig has no entry for the first tool: with two tools used, index 0 is the second
            // tool's rows.
            var rows = config.tConfig[stage.Manager.toolsUsed - 2].hairType;
            Assert.Equal(2 * rows.Count, Game.toolApplyCount);
            Assert.Equal(Enumerable.Range(0, 6).Select(i => rows.Contains((HairType)(i % 3))), stage.ShownTouchEnabled());
        }
        // The first grid is already open, so with three items two calls open the other grids and
        // the third finishes the level.
        for (var i = 0; i < config.items.Count; i++) stage.Manager.OnItemGridActive();

        Assert.Equal(config.tools, handed);
        Assert.Equal(config.items, stage.Grids.Opened);
        Assert.True(stage.Next.ActiveSelf);
        Assert.Empty(stage.Grids.Shown);
        Assert.False(Game.skipClick);
    }
}
