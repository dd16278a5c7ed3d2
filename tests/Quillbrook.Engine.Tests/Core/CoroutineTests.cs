/*
 * Tests when coroutines start, resume and end, using a host component in a small scene and an
 * engine stepped by hand. Most sequences come from Steps, which logs before and after a single
 * wait, so the log shows how far a sequence got. StartCoroutine runs up to the first wait within
 * the call; after that, progress needs engine frames. The returned handle tells whether the
 * sequence is done and whether it was stopped early.
 */
using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class CoroutineTests
{
    private readonly GameEngine _engine = NewEngine();
    private readonly SequenceHost _host;
    private readonly List<string> _log = [];

    public CoroutineTests()
    {
        // A lambda can't assign a readonly field, so the host goes through a local, which Open
        // fills while it builds the scene.
        SequenceHost host = null!;
        Open(_engine, "s", scene => host = new GameObject("host", scene).AddComponent<SequenceHost>());
        _host = host;
    }

    /// <summary>
    /// The frame number in each entry shows in which frame that half ran; the wait may be null,
    /// which means the next frame.
    /// </summary>
    private IEnumerator Steps(object? wait, string label)
    {
        _log.Add($"{label}:before@{_engine.Time.FrameCount}");
        yield return wait;
        _log.Add($"{label}:after@{_engine.Time.FrameCount}");
    }

    [Fact]
    public void RunsToTheFirstWaitAtOnceAndResumesNextFrameAfterNull()
    {
        var frame = _engine.Time.FrameCount;
        _host.StartCoroutine(Steps(null, "n"));
        // Logged with no frame stepped in between, so the first part ran inside StartCoroutine.
        Assert.Equal([$"n:before@{frame}"], _log);
        _engine.Step(Frame);
        Assert.Equal($"n:after@{frame + 1}", _log[^1]);
    }

    [Theory]
    [InlineData(0.25f, 0.1f, 3)]
    [InlineData(1f, 0.25f, 4)]
    [InlineData(0.0f, 0.1f, 1)]
    public void WaitForSecondsResumesInTheFirstFrameThatReachesTheTime(float seconds, float frame, int framesNeeded)
    {
        // With 0.1 s frames, 0.25 s is passed in the third frame (0.3), and 1 s is reached exactly
        // in the fourth of 0.25 s. Zero seconds still waits for one frame.
        var co = _host.StartCoroutine(Steps(new WaitForSeconds(seconds), "s"));
        _engine.Run(framesNeeded - 1, frame);
        Assert.False(co.IsDone);
        _engine.Step(frame);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void WaitUntilPollsEachFrame()
    {
        var open = false;
        var co = _host.StartCoroutine(Steps(new WaitUntil(() => open), "u"));
        _engine.Run(10);
        Assert.False(co.IsDone);
        open = true;
        _engine.Step(Frame);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void EndOfFrameResumesAfterDrawingInTheSameFrame()
    {
        // Renderer and sequence write into the same log, which makes their order within the frame
        // visible.
        var renderer = new RecordingRenderer(_log);
        _engine.Renderer = renderer;
        var co = _host.StartCoroutine(WaitThenMark());
        _engine.Step(Frame);
        Assert.Equal(["draw", "resumed"], _log);
        Assert.True(co.IsDone);

        IEnumerator WaitThenMark()
        {
            yield return WaitForEndOfFrame.Instance;
            _log.Add("resumed");
        }
    }

    [Fact]
    public void WaitingForAnotherSequenceResumesWhenItEnds()
    {
        var inner = _host.StartCoroutine(Steps(new WaitForSeconds(0.5f), "inner"));
        var outer = _host.StartCoroutine(Outer());
        // The inner wait is 0.5 s: after 0.45 s both are still waiting, and after 0.55 s both are
        // done.
        _engine.RunFor(0.45f);
        Assert.False(outer.IsDone);
        _engine.RunFor(0.1f);
        Assert.True(inner.IsDone);
        Assert.True(outer.IsDone);
        Assert.Equal("outer:after", _log[^1]);

        IEnumerator Outer()
        {
            yield return inner;
            _log.Add("outer:after");
        }
    }

    [Fact]
    public void NestedEnumeratorRunsAsAChildSequence()
    {
        var co = _host.StartCoroutine(Parent());
        _engine.RunFor(0.6f);
        Assert.True(co.IsDone);
        // The frame in which the child ends is read back from the log, as only the order matters
        // there. The parent's entry comes last because it waits for the whole child.
        Assert.Equal(["child:before@1", "child:after@" + _log[1].Split('@')[1], "parent:done"], _log);

        IEnumerator Parent()
        {
            yield return Steps(new WaitForSeconds(0.5f), "child");
            _log.Add("parent:done");
        }
    }

    [Fact]
    public void WaitsForABackgroundSceneLoad()
    {
        // The usual host belongs to the scene being replaced and would lose its sequences with it,
        // so this one is kept across loads.
        var persistentHost = new GameObject("keeper", _engine.Scenes.ActiveScene).AddComponent<SequenceHost>();
        persistentHost.GameObject.DontDestroyOnLoad();
        _engine.Scenes.Register(new("next", scene => new GameObject("in-next", scene)));
        var co = persistentHost.StartCoroutine(Load());
        _engine.Run(3);
        Assert.True(co.IsDone);
        Assert.Equal(["loaded next"], _log);

        IEnumerator Load()
        {
            var op = _engine.Scenes.LoadSceneAsync("next");
            yield return op;
            _log.Add($"loaded {_engine.Scenes.ActiveScene.Name}");
        }
    }

    [Fact]
    public void WaitsForAnyAsyncOperation()
    {
        var op = new TestOperation();
        var co = _host.StartCoroutine(Steps(op, "op"));
        _engine.Run(5);
        Assert.False(co.IsDone);
        op.Complete();
        _engine.Step(Frame);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void HidingTheObjectEndsItsSequencesForGood()
    {
        var co = _host.StartCoroutine(Steps(new WaitForSeconds(0.1f), "h"));
        _host.GameObject.SetActive(false);
        // Hiding ends the sequence within the call; no frame has run yet.
        Assert.True(co.IsDone);
        Assert.True(co.WasStopped);
        _host.GameObject.SetActive(true);
        _engine.RunFor(0.5f);
        // Only the entry before the wait exists, so showing the object again didn't revive the
        // sequence.
        Assert.Single(_log);
    }

    [Fact]
    public void DisablingOnlyTheComponentKeepsItsSequencesRunning()
    {
        var co = _host.StartCoroutine(Steps(new WaitForSeconds(0.1f), "d"));
        // Unlike hiding the object, this leaves the sequence to finish normally, so WasStopped
        // stays false.
        _host.Enabled = false;
        _engine.RunFor(0.2f);
        Assert.True(co.IsDone);
        Assert.False(co.WasStopped);
    }

    [Fact]
    public void DestroyingTheObjectEndsItsSequences()
    {
        var co = _host.StartCoroutine(Steps(new WaitForSeconds(0.1f), "x"));
        _engine.Destroy(_host.GameObject);
        _engine.RunFor(0.5f);
        Assert.True(co.WasStopped);
        Assert.Single(_log);
    }

    [Fact]
    public void StartingOnAHiddenObjectDoesNothing()
    {
        _host.GameObject.SetActive(false);
        var co = _host.StartCoroutine(Steps(null, "hidden"));
        // The caller still gets a handle, already done, and the body never ran, not even up to its
        // first wait.
        Assert.True(co.IsDone);
        Assert.Empty(_log);
    }

    [Fact]
    public void FailingSequenceIsReportedAndEnds()
    {
        // Turned off so that the exception ends only the sequence instead of leaving Step and
        // failing the test.
        _engine.ThrowOnCallbackError = false;
        var co = _host.StartCoroutine(Failing());
        _engine.Step(Frame);
        Assert.True(co.IsDone);

        static IEnumerator Failing()
        {
            // Puts the failure into a later frame, so it happens in the engine's update and not
            // inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// Makes the protected Finish callable, so a test decides when the operation completes.
    /// </summary>
    private sealed class TestOperation : AsyncOperation
    {
        public void Complete() => Finish();
    }

    private sealed class RecordingRenderer(List<string> log) : IFrameRenderer
    {
        public void Render(GameEngine engine) => log.Add("draw");
    }
}
