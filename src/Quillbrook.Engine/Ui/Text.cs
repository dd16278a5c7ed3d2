using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A text laid out inside its rect. The canvas hands the backend the rect's world corners and the
/// font size in world units; the backend places the glyphs.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The characters shown.</summary>
    public string Value { get; set; } = "";

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the lines sit inside the rect.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Breaks lines at the rect's width; off, lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Colour of an outline around the glyphs; null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Outline thickness in canvas pixels.</summary>
    public float OutlineWidth { get; set; }

    internal override void Draw(UiDrawContext context, in UiNodeState state)
    {
        if (Value.Length == 0 || RectTransform is not { } rt) return;
        var color = DrawColor(state.Alpha);
        if (color.A <= 0) return;
        var rect = rt.LocalRect;
        // Texts are not cut at a mask edge; one wholly outside it is left out.
        if (state.Clip is { } clip && !UiMath.Overlaps(UiMath.Bounds(rect, state.ToCanvas), clip)) return;
        var bl = context.ToWorld(Vector2.Transform(new Vector2(rect.XMin, rect.YMin), state.ToCanvas));
        var br = context.ToWorld(Vector2.Transform(new Vector2(rect.XMax, rect.YMin), state.ToCanvas));
        var tl = context.ToWorld(Vector2.Transform(new Vector2(rect.XMin, rect.YMax), state.ToCanvas));
        var scale = context.WorldScale(state);
        var outline = OutlineColor is { } o && OutlineWidth > 0 ? o with { A = o.A * state.Alpha } : (Color?)null;
        context.AddText(new TextDraw(Value, bl, br - bl, tl - bl, FontSize * scale, color, Alignment, Wrap,
            outline, outline == null ? 0f : OutlineWidth * scale));
    }
}
