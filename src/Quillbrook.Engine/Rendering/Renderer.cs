using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Rendering;

/// <summary>A world-space drawable sorted by layer, then order. It draws only while its object is active and it is enabled.</summary>
public abstract class Renderer : Behaviour, IDrawSource
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public abstract void Collect(DrawList list);

    internal override void OnLiveStateChanged(bool live)
    {
        if (live) Engine.Rendering.Add(this);
        else Engine.Rendering.Remove(this);
    }
}
