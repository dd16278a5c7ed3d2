/*
 * Checks that the scene manager remembers the name of the scene that was active before the current
 * one. Each load takes effect during a later Step, so the name is read only after stepping. Direct
 * loads, a reload of the same scene and a background load are covered.
 */
using Quillbrook.Engine.Scenes;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class PreviousSceneTests
{
    [Fact]
    public void TheSceneBeforeTheActiveOneIsKnownByNameFromTheSecondSceneOn()
    {
        var engine = NewEngine();
        Assert.Null(engine.Scenes.PreviousSceneName);

        Open(engine, "menu", _ => { });
        // The first scene replaces nothing that was registered, so there is still no name to
        // report.
        Assert.Null(engine.Scenes.PreviousSceneName);

        engine.Scenes.Register(new SceneDefinition("game", _ => { }));
        engine.Scenes.LoadScene("game");
        engine.Step(Frame);
        Assert.Equal("menu", engine.Scenes.PreviousSceneName);

        // Opening a scene again over itself makes it its own previous scene.
        engine.Scenes.LoadScene("game");
        engine.Step(Frame);
        Assert.Equal("game", engine.Scenes.PreviousSceneName);
    }

    [Fact]
    public void ABackgroundLoadRecordsTheSceneItReplaced()
    {
        var engine = NewEngine();
        Open(engine, "splash", _ => { });
        engine.Scenes.Register(new SceneDefinition("game", _ => { }));

        // The load advances only as frames run, so the loop steps until it reports that it is
        // done.
        var load = engine.Scenes.LoadSceneAsync("game");
        while (!load.IsDone) engine.Step(Frame);

        Assert.Equal("splash", engine.Scenes.PreviousSceneName);
    }
}
