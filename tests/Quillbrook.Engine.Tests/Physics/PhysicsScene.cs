/*
 * Builds the engine that the physics tests run in, places objects and colliders in its active
 * scene, and advances it by whole physics steps. The engine is created by its property
 * initializer, before the constructor body needs it to place the camera. Colliders placed here are
 * met by the trigger pass once PhysicsSteps has run.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tests.Physics;

/// <summary>A live engine with a main camera (orthographic size 5 over a 1080×1920 screen) and helpers to place colliders.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene()
    {
        var cameraObject = new GameObject("Main Camera", Engine.Scenes.ActiveScene) { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 5f;
    }

    public GameEngine Engine { get; } = new() { ThrowOnCallbackError = true };

    public Camera Camera { get; }

    public GameObject Object(string name, Vector2 position, string tag = "Untagged", Transform? parent = null)
    {
        var go = parent == null ? new GameObject(name, Engine.Scenes.ActiveScene) : new GameObject(name, parent);
        go.Tag = tag;
        // Set after parenting, so the position is in world space with or without a parent.
        go.Transform.Position = new Vector3(position, 0);
        return go;
    }

    public BoxCollider2D Box(string name, Vector2 position, Vector2 size, string tag = "Untagged", bool trigger = true)
    {
        var box = Object(name, position, tag).AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>Runs 1/60 s frames until <paramref name="count"/> physics steps have passed.</summary>
    public void PhysicsSteps(int count)
    {
        // The small slack absorbs rounding in the summed time, which could otherwise cost one step
        // too many. A count of zero runs no frame.
        var target = Engine.Time.FixedTime + count * Engine.Time.FixedDeltaTime - 1e-4f;
        while (Engine.Time.FixedTime < target) Engine.Step(1f / 60f);
    }
}
