using System.Numerics;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Text;

/// <summary>
/// The box of a <see cref="TextDraw"/> in world space. The draw's origin is the box's bottom-left
/// corner; its axes are the bottom edge (left to right) and the left edge (bottom to top), so a
/// rotated or mirrored box carries its text with it.
/// </summary>
public readonly struct TextBox
{
    private readonly Vector2 _topLeft;
    private readonly Vector2 _right;
    private readonly Vector2 _down;

    /// <summary>The box of <paramref name="text"/>; a zero-length axis falls back to the world axes.</summary>
    public TextBox(TextDraw text)
    {
        Width = text.AxisX.Length();
        Height = text.AxisY.Length();
        _right = Width > 1e-6f ? text.AxisX / Width : Vector2.UnitX;
        var up = Height > 1e-6f ? text.AxisY / Height : new Vector2(-_right.Y, _right.X);
        _down = -up;
        _topLeft = text.Origin + up * Height;
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>Unit vector along a line of text, in world space.</summary>
    public Vector2 Right => _right;

    /// <summary>Unit vector from one line to the next, in world space.</summary>
    public Vector2 Down => _down;

    /// <summary>The box's top-left corner in world space.</summary>
    public Vector2 TopLeft => _topLeft;

    /// <summary>A point given from the box's top-left corner (x along the text, y down the lines) in world space.</summary>
    public Vector2 ToWorld(float x, float y) => _topLeft + _right * x + _down * y;
}
