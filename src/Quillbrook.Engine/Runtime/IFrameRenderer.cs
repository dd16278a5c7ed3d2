namespace Quillbrook.Engine.Runtime;

/// <summary>Draws the engine's scenes; called once per frame between the late updates and the end-of-frame waits.</summary>
public interface IFrameRenderer
{
    void Render(GameEngine engine);
}
