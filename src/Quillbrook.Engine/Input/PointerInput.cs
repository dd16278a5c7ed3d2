using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Input;

/// <summary>The single touch, fed by the backend and routed to colliders each frame.</summary>
public sealed class PointerInput
{
    private readonly GameEngine _engine;

    internal PointerInput(GameEngine engine) => _engine = engine;

    internal void Process() { _ = _engine; }
}
