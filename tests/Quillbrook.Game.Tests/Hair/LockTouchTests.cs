/*
 * Checks what happens when a tool's touch child meets or leaves a lock: which contacts start work,
 * what state the table and controller are left in, and how the lock's shade is highlighted. Tests
 * open locks at length 3 with target 0, pick a tool up and move it onto a lock. One engine step
 * then runs one physics step, so the contact is felt in that frame and can be asserted straight
 * after.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

public class LockTouchTests : HairTestBase
{
    /// <summary>
    /// The last column marks tools that take the lock on the other side as a second selection.
    /// Brush on RightTop (3) also selects LeftTop, as (3 + 3) % 6 is 0; scissors leave the second
    /// selection null.
    /// </summary>
    public static TheoryData<TOOLS, int, bool> Touches => new()
    {
        { TOOLS.Scissor, LeftBack, false },
        { TOOLS.Straightner, RightMid, true },
        { TOOLS.Brush, RightTop, true },
        { TOOLS.RodDryer, LeftMid, true },
    };

    private void OpenLongLocks() => OpenHair([3, 3, 3], [0, 0, 0]);

    /// <summary>The shade of the shown variant of a lock.</summary>
    private SpriteRenderer ShadeOf(int lockIndex) =>
        Hair.Locks[lockIndex].Transform.GetChild(Lengths()[lockIndex]).GetChild(1).GameObject.GetComponent<SpriteRenderer>()!;

    [Theory]
    [MemberData(nameof(Touches))]
    public void ATouchSendsTheDraggedToolToWorkOnTheLock(TOOLS tool, int touched, bool styling)
    {
        OpenLongLocks();
        var touch = HairStage.TouchChild(Hair.Tool(tool));

        Use(tool, touched);

        Assert.False(Stage.Controller.Dragg);
        Assert.False(Stage.Controller.MoveFalse);
        Assert.False(touch.ActiveSelf);
        Assert.False(touch.GetComponent<Collider2D>()!.Enabled);
        Assert.Same(Hair.Locks[touched], Table.SelectedHair);
        Assert.Same(styling ? Hair.Locks[(touched + 3) % 6] : null, Table.BSelectedHair);
        Assert.True(Table.HairDetect_Bool);
        // Child 3 is the variant shown at length 3. Its child 0 carries the touch target, which
        // must point back to the variant.
        var variant = Hair.Locks[touched].Transform.GetChild(3).GameObject;
        Assert.Same(variant, variant.Transform.GetChild(0).GameObject.GetComponent<HairControl_Col>()!.parentObj);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other: the right tag without a drag, then a drag
    /// with the wrong tag.
    /// </summary>
    public static TheoryData<bool, string> ToolsThatDoNotCount => new()
    {
        { false, HairControl_Col.ToolTouchTag },
        { true, "Untagged" },
    };

    [Theory]
    [MemberData(nameof(ToolsThatDoNotCount))]
    public void OnlyTheTouchChildOfADraggedToolStartsWork(bool dragged, string tag)
    {
        OpenLongLocks();
        PickUp(TOOLS.Scissor);
        // This must follow PickUp, which sets Dragg to true.
        Stage.Controller.Dragg = dragged;
        var touch = HairStage.TouchChild(Hair.Tool(TOOLS.Scissor));
        touch.Tag = tag;

        TouchLock(LeftTop);
        // Waiting out a full cut proves that no delayed work was started either.
        Run(WorkSeconds + 0.5f);

        Assert.Equal(dragged, Stage.Controller.Dragg);
        Assert.True(touch.ActiveSelf);
        Assert.Null(Table.SelectedHair);
        Assert.False(Table.HairDetect_Bool);
        Assert.All(Lengths(), length => Assert.Equal(3, length));
    }

    [Fact]
    public void TheTouchedVariantsShadeFlashesDarkAndBackWhileOtherHighlightsEnd()
    {
        OpenLongLocks();
        ShadeOf(LeftTop).Color = Color.White.WithAlpha(0.8f);
        var other = ShadeOf(RightMid);
        other.Color = Color.Gray.WithAlpha(0.6f);
        // The 5 s tween would outlast the test, so it can only have stopped because the touch
        // ended it. The shade returns to white but keeps its own alpha of 0.6.
        other.ColorTo(Color.Black, 5f);

        Use(TOOLS.Scissor, LeftTop);
        Assert.Equal(Color.White.WithAlpha(0.6f), other.Color);
        Assert.False(other.IsTweening());

        Run(0.3f);
        Assert.Equal(Color.Black.WithAlpha(0.8f), ShadeOf(LeftTop).Color);
        // The touch child hidden by the touch ends its contact, which must not cut the flash short.
        Run(0.5f);
        Assert.Equal(Color.Black.WithAlpha(0.8f), ShadeOf(LeftTop).Color);
        // About 1.2 s after the touch the flash is over. The colour is white again and the alpha
        // of 0.8 has not changed throughout.
        Run(0.4f);
        Assert.Equal(Color.White.WithAlpha(0.8f), ShadeOf(LeftTop).Color);
    }

    [Fact]
    public void AToolTouchChildLeavingALockEndsTheWorkFlagAndTheHighlights()
    {
        OpenLongLocks();
        PickUp(TOOLS.Comb);
        // With Dragg off, the contact begins without starting work, so the flag and highlight set
        // by hand survive until the tool leaves. The contact has to exist first, or moving away
        // would end nothing.
        Stage.Controller.Dragg = false;
        Table.HairDetect_Bool = true;
        var shade = ShadeOf(LeftMid);
        shade.Color = Color.Gray.WithAlpha(0.5f);
        shade.ColorTo(Color.Black.WithAlpha(0.5f), 5f);
        TouchLock(LeftMid);
        Assert.True(Table.HairDetect_Bool);

        Hair.Tool(TOOLS.Comb).Transform.Position = new(0f, -30f, 0f);
        Engine.Step(Tick);

        Assert.False(Table.HairDetect_Bool);
        Assert.Equal(Color.White.WithAlpha(0.5f), shade.Color);
        Assert.False(shade.IsTweening());
    }

    [Fact]
    public void AToolOfAnotherNameOnlyStopsFollowingTheFinger()
    {
        OpenLongLocks();
        var tool = Hair.Tool(TOOLS.Scissor);
        // The work is chosen by the tool object's name, so a renamed pair of scissors is dropped
        // and its touch child hidden, but no lock is cut and no refusal pulse is given.
        tool.Name = "Sponge";

        Use(TOOLS.Scissor, RightBack);
        // This outlasts the grower's 2.2 s, the longer of the two work times, so late work of
        // either kind would show.
        Run(GrowSeconds + 0.5f);

        Assert.False(Stage.Controller.Dragg);
        Assert.False(HairStage.TouchChild(tool).ActiveSelf);
        Assert.All(Lengths(), length => Assert.Equal(3, length));
        Assert.Empty(Vibration.Pulses);
    }
}
