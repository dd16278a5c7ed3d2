using System.Numerics;
using System.Runtime.CompilerServices;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Styling;

/// <summary>
/// A lens picture covers both eyes; each of the two lens objects shows its half, cut from the same
/// texture. A half keeps the pair's pivot point, so the two lens objects placed at the same point draw
/// the pair exactly as the whole picture would, and each can still move on its own. Left and right are
/// the viewer's, as for the hair locks. The halves of a pair are made once and then shared.
/// </summary>
public static class LensHalves
{
    private static readonly ConditionalWeakTable<Sprite, Halves> Cut = [];

    /// <summary>The half of <paramref name="pair"/> on the viewer's left.</summary>
    public static Sprite Left(Sprite pair) => HalvesOf(pair).Left;

    /// <summary>The half of <paramref name="pair"/> on the viewer's right.</summary>
    public static Sprite Right(Sprite pair) => HalvesOf(pair).Right;

    private static Halves HalvesOf(Sprite pair) => Cut.GetValue(pair, static p => new Halves(Half(p, 0), Half(p, 1)));

    /// <summary>Half <paramref name="side"/> (0 left, 1 right) of the pair, with its pivot on the pair's pivot point.</summary>
    private static Sprite Half(Sprite pair, int side)
    {
        var whole = pair.PixelRect;
        var width = whole.Width / 2f;
        var rect = new Rect(whole.X + side * width, whole.Y, width, whole.Height);
        var pivot = new Vector2(2f * pair.Pivot.X - side, pair.Pivot.Y);
        return new Sprite($"{pair.Name}-{(side == 0 ? "left" : "right")}", pair.Texture, rect, pivot, pair.PixelsPerUnit);
    }

    private sealed record Halves(Sprite Left, Sprite Right);
}
