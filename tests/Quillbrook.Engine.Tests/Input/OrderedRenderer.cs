using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Input;

/// <summary>A renderer that draws nothing; only its sorting layer and order matter to hit tests.</summary>
internal sealed class OrderedRenderer : Renderer
{
    public override void Collect(DrawList list) { }
}
