/*
 * Checks the life of a dragged tool: picking it up, following the finger, flying home after a
 * drop, and being handed over to a lock. The comb from DragStage is the tool, and LockStandIn
 * plays the lock. Tests read the outcome from flags shared by the controller and the table, and
 * from the tool's position. Picking up sets Dragg and MoveFalse, and following needs both; a lock
 * that takes the tool clears them, after which the finger no longer moves it.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Drag;

public sealed class WorkingDragTests : DragTestBase
{
    private GameObject Tool => Parts.Tool;

    private Vector3 ToolAt => Tool.Transform.Position;

    [Fact]
    public void PickingUpArmsTheToolAndClearsTheTable()
    {
        OpenDragStage();
        var shade = Table.AllHairs[0].Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!;
        shade.Color = Color.Black.WithAlpha(0.5f);
        // A long tween that keeps writing black. Picking up has to end it, or it would overwrite
        // the white expected below.
        shade.ColorTo(Color.Black.WithAlpha(0.5f), 5f);
        // One grid is left open at full scale, so the checks below see both its closing and its
        // return to 0.85.
        Table.AllGrids[3].SetActive(true);
        Table.AllGrids[3].Transform.LocalScale = Vector3.One;
        foreach (var sound in Parts.OtherToolSounds.Append(Parts.BrushSound)) sound.Play();

        Press(Parts.ToolHome);

        Assert.True(Controller.Dragg);
        Assert.True(Controller.MoveFalse);
        Assert.True(Table.OneBool);
        Assert.Same(Tool, Table.CurrentWork_Tool);
        Assert.Equal(50, Tool.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(Parts.Idle.ActiveSelf);
        Assert.True(Parts.ToolTouch.ActiveSelf);
        Assert.True(Parts.ToolTouch.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.All(Table.AllGrids, g => Assert.False(g.ActiveSelf));
        Assert.All(Table.AllGrids, g => Assert.Equal(new Vector3(0.85f), g.Transform.LocalScale));
        Assert.False(Parts.Hint.ActiveSelf);
        Assert.True(Stage.Sounds.A_Source!.IsPlaying);
        Assert.All(Parts.OtherToolSounds, s => Assert.False(s.IsPlaying));
        // The brush sound is the one tool loop that picking up leaves running.
        Assert.True(Parts.BrushSound.IsPlaying);

        Run(0.25f);
        // The shade turns white but keeps its alpha of 0.5.
        Assert.Equal(Color.White.WithAlpha(0.5f), shade.Color);
        Assert.Equal(Vector3.One, Table.CharHAndle!.Transform.LocalScale);
    }

    /// <summary>
    /// The held tool is drawn at 50, so 49 puts the child just beneath it. With another tag the
    /// child keeps the 11 it was built with.
    /// </summary>
    [Theory]
    [InlineData("qw", 49)]
    [InlineData("Untagged", 11)]
    public void OnlyAToolTaggedQwLiftsItsSecondChildJustUnderIt(string tag, int heatOrder)
    {
        OpenDragStage();
        Tool.Tag = tag;

        Press(Parts.ToolHome);

        Assert.Equal(heatOrder, Parts.Heat.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void PickingUpAToolTurnsPaintingOffAndTakesTheHairOutlinesAway()
    {
        OpenDragStage(ACCESSORIES.Color);
        ChooseColor(2);
        // Makes sure the outlines exist first, or their absence afterwards would prove nothing.
        Assert.True(HairPaintColliders.Has(Table.AllHairs[0]));

        Press(Parts.ToolHome);

        Assert.False(Table.Coloring);
        Assert.All(Table.AllHairs, h => Assert.False(HairPaintColliders.Has(h)));
    }

    /// <summary>
    /// The grab offsets stay within the tool's 1.2-unit box, which reaches 0.6 each way, so each
    /// press hits the tool.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 2f)]
    [InlineData(0.4f, -0.3f, 2.5f, 1.5f)]
    [InlineData(-0.5f, 0.5f, -3f, -6f)]
    public void TheHeldToolPutsItsPointUnderTheFingerAndKeepsItsDepth(float grabX, float grabY, float toX, float toY)
    {
        OpenDragStage();
        var grab = Parts.ToolHome + new Vector3(grabX, grabY, 0f);

        Press(grab);
        // The press frame only picks the tool up; following starts with the next frame.
        AssertNear(Parts.ToolHome, ToolAt);
        Hold(grab);
        // The grab point is not kept: the tool jumps so that its own point is under the finger.
        AssertNear(grab, ToolAt);

        // A touch carries no depth, so the target takes the tool's own z. The tray is at z = 0,
        // which makes that -1.
        var to = new Vector3(toX, toY, DragStage.WorkLocal.Z);
        Hold(Vector3.Lerp(grab, to, 0.5f), to);
        AssertNear(to, ToolAt);
    }

    [Fact]
    public void AHeldToolStaysPutWhileTheDimmerIsShownAndFollowsAgainAsItHides()
    {
        OpenDragStage();
        var first = new Vector3(2f, 1f, -1f);
        var second = new Vector3(-1f, -3f, -1f);
        Press(Parts.ToolHome);
        Hold(first);

        Parts.Dimmer.SetActive(true);
        // Several frames, so that a follow which is merely late would show up too.
        Hold(second, second, second);
        AssertNear(first, ToolAt);

        Parts.Dimmer.SetActive(false);
        Hold(second);
        AssertNear(second, ToolAt);
    }

    /// <summary>
    /// The flags are cleared one at a time, which shows that neither is enough to keep the tool
    /// following.
    /// </summary>
    [Theory]
    [InlineData(nameof(MainControllerObj.Dragg))]
    [InlineData(nameof(MainControllerObj.MoveFalse))]
    public void AHeldToolStopsFollowingOnceEitherDragFlagIsCleared(string flag)
    {
        OpenDragStage();
        var first = new Vector3(2f, 1f, -1f);
        Press(Parts.ToolHome);
        Hold(first);

        if (flag == nameof(MainControllerObj.Dragg)) Controller.Dragg = false;
        else Controller.MoveFalse = false;
        Hold(new Vector3(-1f, -3f, -1f));

        AssertNear(first, ToolAt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DroppedAwayFromALockTheToolFliesBackUnlessALockHoldsIt(bool lockHolds)
    {
        OpenDragStage();
        var drop = new Vector3(2f, 1f, -1f);
        Press(Parts.ToolHome);
        Hold(drop);
        // Set by hand instead of through LockStandIn, which would also clear Dragg. The release
        // therefore still acts, and this flag alone decides whether the tool flies back.
        Table.HairDetect_Bool = lockHolds;

        Release();

        Assert.False(Table.OneBool);
        Assert.True(Controller.Dragg);
        Assert.False(Parts.ToolTouch.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(!lockHolds, Parts.ToolTouch.ActiveSelf);
        // The release frame already moved it one frame's worth; eight more make nine.
        Engine.Run(8, Tick);
        // The flight is linear and lasts 0.3 seconds, so nine frames cover 9 * Tick / 0.3 of the
        // way from the drop to home.
        AssertNear(lockHolds ? drop : Vector3.Lerp(drop, Parts.ToolHome, 9 * Tick / 0.3f), ToolAt);
        Run(0.2f);
        AssertNear(lockHolds ? drop : Parts.ToolHome, ToolAt);
    }

    [Fact]
    public void AToolThatMeetsALockIsHandedOverAndItsReleaseChangesNothing()
    {
        OpenDragStage();
        Press(Parts.ToolHome);
        // Passes through (-0.25, -1) on the way from (1.5, -5) to the lock at (-2, 3), where the
        // touch child meets the lock's box.
        Hold(Vector3.Lerp(Parts.ToolHome, DragStage.LockAt, 0.5f), DragStage.LockAt);
        Run(0.1f);
        Assert.False(Controller.Dragg);
        var handedOver = ToolAt;

        Hold(new Vector3(2f, -2f, -1f));
        Release();
        Run(0.5f);

        AssertNear(handedOver, ToolAt);
        // An ordinary drop clears OneBool, so its staying true shows that the release was ignored.
        Assert.True(Table.OneBool);
        Assert.False(Parts.ToolTouch.ActiveSelf);
    }

    [Fact]
    public void AToolPickedUpAgainWhileFlyingBackFollowsTheFinger()
    {
        OpenDragStage();
        Press(Parts.ToolHome);
        Hold(new Vector3(2f, 1f, -1f));
        Release();
        // Well short of the 0.3-second flight, so the tool is caught in mid-air.
        Run(0.1f);

        var again = ToolAt;
        var to = new Vector3(-2f, -2f, -1f);
        Press(again);
        Hold(to, to);
        AssertNear(to, ToolAt);
        // Long enough for the first flight to have ended. Had it survived the new pickup, it would
        // have pulled the tool away from the finger.
        Run(0.3f);
        AssertNear(to, ToolAt);
        // The drop switched this collider off, so the second pickup must switch it on again or no
        // lock could be met.
        Assert.True(Parts.ToolTouch.GetComponent<BoxCollider2D>()!.Enabled);
    }
}
