/*
 * Follows a hair tool from the moment it touches a lock until it is back and ready for another
 * pick-up. Each test opens a level through OpenFor, so that the chosen tool has work to do, then
 * applies the tool and advances time to a point during or after the work. During the work the tool
 * must be locked to the table with its sound and effects running; afterwards those must have
 * stopped. Separate tests cover the grower's rotation, the scissors' clippings and the steam that
 * the styling tools share.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

public class ToolReturnTests : HairTestBase
{
    public static TheoryData<TOOLS> AllTools => new(Enum.GetValues<TOOLS>());

    /// <summary>
    /// Everything but the two tools that change length, so a tool added to the enum joins the steam
    /// test by itself.
    /// </summary>
    public static TheoryData<TOOLS> StylingTools => new(Enum.GetValues<TOOLS>().Where(t => t is not (TOOLS.Scissor or TOOLS.Grower)));

    /// <summary>A level in which the tool has real work to do on every lock.</summary>
    private void OpenFor(TOOLS tool)
    {
        // The grower needs locks below their targets, while the other tools get full-length ones.
        // The Top row given to the styling tool matches the LeftTop and RightTop locks that the
        // tests touch with it.
        if (tool == TOOLS.Grower) OpenHair([0, 0, 0], [3, 3, 3]);
        else OpenHair([3, 3, 3], [0, 0, 0], [[HairType.Top]]);
        Game.toolApplyCount = 2;
    }

    /// <summary>
    /// The last arm serves the comb, but it would also catch a newly added tool, so a new tool
    /// needs its own arm here.
    /// </summary>
    private AudioSource SoundOf(TOOLS tool) => tool switch
    {
        TOOLS.Scissor => Table.ScissorSound!,
        TOOLS.Grower => Table.HairGrowSound!,
        TOOLS.Straightner => Table.StraightSound!,
        TOOLS.Rod1 => Table.RodSound!,
        TOOLS.RodDryer => Table.CurlSound!,
        TOOLS.Brush => Table.BrushSound!,
        _ => Table.CombSound!,
    };

    [Theory]
    [MemberData(nameof(AllTools))]
    public void AToolAtWorkIsHeldOnTheTableAndCannotBePickedUp(TOOLS kind)
    {
        OpenFor(kind);
        var tool = Hair.Tool(kind);

        Use(kind, LeftTop);
        // Half a second falls inside the work, before the tool starts back.
        Run(0.5f);

        Assert.Same(Hair.TableObj, tool.Transform.Parent);
        Assert.Empty(tool.GetComponents<IToolDrag>());
        Assert.Null(tool.GetComponent<BoxCollider2D>());
        Assert.False(HairStage.TouchChild(tool).ActiveSelf);
        Assert.True(Table.HairDetect_Bool);
        Assert.True(SoundOf(kind).IsPlaying);
        Assert.True(Table.WorkingPar!.IsPlaying);
        // The grower turns rather than plays an animation.
        Assert.Equal(kind != TOOLS.Grower, tool.GetComponent<Animator>()!.Enabled);
    }

    [Theory]
    [MemberData(nameof(AllTools))]
    public void AReturnedToolWaitsAtTheWorkingPositionReadyToBePickedUp(TOOLS kind)
    {
        OpenFor(kind);
        var tool = Hair.Tool(kind);

        UseAndWait(kind, LeftTop);

        AssertReadyToPickUp(tool);
        Assert.False(tool.GetComponent<Animator>()!.Enabled);
        Assert.All(Hair.ToolSounds, sound => Assert.False(sound.IsPlaying));
        // The heated tools' glow goes back just above the tool; the others' child 1 keeps its order.
        if (kind != TOOLS.Scissor)
            Assert.Equal(kind is TOOLS.Straightner or TOOLS.Rod1 or TOOLS.RodDryer ? 11 : 49, tool.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void TheGrowerTurnsAtTheHairAndStandsUprightAgainAfterItsReturn()
    {
        OpenFor(TOOLS.Grower);
        var grower = Hair.Tool(TOOLS.Grower).Transform;

        Use(TOOLS.Grower, RightBack);
        Run(0.6f);
        Assert.Equal(120f, grower.LocalEulerAngles.Z, 2);
        Assert.Equal(HairStage.HairPoint + new Vector3(0.5f, 0f, 0f), grower.Position);

        // Together with the 0.6 seconds above, this reaches the end of the growing time; the 0.35
        // seconds that follow cover the return.
        Run(GrowSeconds - 0.6f);
        Run(0.35f);
        Assert.Equal(0f, grower.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void TheScissorsShowClippingsInTheStartHairColourWhileTheyCutAndHideThemOnReturn()
    {
        OpenFor(TOOLS.Scissor);
        var clippings = Hair.Tool(TOOLS.Scissor).Transform.GetChild(1).GameObject;

        Use(TOOLS.Scissor, LeftMid);
        // Checked with no time run since the touch, so the clippings must appear at once.
        Assert.True(clippings.ActiveSelf);
        Assert.Equal(Color.FromHex("#6B3E26"), clippings.GetComponent<ParticleSystem>()!.StartColor);

        Run(WorkSeconds + 0.1f);
        Assert.False(clippings.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(StylingTools))]
    public void AStylingToolSteamsWhileItWorksAndTheSteamIsParkedOutOfViewAfter(TOOLS kind)
    {
        OpenFor(kind);
        var steam = Table.SteamPar!;

        Use(kind, RightTop);
        Assert.Same(Hair.Tool(kind).Transform, steam.Transform.Parent);
        Assert.Equal(Vector3.Zero, steam.Transform.LocalPosition);
        Assert.True(steam.IsPlaying);

        Run(WorkSeconds + 0.1f);
        // With no parent, the local position checked next is also the world position.
        Assert.Null(steam.Transform.Parent);
        Assert.Equal(new Vector3(0f, 16f, 0f), steam.Transform.LocalPosition);
    }
}
