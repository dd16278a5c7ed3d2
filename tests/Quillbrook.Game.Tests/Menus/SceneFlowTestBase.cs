using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Tests.Scenes;

namespace Quillbrook.Game.Tests.Menus;

/// <summary>
/// Runs the game's real scenes, all registered as the game registers them, with a browser that
/// opens nothing.
/// </summary>
public abstract class SceneFlowTestBase : GameplaySceneTestBase, IDisposable
{
    protected SceneFlowTestBase()
    {
        SceneCatalog.RegisterAll(Engine);
        Device.Browser = Browser;
    }

    protected RecordingBrowser Browser { get; } = new();

    protected string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <summary>Opens <paramref name="scene"/> at once and lets its first half second run.</summary>
    protected void OpenScene(string scene)
    {
        Engine.Scenes.LoadScene(scene);
        Run(0.5f);
    }

    /// <summary>Taps the object named <paramref name="name"/> in the open scene.</summary>
    protected void TapNamed(string name) => Tap(Named(name));

    /// <summary>Whether the object named <paramref name="name"/> is shown.</summary>
    protected bool Shown(string name) => Named(name).ActiveInHierarchy;

    public void Dispose()
    {
        Device.Browser = null;
        GC.SuppressFinalize(this);
    }
}
