using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Tests.Input;

/// <summary>Writes down the touch callbacks its object hears, with the frame number: "down@3".</summary>
internal sealed class PointerLog : Behaviour
{
    public List<string> Events { get; } = [];

    protected internal override void OnMouseDown() => Events.Add($"down@{Time.FrameCount}");
    protected internal override void OnMouseDrag() => Events.Add($"drag@{Time.FrameCount}");
    protected internal override void OnMouseUp() => Events.Add($"up@{Time.FrameCount}");
}
