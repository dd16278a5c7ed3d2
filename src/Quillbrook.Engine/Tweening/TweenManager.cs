using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tweening;

/// <summary>Advances every running tween once per frame.</summary>
public sealed class TweenManager
{
    private readonly GameEngine _engine;

    internal TweenManager(GameEngine engine) => _engine = engine;

    internal void Update(float deltaTime, float unscaledDeltaTime) { _ = _engine; _ = deltaTime; _ = unscaledDeltaTime; }
}
