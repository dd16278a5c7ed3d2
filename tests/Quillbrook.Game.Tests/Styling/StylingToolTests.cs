/*
 * Checks how styling tools, those after a level's first tool, are handed out and retired. A tool's
 * configured hair rows decide how many applications Game.toolApplyCount starts with and which lock
 * colliders open. The tests hand tools out with HandOutUpTo, then set that count themselves in
 * place of real strokes and watch the level manager move to the next tool or to the item grids.
 */
using System.Numerics;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class StylingToolTests : LevelManagerTestBase
{
    /// <summary>
    /// Locks 0 to 2 and 3 to 5 are two sides with the same three rows, so lock i belongs to row i %
    /// 3. Top alone opens locks 0 and 3; Mid with Back opens 1, 2, 4 and 5.
    /// </summary>
    public static TheoryData<HairType[], bool[]> RowsAndOpenLocks => new()
    {
        { [HairType.Top], [true, false, false, true, false, false] },
        { [HairType.Mid, HairType.Back], [false, true, true, false, true, true] },
        { [HairType.Top, HairType.Mid, HairType.Back], [true, true, true, true, true, true] },
        { [], [false, false, false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(RowsAndOpenLocks))]
    public void StylingToolNeedsTwoApplicationsPerRowAndOpensOnlyItsRows(HairType[] rows, bool[] open)
    {
        var stage = OpenLevel(Level([TOOLS.Scissor, TOOLS.Brush], [rows], ACCESSORIES.Dress));
        // The length tool left every lock at its target, so every lock is closed.
        for (var i = 0; i < 6; i++) stage.Manager.OnDisableHair(i);

        HandOutUpTo(1);

        Assert.Equal((int)TOOLS.Brush, stage.Manager.toolActive);
        // Two applications per row: one row gives 2, three rows give 6, and an empty row list
        // gives 0.
        Assert.Equal(2 * rows.Length, Game.toolApplyCount);
        Assert.Equal(open, stage.ShownTouchEnabled());
        // Variants not shown keep their colliders for when they are shown.
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(stage.TouchOf(i, 0).Enabled));
    }

    [Fact]
    public void StylingToolHandsOnWithinASecondOfItsCountReachingZero()
    {
        using var log = new LogRecorder();
        var stage = OpenLevel(Level([TOOLS.Scissor, TOOLS.Brush, TOOLS.Comb], [[HairType.Top], [HairType.Mid]], ACCESSORIES.Dress));
        HandOutUpTo(1);
        Run(3f);
        Assert.Equal(2, stage.Manager.toolsUsed);

        // Zero is noticed up to a second later, not at once, hence a range with one frame to spare
        // rather than an exact time.
        Game.toolApplyCount = 0;
        Assert.InRange(TimeUntil(() => stage.Manager.toolsUsed == 3), 0f, 1f + Tick);

        Assert.Contains("2 Done!", log.Lines);
        Assert.Equal((int)TOOLS.Comb, stage.Manager.toolActive);
        // The count starts afresh for the comb: its single row, Mid, gives 2 and opens locks 1 and
        // 4, while the brush's row is closed again.
        Assert.Equal(2, Game.toolApplyCount);
        Assert.Equal([false, true, false, false, true, false], stage.ShownTouchEnabled());
        Assert.Same(stage.Tool(TOOLS.Brush), stage.Manager.ToolFal);
    }

    [Fact]
    public void StylingToolStaysInHandWhileApplicationsRemain()
    {
        OpenLevel(Level([TOOLS.Scissor, TOOLS.Brush, TOOLS.Comb], [[HairType.Top], [HairType.Mid]], ACCESSORIES.Dress));
        HandOutUpTo(1);
        // One of the brush's two applications is left, which has to be enough to hold back the
        // comb.
        Game.toolApplyCount = 1;

        AssertStaysInHand(2, TOOLS.Comb);
    }

    [Fact]
    public void LastStylingToolDoneParksItAndOpensTheFirstGridWithoutBack()
    {
        var stage = OpenLevel(0);
        var brush = stage.Tool(TOOLS.Brush);
        HandOutUpTo(1);
        Run(1f);

        Game.toolApplyCount = 0;
        TimeUntil(() => stage.Grids.Opened.Count == 1);
        Engine.Step(Tick);

        Assert.Equal([ACCESSORIES.Lipstick], stage.Grids.Opened);
        // toolsUsed now counts grids, starting again at 1 for the first one opened.
        Assert.Equal(1, stage.Manager.toolsUsed);
        Assert.False(stage.Back.ActiveSelf);
        Assert.Equal(Vector3.Zero, stage.Back.Transform.LocalScale);
        Assert.False(stage.Skip.ActiveSelf);
        Assert.False(stage.LevelBar.ActiveSelf);
        Assert.False(stage.ToolGroup.ActiveSelf);
        Assert.Equal(Vector3.Zero, stage.ToolGroup.Transform.LocalScale);
        Assert.Null(brush.GetComponent<IToolDrag>());
        Assert.Same(brush, stage.Manager.ToolFal);

        Run(0.3f);
        Assert.False(brush.ActiveSelf);
    }

    [Fact]
    public void LevelWithOnlyALengthToolGoesStraightToTheGrids()
    {
        var stage = OpenLevel(ItemsOnly(ACCESSORIES.EyeBrow, ACCESSORIES.Dress));
        FlagAllLocks();

        // The lock flags are already set, so the first grid comes 2.4 seconds after play, the same
        // delay after which a second tool would have come.
        stage.Manager.PlayBtn_Click();
        Assert.InRange(TimeUntil(() => stage.Grids.Opened.Count == 1), 2.4f, 2.4f + Tick);

        Assert.Equal([ACCESSORIES.EyeBrow], stage.Grids.Opened);
        Assert.False(stage.LevelBar.ActiveSelf);
        Assert.False(stage.Back.ActiveSelf);
    }
}
