using System.Numerics;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

/// <summary>The whole use of a tool by touch: picked up and dragged with the real drag component, handed over to a lock, picked up again after its return.</summary>
public class DragHandOverTests : HairTestBase
{
    private void Touch(Vector3 world, bool down)
    {
        var screen = Hair.Camera.WorldToScreenPoint(world);
        Engine.Input.SetPointer(new Vector2(screen.X, screen.Y), down);
        Engine.Step(Tick);
    }

    /// <summary>Presses on the tool, drags it onto the lock and lets go there.</summary>
    private void DragOnto(TOOLS kind, int lockIndex)
    {
        var tool = Hair.Tool(kind).Transform;
        Touch(tool.Position, down: true);
        var from = tool.Position;
        var to = Hair.Locks[lockIndex].Transform.Position;
        for (var step = 1; step <= 4; step++) Touch(Vector3.Lerp(from, to, step / 4f), down: true);
        Touch(to, down: false);
    }

    [Fact]
    public void CuttingByTouchTakesOneStepPerDragAndTheScissorsComeBackEachTime()
    {
        OpenHair([3, 3, 3], [1, 3, 3]);

        DragOnto(TOOLS.Scissor, LeftTop);
        Run(WorkSeconds + 0.5f);
        Assert.Equal([2, 3, 3, 2, 3, 3], Lengths());
        AssertReadyToPickUp(Hair.Tool(TOOLS.Scissor));

        DragOnto(TOOLS.Scissor, RightTop);
        Run(WorkSeconds + 0.5f);
        Assert.Equal([1, 3, 3, 1, 3, 3], Lengths());
        Assert.All(DoneFlags(), Assert.True);
    }

    [Fact]
    public void ScissorsRefusedByAShortLockCanBePickedUpAgainAtOnce()
    {
        OpenHair([0, 3, 3], [1, 3, 3]);

        DragOnto(TOOLS.Scissor, LeftTop);
        Assert.Equal(2, Vibration.Pulses.Count);
        AssertReadyToPickUp(Hair.Tool(TOOLS.Scissor));

        var scissors = Hair.Tool(TOOLS.Scissor).Transform;
        Touch(scissors.Position, down: true);
        Assert.True(Stage.Controller.Dragg);
        var aside = scissors.Position + new Vector3(1f, 1f, 0f);
        Touch(aside, down: true);
        Assert.True(Vector3.Distance(aside, scissors.Position) < 1e-3f, $"the scissors stayed at {scissors.Position}");
    }
}
