using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Results;

/// <summary>Copies how a painted hair stroke looks onto a copy of it drawn at another scale.</summary>
internal static class StrokeStyle
{
    /// <summary>Gives <paramref name="copy"/> the widths (times <paramref name="widthScale"/>), colours, texture, caps and sorting order of <paramref name="stroke"/>.</summary>
    public static void CopyTo(LineRenderer stroke, LineRenderer copy, float widthScale)
    {
        copy.StartWidth = stroke.StartWidth * widthScale;
        copy.EndWidth = stroke.EndWidth * widthScale;
        copy.StartColor = stroke.StartColor;
        copy.EndColor = stroke.EndColor;
        copy.Color = stroke.Color;
        copy.Texture = stroke.Texture;
        copy.NumCapVertices = stroke.NumCapVertices;
        copy.SortingOrder = stroke.SortingOrder;
    }
}
