using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tests.Rendering;

/// <summary>A live engine with helpers to place renderers and read back the frame's drawing.</summary>
internal sealed class RenderScene
{
    public GameEngine Engine { get; } = new() { ThrowOnCallbackError = true };

    /// <summary>A 200×100 picture at 100 pixels per unit: 2×1 units.</summary>
    public static Sprite WideSprite(Vector2? pivot = null) =>
        new("wide", Texture.FromPixels("wide", 200, 100, new byte[200 * 100 * 4]), pivot: pivot);

    public GameObject Create(string name = "object") => new(name, Engine.Scenes.ActiveScene);

    public T Add<T>(string name = "object") where T : Renderer, new() => Create(name).AddComponent<T>();

    public DrawList Draw()
    {
        var list = new DrawList();
        Engine.Rendering.Build(list);
        return list;
    }

    /// <summary>The vertices of one draw item.</summary>
    public static ReadOnlySpan<DrawVertex> VerticesOf(DrawList list, DrawItem item) => list.Vertices.Slice(item.FirstVertex, item.VertexCount);
}
