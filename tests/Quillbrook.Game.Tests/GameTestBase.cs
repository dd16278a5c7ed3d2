using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests;

/// <summary>
/// Gives each test a fresh process state: a new game-state record, empty settings, seeded chance,
/// and an engine whose wall clock only moves when the test moves it.
/// </summary>
public abstract class GameTestBase
{
    protected const float Frame = 1f / 60f;

    protected GameTestBase()
    {
        GameManager.ResetForNewProcess();
        Prefs.Store = new MemorySettingsStore();
        GameRandom.Seed(1234);
        Clock = new ManualWallClock(new DateTime(2024, 5, 6, 10, 0, 0, DateTimeKind.Local));
        Engine = new GameEngine(Clock) { ThrowOnCallbackError = true };
    }

    /// <summary>The engine's local clock; frames do not move it.</summary>
    protected ManualWallClock Clock { get; }

    protected GameEngine Engine { get; }

    /// <summary>Builds and opens a scene, running the frame that wakes it.</summary>
    protected Scene Open(Action<Scene> build, string name = "test")
    {
        Engine.Scenes.Register(new SceneDefinition(name, build));
        Engine.Scenes.LoadScene(name);
        Engine.Step(Frame);
        return Engine.Scenes.ActiveScene;
    }
}
