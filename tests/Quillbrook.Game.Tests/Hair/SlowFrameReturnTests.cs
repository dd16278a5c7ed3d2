using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

/// <summary>A frame can be long (a busy machine, a window being moved); the tool's work must end the same way.</summary>
public class SlowFrameReturnTests : HairTestBase
{
    [Theory]
    [InlineData(TOOLS.Scissor)]
    [InlineData(TOOLS.Straightner)]
    [InlineData(TOOLS.Comb)]
    public void AToolWhoseWorkEndsInALongFrameStillGoesBackToTheTray(TOOLS kind)
    {
        OpenHair([3, 3, 3], [0, 0, 0], [[HairType.Top]]);
        var tool = Hair.Tool(kind);

        Use(kind, LeftTop);
        Run(WorkSeconds - 0.1f);
        // One long frame in which both the work's wait and its moves at the hair run out.
        Engine.Step(0.25f);

        AssertReadyToPickUp(tool);
    }
}
