/*
 * Hands its text to the draw list with its sorting keys; null adds nothing.
 */
namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Draws one text as given.</summary>
internal sealed class TextRenderer : Renderer
{
    public TextDraw? Text { get; set; }

    public override void Collect(DrawList list)
    {
        if (Text != null) list.AddText(Text, SortingLayer, SortingOrder);
    }
}
