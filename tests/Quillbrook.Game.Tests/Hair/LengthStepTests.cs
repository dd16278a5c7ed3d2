using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

/// <summary>Length work step by step on every row, both ways: what each use changes on the table, on the finished look and on the bar.</summary>
public class LengthStepTests : HairTestBase
{
    /// <summary>The tool, the touched lock, and its row's start and target lengths (the other rows start at their targets).</summary>
    public static TheoryData<TOOLS, int, int, int> Walks => new()
    {
        { TOOLS.Scissor, LeftTop, 3, 1 },
        // Two steps down to the shortest length.
        { TOOLS.Scissor, RightMid, 2, 0 },
        { TOOLS.Grower, RightBack, 1, 3 },
        { TOOLS.Grower, LeftTop, 0, 2 },
        { TOOLS.Grower, LeftMid, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EachUseTakesBothLocksOfTheRowAndTheFinishedLookOneStepAndOnlyTheLastIsDone(TOOLS tool, int touched, int start, int target)
    {
        var row = touched % 3;
        var lengths = new[] { 2, 2, 2 };
        var targets = new[] { 2, 2, 2 };
        (lengths[row], targets[row]) = (start, target);
        OpenHair(lengths, targets);
        var rowLocks = new[] { row, row + 3 };
        var step = Math.Sign(target - start);

        for (var length = start + step; length != target + step; length += step)
        {
            UseAndWait(tool, touched);
            var done = length == target;
            Assert.All(rowLocks, i => Assert.Equal(length, Lengths()[i]));
            Assert.All(rowLocks, i => Assert.Equal(length, FigureLengths()[i]));
            Assert.All(rowLocks, i => Assert.Equal(length, Hair.Handler(i).active_ChildNmbr));
            Assert.All(rowLocks, i => Assert.Equal(done, DoneFlags()[i]));
            Assert.All(rowLocks, i => Assert.Equal(!done, Touchable()[i]));
            Assert.Equal(Math.Abs(length - start), BarSteps, 3);
        }
        Assert.Equal(1f, Table.FillImg!.FillAmount, 3);
    }
}
