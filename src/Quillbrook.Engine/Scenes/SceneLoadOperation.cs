using Quillbrook.Engine.Coroutines;

namespace Quillbrook.Engine.Scenes;

/// <summary>A background scene load: builds the scene, warms its assets, then swaps it in.</summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    internal SceneLoadOperation(Scene scene) => Scene = scene;

    internal Scene Scene { get; }
    internal int Total;
    internal bool Warming;

    internal void Report(float fraction) => Progress = Math.Clamp(fraction, 0f, 1f) * 0.9f;

    internal void Done() => Finish();
}
