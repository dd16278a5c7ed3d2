/*
 * Measures and draws strings from one font atlas. Draw fills the shared _layout, handing itself
 * over as the measurer, then opens a single quads batch in which EmitGlyphs walks the laid-out
 * lines and EmitGlyph sends one quad per visible glyph. Each Draw replaces the layout that
 * EmitGlyphs reads, so one instance must not draw on two threads at once. Measure and EmitGlyphs
 * add up the same font advances, and must change together or lines will be placed by widths that
 * differ from those drawn.
 */
using System.Numerics;
using Quillbrook.Desktop.Rendering;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Rendering;
using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// Draws texts as glyph quads from the font atlas into Raylib's batch. Each glyph corner goes
/// through the text's box and the view, so rotated and scaled texts draw right; an outline is the
/// glyphs drawn first in its colour, shifted around the eight compass points.
/// </summary>
public sealed class RaylibTextPainter(RaylibFont font) : ITextMeasurer
{
    private static readonly Vector2[] OutlineDirections = BuildDirections();
    private readonly TextLayout _layout = new();

    /// <inheritdoc />
    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        // CodepointAt leaves i on the last char it used, so a surrogate pair adds one advance, not
        // two.
        for (var i = 0; i < text.Length; i++) width += font.Advance(font.IndexOf(CodepointAt(text, ref i)));
        return width * fontSize / RaylibFont.BaseSize;
    }

    /// <summary>Draws <paramref name="text"/> through <paramref name="view"/>.</summary>
    public void Draw(TextDraw text, in ViewTransform view)
    {
        // Text under half a pixel high on screen is skipped: size 10 at 0.04 pixels per unit is
        // 0.4.
        if (text.Text.Length == 0 || text.FontSize * view.PixelsPerUnit < 0.5f) return;
        var box = new TextBox(text);
        _layout.Layout(text, box.Width, box.Height, this);
        Rlgl.SetTexture(font.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        if (text.Outline is { } outline && text.OutlineWidth > 0)
        {
            var color = PremultipliedColor.From(outline);
            // The shift is applied before the box and view transforms, so the outline turns and
            // scales with the text.
            foreach (var direction in OutlineDirections) EmitGlyphs(text, box, view, direction * text.OutlineWidth, color);
        }
        EmitGlyphs(text, box, view, Vector2.Zero, PremultipliedColor.From(text.Color));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void EmitGlyphs(TextDraw text, in TextBox box, in ViewTransform view, Vector2 shift, PremultipliedColor color)
    {
        var k = text.FontSize / RaylibFont.BaseSize;
        var pad = font.Padding;
        var s = text.Text.AsSpan();
        foreach (var line in _layout.Lines)
        {
            var x = line.X + shift.X;
            var top = line.Top + shift.Y;
            var end = line.Start + line.Length;
            for (var i = line.Start; i < end; i++)
            {
                var codepoint = CodepointAt(s, ref i);
                var index = font.IndexOf(codepoint);
                // Blanks emit no quad but still move x by their advance below.
                if (codepoint is not (' ' or '\t')) EmitGlyph(index, x, top, k, pad, box, view, color);
                x += font.Advance(index) * k;
            }
        }
    }

    private void EmitGlyph(int index, float x, float top, float k, int pad, in TextBox box, in ViewTransform view, PremultipliedColor color)
    {
        ref readonly var glyph = ref font.Glyph(index);
        ref readonly var rect = ref font.Rect(index);
        // Quad and texture rectangle both grow by pad on every side, which keeps the glyph's
        // scale. With width 20, pad 4 and k 0.5 the quad is 14 wide and starts 2 further left.
        var x0 = x + (glyph.OffsetX - pad) * k;
        var y0 = top + (glyph.OffsetY - pad) * k;
        var x1 = x0 + (rect.Width + 2 * pad) * k;
        var y1 = y0 + (rect.Height + 2 * pad) * k;
        float w = font.AtlasWidth, h = font.AtlasHeight;
        RlglQuad.Emit(
            view.Apply(box.ToWorld(x0, y0)), view.Apply(box.ToWorld(x1, y0)),
            view.Apply(box.ToWorld(x1, y1)), view.Apply(box.ToWorld(x0, y1)),
            (rect.X - pad) / w, (rect.Y - pad) / h, (rect.X + rect.Width + pad) / w, (rect.Y + rect.Height + pad) / h,
            color);
    }

    /// <summary>The codepoint at <paramref name="i"/>, stepping over the second half of a surrogate pair.</summary>
    private static int CodepointAt(ReadOnlySpan<char> s, ref int i)
    {
        var c = s[i];
        // An unpaired surrogate falls through and is returned as its own value.
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) return char.ConvertToUtf32(c, s[++i]);
        return c;
    }

    private static Vector2[] BuildDirections()
    {
        var d = new Vector2[8];
        // Unit vectors 45 degrees apart keep diagonal copies, such as (0.707, 0.707), as far out
        // as the straight ones.
        for (var i = 0; i < 8; i++) d[i] = new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
        return d;
    }
}
