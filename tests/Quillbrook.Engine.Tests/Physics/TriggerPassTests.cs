/*
 * Checks when the trigger pass reports that two colliders begin and end touching, and to whom.
 * Each test starts with a lock and a tool standing apart, each with a log that records the other's
 * tag. A test moves or switches a side, runs physics steps, and compares the logs; nothing is
 * reported between steps. IsTouching is read beside the logs where the state itself matters.
 */
using System.Numerics;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Engine.Tests.Physics;

public class TriggerPassTests
{
    private readonly PhysicsScene _scene = new();
    private readonly BoxCollider2D _lock;
    private readonly BoxCollider2D _tool;
    private readonly ContactLog _lockLog;
    private readonly ContactLog _toolLog;

    public TriggerPassTests()
    {
        // Unit boxes overlap while their centres are less than 1 apart on both axes, so a tool at
        // 0.5 touches the lock and one at 5 does not. The tags differ so that a log entry shows
        // which collider was met.
        _lock = _scene.Box("lock", Vector2.Zero, Vector2.One, "Hair");
        _tool = _scene.Box("tool", new Vector2(5, 0), Vector2.One, "ToolCol");
        _lockLog = _lock.GameObject.AddComponent<ContactLog>();
        _toolLog = _tool.GameObject.AddComponent<ContactLog>();
    }

    private void MoveTool(float x, float y = 0) => _tool.Transform.Position = new Vector3(x, y, 0);

