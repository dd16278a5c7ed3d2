/*
 * Checks what scissors and grower do to a row of locks: when a length changes, when a row counts
 * as done, when a tool is refused, and how the patch reacts. Each test opens a level with start
 * and target lengths per row (top, middle, back), then uses a tool on one lock. Results come back
 * as six values, left locks first, then right, so a change to one row shows at two places three
 * apart.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

public class LengthToolTests : HairTestBase
{
    public static TheoryData<int> BackLocks => new() { LeftBack, RightBack };

    public static TheoryData<int> MiddleLocks => new() { LeftMid, RightMid };

    [Theory]
    [MemberData(nameof(BackLocks))]
    public void CuttingABackLockTwoStepsAboveItsTargetTakesTwoUses(int touched)
    {
        OpenHair([2, 2, 3], [2, 2, 1]);

        Use(TOOLS.Scissor, touched);
        // The length must not change until the work time has run out, so this stops 0.1 s short
        // and the next run crosses the end.
        Run(WorkSeconds - 0.1f);
        Assert.Equal([2, 2, 3, 2, 2, 3], Lengths());
        Run(0.2f);
        Assert.Equal([2, 2, 2, 2, 2, 2], Lengths());
        Assert.Equal([2, 2, 2, 2, 2, 2], FigureLengths());
        // The top and middle rows start at their targets, so they are already done. The back row
        // is at 2 with a target of 1 and still needs a cut.
        Assert.Equal(At(LeftTop, LeftMid, RightTop, RightMid), DoneFlags());
        // The bar is read later than the lengths, to give the fill time to reach its step.
        Run(0.2f);
        Assert.Equal(1f, BarSteps, 3);

        UseAndWait(TOOLS.Scissor, touched);
        Assert.Equal([2, 2, 1, 2, 2, 1], Lengths());
        Assert.Equal([2, 2, 1, 2, 2, 1], FigureLengths());
        Assert.Equal([2, 2, 1, 2, 2, 1], Enumerable.Range(0, 6).Select(i => Hair.Handler(i).active_ChildNmbr));
        Assert.All(DoneFlags(), Assert.True);
        Assert.All(Touchable(), Assert.False);
        Assert.Equal(2f, BarSteps, 3);

        // Both back locks are done and their colliders are off, so sweeping the scissors over each
        // starts nothing. Dragg staying true shows this, since a touch that is felt would clear
        // it.
        PickUp(TOOLS.Scissor);
        TouchLock(touched);
        TouchLock(HairLockMirror(touched));
        Run(WorkSeconds + 0.5f);
        Assert.True(Stage.Controller.Dragg);
        Assert.Equal([2, 2, 1, 2, 2, 1], Lengths());
    }

    [Theory]
    [MemberData(nameof(MiddleLocks))]
    public void GrowingAMiddleLockToItsTargetMakesBothMiddleLocksDone(int touched)
    {
        OpenHair([3, 1, 3], [3, 3, 3]);

        UseAndWait(TOOLS.Grower, touched);
        Assert.Equal([3, 2, 3, 3, 2, 3], Lengths());
        Assert.Equal(At(LeftTop, LeftBack, RightTop, RightBack), DoneFlags());
        // Only the row still short of its target stays touchable; the top and back rows started at
        // theirs.
        Assert.All(Touchable(), (open, i) => Assert.Equal(i is LeftMid or RightMid, open));

        UseAndWait(TOOLS.Grower, touched);
        Assert.Equal([3, 3, 3, 3, 3, 3], Lengths());
        Assert.Equal([3, 3, 3, 3, 3, 3], FigureLengths());
        Assert.All(DoneFlags(), Assert.True);
        Assert.All(Touchable(), Assert.False);
    }

    /// <summary>
    /// Scissors meet length 0 and the grower meets length 3, the two ends of the range. The targets
    /// lie the other way, so the tool is both useless and at its limit.
    /// </summary>
    public static TheoryData<TOOLS, int, int> ToolsAtTheirLimit => new()
    {
        { TOOLS.Scissor, 0, 1 },
        { TOOLS.Grower, 3, 2 },
    };

    [Theory]
    [MemberData(nameof(ToolsAtTheirLimit))]
    public void ALengthToolAtItsLimitIsRefusedByBothLocksOfTheRow(TOOLS tool, int length, int target)
    {
        OpenHair([2, length, 2], [2, target, 2]);

        Use(tool, LeftMid);

        // Two pulses, against one for a tool that is merely not needed, and here the bar stays
        // empty.
        Assert.Equal(2, Vibration.Pulses.Count);
        AssertReadyToPickUp(Hair.Tool(tool));
        Run(GrowSeconds + 0.5f);
        Assert.Equal([2, length, 2, 2, length, 2], Lengths());
        Assert.Equal(length, Hair.Handler(LeftMid).active_ChildNmbr);
        Assert.Equal(0f, Table.FillImg!.FillAmount);
    }

    /// <summary>
    /// The tool could still move the length but would take it away from the target: cutting 1 when
    /// 2 is wanted, or growing 2 when 1 is wanted.
    /// </summary>
    public static TheoryData<TOOLS, int, int> ToolsALockDoesNotNeed => new()
    {
        { TOOLS.Scissor, 1, 2 },
        { TOOLS.Grower, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(ToolsALockDoesNotNeed))]
    public void ALengthToolALockDoesNotNeedIsRefusedButFillsAProgressStep(TOOLS tool, int length, int target)
    {
        OpenHair([2, length, 2], [2, target, 2]);

        Use(tool, RightMid);

        Assert.Single(Vibration.Pulses);
        AssertReadyToPickUp(Hair.Tool(tool));
        Run(0.3f);
        Assert.Equal(length, Lengths()[RightMid]);
        Assert.Equal(1f, BarSteps, 3);
    }

    /// <summary>
    /// Columns are the tool, whether the flag is up, and the patch's visibility before and after.
    /// Rows two and four are the cases where the patch must stay as it was.
    /// </summary>
    public static TheoryData<TOOLS, bool, bool, bool> PatchCases => new()
    {
        { TOOLS.Scissor, true, true, false },
        { TOOLS.Scissor, false, true, true },
        { TOOLS.Grower, false, false, true },
        { TOOLS.Grower, true, false, false },
    };

    [Theory]
    [MemberData(nameof(PatchCases))]
    public void ACutHidesThePatchWhileAPatchFlagIsUpAndGrowthShowsItWhileNoneIs(TOOLS tool, bool flagUp, bool shownBefore, bool shownAfter)
    {
        // Start and target are two steps apart in the tool's direction, so the single use is
        // accepted and does real work.
        if (tool == TOOLS.Scissor) OpenHair([3, 3, 3], [1, 1, 1]);
        else OpenHair([1, 1, 1], [3, 3, 3]);
        Stage.Patch.SetActive(shownBefore);
        Table.LeftPatch = flagUp;

        UseAndWait(tool, LeftTop);

        Assert.Equal(shownAfter, Stage.Patch.ActiveSelf);
    }

    /// <summary>
    /// Gives the same row on the other side: 2 becomes 5, and 5 becomes 2.
    /// </summary>
    private static int HairLockMirror(int lockIndex) => (lockIndex + 3) % 6;
}
