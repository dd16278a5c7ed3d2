/*
 * Covers the phase in which the player picks items grid by grid. OpenItemPhase opens the first
 * grid, and a further OnItemGridActive call stands for a choice made, so it opens the next grid
 * or, after the last one, finishes the level. BackClick steps the other way. The tests read the
 * result from the GridShelf, the toolsUsed counter and the stage's buttons, and run the clock
 * where a scale tween or the background animation has to play out.
 */
using System.Numerics;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class ItemPhaseTests : LevelManagerTestBase
{
    private static readonly ACCESSORIES[] ThreeGrids = [ACCESSORIES.Lipstick, ACCESSORIES.EyeShadow, ACCESSORIES.Dress];

    /// <summary>The item phase starts as the tool phase ends; every choice in a grid asks for the next one.</summary>
    private LevelStage OpenItemPhase(params ACCESSORIES[] items)
    {
        var stage = OpenLevel(ItemsOnly(items));
        // Called directly, without playing the tool phase; afterwards the first grid is open and
        // toolsUsed is 1.
        stage.Manager.OnItemGridActive();
        return stage;
    }

    [Fact]
    public void EachChoiceOpensTheNextGridAndBackShowsFromTheSecond()
    {
        var stage = OpenItemPhase(ThreeGrids);
        Assert.Equal([ACCESSORIES.Lipstick], stage.Grids.Shown);
        Assert.False(stage.Back.ActiveSelf);

        stage.Manager.OnItemGridActive();
        Run(0.25f);

        Assert.Equal([ACCESSORIES.EyeShadow], stage.Grids.Shown);
        // In this phase toolsUsed is the one-based position of the open grid, so the second grid
        // gives 2.
        Assert.Equal(2, stage.Manager.toolsUsed);
        Assert.True(stage.Back.ActiveSelf);
        Assert.Equal(Vector3.One, stage.Back.Transform.LocalScale);
    }

    [Fact]
    public void BackOnTheSecondGridReopensTheFirstWithoutBack()
    {
        var stage = OpenItemPhase(ThreeGrids);
        stage.Manager.OnItemGridActive();

        stage.Manager.BackClick();
        Run(0.25f);

        // Going back opens the first grid anew, so it appears twice in the history.
        Assert.Equal([ACCESSORIES.Lipstick, ACCESSORIES.EyeShadow, ACCESSORIES.Lipstick], stage.Grids.Opened);
        Assert.Equal([ACCESSORIES.Lipstick], stage.Grids.Shown);
        Assert.Equal(1, stage.Manager.toolsUsed);
        Assert.False(stage.Back.ActiveSelf);
        // The grow started on the second grid does not bring the hidden button back.
        Assert.Equal(Vector3.Zero, stage.Back.Transform.LocalScale);

        // The next choice must lead to the second grid again, not skip to the third, which shows
        // that the position moved back too.
        stage.Manager.OnItemGridActive();
        Assert.Equal([ACCESSORIES.EyeShadow], stage.Grids.Shown);
    }

    [Fact]
    public void BackOnTheFirstGridStaysOnTheFirstGrid()
    {
        var stage = OpenItemPhase(ThreeGrids);

        stage.Manager.BackClick();

        Assert.Equal([ACCESSORIES.Lipstick], stage.Grids.Shown);
        // Back can't take the position below the first grid.
        Assert.Equal(1, stage.Manager.toolsUsed);
    }

    [Fact]
    public void LastChoiceFinishesTheLevel()
    {
        var stage = OpenItemPhase(ThreeGrids);
        stage.Manager.OnItemGridActive();
        stage.Manager.OnItemGridActive();
        Run(0.3f);

        // With three grids the third choice finds no grid left, so this call finishes the level
        // and toolsUsed stays at 3.
        stage.Manager.OnItemGridActive();
        Run(0.3f);

        Assert.Empty(stage.Grids.Shown);
        // Finishing leaves the grids hidden and shrunk to 0.85.
        Assert.All(stage.Grids.AllGrids, g => Assert.Equal(new Vector3(0.85f), g.Transform.LocalScale));
        Assert.True(stage.Next.ActiveSelf);
        Assert.True(stage.FinalPar.ActiveSelf);
        Assert.False(stage.ReferBtn.ActiveSelf);
        Assert.False(stage.Back.ActiveSelf);
        Assert.Equal(Vector3.Zero, stage.Back.Transform.LocalScale);
        Assert.Equal(Vector3.One, stage.CharPanel.Transform.LocalScale);
        Assert.Equal(3, stage.Manager.toolsUsed);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void DressShowsTheWholeFigureAndEveryOtherGridACloseUp(ACCESSORIES kind)
    {
        var stage = OpenItemPhase(kind);
        Run(0.3f);

        // The close-up enlarges x and y only; z stays 1.
        var expected = kind == ACCESSORIES.Dress ? Vector3.One : new Vector3(1.25f, 1.25f, 1f);
        Assert.Equal(expected, stage.CharPanel.Transform.LocalScale);
        Assert.Equal([kind], stage.Grids.Shown);
    }

    /// <summary>
    /// Taken from the enum, so a newly added kind becomes a test case without a change here.
    /// </summary>
    public static TheoryData<ACCESSORIES> AllKinds => new(Enum.GetValues<ACCESSORIES>());

    [Fact]
    public void EveryGridStartsTheBackgroundScrollingAndFinishingDoesNot()
    {
        var stage = OpenItemPhase(ACCESSORIES.Lipstick, ACCESSORIES.Dress);
        Engine.Step(Tick);
        Assert.Equal("Scrolling", stage.Background.CurrentClip?.Name);
        Assert.False(stage.Manager.onetime);

        // Longer than the 0.5 s Scrolling clip, so the animator is back in Idle and the next
        // Scrolling must come from a new trigger.
        Run(0.6f);
        Assert.Equal("Idle", stage.Background.CurrentClip?.Name);
        stage.Manager.OnItemGridActive();
        Engine.Step(Tick);
        Assert.Equal("Scrolling", stage.Background.CurrentClip?.Name);

        Run(0.6f);
        stage.Manager.OnItemGridActive();
        Engine.Step(Tick);
        // One frame after the finishing call is enough to tell: in the cases above Scrolling had
        // begun by then.
        Assert.Equal("Idle", stage.Background.CurrentClip?.Name);
    }

    [Fact]
    public void WithoutAWorkstationTheGridsStillCountToTheFinish()
    {
        var stage = OpenLevel(ItemsOnly(ThreeGrids));
        stage.Manager.Workstation = null;

        // Three calls walk through the grids and the fourth finishes; without a workstation the
        // counter still moves, though no grid opens.
        for (var i = 0; i < 4; i++) stage.Manager.OnItemGridActive();

        Assert.Equal(3, stage.Manager.toolsUsed);
        Assert.True(stage.Next.ActiveSelf);
        Assert.Empty(stage.Grids.Opened);
    }
}
