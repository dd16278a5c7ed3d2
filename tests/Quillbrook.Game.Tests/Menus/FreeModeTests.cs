/*
 * Exercises free styling, where a client is worked on without a level. OpenFreeMode puts a client
 * and a colour into GameManager and opens the scene, after which the tests tap tool and item tabs
 * by name or drag a tool onto a lock. DragOnto feeds pointer positions frame by frame through
 * Point, so the tools are driven by the same input as in play. Results are read from the table,
 * from the tool in hand and from which length child of a lock is active.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Menus;

public class FreeModeTests : SceneFlowTestBase
{
    private static readonly Color Lavender = Color.FromHex("#A98BDB");

    private FreeModeObj Free => Engine.FindObjectOfType<FreeModeObj>()!;

    private WorkingObj Table => WorkingObj.instance!;

    /// <summary>
    /// GameManager is filled before the scene opens, since the scene takes its client and hair
    /// colour from there as it starts.
    /// </summary>
    private void OpenFreeMode(int character = 1)
    {
        GameManager.Instance.Char_Num = character;
        GameManager.Instance.CurrColor = Lavender;
        OpenScene(SceneNames.FreeMode);
    }

    [Fact]
    public void TheChosenClientArrivesWithHerColourAndTheScissorsInTheTray()
    {
        // A stored progress of 20 must not leak into free styling, which is expected to run with
        // LevelUnlocked at 0.
        Prefs.SetInt(StoredKeys.Level_Unlocked, 20);
        OpenFreeMode(character: 3);

        Assert.Equal(0, GameManager.Instance.LevelUnlocked);
        Assert.True(Table.AllChar[3].ActiveSelf);
        Assert.All(Table.AllHairs, hair => Assert.Equal(Lavender, hair.Color));
        Assert.All(Table.Locks, l => Assert.Equal(FreeStyleLevel.StartLength, ActiveLength(l!)));
        Assert.Same(Manager.hairTools[(int)TOOLS.Scissor], Free.ToolInHand);
        Assert.NotNull(Free.ToolInHand!.GetComponent<WorkingDrag>());
        Assert.Equal(Enum.GetValues<TOOLS>().Length, Free.ToolTabs.Length);
        Assert.Equal(Enum.GetValues<ACCESSORIES>().Length, Free.GridTabs.Length);
        // Free styling is not a level: no label, no Play, no progress bar, and no start counted for the rating prompt.
        Assert.False(Manager.LevelBar!.ActiveInHierarchy);
        Assert.Equal(0, Prefs.GetInt(StoredKeys.RandPop));
    }

    [Theory]
    [InlineData(TOOLS.Scissor, -1)]
    [InlineData(TOOLS.Grower, 1)]
    public void TheLengthToolsWorkOnAnyLockInEitherDirection(TOOLS tool, int step)
    {
        OpenFreeMode();
        // Tab objects are named after the enum value plus "Tab", so TOOLS.Grower gives
        // "GrowerTab". Renaming an enum member therefore changes which object is looked up.
        Tap(Named(tool + "Tab"));
        Run(0.6f);
        DragOnto(Manager.hairTools[(int)tool], Table.LeftMHair!);
        Run(3f);

        // The touched lock and its twin on the other side take the step; the other rows keep their length.
        var lengths = Table.Locks.Select(l => ActiveLength(l!)).ToList();
        // Six locks in all: two move by the step and four stay. With the scissors the two end at
        // StartLength - 1, with the grower at StartLength + 1.
        Assert.Equal(2, lengths.Count(l => l == FreeStyleLevel.StartLength + step));
        Assert.Equal(4, lengths.Count(l => l == FreeStyleLevel.StartLength));
        // Back where it waits, ready for the next lock.
        Assert.NotNull(Manager.hairTools[(int)tool].GetComponent<WorkingDrag>());
    }

    [Fact]
    public void WhileAToolIsAtWorkTheTabsWait()
    {
        OpenFreeMode();
        Run(0.6f);
        var scissors = Manager.hairTools[(int)TOOLS.Scissor];
        DragOnto(scissors, Table.LeftMHair!);
        // The flag shows that the tool has caught the lock and is at work, which is the state the
        // two tab taps below must not disturb.
        Assert.True(Table.HairDetect_Bool);

        Tap(Named(nameof(TOOLS.Grower) + "Tab"));
        Tap(Named(nameof(ACCESSORIES.Wig) + "Tab"));
        Assert.Same(scissors, Free.ToolInHand);
        Assert.True(scissors.ActiveSelf);
        Assert.False(Table.AllGrids[(int)ACCESSORIES.Wig].ActiveSelf);

        // Once the work has had time to end, the same tap that was ignored before must take
        // effect.
        Run(3f);
        Tap(Named(nameof(TOOLS.Grower) + "Tab"));
        Assert.Same(Manager.hairTools[(int)TOOLS.Grower], Free.ToolInHand);
    }

    [Fact]
    public void AStylingToolStylesARowAndCanStyleItAgainWhenPickedAgain()
    {
        OpenFreeMode();
        Tap(Named(nameof(TOOLS.Rod1) + "Tab"));
        Run(0.6f);
        var rod = Manager.hairTools[(int)TOOLS.Rod1];
        DragOnto(rod, Table.LeftTHair!);
        Run(3f);
        var styled = Table.SelectedHair!;
        Assert.Equal("Rod", styled.Tag);
        // A styled lock stops taking touches, so the tool can't style it twice in one go.
        Assert.False(TouchOf(styled).Enabled);

        Tap(Named(nameof(TOOLS.Comb) + "Tab"));
        Assert.False(rod.ActiveSelf);
        // Picking another tool turns the touch colliders of all locks on again, the styled one
        // included.
        Assert.All(Table.Locks, l => Assert.True(TouchOf(l!).Enabled));
    }

    [Fact]
    public void AnItemTabOpensItsGridWhichStaysOpenAfterAChoice()
    {
        OpenFreeMode();
        Tap(Named(nameof(ACCESSORIES.Lipstick) + "Tab"));
        var grid = Table.AllGrids[(int)ACCESSORIES.Lipstick];
        Assert.True(grid.ActiveSelf);
        Assert.Null(Free.ToolInHand);

        Tap(grid.GetComponent<ScrollRect>()!.Content!.GetChild(2).GameObject);
        // The stored number counts from one while children and sprites count from zero: child 2
        // gives number 3 and sprite index 2.
        Assert.Equal(3, GameManager.Instance.lipstickNumber);
        Assert.Same(Table.Lipsick_Sp[2], Table.LipstickObj!.Sprite);
        Assert.True(grid.ActiveSelf);
        Assert.Equal(1, Table.AllGrids.Count(g => g.ActiveSelf));
    }

    [Fact]
    public void AfterAColourTheHairCanBePaintedUntilAToolIsPicked()
    {
        OpenFreeMode();
        Tap(Named(nameof(ACCESSORIES.Color) + "Tab"));
        Table.ColorsClick(4);
        Assert.True(Table.Coloring);

        Tap(Named(nameof(TOOLS.Brush) + "Tab"));
        Assert.False(Table.Coloring);
        Assert.False(Table.AllGrids[(int)ACCESSORIES.Color].ActiveSelf);
    }

    [Fact]
    public void TheNextButtonLeadsBackToChoosingAClient()
    {
        OpenFreeMode();
        TapNamed("nextGo");
        Run(0.1f);
        Assert.Equal(SceneNames.CharSelection, ActiveScene);
    }

    /// <summary>
    /// Finds the one length variant that is shown. Single throws when no variant or more than one
    /// is active, so this also guards the rule that a lock shows exactly one length.
    /// </summary>
    private static int ActiveLength(GameObject lockObject) =>
        Enumerable.Range(0, HairLockColliders.VariantCount).Single(v => lockObject.Transform.GetChild(v).GameObject.ActiveSelf);

    /// <summary>
    /// The collider sits on the first child of the shown variant, so it has to be looked up again
    /// after the length changes.
    /// </summary>
    private static BoxCollider2D TouchOf(GameObject lockObject) =>
        lockObject.Transform.GetChild(ActiveLength(lockObject)).GetChild(0).GameObject.GetComponent<BoxCollider2D>()!;

    /// <summary>Picks <paramref name="tool"/> up by its grip and moves its touch child onto the shown length of <paramref name="lockObject"/>, then lets go.</summary>
    private void DragOnto(GameObject tool, GameObject lockObject)
    {
        // The tool's last child is the part that must meet the lock, whereas the pointer holds the
        // tool by its own collider. The lift is measured from that child to the lock and added to
        // the grip, which keeps the offset between the two.
        var touchChild = tool.Transform.GetChild(tool.Transform.ChildCount - 1);
        var grip = tool.Transform.Position + new Vector3(tool.GetComponent<BoxCollider2D>()!.Offset, 0f);
        var lift = TouchOf(lockObject).Transform.Position - touchChild.Position;
        // Thirteen points, from the grip itself at step 0 to the full lift at step 12. The first
        // presses down without moving, so the tool is picked up before it travels.
        for (var step = 0; step <= 12; step++) Point(grip + lift * (step / 12f), true);
        // Releases at the spot already reached, so letting go adds no movement.
        Point(grip + lift, false);
    }

    private void Point(Vector3 world, bool down)
    {
        // The input takes screen positions, so the world point goes through the main camera first.
        var screen = Engine.MainCamera!.WorldToScreenPoint(world);
        Engine.Input.SetPointer(new Vector2(screen.X, screen.Y), down);
        Engine.Step(Frame);
    }
}
