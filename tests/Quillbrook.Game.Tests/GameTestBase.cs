using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests;

/// <summary>Gives each test a fresh process state: a new game-state record, empty settings, seeded chance.</summary>
public abstract class GameTestBase
{
    protected const float Frame = 1f / 60f;

    protected GameTestBase()
    {
        GameManager.ResetForNewProcess();
        Prefs.Store = new MemorySettingsStore();
        GameRandom.Seed(1234);
        Engine = new GameEngine { ThrowOnCallbackError = true };
    }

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
