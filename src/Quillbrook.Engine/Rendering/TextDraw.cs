using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// A text to lay out and draw inside a box. The box is given by its world-space corners so that
/// rotated and scaled texts draw right; the font size is in world units.
/// </summary>
public sealed record TextDraw(
    string Text,
    Vector2 Origin,
    Vector2 AxisX,
    Vector2 AxisY,
    float FontSize,
    Color Color,
    TextAlignment Alignment,
    bool Wrap,
    Color? Outline = null,
    float OutlineWidth = 0f);
