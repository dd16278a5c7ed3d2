/*
 * Checks how TextLayout breaks text into lines and places them in a box. Lay builds a TextDraw,
 * lays it out with a fixed-width measurer and cuts the resulting line ranges back out of the
 * source text. No real font is involved, so the expected positions can be worked out by hand.
 */
using System.Numerics;
using Quillbrook.Desktop.Text;

namespace Quillbrook.Desktop.Tests.Text;

public class TextLayoutTests
{
    /// <summary>Every character is half the font size wide.</summary>
    private sealed class HalfEm : ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize / 2;
    }

    /// <summary>
    /// At the default size of 2 a character is 2 / 2 = 1 unit wide, so the width also reads as
    /// characters per line.
    /// </summary>
    private static (string[] Lines, TextLayout Layout) Lay(string text, float width, float height = 100, TextAlignment alignment = TextAlignment.UpperLeft, bool wrap = true, float size = 2)
    {
        var draw = new TextDraw(text, Vector2.Zero, new Vector2(width, 0), new Vector2(0, height), size, Color.White, alignment, wrap);
        var layout = new TextLayout();
        layout.Layout(draw, width, height, new HalfEm());
        return (layout.Lines.ToArray().Select(l => text.Substring(l.Start, l.Length)).ToArray(), layout);
    }

    [Theory]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("one two three", 7, new[] { "one two", "three" })]     // 7 chars per line
    [InlineData("one  two", 3, new[] { "one", "two" })]               // spaces at a break vanish
    [InlineData("abcdefghij", 4, new[] { "abcd", "efgh", "ij" })]    // a word longer than the box is split
    [InlineData("a\nb\n\nc", 100, new[] { "a", "b", "", "c" })]       // explicit breaks, empty line kept
    [InlineData("line\r\nnext", 100, new[] { "line", "next" })]
    [InlineData("", 10, new[] { "" })]
    public void Lines_break_at_spaces_within_the_width(string text, int chars, string[] expected) =>
        Assert.Equal(expected, Lay(text, chars, wrap: true, size: 2).Lines);

    [Fact]
    public void Without_wrapping_only_explicit_breaks_count()
    {
        // Width 3 would split even single words if wrapping were on, so the intact first line
        // shows that the width is ignored.
        Assert.Equal(["one two three", "four"], Lay("one two three\nfour", 3, wrap: false).Lines);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0, 0)]
    [InlineData(TextAlignment.UpperCenter, 3, 0)]
    [InlineData(TextAlignment.UpperRight, 6, 0)]
    [InlineData(TextAlignment.MiddleCenter, 3, 4)]
    [InlineData(TextAlignment.LowerRight, 6, 8)]
    public void Alignment_places_the_block_in_the_box(TextAlignment alignment, float x, float top)
    {
        // "abcd" at size 2 is 4 wide and 2 tall in a 10 × 10 box.
        var (_, layout) = Lay("abcd", 10, 10, alignment);
        // Centred is (10 − 4) / 2 = 3 and right is 10 − 4 = 6; vertically, middle is (10 − 2) / 2
        // = 4 and bottom is 10 − 2 = 8.
        Assert.Equal((x, top), (layout.Lines[0].X, layout.Lines[0].Top));
    }

    [Fact]
    public void Lines_are_spaced_and_centred_one_by_one()
    {
        // All seven characters need 7 units and only 4 fit, so this becomes "ab" and "abcd".
        var (_, layout) = Lay("ab abcd", 4, 20, TextAlignment.MiddleCenter);
        Assert.Equal(2 + TextLayout.LineSpacing * 2, layout.BlockHeight, 3);
        // Each line is centred by its own width: (4 − 2) / 2 = 1 here, and (4 − 4) / 2 = 0 for the
        // next.
        Assert.Equal(1f, layout.Lines[0].X);
        Assert.Equal(0f, layout.Lines[1].X);
        Assert.Equal(layout.Lines[0].Top + TextLayout.LineSpacing * 2, layout.Lines[1].Top, 3);
    }
}
