using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>A texture drawn over its rect without a sprite (photos, pictures decoded at run time).</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The picture; null draws a plain rectangle.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 texture coordinates from the top-left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Sizes the rect to the texture's design size in canvas pixels.</summary>
    public void SetNativeSize()
    {
        if (Texture == null || RectTransform is not { } rt) return;
        rt.Size = new System.Numerics.Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height);
    }

    internal override void Draw(UiDrawContext context, in UiNodeState state)
    {
        if (RectTransform is not { } rt) return;
        var color = DrawColor(state.Alpha);
        if (color.A <= 0) return;
        context.Mesh.AddQuad(rt.LocalRect, UvRect);
        context.EmitMesh(Texture, color, state);
    }
}
