/*
 * Checks how scenes are replaced, what survives a replacement and how objects are looked up by
 * name. A load is only requested by the call; the swap happens inside a later Step, so tests look
 * at the active scene both before and after stepping. CountingWarmer gives the background load a
 * known amount of work, which makes its progress predictable.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void LoadSceneSwapsAtTheNextFrameAndTearsTheOldSceneDown()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        Open(engine, "one", scene => Recorded(scene, "old", journal));
        engine.Scenes.Register(new SceneDefinition("two", scene => Recorded(scene, "new", journal)));
        journal.Clear();

        engine.Scenes.LoadScene("two");
        // The request alone changes nothing; the old scene stays active until the step.
        Assert.Equal("one", engine.Scenes.ActiveScene.Name);
        engine.Step(Frame);

        Assert.Equal("two", engine.Scenes.ActiveScene.Name);
        // The old scene is disabled and destroyed completely before anything in the new one wakes,
        // and the new objects get their Start in that same frame.
        Assert.Equal(["old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable", "new.Start"], journal.Take(5));
        Assert.Null(engine.Find("old"));
    }

    [Fact]
    public void BackgroundLoadReportsProgressThroughTheWarmerAndHoldsAtNinetyPercentWhenAsked()
    {
        var engine = NewEngine();
        var warmer = new CountingWarmer(4);
        engine.Scenes.Warmer = warmer;
        Open(engine, "splash", _ => { });
        engine.Scenes.Register(new SceneDefinition("game", scene => new GameObject("board", scene)));

        var op = engine.Scenes.LoadSceneAsync("game");
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            engine.Step(Frame);
            seen.Add(op.Progress);
        }
        // Warming fills the first 0.9 of the progress: one of four items gives 0.9 * 1/4 = 0.225,
        // and all four give 0.9. The last two frames stay there because activation is not allowed.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f], seen.Select(p => MathF.Round(p, 3)));
        Assert.Equal("splash", engine.Scenes.ActiveScene.Name);

        op.AllowSceneActivation = true;
        engine.Step(Frame);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(engine.Find("board"));
    }

    [Fact]
    public void PersistentObjectsSurviveLoads()
    {
        var engine = NewEngine();
        GameObject keeper = null!;
        Open(engine, "one", scene => keeper = new GameObject("keeper", scene));
        // Called on the live object after its scene opened, and before the next load is requested.
        keeper.DontDestroyOnLoad();
        engine.Scenes.Register(new SceneDefinition("two", _ => { }));
        engine.Scenes.LoadScene("two");
        engine.Step(Frame);
        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, engine.Find("keeper"));
    }

    [Fact]
    public void FindByNameAndPathSeesOnlyActiveObjectsButTransformFindSeesHiddenChildren()
    {
        var engine = NewEngine();
        Open(engine, "s", scene =>
        {
            var panel = new GameObject("Panel", scene);
            new GameObject("Button", panel.Transform);
            new GameObject("Hidden", panel.Transform).SetActive(false);
        });
        Assert.Equal("Button", engine.Find("Button")!.Name);
        Assert.Equal("Button", engine.Find("Panel/Button")!.Name);
        Assert.Null(engine.Find("Hidden"));
        // Searching from the parent's transform reaches the hidden child that the engine-wide
        // search above passes over.
        Assert.NotNull(engine.Find("Panel")!.Transform.Find("Hidden"));
        Assert.Null(engine.Find("Nothing"));
    }

    [Fact]
    public void UnknownSceneNameIsAClearError()
    {
        var engine = NewEngine();
        // The name is checked by the call itself, so the error appears without a frame being run.
        var e = Assert.Throws<ArgumentException>(() => engine.Scenes.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }

    private sealed class CountingWarmer(int total) : IAssetWarmer
    {
        private int _done;

        public int Begin(Scene scene) => total;

        /// <summary>
        /// Returns the running total of finished items, one more for each call, not the number
        /// finished by this call.
        /// </summary>
        public int Continue() => ++_done;
    }
}
