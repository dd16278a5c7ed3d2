/*
 * Checks how a touch finds its target and which object then hears about it. Each test places
 * colliders with a PointerLog in a physics scene, reports touches at world points through Frame,
 * and reads the logged callbacks. SetPointer only reports the touch; the following Step turns it
 * into presses, drags and releases. Colliders compete by renderer layer, then order, then nearness
 * to the camera, then by which was shown last, and a raycaster can take the press before any of
 * them.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Tests.Physics;

namespace Quillbrook.Engine.Tests.Input;

public class PointerRoutingTests
{
    private readonly PhysicsScene _scene = new();

    /// <summary>
    /// Goes through the scene's camera, so the screen point is right for the camera's position at
    /// the time of the call.
    /// </summary>
    private Vector2 ScreenOf(Vector2 world)
    {
        var s = _scene.Camera.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Reports the touch at a world point and runs one frame.</summary>
    private void Frame(Vector2 world, bool down)
    {
        _scene.Engine.Input.SetPointer(ScreenOf(world), down);
        _scene.Engine.Step(1f / 60f);
    }

    /// <summary>
    /// The number the next Step will carry; read it before stepping to predict entries such as
    /// "down@3".
    /// </summary>
    private int NextFrame => _scene.Engine.Time.FrameCount + 1;

    /// <summary>
    /// The box is 2 by 2 around its position, so a target at the origin covers -1 to 1 on both
    /// axes. It has no renderer until Draw adds one.
    /// </summary>
    private (BoxCollider2D Collider, PointerLog Log) Target(string name, Vector2 position, float z = 0f)
    {
        var box = _scene.Box(name, position, new Vector2(2, 2));
        // The depth is set separately because the box is created from a 2D position; a lower z is
        // nearer the camera.
        box.Transform.Position = new Vector3(position, z);
        return (box, box.GameObject.AddComponent<PointerLog>());
    }

    private static void Draw(GameObject go, int layer, int order)
    {
        var r = go.AddComponent<OrderedRenderer>();
        r.SortingLayer = layer;
        r.SortingOrder = order;
    }

    [Theory]
    [InlineData(0, 5, true, 0f, 0, 10, true, 0f, "B")]     // higher order
    [InlineData(0, 20, true, 0f, 0, 10, true, 0f, "A")]
    [InlineData(1, 0, true, 0f, 0, 100, true, 0f, "A")]    // layer before order
    [InlineData(0, 0, false, 0f, 0, -5, true, 0f, "B")]    // no renderer ranks lowest
    [InlineData(0, 3, true, -1f, 0, 3, true, 0f, "A")]     // equal: nearer the camera
    [InlineData(0, 3, true, 0f, 0, 3, true, 0f, "B")]      // equal: shown last
    public void Press_goes_to_the_topmost_collider(
        int layerA, int orderA, bool drawnA, float zA, int layerB, int orderB, bool drawnB, float zB, string expected)
    {
        var a = Target("A", Vector2.Zero, zA);
        // A covers x from -1 to 1 and B from -0.5 to 1.5, so the touch at 0.25 lies inside both
        // and ranking alone decides. B is created last, so A can win only through layer, order or
        // depth.
        var b = Target("B", new Vector2(0.5f, 0), zB);
        if (drawnA) Draw(a.Collider.GameObject, layerA, orderA);
        if (drawnB) Draw(b.Collider.GameObject, layerB, orderB);

        Frame(new Vector2(0.25f, 0), down: true);

        var winner = expected == "A" ? a : b;
        var loser = expected == "A" ? b : a;
        // One frame of holding gives one entry, the press, with no drag yet.
        Assert.Single(winner.Log.Events);
        Assert.Empty(loser.Log.Events);
        Assert.Same(winner.Collider.GameObject, _scene.Engine.Input.PressedObject);
    }

    [Fact]
    public void Renderer_of_an_ancestor_ranks_its_collider_while_it_draws()
    {
        var body = _scene.Object("body", Vector2.Zero);
        Draw(body, 0, 50);
        var handle = _scene.Box("handle", Vector2.Zero, Vector2.One);
        // The handle has no renderer of its own, so it takes the body's order 50 and beats the
        // other target's 10.
        handle.Transform.SetParent(body.Transform);
        var handleLog = handle.GameObject.AddComponent<PointerLog>();
        var other = Target("other", Vector2.Zero);
        Draw(other.Collider.GameObject, 0, 10);

        Frame(Vector2.Zero, down: true);
        // The release ends the first press, so that the later touch counts as a new one. Down and
        // up are the two entries expected below.
        Frame(Vector2.Zero, down: false);
        Assert.Equal(2, handleLog.Events.Count);

        // A disabled renderer no longer ranks the handle, which now falls below the other target's
        // order 10.
        body.GetComponent<OrderedRenderer>()!.Enabled = false;
        Frame(Vector2.Zero, down: true);

        Assert.Single(other.Log.Events);
    }

    [Fact]
    public void Showing_a_collider_again_brings_it_forward_among_equals()
    {
        var a = Target("A", Vector2.Zero);
        var b = Target("B", Vector2.Zero);
        // Neither target has a renderer and both share a depth, so the last one shown wins. That
        // was B, until hiding and showing A puts A last.
        a.Collider.GameObject.SetActive(false);
        a.Collider.GameObject.SetActive(true);

        Frame(Vector2.Zero, down: true);

        Assert.Single(a.Log.Events);
        Assert.Empty(b.Log.Events);
    }

    [Fact]
    public void Hidden_and_disabled_colliders_are_not_hit()
    {
        var below = Target("below", Vector2.Zero);
        var hidden = Target("hidden", Vector2.Zero);
        var disabled = Target("disabled", Vector2.Zero);
        // Order 10 would put both above the undrawn target, so the press reaches it only if they
        // are left out of the hit test.
        Draw(hidden.Collider.GameObject, 0, 10);
        Draw(disabled.Collider.GameObject, 0, 10);
        hidden.Collider.GameObject.SetActive(false);
        // Only the collider is switched off here; the object and its log stay active and could
        // still hear a press.
        disabled.Collider.Enabled = false;

        Frame(Vector2.Zero, down: true);

        Assert.Single(below.Log.Events);
        Assert.Empty(disabled.Log.Events);
    }

    [Fact]
    public void Drag_and_up_go_to_the_pressed_object_even_after_the_touch_leaves_it()
    {
        var tool = Target("tool", Vector2.Zero);
        // Covers x from 1.5 to 3.5, so the touch at 2 and 2.5 is over the lock and no longer over
        // the tool.
        var lockTarget = Target("lock", new Vector2(2.5f, 0));
        var first = NextFrame;

        Frame(Vector2.Zero, down: true);
        Frame(new Vector2(1, 0), down: true);
        Frame(new Vector2(2, 0), down: true);
        Frame(new Vector2(2.5f, 0), down: true);
        Frame(new Vector2(2.5f, 0), down: false);
        // A second frame without a touch must not produce another "up".
        Frame(new Vector2(2.5f, 0), down: false);

        // The press frame has no drag and the release frame has none either: six frames give one
        // down, three drags and one up.
        Assert.Equal(
            [$"down@{first}", $"drag@{first + 1}", $"drag@{first + 2}", $"drag@{first + 3}", $"up@{first + 4}"],
            tool.Log.Events);
        Assert.Empty(lockTarget.Log.Events);
        Assert.Null(_scene.Engine.Input.PressedObject);
    }

    [Fact]
    public void Press_over_nothing_reaches_no_one()
    {
        var tool = Target("tool", Vector2.Zero);

        // The point (2, 2) lies outside the tool's box. Sliding onto the tool while still holding
        // doesn't count as a press, so the release is not heard either.
        Frame(new Vector2(2, 2), down: true);
        Frame(Vector2.Zero, down: true);
        Frame(Vector2.Zero, down: false);

        Assert.Empty(tool.Log.Events);
    }

    [Fact]
    public void Tap_shorter_than_a_frame_goes_down_and_up_in_that_frame()
    {
        var tool = Target("tool", Vector2.Zero);
        var input = _scene.Engine.Input;
        var frame = NextFrame;

        input.SetPointer(ScreenOf(Vector2.Zero), true);
        // Both reports arrive before the step. The second must not erase the first, or the tap
        // would be lost.
        input.SetPointer(ScreenOf(Vector2.Zero), false);
        _scene.Engine.Step(1f / 60f);

        Assert.Equal([$"down@{frame}", $"up@{frame}"], tool.Log.Events);
        Assert.True(input.WentDown);
        Assert.True(input.WentUp);
        // The state follows the last report, while both changes remain visible for this frame.
        Assert.False(input.IsDown);
    }

    [Fact]
    public void Pointer_state_changes_once_per_frame()
    {
        var input = _scene.Engine.Input;
        var seen = new List<(bool Down, bool WentDown, bool WentUp, bool Back)>();
        void Record() => seen.Add((input.IsDown, input.WentDown, input.WentUp, input.BackPressed));

        Frame(Vector2.Zero, down: false); Record();
        // Reported before the second frame, so it shows in that frame alone and is gone in the
        // third.
        input.PressBack();
        Frame(Vector2.Zero, down: true); Record();
        Frame(Vector2.Zero, down: true); Record();
        Frame(Vector2.Zero, down: false); Record();
        Frame(Vector2.Zero, down: false); Record();

        // One entry for each frame: idle, pressed, held, released, idle. WentDown and WentUp are
        // each true for a single frame.
        Assert.Equal(
            [(false, false, false, false), (true, true, false, true), (true, false, false, false), (false, false, true, false), (false, false, false, false)],
            seen);
    }

    [Fact]
    public void World_position_follows_the_main_camera()
    {
        _scene.Camera.Transform.Position = new Vector3(3, 1, -10);
        var input = _scene.Engine.Input;

        // The middle of a 1080 by 1920 screen, which must map to the camera's own x and y.
        input.SetPointer(new Vector2(540, 960), false);
        _scene.Engine.Step(1f / 60f);
        Assert.Equal(new Vector2(3, 1), input.WorldPosition);

        input.SetPointer(new Vector2(1080, 0), false);
        _scene.Engine.Step(1f / 60f);
        Assert.Equal(new Vector2(1080, 0), input.Position);
        // The view reaches 5 units up and down from the camera, and 5 * 1080 / 1920 = 2.8125 to
        // each side, so the right edge is at 3 + 2.8125 = 5.8125.
        Assert.Equal(3 + 5 * 1080f / 1920f, input.WorldPosition.X, 4);
        // Screen y grows upwards: 0 is the bottom edge, 5 units below the camera's y of 1.
        Assert.Equal(-4, input.WorldPosition.Y, 4);
    }

    [Fact]
    public void Capturing_raycaster_takes_the_press_and_colliders_hear_nothing()
    {
        var button = Target("under the button", Vector2.Zero);
        var ui = new ScriptedRaycaster(captures: true);
        _scene.Engine.Input.AddRaycaster(ui);

        Frame(Vector2.Zero, down: true);
        Frame(Vector2.Zero, down: true);
        Frame(new Vector2(1, 0), down: true);
        Frame(new Vector2(1, 0), down: false);

        // The raycaster is asked once, on the press. Having captured it, it gets the following
        // drags and the release, wherever the touch moves.
        Assert.Equal(["ask", "drag", "drag", "up"], ui.Events);
        Assert.Empty(button.Log.Events);

        _scene.Engine.Input.RemoveRaycaster(ui);
        // With the raycaster removed, the same touch reaches the collider, which shows that the
        // capture alone had kept it away.
        Frame(Vector2.Zero, down: true);
        Assert.Single(button.Log.Events);
    }

    [Fact]
    public void Declining_raycaster_leaves_the_press_to_the_colliders()
    {
        var tool = Target("tool", Vector2.Zero);
        var ui = new ScriptedRaycaster(captures: false);
        var second = new ScriptedRaycaster(captures: false);
        _scene.Engine.Input.AddRaycaster(ui);
        _scene.Engine.Input.AddRaycaster(second);

        Frame(Vector2.Zero, down: true);
        Frame(Vector2.Zero, down: true);
        Frame(Vector2.Zero, down: false);

        Assert.Equal(["ask"], ui.Events);
        // The second is asked because the first declined. Neither is asked again or told of the
        // drag and release, which go to the tool with its down.
        Assert.Equal(["ask"], second.Events);
        Assert.Equal(3, tool.Log.Events.Count);
    }
}
