/*
 * Checks the order of work inside one engine frame and the limit on catching up with physics
 * steps. Probe, its two coroutines and Drawing write marks into one shared list, so the order of
 * the list is the order in which the engine ran them. Each test opens a scene, clears the marks
 * left by earlier frames, steps by a chosen time and reads what was added.
 */
using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Probe : Behaviour
    {
        public List<string> Log = [];

        protected internal override void Start()
        {
            StartCoroutine(EveryFrame());
            StartCoroutine(EndOfFrames());
        }

        protected internal override void FixedUpdate() => Log.Add("fixed");
        protected internal override void Update() => Log.Add("update");
        protected internal override void LateUpdate() => Log.Add("late");

        private IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return null;
                Log.Add("sequence");
            }
        }

        private IEnumerator EndOfFrames()
        {
            while (true)
            {
                yield return WaitForEndOfFrame.Instance;
                Log.Add("end");
            }
        }
    }

    private sealed class Drawing(List<string> log) : IFrameRenderer
    {
        public void Render(GameEngine engine) => log.Add("draw");
    }

    [Fact]
    public void OneFrameRunsFixedUpdateSequencesLateDrawEndInThatOrder()
    {
        var engine = NewEngine();
        Probe probe = null!;
        Open(engine, "s", scene => probe = new GameObject("p", scene).AddComponent<Probe>());
        engine.Renderer = new Drawing(probe.Log);
        // Start launched both coroutines in the opening frame; another frame passes before the
        // clear, so the measured frame finds both waiting at their yields.
        engine.Step(Frame);
        probe.Log.Clear();

        engine.Step(0.02f);
        Assert.Equal(["fixed", "update", "sequence", "late", "draw", "end"], probe.Log);
    }

    [Fact]
    public void LongFramesRunAtMostFiveFixedStepsAndDropTheBacklog()
    {
        var engine = NewEngine();
        Probe probe = null!;
        Open(engine, "s", scene => probe = new GameObject("p", scene).AddComponent<Probe>());
        probe.Log.Clear();
        engine.Step(0.3f);
        // At 0.02 s a step, 0.3 s calls for 15 steps, yet five run.
        Assert.Equal(5, probe.Log.Count(l => l == "fixed"));
        probe.Log.Clear();
        engine.Step(0.02f);
        // A backlog carried over would add steps here; 0.02 s of new time gives just one.
        Assert.Equal(1, probe.Log.Count(l => l == "fixed"));
    }
}
