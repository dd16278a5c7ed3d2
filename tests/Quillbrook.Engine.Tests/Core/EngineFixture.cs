using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Tests.Core;

/// <summary>Builds engines whose callback failures surface in the test.</summary>
internal static class EngineFixture
{
    public const float Frame = 1f / 60f;

    /// <summary>Adds an object with a recorder writing into <paramref name="journal"/>.</summary>
    public static T Recorded<T>(Scene scene, string name, List<string> journal) where T : CallRecorder, new()
    {
        var r = new Objects.GameObject(name, scene).AddComponent<T>();
        r.Journal = journal;
        return r;
    }

    public static CallRecorder Recorded(Scene scene, string name, List<string> journal) => Recorded<CallRecorder>(scene, name, journal);

    public static GameEngine NewEngine() => new() { ThrowOnCallbackError = true };

    /// <summary>Registers a scene built by <paramref name="build"/>, loads it and runs the frame that opens it.</summary>
    public static Scene Open(GameEngine engine, string name, Action<Scene> build)
    {
        engine.Scenes.Register(new SceneDefinition(name, build));
        engine.Scenes.LoadScene(name);
        engine.Step(Frame);
        return engine.Scenes.ActiveScene;
    }
}
