namespace Quillbrook.Engine.Rendering;

/// <summary>
/// One entry of the frame's draw list: either textured triangles (a range of the list's vertices)
/// or a text. Items are drawn in order of layer, then sorting order, then submission.
/// </summary>
public readonly record struct DrawItem(
    Texture? Texture,
    int FirstVertex,
    int VertexCount,
    TextDraw? Text,
    int Layer,
    int Order,
    int Sequence);
