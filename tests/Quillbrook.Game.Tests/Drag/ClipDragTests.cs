/*
 * Checks how a placed clip is held, dropped and thrown away. Every test gets its clip from
 * PlaceClip, then moves it with the base class's Press, Hold and Release. Those run one frame per
 * reported touch, so an assertion straight after a call sees what that frame did.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Drag;

public sealed class ClipDragTests : DragTestBase
{
    /// <summary>Places one clip through the clip grid and lets it start.</summary>
    private GameObject PlaceClip()
    {
        OpenDragStage(ACCESSORIES.HClips);
        Table.ClipClick(0);
        // Table.obj is filled by the click, but the clip needs this frame to start before it is
        // touched.
        Engine.Step(Tick);
        return Table.obj!;
    }

    private static int SortingOrderOf(GameObject clip) => clip.GetComponent<SpriteRenderer>()!.SortingOrder;

    [Fact]
    public void AHeldClipKeepsItsGrabPointUnderTheFingerAndIsDrawnOnTopUntilDropped()
    {
        var clip = PlaceClip();
        var start = clip.Transform.Position;
        // Off centre on purpose, yet inside the one-unit touch box, which reaches 0.5 each way.
        var grab = start + new Vector3(0.2f, -0.1f, 0f);

        Press(grab);
        Assert.Equal(50, SortingOrderOf(clip));
        var shift = new Vector3(0.5f, 0.3f, 0f);
        Hold(grab + shift / 2f, grab + shift);
        AssertNear(start + shift, clip.Transform.Position);

        Release();
        Assert.Equal(DragStage.ClipSortingOrder, SortingOrderOf(clip));
    }

    /// <summary>
    /// The limit is on straight-line distance, not on each axis: (1.6, 1.6) is about 2.26 away and
    /// stays, while (1.7, 1.7) is about 2.40 away and goes.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(2.25f, 0f, false)]
    [InlineData(1.6f, 1.6f, false)]
    [InlineData(0f, -2.35f, true)]
    [InlineData(1.7f, 1.7f, true)]
    [InlineData(4f, 3f, true)]
    public void AClipDroppedMoreThanTwoPointThreeFromTheClipParentIsThrownAway(float x, float y, bool thrownAway)
    {
        var clip = PlaceClip();
        var drop = new Vector3(x, y, clip.Transform.Position.Z);

        Press(clip.Transform.Position);
        Hold(drop);
        Release();

        var drag = clip.GetComponent<ClipDrag>();
        Assert.Equal(thrownAway, drag == null);
        Assert.Equal(thrownAway, clip.GetComponent<BoxCollider2D>() == null);
        // Samples the throw midway, while the clip is shrinking and turning but still exists.
        Run(0.15f);
        Assert.Equal(thrownAway, clip.Transform.LocalScale.X < 1f);
        Assert.Equal(thrownAway, clip.Transform.EulerAngles.Z != 0f);
        Run(0.2f);
        Assert.Equal(thrownAway, clip.IsDestroyed);
        if (thrownAway) return;

        Assert.Equal(MathF.Sqrt(x * x + y * y), drag!.Dis, 3);
        AssertNear(drop, clip.Transform.Position);
        Assert.Equal(Vector3.One, clip.Transform.LocalScale);
    }

    [Fact]
    public void AClipSpinningAwayNoLongerTakesATouch()
    {
        var clip = PlaceClip();
        var drop = new Vector3(3f, 3f, 0f);
        Press(clip.Transform.Position);
        Hold(drop);
        Release();

        Press(drop);

        Assert.NotSame(clip, Engine.Input.PressedObject);
    }
}