    [Fact]
    public void Contact_begins_once_per_touching_period_and_ends_once()
    {
        _scene.PhysicsSteps(2);
        Assert.Empty(_lockLog.Events);

        MoveTool(0.5f);
        _scene.PhysicsSteps(5);
        // Still overlapping, as 0.8 and 0.3 are both under 1, so moving within the contact must
        // not begin it again.
        MoveTool(0.8f, 0.3f);
        _scene.PhysicsSteps(5);

        Assert.Equal(["enter:ToolCol"], _lockLog.Events);
        Assert.Equal(["enter:Hair"], _toolLog.Events);

        MoveTool(5);
        _scene.PhysicsSteps(5);

        Assert.Equal(["enter:ToolCol", "exit:ToolCol"], _lockLog.Events);
        Assert.Equal(["enter:Hair", "exit:Hair"], _toolLog.Events);

        // Touching again after an end counts as a new contact.
        MoveTool(0);
        _scene.PhysicsSteps(1);
        Assert.Equal(["enter:ToolCol", "exit:ToolCol", "enter:ToolCol"], _lockLog.Events);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_pair_needs_one_trigger(bool lockIsTrigger, bool toolIsTrigger, bool contact)
    {
        // The flags are set before the first step, so no pass has seen the pair with other values.
        _lock.IsTrigger = lockIsTrigger;
        _tool.IsTrigger = toolIsTrigger;

        MoveTool(0.5f);
        _scene.PhysicsSteps(2);

        Assert.Equal(contact ? ["enter:ToolCol"] : [], _lockLog.Events);
        Assert.Equal(contact, _scene.Engine.Physics.IsTouching(_lock, _tool));
    }

    [Fact]
    public void Disabled_collider_makes_no_contact_until_enabled()
    {
        _tool.Enabled = false;
        MoveTool(0.5f);
        _scene.PhysicsSteps(5);

        Assert.Empty(_lockLog.Events);
        Assert.Empty(_toolLog.Events);

        _tool.Enabled = true;
        _scene.PhysicsSteps(1);

        Assert.Equal(["enter:ToolCol"], _lockLog.Events);
    }

    [Fact]
    public void Disabling_mid_contact_ends_it_at_the_next_pass_on_both_sides()
    {
        MoveTool(0.5f);
        _scene.PhysicsSteps(1);

        _tool.Enabled = false;
        // Switching the collider off reports nothing by itself; the end comes with the next pass.
        Assert.Equal(["enter:ToolCol"], _lockLog.Events);
        _scene.PhysicsSteps(1);

        Assert.Equal(["enter:ToolCol", "exit:ToolCol"], _lockLog.Events);
        Assert.Equal(["enter:Hair", "exit:Hair"], _toolLog.Events);

        // The steps spent switched off must neither repeat the end nor keep the old contact, so
        // enabling begins a new one.
        _scene.PhysicsSteps(3);
        _tool.Enabled = true;
        _scene.PhysicsSteps(1);

        Assert.Equal(["enter:ToolCol", "exit:ToolCol", "enter:ToolCol"], _lockLog.Events);
    }

    [Theory]
    [InlineData("disable collider", true)]
    [InlineData("destroy collider", true)]
    [InlineData("hide object", false)]
    [InlineData("hide parent", false)]
    [InlineData("destroy object", false)]
    public void Switching_a_side_off_mid_contact_ends_it_once(string how, bool toolSideHears)
    {
        // The holder exists for the case that hides a parent. The tool is placed after being
        // attached, in world space, so the parent does not change where it ends up.
        var holder = _scene.Object("holder", Vector2.Zero);
        _tool.Transform.SetParent(holder.Transform);
        MoveTool(0.5f);
        _scene.PhysicsSteps(1);

        switch (how)
        {
            case "disable collider": _tool.Enabled = false; break;
            case "destroy collider": _scene.Engine.Destroy(_tool); break;
            case "hide object": _tool.GameObject.SetActive(false); break;
            case "hide parent": holder.SetActive(false); break;
            case "destroy object": _scene.Engine.Destroy(_tool.GameObject); break;
        }
        // Several steps, so that an end reported more than once would show in the log.
        _scene.PhysicsSteps(4);

        Assert.Equal(["enter:ToolCol", "exit:ToolCol"], _lockLog.Events);
        // With only its collider gone, the tool's object is still active and its log hears the
        // end. Once the object is hidden or destroyed, its log hears nothing more, but the lock
        // still does.
        Assert.Equal(toolSideHears ? ["enter:Hair", "exit:Hair"] : ["enter:Hair"], _toolLog.Events);
        Assert.False(_scene.Engine.Physics.IsTouching(_lock, _tool));
    }

    [Fact]
    public void Side_switched_off_by_a_begin_callback_touches_nothing_else_in_that_pass()
    {
        // Two locks under the tool at once; whichever hears it first takes the tool away.
        var second = _scene.Box("second lock", new Vector2(1.05f, 0), Vector2.One, "Hair");
        var secondLog = second.GameObject.AddComponent<ContactLog>();
        foreach (var log in new[] { _lockLog, secondLog })
            log.OnEnter = other =>
            {
                // Both switches are thrown inside the callback, while the pass is still working
                // through its pairs.
                other.Enabled = false;
                other.GameObject.SetActive(false);
            };

        // The tool spans 0.025 to 1.025 and reaches both the lock, which ends at 0.5, and the
        // second one, which starts at 0.55. The 0.05 gap keeps the locks from touching each other.
        MoveTool(0.525f);
        _scene.PhysicsSteps(4);

        var logs = new[] { _lockLog.Events, secondLog.Events };
        // Which lock is served first is left open: exactly one may hear the tool, and that one
        // must also hear the end.
        Assert.Single(logs, e => e.Count > 0);
        Assert.Contains(logs, e => e.SequenceEqual(["enter:ToolCol", "exit:ToolCol"]));
    }

    [Fact]
    public void Colliders_on_one_object_never_touch_each_other()
    {
        // The offset of 0.2 leaves the new box's centre inside the first, which is a trigger, so
        // sharing one object is all that keeps the pair from counting.
        var extra = _lock.GameObject.AddComponent<BoxCollider2D>();
        extra.Offset = new Vector2(0.2f, 0);
        _scene.PhysicsSteps(3);

        Assert.Empty(_lockLog.Events);
        Assert.False(_scene.Engine.Physics.IsTouching(_lock, extra));
    }

    [Fact]
    public void Failing_callback_is_logged_and_the_other_side_still_hears()
    {
        // The scene normally lets callback errors through to the test; here they have to be caught
        // and logged instead.
        _scene.Engine.ThrowOnCallbackError = false;
        _lockLog.OnEnter = _ => throw new InvalidOperationException("lock handler broke");
        var sink = new CapturingSink();
        Log.AddSink(sink);
        // The sink is registered with the shared log, so it must be removed even when a step
        // throws.
        try
        {
            MoveTool(0.5f);
            _scene.PhysicsSteps(2);
        }
        finally { Log.RemoveSink(sink); }

        Assert.Single(sink.Errors, e => e.Contains("lock handler broke"));
        Assert.Equal(["enter:Hair"], _toolLog.Events);
        // The log writes its entry before running the handler that throws, and the contact stands
        // despite the error, so its end is still reported.
        MoveTool(5);
        _scene.PhysicsSteps(1);
        Assert.Equal(["enter:ToolCol", "exit:ToolCol"], _lockLog.Events);
    }

    private sealed class CapturingSink : ILogSink
    {
        public List<string> Errors { get; } = [];

        public void Write(LogLevel level, string message)
        {
            // The log is shared, so other threads may write while tests run in parallel; hence the
            // lock, and the search for one message text above rather than a bare count.
            if (level == LogLevel.Error) lock (Errors) Errors.Add(message);
        }
    }
}
