using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>Opens gameplay scenes with a recording vibration motor and recorded later steps.</summary>
public abstract class ControllerTestBase : GameTestBase
{
    internal ControllerTestBase()
    {
        Device.Vibration = Vibration;
        LaterSteps = new LaterStepsRecorder(Engine);
    }

    internal RecordingVibration Vibration { get; } = new();

    internal LaterStepsRecorder LaterSteps { get; }

    /// <summary>Opens a fresh gameplay scene (a new controller that re-reads the stored settings).</summary>
    internal ControllerScene OpenGameplay(int decorItems = 5)
    {
        ControllerScene built = null!;
        Open(scene => built = ControllerScene.Build(scene, decorItems, LaterSteps));
        return built;
    }

    /// <summary>Lets <paramref name="seconds"/> whole seconds pass on the wall clock and in the game together.</summary>
    protected void PassSeconds(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Engine.RunFor(1f);
        }
    }
}
