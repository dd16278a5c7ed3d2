using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Physics;

/// <summary>Runs the trigger pass each physics step.</summary>
public sealed class PhysicsWorld
{
    private readonly GameEngine _engine;

    internal PhysicsWorld(GameEngine engine) => _engine = engine;

    internal void Step() { _ = _engine; }
}
