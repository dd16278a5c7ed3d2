using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests;

/// <summary>
/// Gives each test a fresh process state: a new game-state record, no scene singletons, empty
/// settings, seeded chance, and an engine whose wall clock only moves when the test moves it.
/// </summary>
public abstract class GameTestBase
{
    protected const float Frame = 1f / 60f;

    protected GameTestBase()
    {
        GameManager.ResetForNewProcess();
        // Scene singletons of an earlier test's engine must not leak into this one.
        MainControllerObj.instance = null;
        MainPanelObj.instance = null;
        SoundManagerObj.instance = null;
        WorkingObj.instance = null;
        ReadyCharObj.instance = null;
        CopyModeObj.instance = null;
        GeneralScript._instance = null;
        Device.Browser = null;
        Prefs.Store = new MemorySettingsStore();
        GameRandom.Seed(1234);
        Clock = new ManualWallClock(new DateTime(2024, 5, 6, 10, 0, 0, DateTimeKind.Local));
        Engine = new GameEngine(Clock) { ThrowOnCallbackError = true };
        LevelManager.Host = Engine;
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
