/*
 * Checks when behaviours receive their callbacks: on opening a scene, showing, hiding, enabling,
 * adding and destroying. Recorders append "name.Callback" to a shared journal, and each test
 * compares that list with the expected order. Objects made in the build callback wake only after
 * it returns, which lets a test set the journal, hide an object or attach an OnAwake action first.
 * Awake and OnEnable come at once when an object is shown later, while Start waits for the next
 * frame.
 */
using Quillbrook.Engine.Objects;
using static Quillbrook.Engine.Tests.Core.EngineFixture;

namespace Quillbrook.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void FirstFrameRunsAwakeEnableStartThenPerFrameCallbacksInOrder()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        Open(engine, "s", scene => Recorded(scene, "a", journal));

        // The opening frame is 1/60 s, shorter than a 0.02 s physics step, so no FixedUpdate
        // appears. The 0.02 s frame below brings the total past one step.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], journal);
        journal.Clear();
        engine.Step(0.02f);
        Assert.Equal(["a.FixedUpdate", "a.Update", "a.LateUpdate"], journal);
    }

    [Fact]
    public void ExecutionOrderWakesTheControllerBeforeObjectsCreatedEarlier()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        Open(engine, "s", scene =>
        {
            Recorded(scene, "first", journal);
            Recorded<EarlyRecorder>(scene, "controller", journal);
        });

        // Each object finishes its Awake and OnEnable pair before the next one wakes; the
        // controller goes first although it was created second, because its order is -100.
        Assert.Equal(["controller.Awake", "controller.OnEnable", "first.Awake", "first.OnEnable"], journal.Take(4));
    }

    [Fact]
    public void ObjectHiddenByTheControllerDuringCreationWakesOnlyWhenShown()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject popup = null!;
        Open(engine, "s", scene =>
        {
            popup = Recorded(scene, "popup", journal).GameObject;
            var controller = Recorded<EarlyRecorder>(scene, "controller", journal);
            // Runs when the controller wakes, which its lower execution order puts ahead of the
            // popup, so the popup is hidden before its own turn comes.
            controller.OnAwake = _ => popup.SetActive(false);
        });
        engine.Run(3);
        Assert.DoesNotContain(journal, j => j.StartsWith("popup."));

        popup.SetActive(true);
        // No frame runs between showing and this check, so both callbacks come from within
        // SetActive itself.
        Assert.Equal(["popup.Awake", "popup.OnEnable"], journal.Where(j => j.StartsWith("popup.")));
        engine.Step(Frame);
        Assert.Contains("popup.Start", journal);
    }

    [Fact]
    public void FirstStepsRunInExecutionOrderEvenForObjectsShownByTheController()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        Open(engine, "s", scene =>
        {
            var popup = Recorded(scene, "popup", journal).GameObject;
            popup.SetActive(false);
            // Shown while the controller wakes, so it is queued for its first step before the controller.
            Recorded<EarlyRecorder>(scene, "controller", journal).OnAwake = _ => popup.SetActive(true);
            // Has the same default order as the popup but is created and queued after it, so its
            // Start comes last.
            Recorded(scene, "other", journal);
        });

        Assert.Equal(["controller.Start", "popup.Start", "other.Start"], journal.Where(j => j.EndsWith(".Start")));
    }

    [Fact]
    public void ShownAndHiddenBeforeItsFirstStepGetsStartOnlyAfterBeingShownAgain()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject popup = null!;
        Open(engine, "s", scene =>
        {
            popup = Recorded(scene, "popup", journal).GameObject;
            // Woken normally (Awake + OnEnable), then hidden by a later object before any Start ran.
            new GameObject("hider", scene).AddComponent<CallRecorder>().OnAwake = _ => popup.SetActive(false);
        });
        engine.Run(2);
        // OnDisable answers the OnEnable already sent, but Start is missing, because the popup was
        // hidden when first steps ran.
        Assert.Equal(["popup.Awake", "popup.OnEnable", "popup.OnDisable"], journal);

        popup.SetActive(true);
        engine.Step(Frame);
        // Awake is not repeated; the second OnEnable is followed by the Start that was still owed.
        Assert.Equal(["popup.Awake", "popup.OnEnable", "popup.OnDisable", "popup.OnEnable", "popup.Start", "popup.Update", "popup.LateUpdate"], WithoutFixedSteps(journal));
    }

    [Fact]
    public void HiddenObjectsAndTheirChildrenGetNoCallbacks()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject parent = null!;
        Open(engine, "s", scene =>
        {
            parent = new GameObject("parent", scene);
            new GameObject("child", parent.Transform).AddComponent<CallRecorder>().Journal = journal;
        });
        parent.SetActive(false);
        // Hiding the parent disables the child's behaviour at once, without a frame in between.
        Assert.Equal("child.OnDisable", journal[^1]);
        journal.Clear();
        engine.Run(5);
        Assert.Empty(journal);

        parent.SetActive(true);
        // The child woke and started in the opening frame, so showing it again brings OnEnable
        // alone.
        Assert.Equal(["child.OnEnable"], journal);
    }

    [Fact]
    public void DisabledBehaviourStillWakesButIsNotEnabledUntilSwitchedOn()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        CallRecorder r = null!;
        Open(engine, "s", scene =>
        {
            r = Recorded(scene, "a", journal);
            r.Enabled = false;
        });
        // A whole frame has run by now: the disabled behaviour got Awake because its object is
        // active, but no OnEnable, Start or Update.
        Assert.Equal(["a.Awake"], journal);
        r.Enabled = true;
        engine.Step(Frame);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], WithoutFixedSteps(journal));
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject target = null!;
        Open(engine, "s", scene =>
        {
            target = Recorded(scene, "target", journal).GameObject;
        });
        journal.Clear();
        // Destroy only marks the object; until the frame ends it can still be found.
        engine.Destroy(target);
        Assert.False(target.IsDestroyed);
        Assert.Same(target, engine.Find("target"));

        engine.Step(Frame);
        // The doomed object still takes part in this frame's updates, and is then disabled before
        // it is destroyed.
        Assert.Equal(["target.Update", "target.LateUpdate", "target.OnDisable", "target.OnDestroy"], WithoutFixedSteps(journal));
        Assert.True(target.IsDestroyed);
        Assert.Null(engine.Find("target"));
    }

    [Fact]
    public void ComponentAddedToALiveObjectWakesAtOnce()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        GameObject go = null!;
        Open(engine, "s", scene => go = new GameObject("late", scene));
        // The journal has to be set before the component is added, since adding it to a live
        // object runs Awake immediately. Recorded sets it afterwards, which works only while a
        // scene is being built.
        var r = new CallRecorder { Journal = journal };
        go.AddComponent(r);
        Assert.Equal(["late.Awake", "late.OnEnable"], journal);
        engine.Step(Frame);
        // Index 2 follows the two waking entries, so Start comes ahead of every per-frame
        // callback.
        Assert.Equal("late.Start", journal[2]);
    }

    // Whether a 1/60 s frame holds a 0.02 s physics step depends on the accumulated remainder.
    private static IEnumerable<string> WithoutFixedSteps(List<string> journal) => journal.Where(j => !j.EndsWith(".FixedUpdate"));
}
