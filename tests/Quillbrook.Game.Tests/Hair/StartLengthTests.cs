/*
 * Opens levels with unsettled hair and watches when locks are marked done. A lock that starts at
 * its target length is flagged, and stops being touchable, between 0.45 and 0.55 seconds in; the
 * rest stay open. Renaming a lock leaves its length reading intact but keeps it from being
 * flagged.
 */
namespace Quillbrook.Game.Tests.Hair;

public class StartLengthTests : HairTestBase
{
    public static TheoryData<int[], int[]> StartsAndTargets => new()
    {
        { [3, 3, 3], [3, 2, 1] },
        { [0, 1, 2], [2, 2, 2] },
        { [1, 2, 3], [1, 2, 3] },
        { [3, 2, 1], [0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(StartsAndTargets))]
    public void ALockStartingAtItsTargetIsDoneAndUntouchableHalfASecondIn(int[] lengths, int[] targets)
    {
        OpenHair(lengths, targets, settle: false);
        // Six locks share three rows, so i % 3 pairs lock i with lock i + 3: starts [0, 1, 2]
        // against targets [2, 2, 2] expect only locks 2 and 5 done.
        var atTarget = Enumerable.Range(0, 6).Select(i => lengths[i % 3] == targets[i % 3]).ToArray();

        Run(0.45f);
        Assert.Equal(new bool[6], DoneFlags());
        Assert.All(Touchable(), Assert.True);

        Run(0.1f);
        Assert.Equal(atTarget, DoneFlags());
        Assert.Equal(atTarget.Select(done => !done), Touchable());
        Assert.Equal(Enumerable.Range(0, 6).Select(i => lengths[i % 3]), Enumerable.Range(0, 6).Select(i => Hair.Handler(i).active_ChildNmbr));
    }

    [Fact]
    public void ALockOfAnotherNameReadsItsLengthButIsNeverFlagged()
    {
        OpenHair([2, 2, 2], [2, 2, 2], rewire: hair => hair.Locks[LeftTop].Name = "Fringe");

        Assert.Equal(2, Hair.Handler(LeftTop).active_ChildNmbr);
        Assert.Equal(At(LeftMid, LeftBack, RightTop, RightMid, RightBack), DoneFlags());
        Assert.True(Touchable()[LeftTop]);
    }
}
