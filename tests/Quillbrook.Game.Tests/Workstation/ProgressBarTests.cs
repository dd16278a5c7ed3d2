/*
 * Checks how the table sizes its progress bar from a level's hair work and how the bar fills.
 * Opening a table adds up length steps and styled rows into BarVal, CVal and TVal, and FillVal is
 * the share one step fills. AdvanceBar then animates the fill by one share per call until the full
 * bar is hidden.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

public class ProgressBarTests : WorkstationTestBase
{
    private static readonly HairType[] Top = [HairType.Top];
    private static readonly HairType[] Mid = [HairType.Mid];
    private static readonly HairType[] AllRows = [HairType.Top, HairType.Mid, HairType.Back];

    /// <summary>
    /// Columns are start lengths, target lengths, the rows of each styling, then BarVal, CVal, TVal
    /// and FillVal. For the fourth row, (3-2)+(2-2)+(1-1) gives 1 and the stylings cover 1+1+3 = 5
    /// rows, so there are 6 steps of 1/6 each.
    /// </summary>
    public static TheoryData<int[], int[], HairType[][], int, int, int, float> Levels => new()
    {
        // Two steps cut on each of three rows and two rows styled.
        { [3, 3, 3], [1, 1, 1], [Top, Mid], 6, 2, 8, 0.125f },
        // Grown: the step count is negative, its size counts.
        { [0, 1, 1], [2, 3, 3], [AllRows], -6, 3, 9, 1f / 9f },
        { [2, 2, 2], [2, 2, 2], [[HairType.Back]], 0, 1, 1, 1f },
        { [3, 2, 1], [2, 2, 1], [Top, Mid, AllRows], 1, 5, 6, 1f / 6f },
        // Nothing to do to the hair: one step, a refused tool, fills the bar.
        { [2, 2, 2], [2, 2, 2], [], 0, 0, 0, 1f },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheBarIsSizedSoTheLevelsHairWorkFillsIt(int[] start, int[] target, HairType[][] styled, int bar, int styledRows, int steps, float step)
    {
        OpenTable(Level(styled, [ACCESSORIES.Dress], target), State(start), State(target));

        Assert.Equal(bar, Table.BarVal);
        Assert.Equal(styledRows, Table.CVal);
        Assert.Equal(steps, Table.TVal);
        Assert.Equal(step, Table.FillVal, 6);
    }

    [Fact]
    public void ShippedLevel11NeedsEightSteps()
    {
        // Levels are indexed from zero, so 10 opens level 11.
        OpenTable(10);

        Assert.Equal(8, Table.TVal);
        Assert.Equal(0.125f, Table.FillVal);
    }

    [Fact]
    public void TheScenesStartingCountsAreAddedTo()
    {
        OpenTable(Level([Top, Mid], [ACCESSORIES.Dress], [1, 1, 1]), State([3, 3, 3]), State([1, 1, 1]), s =>
        {
            // The level alone gives 6 and 2; with 1 already in each count the results are 7 and 3,
            // and the total is 10.
            s.Table.BarVal = 1;
            s.Table.CVal = 1;
        });

        Assert.Equal(7, Table.BarVal);
        Assert.Equal(3, Table.CVal);
        Assert.Equal(10, Table.TVal);
    }

    [Fact]
    public void EachStepFillsOneShareOver0_2SecondsAndTheFullBarHides()
    {
        OpenTable(Level([Top, Mid], [ACCESSORIES.Dress], [1, 1, 1]), State([3, 3, 3]), State([1, 1, 1]));

        Table.AdvanceBar();
        Run(0.1f);
        // Halfway through the 0.2 seconds the fill must lie strictly between empty and 0.125,
        // which shows that it moves gradually and doesn't jump.
        Assert.InRange(Table.FillImg!.FillAmount, 0.01f, 0.12f);
        Run(0.15f);
        Assert.Equal(0.125f, Table.FillImg.FillAmount, 5);

        // Six more steps make seven of eight, 7 × 0.125 = 0.875. Each run lasts 0.25 seconds so
        // that one fill ends before the next begins.
        for (var i = 1; i < 7; i++)
        {
            Table.AdvanceBar();
            Run(0.25f);
        }
        Assert.Equal(0.875f, Table.FillImg.FillAmount, 5);
        Assert.True(Table._FillBar!.ActiveSelf);

        Table.AdvanceBar();
        Run(0.25f);
        Assert.False(Table._FillBar.ActiveSelf);
    }
}
