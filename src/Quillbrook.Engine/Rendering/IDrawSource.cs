namespace Quillbrook.Engine.Rendering;

/// <summary>Something that adds its drawing to the frame's draw list while it is live.</summary>
public interface IDrawSource
{
    void Collect(DrawList list);
}
