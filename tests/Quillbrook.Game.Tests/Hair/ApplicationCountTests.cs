using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Hair;

public class ApplicationCountTests : HairTestBase
{
    /// <summary>Seconds after a styling application ends when a tool is picked up.</summary>
    public static TheoryData<float> PickedUpWhileTheCountWaits => new() { 0.02f, 0.08f };

    [Theory]
    [MemberData(nameof(PickedUpWhileTheCountWaits))]
    public void AToolPickedUpAfterAnApplicationEndedDoesNotTakeItsCountAway(float after)
    {
        OpenHair([3, 3, 3], [0, 0, 0], [[HairType.Back]]);
        Game.toolApplyCount = 2;

        Use(TOOLS.Comb, RightBack);
        Run(WorkSeconds + Tick);
        Assert.False(Stage.Controller.Dragg);
        Run(after);
        // Held at the moment of counting is what matters, not while the count waits its 0.1 s.
        Stage.Controller.Dragg = true;
        Run(0.2f);

        Assert.Equal(0, Game.toolApplyCount);
    }
}
